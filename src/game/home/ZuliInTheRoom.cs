namespace Zulidance.Game;

/// <summary>
/// Zuli is one, and stands wherever the home shows a place for her: each room and the tub view has its own spot,
/// and she steps into the one on screen. With no spot shown (a panel covers the room) she waits out of sight.
/// </summary>
public sealed class ZuliInTheRoom : Component
{
    public const string AnchorName = "ModelParent";

    public required Node zuli;

    /// <summary>The spots of the rooms and the dress-up corner, then the tub's.</summary>
    public required Node[] anchors;

    protected override void OnEnabled() => Place();

    protected override void OnFrame() => Place();

    void Place()
    {
        // The tub view lies over the bathroom's, so its spot comes first.
        for (var i = anchors.Length - 1; i >= 0; i--)
            if (anchors[i].IsActive)
            {
                if (zuli.Parent != anchors[i])
                    anchors[i].Add(zuli);
                return;
            }
    }
}
