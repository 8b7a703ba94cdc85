# The scenes that tools/speed/run measures and tools/speed/shots pictures: each a name, then the script that
# brings it to its busiest.
returning="set userAgePrefsKey int 20; set prefsKeyCustomGdprFormAccepted int 1; set IntroCompleted text sss
set MainTutorial int 0; set TutorialPart1 int 0; set TutorialPart2 int 0; set ShowVolumeDialog text showed
set TheatreTutorial text passed; set UsersAfterUpdate text set; set SelectedTest text atest
set ShowFirstTimeDailyReward text shown"
healthy="set LivingroomEnergy int 100; set KitchenEnergy int 100; set BathroomEnergy int 100; set BedroomEnergy float 100
set Bruises int 0; set Cuts int 0; set BrokenBones int 0; set PulsatingLegs int 0; set VitaminesTaken int 1"
needy="set LivingroomEnergy int 60; set KitchenEnergy int 40; set BathroomEnergy int 30; set BedroomEnergy float 50"
home="launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2"
# The shop from the map, on one tab, its list flicked up and let run as the bench begins.
shop="$returning; set Diamonds int 5000; launch; until scene 4 40; wait 3; tap DiamondsButton; wait 1.5"
flick="press 540,1500; move 540,1000 0.05; release"
# The wheel from the map's spin button, spinning at full speed; the calendar of a first reward, its days flicked.
wheel="$returning; launch; until scene 4 40; wait 3; tap WheelOfFortuneButton; wait 1; tap WatchButon; wait 6
tap OverlayConfirmButton; wait 2.5"
calendar="$returning; unset ShowFirstTimeDailyReward; launch; until scene 4 40; wait 3; press 980,620
move 100,620 0.05; release"

# Each scene: its name, then the script that brings it to its busiest; the bench follows.
scenes=(
  "Map" "$returning; launch; until scene 4 40; wait 3"
  "Living room, with her" "$returning; $needy; $home"
  "Kitchen, a food in hand" "$returning; $needy; $home; tap KitchenRoomButton; wait 1.5; press FoodDrinks0; move 500,900 0.4"
  "Bathroom, with her" "$returning; $needy; $home; tap ToiletRoomButton; wait 1.5"
  "Tub, foaming" "$returning; $needy; $home; tap ToiletRoomButton; wait 1.5; tap BathtubCollider; wait 1.5; press SpongeCollider; move 500,800 0.5; move 600,1000 0.5"
  "Bedroom, asleep" "$returning; $needy; $home; tap SleepingRoomButton; wait 1; tap LightsCollider; wait 2"
  "Dress-up corner, turning her in a gown" "$returning; set characterActive3 int 17; set characterActive7 int 5; $home; tap DressUpButton; wait 1.5; tap btn_Costumes; wait 1; press 540,800; move 380,800 0.4"
  "Make-up mirror, painting with the biggest brush at full speed" "$returning; launch; until scene 4 40; until target HomeSnapButton; tap BeautySnapButton; wait 2; tap BeautySalon; until scene 6 10; wait 3; tap MakeUpButtonNo1; wait 1; press CetkaRumenilo1; move 300,1000 0.3; sweep 300,1000 800,1060"
  "Nail corner, the nail hand turning" "$returning; launch; until scene 4 40; until target HomeSnapButton; tap BeautySnapButton; wait 2; tap BeautySalon; until scene 6 10; wait 3; tap NailsButton; wait 1; press 540,1300; move 380,1300 0.4"
  "Academy, practising" "$returning; $healthy; set AcademyTutorialPassed int 1; set TutorialTrening text tutorial; set AcademyFirstTime int 0; launch; until scene 4 30; wait 2; tap AcademySnapButton; wait 1.5; tap BalletAcademy; until scene 8 20; wait 2; tap StartTrening; wait 3"
  "Hospital, hurt" "$returning; set Bruises int 3; set Cuts int 3; set BrokenBones int 2; set PulsatingLegs int 1; set VitaminesTaken int 0; launch; until scene 4 30; until target HomeSnapButton; tap HospitalSnapButton; wait 2; tap Hospital; until scene 7 10; wait 3"
  "Shop, chests, its list flicked" "$shop; tap PremiumNavButton; wait 1; $flick"
  "Shop, diamonds, its list flicked" "$shop; $flick"
  "Shop, coins, its list flicked" "$shop; tap CoinsNavButton; wait 1; $flick"
  "Wheel of fortune, spinning with its bulbs" "$wheel"
  "Daily reward, its days scrolling" "$calendar"
  "Theatre, a show on" "$returning; $healthy; set PutSomeMakeUp text set; set InvitationsNumber int 1; set TreningExperience int 100; set CurrentLevel int 2; launch; until scene 4 20; wait 2; tap TheatreSnapButton; wait 2; tap RoyalTheatre; until scene 9 20; wait 2; tap DanceMove0; tap DanceMove1; tap DanceMove2; tap DanceMove3; wait 0.5; tap StartButton; wait 4"
)
