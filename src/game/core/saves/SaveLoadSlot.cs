namespace Zulidance.Game;

/// <summary>One slot's row: its number, and either what its save holds or that it is empty.</summary>
public sealed class SaveLoadSlot : Component
{
    public const float Width = 900,
        Height = 150;

    public required Node fullSlot,
        emptySlot;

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
            Text("", 46, 330, 60).Aligned(TextAlign.Start).At(-155, -30).As(out var device),
            Text("", 34, 200, 46).Aligned(TextAlign.Start).Colored(Palette.SoftInk).At(-220, 28).As(out var date),
            Text("", 34, 150, 46).Aligned(TextAlign.Start).Colored(Palette.SoftInk).At(-30, 28).As(out var time),
            Amount("star", 150, -44, out var level),
            Amount("coin", 150, 44, out var coins),
            Amount("diamond", 330, 44, out var diamonds)
        );
        var empty = Group(
            "Empty",
            Text(Texts.EmptySlot, 46, 420, 60).Aligned(TextAlign.Start).Colored(Palette.SoftInk).At(-110, 0),
            offersSave ? Picture("ui/round-go").Fitted(96).Holding(Icon("plus", 52)).At(370, 0) : Group()
        );
        return row.Holding(number.At(-370, 0), full, empty)
            .With(
                new SaveLoadSlot
                {
                    fullSlot = full,
                    emptySlot = empty,
                    deviceName = device,
                    levelTXT = level,
                    coinsTXT = coins,
                    diamondsTXT = diamonds,
                    dateTXT = date,
                    timeTXT = time,
                }
            );
    }

    static Node Amount(string icon, float x, float y, out Label amount) =>
        Group("", Icon(icon, 56).At(-60, 0), Text("", 38, 120, 50).Aligned(TextAlign.Start).At(30, -2).As(out amount))
            .At(x, y);

    public void SetSlotState(bool full) => (fullSlot.Shown, emptySlot.Shown) = (full, !full);

    public void DeviceName(string text) => deviceName.Text = text;

    public void LevelText(string text) => levelTXT.Text = text;

    public void CoinsText(string text) => coinsTXT.Text = text;

    public void DiamondsText(string text) => diamondsTXT.Text = text;

    public void TimeText(string text) => timeTXT.Text = text;

    public void DateText(string text) => dateTXT.Text = text;
}
