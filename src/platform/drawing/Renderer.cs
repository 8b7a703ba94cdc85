namespace Zulidance.Platform;

/// <summary>Draws the world's cameras onto any canvas, letterboxed.</summary>
public sealed class Renderer(World world, PictureCache pictures)
{
    static readonly SKColor Letterbox = new(0x3a, 0x20, 0x36);
    readonly List<Camera> cameras = [];
    readonly Damage damage = new();
    float? windowDensity;
    SKSizeI drawnSize;

    public PictureCache Pictures => pictures;

    /// <summary>Tells the window's density. From then on pictures are made ready ahead of their scene.</summary>
    public void UseWindowDensity(float density)
    {
        if (windowDensity is { } old && old != density)
            pictures.UnloadAll();
        windowDensity = density;
    }

    /// <summary>Where the logical screen lies on a surface of that size.</summary>
    public static SKRect Viewport(float width, float height)
    {
        var density = Math.Min(width / Engine.Width, height / Engine.Height);
        var size = new SKSize(Engine.Width * density, Engine.Height * density);
        return SKRect.Create(new(MathF.Floor((width - size.Width) / 2), MathF.Floor((height - size.Height) / 2)), size);
    }

    /// <summary>Draws a node and all under it, whether or not it is in a scene.</summary>
    public static void DrawTree(Node node, in DrawContext parent) => DrawTree(node, parent, node.Matrix);

    /// <summary>Draws a node and all under it where the canvas stands, as if it had no place in a parent.</summary>
    internal static void DrawInOwnSpace(Node node, in DrawContext context) =>
        DrawTree(node, context, Matrix3x2.Identity);

    static void DrawTree(Node node, in DrawContext parent, Matrix3x2 m)
    {
        if (parent.Cull is var (box, frame) && node.Drawn.Frame == frame && !node.Drawn.Extent.IntersectsWith(box))
            return;
        var alpha = parent.Alpha * node.Alpha * node.Pose.Fade;
        var zoom = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        if (alpha < 0.004f || zoom < 0.001f)
            return;

        // A group that fades as one is drawn opaque into a layer, so that its overlapping parts don't show through.
        var layered = node.FadesAsOne && alpha < 0.996f;
        var context = parent with { Alpha = layered ? 1 : alpha, Zoom = parent.Zoom * zoom };
        var saved = context.Canvas.Save();
        context.Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (layered)
            context.Canvas.SaveLayer(parent.Fill(SKColors.White.WithAlpha((byte)(255 * alpha / parent.Alpha))));
        try
        {
            node.Draw(context);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
        if (node.ClipsChildren)
            context.Canvas.ClipRect(node.Bounds);
        if (node is not StillLayers)
            DrawChildren(node, context);
        context.Canvas.RestoreToCount(saved);
    }

    internal static void DrawChildren(Node node, in DrawContext context)
    {
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Shown: true } child and not Camera)
                DrawTree(child, context);
    }

    public void Draw(SKCanvas canvas, int width, int height, Predicate<Camera>? only = null)
    {
        var viewport = Viewport(width, height);
        var density = viewport.Width / Engine.Width;
        canvas.Clear(Letterbox);
        canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Translate(viewport.Left, viewport.Top);
        canvas.Scale(density);
        world.Cameras(cameras);
        for (var i = only is null ? world.FirstSeen(cameras) : 0; i < cameras.Count; i++)
            if (cameras[i] is { Draws: true } camera && only?.Invoke(camera) != false)
                DrawTree(camera, new(canvas, 1, density, 1) { Frame = Engine.Time.Frame + 1 });
        canvas.Restore();
    }

    /// <summary>
    /// Draws onto a surface that holds the last frame this drew, only where the picture has changed since. Returns
    /// false if nothing has, and leaves the surface as it was.
    /// </summary>
    /// <param name="whole">Draws every pixel, as after the surface has lost its picture.</param>
    public bool DrawChanged(SKCanvas canvas, int width, int height, bool whole = false)
    {
        var viewport = Viewport(width, height);
        var density = viewport.Width / Engine.Width;
        if (whole || drawnSize != new SKSizeI(width, height))
            damage.Forget();
        drawnSize = new(width, height);
        world.Cameras(cameras);
        var first = world.FirstSeen(cameras);
        var toSurface = SKMatrix.CreateScaleTranslation(density, density, viewport.Left, viewport.Top);
        damage.Look(cameras, first, null, toSurface, drawnSize);
        if (damage.Changed.Count == 0)
            return false;
        if (damage.Whole)
        {
            Draw(canvas, width, height);
            return true;
        }
        foreach (var box in damage.Changed)
        {
            canvas.Save();
            canvas.ClipRect(box);
            canvas.Clear(Letterbox);
            canvas.ClipRect(viewport);
            canvas.Translate(viewport.Left, viewport.Top);
            canvas.Scale(density);
            for (var i = first; i < cameras.Count; i++)
                if (cameras[i] is { Draws: true } camera)
                    DrawTree(
                        camera,
                        new(canvas, 1, density, 1) { Cull = (box, damage.Frame), Frame = Engine.Time.Frame + 1 }
                    );
            canvas.Restore();
        }
        return true;
    }

    /// <summary>Where the surface was drawn again by the last <see cref="DrawChanged"/>: for a window that shows only that.</summary>
    public IReadOnlyList<SKRectI> Changed => damage.Changed;

    /// <summary>Where a picture of the screen is drawn: by default in memory, in a window as the window draws.</summary>
    public Func<SKImageInfo, SKSurface?>? CaptureSurfaces { get; set; }

    /// <summary>The screen, or some of its cameras, as a PNG.</summary>
    public byte[] Capture(float density = 1, Predicate<Camera>? only = null)
    {
        var size = new SKImageInfo((int)(Engine.Width * density), (int)(Engine.Height * density));
        using var surface = CaptureSurfaces?.Invoke(size) ?? SKSurface.Create(size);
        Draw(surface.Canvas, size.Width, size.Height, only);
        using var pixels = new SKBitmap(size);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        using var png = pixels.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    internal void Prepare(Node tree)
    {
        if (windowDensity is not { } density)
            return;
        var wanted = tree.Tree()
            .OfType<Sprite>()
            .Where(sprite => sprite.Picture is not null)
            .Select(sprite => (sprite.Picture!, Size: ShowsAtOnce(sprite) ? sprite.RasterSize(density, 1) : default))
            .OrderBy(wish => wish.Size.IsEmpty);
        pictures.PrepareInBackground([.. wanted]);
    }

    static bool ShowsAtOnce(Node? node) => node is null || (node.Shown && ShowsAtOnce(node.Parent));
}
