namespace Zulidance.Platform;

/// <summary>The pointer and the keys as this frame sees them. Points are logical pixels from the top left.</summary>
public sealed class Input
{
    public const string Escape = "Escape",
        Backspace = "Backspace",
        Enter = "Return";

    /// <summary>How far a press may wander and still be a tap.</summary>
    public const float TapSlack = 24;

    readonly Queue<Func<bool>> events = new();
    string? keyReleased;

    public Vector2 Pointer { get; private set; }

    /// <summary>The pointer's travel since the last frame, while held.</summary>
    public Vector2 Motion { get; private set; }

    public Vector2 PressedAt { get; private set; }
    public bool Pressed { get; private set; }
    public bool Held { get; private set; }
    public bool Released { get; private set; }

    /// <summary>The present or last press has strayed beyond <see cref="TapSlack"/>.</summary>
    public bool Dragged { get; private set; }

    /// <summary>Wheel notches this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The field that takes the keyboard, if any.</summary>
    public TextField? Focus { get; internal set; }

    internal bool BackPressed => keyReleased == Escape;

    /// <summary>A key was released this frame and no field has the keyboard.</summary>
    public bool KeyReleased(string name) => keyReleased == name && Focus is null;

    /// <summary>A key was released this frame, developer keys are on, and no field has the keyboard.</summary>
    public bool DeveloperKey(string name) => keyReleased == name && Focus is null && Engine.Settings.DeveloperKeys;

    public void SendMove(Vector2 point) => Blend(() => Pointer = point);

    public void SendWheel(float notches) => Blend(() => Wheel += notches);

    public void SendText(string text) => Blend(() => Focus?.Type(text));

    public void SendPress() =>
        Separate(() =>
        {
            Pressed = Held = true;
            Dragged = false;
            PressedAt = Pointer;
        });

    public void SendRelease() =>
        Separate(() =>
        {
            Released = Held;
            Held = false;
        });

    public void SendKey(string name) =>
        Separate(() =>
        {
            if (Focus is { } field)
                field.HandleKey(name);
            else
                keyReleased = name;
        });

    internal void Advance()
    {
        var before = Pointer;
        Pressed = Released = false;
        Wheel = 0;
        keyReleased = null;
        while (events.TryDequeue(out var apply) && apply()) { }

        var touching = (Held || Released) && !Pressed;
        Motion = touching ? Pointer - before : Vector2.Zero;
        Dragged |= touching && Vector2.Distance(Pointer, PressedAt) > TapSlack;
    }

    void Blend(Action apply) => Queue(apply, sharesFrame: true);

    /// <summary>Ends the frame's input, so that a press and its release never arrive together.</summary>
    void Separate(Action apply) => Queue(apply, sharesFrame: false);

    void Queue(Action apply, bool sharesFrame) =>
        events.Enqueue(() =>
        {
            Log.Guard(apply);
            return sharesFrame;
        });
}
