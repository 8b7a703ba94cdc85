using System.Collections.Concurrent;
using System.Reflection;

namespace Zulidance.Platform;

/// <summary>What a node can tell of its own pixels, so that a frame redraws only what changed.</summary>
public enum LookKind
{
    /// <summary>It draws nothing of its own; only its children, if any, draw.</summary>
    Nothing,

    /// <summary>Its ink and what it added to the look are all that its pixels depend on.</summary>
    Known,

    /// <summary>It draws within its ink, but something else than it can tell changes them: it is drawn every frame.</summary>
    EveryFrame,

    /// <summary>It can't say where it draws: while it is shown, every frame is drawn whole.</summary>
    Unknown,
}

public partial class Node
{
    static readonly ConcurrentDictionary<Type, bool> TellsItsLook = new();

    /// <summary>The frame in which the screen last found this node drawn, and where it and all under it lay then.</summary>
    internal (long Frame, SKRectI Extent) Drawn;

    /// <summary>
    /// Tells what this node's own drawing (not its children's) looks like: a frame compares it with the last one's
    /// and redraws where it differs. Where the node stands, its size and its opacity are counted already. A type that
    /// draws must tell its look wherever it draws: one that overrides <see cref="Draw"/> and not this is taken to be
    /// <see cref="LookKind.Unknown"/>.
    /// </summary>
    /// <param name="look">Add to it everything else that fixes the pixels, such as a picture, a colour or a text.</param>
    /// <param name="ink">Where it draws, in its own space; it comes in as the node's box.</param>
    protected internal virtual LookKind Appearance(ref HashCode look, ref SKRect ink) => LookKind.Nothing;

    /// <summary>Whether this node's type tells the look of what it draws: no higher up than it draws.</summary>
    internal bool TellsAppearance =>
        TellsItsLook.GetOrAdd(
            GetType(),
            static type =>
            {
                const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
                var draw = type.GetMethod(nameof(Draw), Flags, [typeof(DrawContext).MakeByRefType()])!.DeclaringType!;
                var look = type.GetMethod(
                    nameof(Appearance),
                    Flags,
                    [typeof(HashCode).MakeByRefType(), typeof(SKRect).MakeByRefType()]
                )!.DeclaringType!;
                return draw == look || draw.IsAssignableFrom(look);
            }
        );
}

public static class LookHashing
{
    /// <summary>
    /// Adds which object it is, not what it holds: a picture made again is another picture, though native memory
    /// may put it where the last one was.
    /// </summary>
    public static void AddObject(this ref HashCode look, object? thing) =>
        look.Add(thing is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(thing));
}
