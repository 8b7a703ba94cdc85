namespace Zulidance.Game;

// The panel over her sleep.
public static partial class HomeScene
{
    /// <summary>The panel over her sleep: the time until she wakes, and the ways to wake her now.</summary>
    static Node SleepPanel(
        out Label timer,
        out Label price,
        out Node simple,
        out Node free,
        out Node video,
        out Node diamonds
    )
    {
        timer = Text("0:00", 64, 170);
        price = Text("1", 56, 90);
        diamonds = Button(
            Buttons.SkipSleepDiamondsButton,
            Tone.Cost,
            300,
            Icon("diamond", 76).At(-60, 0),
            price.OnTone(Tone.Cost).At(50, 0)
        );
        video = RoundButton(Buttons.SkipSleepWatchVideoButton, "video", Tone.Go, 150);
        simple = Row(30, diamonds, video);
        free = Button(Buttons.SkipSleepFreeButton, "sparkle", Texts.SleepWakeFree, Tone.Go, 620);
        return Group(
                "SleepPanel",
                // Rising from her head as she sleeps on the bed.
                Picture("home/zzz").Named("Zzz").At(190, -210).Scaled(0.8f).With(Motion.Float()),
                Card(
                        760,
                        330,
                        Text(Texts.SleepWakesIn, 48, 600, 70).At(0, -110),
                        Row(16, Icon("clock", 70), timer).At(0, -30),
                        Group("", simple, free).At(0, 90)
                    )
                    .Named("SleepCard")
                    .At(0, 640)
            )
            .With(new Animator("home/skip-sleep"));
    }
}
