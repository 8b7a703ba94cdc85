namespace Zulidance.Game;

public static partial class Texts
{
    /// <summary>Before the level on the select button of an item that is still locked.</summary>
    public static readonly TextId UnlocksAtLevel = MiniGame(at: 28);

    /// <summary>Where an item of the daily gifts comes from, said when its button is tapped.</summary>
    public static readonly TextId WardrobeFromDailyGift = Ui(),
        WardrobeFromTrophyWall = Ui();
}
