namespace Zulidance.Game;

/// <summary>The colours that code needs. The gradients of the pictures are in content/art/palette.svg.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0xff5a3350),
        SoftInk = new(0xff9a7490),
        Pink = new(0xffff8fb8),
        Rose = new(0xffe8508d),
        Blush = new(0xfffdeaf2),
        Lilac = new(0xffb99af0),
        Violet = new(0xff8460d6),
        Mint = new(0xff8fe3d2),
        Sky = new(0xff36a9ee),
        Green = new(0xff5cc45a),
        Gold = new(0xfff5a623),
        Red = new(0xffee5170),
        Cream = new(0xfffffaf2),
        White = SKColors.White,
        Shade = new(0xa03a2036);

    /// <summary>The dark shade that rims white letters on that tone.</summary>
    public static SKColor RimOf(Tone tone) =>
        tone switch
        {
            Tone.Go => new(0xff2f8a45),
            Tone.Plain => new(0xff6a47b8),
            Tone.Cost => new(0xffb86e0c),
            Tone.Pink => new(0xffc2356f),
            _ => new(0xff8d8098),
        };
}

/// <summary>What a button's colour says: green goes on, violet is neutral, gold costs, grey is out of reach.</summary>
public enum Tone
{
    Go,
    Plain,
    Cost,
    Pink,
    Off,
}

/// <summary>Zuli's face in a portrait.</summary>
public enum Mood
{
    Smiling,
    Happy,
    Sad,
    Sleepy,
}
