namespace Zulidance.Game;

/// <summary>
/// The press-and-click shape of every screen: a press squashes the button under the pointer, and a release on the
/// same one is a click, dispatched by its name.
/// </summary>
public abstract class ClickHandler : Component
{
    readonly Gesture gesture;

    protected ClickHandler() => gesture = new(point => Gesture.Topmost(point, Scope));

    /// <summary>The node whose buttons this handler owns. A scene's controller names its HUD camera.</summary>
    protected virtual Node Scope => Node;

    /// <summary>A click on the button of that name, within the scope; the cross of a dialog is <see cref="Kit.CloseButtonName"/>.</summary>
    public abstract void ClickOn2DObject(string name);

    /// <summary>The number in a name such as "Slot3", if it is just the prefix and a number below the count.</summary>
    public static int? NumberIn(string name, string prefix, int count) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, null, out var number)
        && number < count
            ? number
            : null;

    /// <summary>The pointer went down, on one of the scope's buttons or (with "") elsewhere.</summary>
    protected virtual void OnPress(string name) { }

    /// <summary>The pointer went up, wherever it is now. Any click follows.</summary>
    protected virtual void OnRelease() { }

    /// <summary>Whether a press that ends on the button it began on is a click. One that has travelled in a list that scrolls is a drag.</summary>
    protected virtual bool Clicks(Node button) => !(Gesture.Moved && IsDraggable(button));

    static bool IsDraggable(Node node) => node is ScrollView || (node.Parent is { } up && IsDraggable(up));

    protected override void OnFrame()
    {
        switch (gesture.Read())
        {
            case Gesture.Phase.Down:
                gesture.Squash();
                OnPress(gesture.Pressed()?.Name ?? "");
                break;
            case Gesture.Phase.Released:
                var button = gesture.Pressed();
                gesture.Forget();
                OnRelease();
                if (button is not null && button == gesture.Under() && Clicks(button))
                    ClickOn2DObject(button.Name);
                break;
        }
    }

    /// <summary>The scope's node under the pointer, unless something else lies on top of it.</summary>
    protected Node? RaycastFunct2DCamera() => gesture.Under();
}
