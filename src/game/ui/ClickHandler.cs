namespace Zulidance.Game;

/// <summary>
/// The press-and-click shape of every screen: a press squashes the button under the pointer, and a release on the
/// same one is a click, dispatched by its name.
/// </summary>
public abstract class ClickHandler : Component
{
    Node? pressed;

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

    /// <summary>Whether a press that has travelled is a drag and no click. It is in lists that scroll.</summary>
    protected virtual bool IsDraggable(Node node) => node is ScrollView || (node.Parent is { } up && IsDraggable(up));

    protected override void OnFrame()
    {
        if (Engine.Input.Pressed)
        {
            ButtonAnimation(pressed, down: false);
            pressed = RaycastFunct2DCamera();
            ButtonAnimation(pressed, down: true);
            OnPress(pressed?.Name ?? "");
        }
        else if (Engine.Input.Released)
        {
            var button = pressed;
            pressed = null;
            ButtonAnimation(button, down: false);
            OnRelease();
            if (
                button is not null
                && button == RaycastFunct2DCamera()
                && !(Engine.Input.Dragged && IsDraggable(button))
            )
                ClickOn2DObject(button.Name);
        }
    }

    /// <summary>The scope's node under the pointer, unless something else lies on top of it.</summary>
    protected Node? RaycastFunct2DCamera() =>
        Engine.World.Pick(Engine.Input.Pointer).Node is { } node && node.IsWithin(Scope) ? node : null;

    static void ButtonAnimation(Node? button, bool down)
    {
        if (button is { IsActive: true })
            button.Get<Animator>()?.SetBool("dugmePritisnuto", down);
    }
}
