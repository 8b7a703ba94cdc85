namespace Zulidance.Game;

/// <summary>One slot's row: its number, and either what its save holds or that it is empty.</summary>
public sealed class SaveLoadSlot : Component
{
    public const float Width = 900,
        Height = 150;

    public required Node fullSlot,
        emptySlot;

    /// <summary>A row of the save list: an empty one is somewhere to save, not a blank to pass over.</summary>
    public bool offersSave;

    public required Label deviceName,
        levelTXT,
        coinsTXT,
        diamondsTXT,
        dateTXT,
        timeTXT;

    public static Node Build(string name, int slot, bool offersSave)
    {
        var row = Card(Width, Height).Pressable(name);
        var number = Picture("ui/round-pink")
            .Fitted(112)
            .Holding(Text(slot.ToString(), 60, 80, 80).OnTone(Tone.Pink).At(0, -6));
        var full = Group(
            "Full",
            Line(-28, Text("", 44, 380, 58).As(out var date), -290),
            Line(-28, Text("", 36, 220, 50).Colored(Palette.SoftInk).As(out var time), 120),
            Amount("star", -290, out var level),
            Amount("coin", -110, out var coins),
            Amount("diamond", 110, out var diamonds),
            Line(34, Text("", 32, 150, 46).Colored(Palette.SoftInk).As(out var device), 280)
        );
        var empty = Group(
            "Empty",
            Line(0, Text(Texts.EmptySlot, 46, 420, 60).Colored(Palette.SoftInk), -290),
            offersSave ? Picture("ui/round-go").Fitted(96).Holding(Icon("plus", 52)).At(370, 0) : Group()
        );
        return row.Holding(number.At(-370, 0), full, empty)
            .With(
                new SaveLoadSlot
                {
                    fullSlot = full,
                    emptySlot = empty,
                    offersSave = offersSave,
                    deviceName = device,
                    levelTXT = level,
                    coinsTXT = coins,
                    diamondsTXT = diamonds,
                    dateTXT = date,
                    timeTXT = time,
                }
            );
    }

    /// <summary>A label whose left edge is at x.</summary>
    static Label Line(float y, Label label, float x) => label.Aligned(TextAlign.Start).At(x + label.Width / 2, y);

    static Node Amount(string icon, float x, out Label amount) =>
        Group("", Icon(icon, 52).At(x + 26, 32), Line(32, Text("", 38, 120, 50).As(out amount), x + 62));

    /// <summary>Shows what the slot holds; an empty row of the load list fades, as there is nothing in it to load.</summary>
    public void SetSlotState(bool full)
    {
        (fullSlot.Shown, emptySlot.Shown) = (full, !full);
        Node.Alpha = full || offersSave ? 1 : 0.55f;
    }

    public void DeviceName(string text) => deviceName.Text = text;

    public void LevelText(string text) => levelTXT.Text = text;

    public void CoinsText(string text) => coinsTXT.Text = text;

    public void DiamondsText(string text) => diamondsTXT.Text = text;

    public void TimeText(string text) => timeTXT.Text = text;

    public void DateText(string text) => dateTXT.Text = text;
}
