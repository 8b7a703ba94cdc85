namespace Zulidance.Platform;

/// <summary>Which way a sprite's <see cref="Sprite.FillAmount"/> uncovers it.</summary>
public enum FillStyle
{
    Rightwards,
    Upwards,
    Clockwise,
}

/// <summary>A picture from content/art, at the size it was drawn unless given another.</summary>
public class Sprite(string? picture = null) : Node, IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    Vector2? size;
    SKSizeI drawnAt;
    SKColorFilter? tintFilter;
    (float Amount, SKRect Box, SKPath? Path) wedge;
    (SKImage? Image, float Amount, SKImage? Cut, Offscreen? Cutter, bool OnDevice) filling;

    public string? Picture
    {
        get;
        set
        {
            field = value;
            NaturalSize = SizeOf(value);
        }
    } = picture;

    /// <summary>Pixels to show in place of a picture, such as a photo. The caller owns them.</summary>
    public SKImage? Image { get; set; }

    public Vector2 NaturalSize { get; private set; } = SizeOf(picture);

    public override Vector2 Size
    {
        get => size ?? NaturalSize;
        set => size = value;
    }

    /// <summary>Multiplies the picture's colours.</summary>
    public SKColor Tint
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            tintFilter?.Dispose();
            tintFilter = value == SKColors.White ? null : SKColorFilter.CreateBlendMode(value, SKBlendMode.Modulate);
        }
    } = SKColors.White;

    public SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>The width and height of the corners that keep their size while the middle stretches.</summary>
    public Vector2? Slice { get; set; }

    /// <summary>Makes the picture as large as fits a box, keeping its shape.</summary>
    public Sprite Fitted(float width, float? height = null)
    {
        if (NaturalSize.X > 0)
            Size = NaturalSize * Math.Min(width / NaturalSize.X, (height ?? width) / NaturalSize.Y);
        return this;
    }

    public Sprite Tinted(SKColor tint) => this.Set(sprite => sprite.Tint = tint);

    public Sprite Sliced(float cornerWidth, float cornerHeight) =>
        this.Set(sprite => sprite.Slice = new(cornerWidth, cornerHeight));

    /// <summary>How many pixels a sprite rasterises to one of the screen's at a zoom: 1, 2 or 3.</summary>
    public static int Detail(float zoom) =>
        zoom switch
        {
            <= 1.3f => 1,
            <= 2.4f => 2,
            _ => 3,
        };

    /// <summary>The pixels needed. Zoom counts in coarse steps, so that a pop or a squash rasterises nothing.</summary>
    public SKSizeI RasterSize(float density, float zoom)
    {
        var pixels = (Slice is null ? Size : NaturalSize) * density * Detail(zoom);
        return new((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }

    protected internal override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        if (FillAmount <= 0)
            return LookKind.Nothing;
        // Shown, it keeps its pixels though it isn't drawn again.
        if (Picture is not null && !drawnAt.IsEmpty)
            Engine.Pictures.KeepShown(Picture, drawnAt);
        look.Add(Picture);
        look.AddObject(Image);
        look.Add(Tint);
        look.Add(Blend);
        look.Add(FillAmount);
        look.Add(FillStyle);
        look.Add(Slice);
        return LookKind.Known;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        if (FillAmount <= 0 || canvas.QuickReject(Bounds))
            return;
        var shows = default(SKRectI);
        if (Picture is not null && Image is null)
            drawnAt = RasterSize(context.Density, context.Zoom);
        var image = Image ?? (Picture is null ? null : Engine.Pictures.Image(Picture, drawnAt, canvas, out shows));
        if (image is null)
            return;

        var paint = context.Fill(SKColors.White);
        paint.IsAntialias = false;
        paint.ColorFilter = tintFilter;
        paint.BlendMode = Blend;
        var sampling = context.Zoom < 0.5f || Image is not null ? Shrunk : Smooth;
        if (FillAmount < 1 && FillStyle == FillStyle.Clockwise && Slice is null)
        {
            DrawWedge(canvas, image, sampling, paint);
            return;
        }
        var saved = canvas.Save();
        if (FillAmount < 1)
            ClipToFill(canvas);
        if (Slice is { } corner)
            DrawSliced(canvas, image, corner, paint);
        else if (
            Image is null
            && FillAmount >= 1
            && Blend == SKBlendMode.SrcOver
            && sampling == Smooth
            && canvas.Context is not null
        )
            DrawShown(canvas, image, shows, paint);
        else
            canvas.DrawImage(image, Bounds, sampling, paint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Lays down only the part of the picture that is not wholly clear, with a clear edge around it for smoothing:
    /// many pictures are mostly margin, and on the screen's device a clear pixel laid over another changes nothing
    /// but costs as much. Pictures in memory are drawn whole, as their sampling differs a little at a part's edge.
    /// </summary>
    void DrawShown(SKCanvas canvas, SKImage image, SKRectI shows, SKPaint paint)
    {
        if (shows.IsEmpty)
            return;
        var part = SKRectI.Intersect(SKRectI.Inflate(shows, 2, 2), new(0, 0, image.Width, image.Height));
        var box = Bounds;
        var (across, down) = (box.Width / image.Width, box.Height / image.Height);
        canvas.DrawImage(
            image,
            part,
            new(
                box.Left + part.Left * across,
                box.Top + part.Top * down,
                box.Left + part.Right * across,
                box.Top + part.Bottom * down
            ),
            Smooth,
            paint
        );
    }

    /// <summary>Frees the cut of a clockwise fill, which may live on the screen's device, when the sprite is destroyed.</summary>
    public void Dispose()
    {
        filling.Cut?.Dispose();
        filling.Cutter?.Dispose();
        wedge.Path?.Dispose();
        (filling, wedge) = (default, default);
        GC.SuppressFinalize(this);
    }

    static Vector2 SizeOf(string? picture) => picture is null ? default : Engine.Pictures.Source.SizeOf(picture);

    void DrawSliced(SKCanvas canvas, SKImage image, Vector2 corner, SKPaint paint)
    {
        var scale = new Vector2(image.Width, image.Height) / NaturalSize;
        var left = Math.Min((int)(corner.X * scale.X), (image.Width - 1) / 2);
        var top = Math.Min((int)(corner.Y * scale.Y), (image.Height - 1) / 2);
        var box = Bounds;
        canvas.Scale(1 / scale.X, 1 / scale.Y);
        canvas.DrawImageNinePatch(
            image,
            new(left, top, image.Width - left, image.Height - top),
            new(box.Left * scale.X, box.Top * scale.Y, box.Right * scale.X, box.Bottom * scale.Y),
            SKFilterMode.Linear,
            paint
        );
    }

    /// <summary>
    /// A clockwise fill is the picture cut to its wedge once, when the amount or the picture changes, and then drawn
    /// as a plain picture: a gauge that stands still costs one copy of pixels a frame rather than an antialiased path.
    /// </summary>
    void DrawWedge(SKCanvas canvas, SKImage image, SKSamplingOptions sampling, SKPaint paint)
    {
        if (filling.Image != image || filling.Amount != FillAmount || filling.Cut is null)
            Cut(image, canvas.Context);
        canvas.DrawImage(filling.Cut, Bounds, sampling, paint);
    }

    /// <summary>Cuts the picture to the wedge of the present amount, on the device that will draw it.</summary>
    void Cut(SKImage image, GRRecordingContext? device)
    {
        filling.Cut?.Dispose();
        var pixels = new SKSizeI(image.Width, image.Height);
        if (filling.Cutter?.Pixels != pixels || filling.OnDevice != device is not null)
        {
            filling.Cutter?.Dispose();
            filling.Cutter = new(pixels, Vector2.Zero, device: device);
        }
        var amount = FillAmount;
        filling = filling with
        {
            Image = image,
            Amount = amount,
            OnDevice = device is not null,
            Cut = filling.Cutter.Draw(context =>
            {
                using var shader = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth);
                using var pen = new SKPaint { IsAntialias = true, Shader = shader };
                using var wedge = WedgeOf(SKRect.Create(pixels.Width, pixels.Height), amount);
                context.Canvas.DrawPath(wedge, pen);
            }),
        };
    }

    void ClipToFill(SKCanvas canvas)
    {
        var box = Bounds;
        if (FillStyle == FillStyle.Clockwise)
            canvas.ClipPath(Wedge(box), antialias: true);
        else if (FillStyle == FillStyle.Upwards)
            canvas.ClipRect(box with { Top = box.Bottom - box.Height * FillAmount });
        else
            canvas.ClipRect(box with { Right = box.Left + box.Width * FillAmount });
    }

    SKPath Wedge(SKRect box)
    {
        if (wedge.Path is not null && wedge.Amount == FillAmount && wedge.Box == box)
            return wedge.Path;
        wedge.Path?.Dispose();
        wedge = (FillAmount, box, WedgeOf(box, FillAmount));
        return wedge.Path;
    }

    /// <summary>The slice of a box that a clockwise fill of that amount uncovers, from twelve o'clock.</summary>
    static SKPath WedgeOf(SKRect box, float amount)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Inflate(box, box.Width / 4, box.Height / 4), -90, 360 * amount, false);
        return builder.Detach();
    }
}
