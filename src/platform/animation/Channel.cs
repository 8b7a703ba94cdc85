namespace Zulidance.Platform;

/// <summary>One number that clips animate, and the value it has when no clip says otherwise.</summary>
public sealed record Channel(float Rest, Action<float> Write)
{
    /// <summary>
    /// "rot" is the animator's own node and "Wing.rot" a descendant. x, y and rot add to where the node is laid out;
    /// scale, sx, sy and alpha multiply.
    /// </summary>
    public static Channel OfNode(Node owner, string name)
    {
        var dot = name.LastIndexOf('.');
        var node = dot < 0 ? owner : owner.Child(name[..dot]);
        return name[(dot + 1)..] switch
        {
            "x" => new(0, value => node.Pose.Offset.X = value),
            "y" => new(0, value => node.Pose.Offset.Y = value),
            "rot" => new(0, value => node.Pose.Spin = value),
            "scale" => new(1, value => node.Pose.Stretch = new(value)),
            "sx" => new(1, value => node.Pose.Stretch.X = value),
            "sy" => new(1, value => node.Pose.Stretch.Y = value),
            "alpha" => new(1, value => node.Pose.Fade = value),
            _ => throw new ArgumentException($"A node has no channel \"{name}\"."),
        };
    }
}
