namespace Zulidance.Platform;

/// <summary>Chainable setters, so that a screen is one expression whose indentation is its tree.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name) => node.Set(n => n.Name = name);

        public T Tagged(string tag) => node.Set(n => n.Tag = tag);

        public T At(float x, float y) => node.Set(n => n.Position = new(x, y));

        public T At(Vector2 position) => node.Set(n => n.Position = position);

        public T Sized(float width, float height) => node.Set(n => n.Size = new(width, height));

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y) => node.Set(n => n.Scale = new(x, y));

        public T Turned(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Pivoted(float x, float y) => node.Set(n => n.Pivot = new(x, y));

        public T Faded(float alpha) => node.Set(n => n.Alpha = alpha);

        public T Hidden() => node.Set(n => n.Shown = false);

        public T Modal() => node.Set(n => n.IsModal = true);

        public T Clipping() => node.Set(n => n.ClipsChildren = true);

        /// <summary>Tells that the node paints all of its box, so that what it covers need not be drawn.</summary>
        public T Covering() => node.Set(n => n.Opaque = true);

        /// <summary>Fades the node and all under it as one picture.</summary>
        public T FadingAsOne() => node.Set(n => n.FadesAsOne = true);

        /// <summary>Lets the pointer hit the node, by default anywhere in its box.</summary>
        public T Tappable(HitShape? shape = null) => node.Set(n => n.Hit = shape ?? HitShape.Box);

        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    /// <summary>Names a node or component in the middle of an expression, to hand it to a controller.</summary>
    public static T As<T>(this T value, out T variable) => variable = value;
}
