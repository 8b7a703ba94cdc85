namespace Zulidance.Game;

/// <summary>The drawn pieces of the nail corner that more than one screen shows.</summary>
public static class NailArt
{
    /// <summary>A bottle of polish whose colour is the fill's tint: the big brush's, or the small brush's slim pen.</summary>
    public static Node Bottle(bool small, out Sprite fill, float height = 320)
    {
        var look = small ? "pen" : "bottle";
        return Group(
            "Bottle",
            Picture($"nails/{look}-fill").Fitted(height * 0.75f, height).As(out fill),
            Picture($"nails/{look}-top").Fitted(height * 0.75f, height)
        );
    }
}
