using static Zulidance.Game.TicTacToeRules;

namespace Zulidance.Game;

// The end of a game against the computer: the coins of a win, the missions, and the statistics.
public sealed partial class Manager
{
    /// <summary>The stored counts: player wins, computer wins and draws, in all and at each difficulty.</summary>
    public static readonly string[] Keys =
    [
        .. new[] { "", "Easy", "Medium", "Hard", "Expert" }.SelectMany(level =>
            new[] { "brojPobedaX" + level, "brojPobedaO" + level, "brojNereseno" + level }
        ),
    ];

    /// <summary>The counts in the order of <see cref="Keys"/>.</summary>
    public readonly int[] counts = new int[15];

    public void UcitajStatistiku() => Load(Keys, counts);

    public void SacuvajStatistiku() => Save(Keys, counts);

    public static void ResetujStatistiku()
    {
        foreach (var key in Keys)
            PlayerPrefs.SetInt(key, 0);
    }

    /// <summary>A result: the counts, and for a win the coins and the missions of the difficulty.</summary>
    void SacekajIResetuj(int? winner)
    {
        mozeDaIgra = false;
        var kind = winner switch
        {
            Cross => 0,
            Nought => 1,
            _ => 2,
        };
        counts[kind]++;
        counts[3 * Tezina + kind]++;
        Hub.Sound.PlaySound(
            winner switch
            {
                Cross => Sounds.GameWon,
                Nought => Sounds.GameLost,
                _ => Sounds.GameDrawn,
            }
        );
        if (winner == Cross)
            PayWin();
        SacuvajStatistiku();
        ShowResult(winner);
    }

    void PayWin()
    {
        var coins = Tezina + 1;
        porukaCoins.Text = "+ " + coins;
        WonCoins.Shown = true;
        Hub.Wallet.Give(new Reward(Coins: coins), from: WonCoins);
        var missions = Hub.Missions;
        if (Tezina == 1)
        {
            missions?.MissionCompleted(
                MissionsMainController.missionName.Mission18_Win_5_times_in_Tic_Tac_Toe_game_in_easy_mode,
                1
            );
            missions?.MissionCompleted(
                MissionsMainController.missionName.Mission24_Win_10_times_in_the_game_Tic_Tac_Toe_in_easy_mode,
                1
            );
        }
        // The hard mission counts the expert tab's wins too, for no tab chooses the hard difficulty.
        if (Tezina is 3 or 4)
            missions?.MissionCompleted(
                MissionsMainController.missionName.Mission40_Have_7_victories_in_the_game_Tic_Tac_Toe_in_hard_mode,
                1
            );
        missions?.MissionCompleted(
            MissionsMainController.missionName.Mission13_Win_20_coins_by_playing_Tic_Tac_Toe,
            coins
        );
        missions?.MissionCompleted(
            MissionsMainController
                .missionName
                .Mission37_Earn_coins_and_get_your_pet_something_pretty_by_playing_the_game_Tic_Tac_Toe_15_times_today,
            1
        );
    }
}
