namespace Zulidance.Platform;

/// <summary>Text that wraps and shrinks to fit its box. It is shaped when first drawn, and again only if it changes.</summary>
public class Label(string text = "", float fontSize = 48) : Node, IDisposable
{
    TextLayout? layout;
    (string, SKRect, float, TextAlign, string) laidOutFor;

    public string Text { get; set; } = text;

    /// <summary>The size used when the text fits.</summary>
    public float FontSize { get; set; } = fontSize;

    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>A rim around the letters; transparent for none.</summary>
    public SKColor Outline { get; set; }

    public TextAlign Align { get; set; }

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, Bounds, FontSize, Align, Fonts.Language);
            if (layout is not null && wanted == laidOutFor)
                return layout;
            layout?.Dispose();
            laidOutFor = wanted;
            return layout = new(Text, Bounds, FontSize, Align);
        }
    }

    /// <summary>Frees the shaped text when the label is destroyed.</summary>
    public void Dispose()
    {
        layout?.Dispose();
        layout = null;
        GC.SuppressFinalize(this);
    }

    public Label Colored(SKColor color) => this.Set(label => label.Color = color);

    public Label Outlined(SKColor rim) => this.Set(label => label.Outline = rim);

    public Label Aligned(TextAlign align) => this.Set(label => label.Align = align);

    protected internal override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        if (Text == "" || Layout.Blob is not { } blob)
            return LookKind.Nothing;
        look.Add(Text);
        look.Add(FontSize);
        look.Add(Color);
        look.Add(Outline);
        look.Add(Align);
        look.Add(Fonts.Language);
        ink = Ink(blob);
        return LookKind.Known;
    }

    /// <summary>Where the letters lie, and the half of their rim that lies outside them.</summary>
    SKRect Ink(SKTextBlob blob)
    {
        var rim = Layout.FontSize * 0.09f + 1;
        return SKRect.Inflate(blob.Bounds, rim, rim);
    }

    protected internal override void Draw(in DrawContext context)
    {
        // Letters may run out of the box, so it is the letters that must lie outside what is drawn.
        if (Text == "" || Layout.Blob is not { } blob || context.Canvas.QuickReject(Ink(blob)))
            return;
        if (Outline.Alpha > 0)
            context.Canvas.DrawText(blob, 0, 0, context.Stroke(Outline, Layout.FontSize * 0.18f));
        context.Canvas.DrawText(blob, 0, 0, context.Fill(Color));
    }
}
