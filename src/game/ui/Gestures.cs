namespace Zulidance.Game;

/// <summary>
/// One finger's press, from the frame it goes down to the frame it comes up, over one or more layers of the screen.
/// What it went down on in each layer can be squashed while it is held. A press that stays within the tap slack is a
/// tap; one that strays is a drag, whose path since the last frame can be walked in small steps.
/// </summary>
public sealed class Gesture(params Gesture.Layer[] layers)
{
    /// <summary>What a finger at a screen point touches in one layer, if anything.</summary>
    public delegate Node? Layer(Vector2 point);

    public enum Phase
    {
        Up,
        Down,
        Held,
        Released,
    }

    readonly Node?[] pressed = new Node?[layers.Length];
    bool squashed;

    /// <summary>The topmost thing under the finger, of any camera.</summary>
    public static readonly Layer Anywhere = point => Engine.World.Pick(point).Node;

    /// <summary>The topmost thing under the finger, if it lies within the scope: a window or a camera of buttons.</summary>
    public static Layer Within(Node scope) => point => Topmost(point, scope);

    /// <summary>The topmost thing at a screen point, if it lies within the scope.</summary>
    public static Node? Topmost(Vector2 point, Node scope) =>
        Engine.World.Pick(point).Node is { } node && node.IsWithin(scope) ? node : null;

    /// <summary>The camera's topmost thing under the finger, whatever other cameras show above it.</summary>
    public static Layer Through(Camera camera) => point => camera.Ray(point).Node;

    /// <summary>The press has strayed beyond the tap slack: it is a drag and no tap.</summary>
    public static bool Moved => Engine.Input.Dragged;

    /// <summary>Where the finger went down.</summary>
    public static Vector2 Start => Engine.Input.PressedAt;

    /// <summary>Where the finger is now.</summary>
    public static Vector2 Pointer => Engine.Input.Pointer;

    /// <summary>What the press went down on in a layer; null once it has been forgotten or before any press.</summary>
    public Node? Pressed(int layer = 0) => pressed[layer];

    /// <summary>What the finger touches now in a layer.</summary>
    public Node? Under(int layer = 0) => layers[layer](Pointer);

    /// <summary>
    /// This frame's part of the press: call it once a frame. Going down lets go of anything that a release that never
    /// came left squashed; coming up lets go of what this press squashed.
    /// </summary>
    public Phase Read()
    {
        var input = Engine.Input;
        if (input.Pressed)
        {
            Forget();
            for (var i = 0; i < layers.Length; i++)
                pressed[i] = layers[i](Pointer);
            return Phase.Down;
        }
        if (input.Released)
        {
            Squash(false);
            return Phase.Released;
        }
        return input.Held ? Phase.Held : Phase.Up;
    }

    /// <summary>Squashes what the press went down on, in every layer, until it comes up.</summary>
    public void Squash() => Squash(true);

    /// <summary>Lets go of what the press went down on, unsquashed, as if it had landed on nothing.</summary>
    public void Forget()
    {
        Squash(false);
        Array.Clear(pressed);
    }

    /// <summary>
    /// The finger's path since the last frame, in steps no longer than the stride, ending where it is now. As the press
    /// goes down it is the one point pressed; as it comes up, the last stretch before the release.
    /// </summary>
    public static PathPoints Path(float stride) => Path(Pointer - Engine.Input.Motion, Pointer, stride);

    /// <summary>
    /// Points from one place to another, no two further apart than the stride, the first a stride past the start and
    /// the last the end: a stroke stamped along them is unbroken, and a line through cells skips none.
    /// </summary>
    public static PathPoints Path(Vector2 from, Vector2 to, float stride) =>
        new(from, to, Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / stride)));

    /// <summary>The points of a path, counted out as they are walked, so that a frame's stroke allocates nothing.</summary>
    public readonly struct PathPoints(Vector2 from, Vector2 to, int steps) : IEnumerable<Vector2>
    {
        public Enumerator GetEnumerator() => new(from, to, steps);

        IEnumerator<Vector2> IEnumerable<Vector2>.GetEnumerator()
        {
            foreach (var point in this)
                yield return point;
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() =>
            ((IEnumerable<Vector2>)this).GetEnumerator();

        public struct Enumerator(Vector2 from, Vector2 to, int steps)
        {
            int step;

            public readonly Vector2 Current => Vector2.Lerp(from, to, (float)step / steps);

            public bool MoveNext() => ++step <= steps;
        }
    }

    void Squash(bool down)
    {
        if (squashed == down)
            return;
        squashed = down;
        foreach (var button in pressed)
            if (button is { IsActive: true })
                button.Get<Animator>()?.SetBool("dugmePritisnuto", down);
    }
}
