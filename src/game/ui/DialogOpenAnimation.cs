namespace Zulidance.Game;

/// <summary>Gives a dialog's panel its width and pops it up.</summary>
public sealed class DialogOpenAnimation : Component
{
    const float InstructionsWidth = 916,
        MaxWidth = 1100,
        ExpandedHeight = 1682;

    /// <summary>A panel's width: nearly the screen's, and at most 1100.</summary>
    public static readonly float PanelWidth = MathF.Min((float)Engine.Width / Engine.Height * 1900 + 6, MaxWidth);

    public bool instructionsDialog;

    /// <summary>Grows the panel to nearly the screen's height in half a second.</summary>
    public void ExpandDialog() => Node.Tween().ResizeTo(Node.Size with { Y = ExpandedHeight }, 0.5f);

    protected override void OnEnabled()
    {
        Node.Width = instructionsDialog ? InstructionsWidth : PanelWidth;
        if (Node.Get<Animator>() is { } animator)
        {
            animator.Speed = 1;
            animator.SetTrigger("OpenSimpleDialog");
        }
    }
}
