namespace Zulidance.Game;

/// <summary>Gives a dialog's panel its width and pops it up.</summary>
public sealed class DialogOpenAnimation : Component
{
    public const float PanelWidth = (float)Engine.Width / Engine.Height * 1900 + 6;
    const float InstructionsWidth = 916,
        ExpandedHeight = 1682;

    public bool instructionsDialog;

    public void ExpandDialog() => Node.Tween().ResizeTo(Node.Size with { Y = ExpandedHeight }, 0.5f);

    protected override void OnEnabled()
    {
        Node.Width = instructionsDialog ? InstructionsWidth : PanelWidth;
        Node.Get<Animator>()?.SetTrigger("OpenSimpleDialog");
    }
}
