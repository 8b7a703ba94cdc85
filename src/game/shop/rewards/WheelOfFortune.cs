namespace Zulidance.Game;

/// <summary>The wheel of fortune's page: the wheel with its eight fields, its pointer and bulbs, and the prize panel.</summary>
public static class WheelOfFortune
{
    public const string NodeName = "SpinTheWheel_SPECIAL";
    public const int BulbCount = 16;
    static readonly SKColor Lilac = new(0xffe2d4ff);
    const float WheelY = 60,
        LabelRadius = 290,
        FaceDiameter = 920;

    public static class Buttons
    {
        public const string StopTheWheelButton = "StopTheWheelButton",
            CollectPrizeButton = "CollectPrizeButton",
            SpinAgainButton = "SpinAgainButton",
            CloseSpinTheWheelButton = "CloseSpinTheWheelButton";
    }

    public static Node Build()
    {
        var wheel = new WheelController();
        var fields = Enumerable.Range(0, WheelRules.FieldCount).Select(i => Field(i, wheel)).ToArray();
        var bulbs = Enumerable.Range(0, BulbCount).Select(Bulb).ToArray();
        wheel.bulbs = [.. bulbs.Select(b => (b.Child("On"), b.Child("Off")))];
        var screen = FullScreen(
                NodeName,
                wheel,
                Texts.WheelTitle,
                Buttons.CloseSpinTheWheelButton,
                Group(
                        "SpinCamera",
                        Curtains(wheel),
                        Group(
                                "Wheel",
                                Group("Rotator", Face(fields)).As(out wheel.rotator),
                                Group("Bulbs", bulbs),
                                Picture("rewards/pointer").At(0, -470)
                            )
                            .As(out wheel.wheel)
                    )
                    .At(0, WheelY)
                    .As(out wheel.spinCamera),
                Row(24, Counter("coin", out var coins).As(out var coinCounter), Counter("diamond", out var diamonds))
                    .At(60, -690),
                Text(Texts.WheelHeader, 52, 860, 80).OnTone(Tone.Pink).At(0, -560).As(out wheel.headerHolder),
                Button(Buttons.StopTheWheelButton, Texts.WheelStop, Tone.Go, 460)
                    .At(0, 700)
                    .As(out wheel.stopSpinButton),
                Hand().At(60, 730).Hidden().As(out wheel.handTutorial),
                Button(Buttons.SpinAgainButton, "video", Texts.WheelSpinAgain, Tone.Go, 560)
                    .At(0, 700)
                    .Hidden()
                    .As(out wheel.spinAgainButton),
                PrizePanel(wheel).Hidden().As(out wheel.rewardDialog)
            )
            .ShowingBalances(coins, diamonds);
        wheel.quitSpinTheWheelButton = screen.Child(Buttons.CloseSpinTheWheelButton);
        wheel.pageBackdrop = screen.Children[0];
        wheel.coinCounter = coinCounter;
        return screen;
    }

    /// <summary>
    /// The wheel's face, its wedges with their icons and amounts, composed once a filling as one picture that turns
    /// with the wheel, so that a frame of the spin neither lays out nor rasterises a letter of it.
    /// </summary>
    static Node Face(Node[] fields) => new StillLayers(opaque: false).Sized(FaceDiameter, FaceDiameter).Holding(fields);

    /// <summary>
    /// Field i, turned by -45i: a coin layer and a diamond layer, each its wedge with its icon and amount.
    /// </summary>
    static Node Field(int i, WheelController wheel)
    {
        var middle = float.DegreesToRadians(-WheelRules.FieldDegrees / 2);
        var at = (x: LabelRadius * MathF.Sin(middle), y: -LabelRadius * MathF.Cos(middle));
        Node Layer(string kind, out Label amount) =>
            Group(
                kind,
                Picture("rewards/wedge-" + kind),
                Group("Face", Icon(kind, 96).At(0, -50), Text("", 50, 170).OnTone(Tone.Pink).At(0, 40).As(out amount))
                    .At(at.x, at.y)
                    .Set(face => face.Rotation = -WheelRules.FieldDegrees / 2)
            );
        var field = Group("Field" + i, Layer("coin", out var coinAmount), Layer("diamond", out var diamondAmount));
        field.Rotation = -WheelRules.FieldDegrees * i;
        wheel.fieldLabels[i] = (field.Child("coin"), coinAmount, field.Child("diamond"), diamondAmount);
        return field;
    }

    /// <summary>
    /// The stage behind the wheel, with the wheel's rim: its curtains drawn while it spins, then tied back on a burst of
    /// light once it stops. Exactly one of the two is shown. While it spins, the stage and the page's ground under it
    /// are one opaque picture once the camera has come up to it, its ground held still against the camera's zoom.
    /// </summary>
    static Node Curtains(WheelController wheel)
    {
        Node Drape(float x, float width) => Picture("rewards/curtain-left").Scaled(width, 1).At(x, 0);
        Node Valance() => Picture("rewards/valance").At(0, -560);
        Node Stage() => Group("", Drape(-270, 1.8f), Drape(270, -1.8f), Valance(), Picture("rewards/rim"));
        // Under the ground held still, a wash of its lilac, so that its edge, between two pixels, is not darkened.
        var still = Still(
                new Box(Lilac).Sized(Engine.Width, Engine.Height).At(0, WheelY),
                Picture("ui/backdrop")
                    .Scaled(1 / WheelController.FocusZoom)
                    .At(0, WheelY * (1 - 1 / WheelController.FocusZoom)),
                Stage().At(0, WheelY)
            )
            .Covering()
            .At(0, -WheelY)
            .As(out wheel.stillStage);
        var drawn = Group("Curtain0", still, Stage().Hidden().As(out wheel.movingStage));
        var tiedBack = Group(
            "Curtain1",
            Picture("ui/rays").Fitted(1300).With(Motion.Spin()),
            Drape(-470, 0.45f),
            Drape(470, -0.45f),
            Picture("rewards/tie").At(-490, 330),
            Picture("rewards/tie").Scaled(-1, 1).At(490, 330),
            Valance(),
            Picture("rewards/rim")
        );
        wheel.courtains = [drawn, tiedBack];
        return Group("Curtains", drawn, tiedBack.Hidden());
    }

    static Node Bulb(int k)
    {
        var angle = float.DegreesToRadians(360f / BulbCount * k);
        return Group("Bulb" + k, Picture("rewards/bulb-off").Named("Off"), Picture("rewards/bulb-on").Named("On"))
            .At(462 * MathF.Sin(angle), -462 * MathF.Cos(angle));
    }

    static Node PrizePanel(WheelController wheel) =>
        Group(
            "PrizePanel",
            Shade(),
            Card(
                    760,
                    760,
                    Ribbon(Text(Texts.WheelPrize, 60, 520, 100)).At(0, -330),
                    Celebrated(
                            Group(
                                "",
                                Icon("coin", 240).As(out wheel.coinIco),
                                Icon("diamond", 240).As(out wheel.diamondIco)
                            )
                        )
                        .At(0, -60),
                    Text("", 84, 500).At(0, 150).As(out wheel.rewardTXT),
                    Button(Buttons.CollectPrizeButton, Texts.WheelCollect, Tone.Go, 420)
                        .At(0, 290)
                        .As(out wheel.collectButton)
                )
                .With(Motion.PopIn())
                .At(0, 60)
        );
}
