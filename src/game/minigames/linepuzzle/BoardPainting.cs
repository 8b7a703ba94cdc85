namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// Draws a board of the line puzzle as it stands: the chequered cells, the tint of each connected pair over its
/// cells, the lines, and the endpoints as glossy beads that wear a ring once their pair is connected. The bead of
/// the pair that the hint pulse shows breathes.
/// </summary>
public sealed class BoardPainting : Node, IDisposable
{
    /// <summary>Room beyond the cells for the frame and a bead's breath.</summary>
    const float Margin = 30;

    /// <summary>How strongly a connected pair tints the cells under its line.</summary>
    public const float gridCellCoverAlpha = 0.6f;

    static readonly SKColor CellLight = new(0xfffffaf2),
        CellDark = new(0xfffbe9f1),
        Frame = new(0xffe4c6dc),
        Shine = new(0x70ffffff);

    readonly BoardView view;
    readonly SKColor[] colours;
    readonly SKPathBuilder pen = new();

    // The board but for the breathing beads, drawn again only when a line changes, on the screen's own device; and
    // under it the frame and the chequered cells, which never change, drawn once.
    Offscreen? offscreen;
    SKImage? still,
        cells;
    int stillSignature;
    float stillScale;
    GRRecordingContext? stillDevice;

    public BoardPainting(BoardView view, SKColor[] colours)
    {
        (this.view, this.colours) = (view, colours);
        Size = view.Size;
    }

    /// <summary>How long a pair's beads bounce when it is joined.</summary>
    const float PopSeconds = 0.35f;

    readonly Dictionary<Line, float> popped = [];

    public LineGrid? Grid { get; set; }

    /// <summary>The pair numbers on the endpoints, by cell, drawn over their beads.</summary>
    public readonly Dictionary<int, Label> numbers = [];

    /// <summary>The pair was joined: its beads bounce once.</summary>
    public void Pop(Line line) => popped[line] = Engine.Time.Now;

    /// <summary>How far into its bounce a line's beads are, 0 to 1, or null once it is over.</summary>
    float? Bounce(Line line) =>
        popped.TryGetValue(line, out var at) && Engine.Time.Now - at < PopSeconds
            ? (Engine.Time.Now - at) / PopSeconds
            : null;

    bool Live(Line line) => line == Pulsing || Bounce(line) is not null;

    /// <summary>The line whose endpoints breathe, if any.</summary>
    public Line? Pulsing { get; set; }

    float Pitch => view.Pitch.X;

    SKPoint Centre(int index)
    {
        var centre = view.Centre(new Cell(index % view.Columns, index / view.Columns));
        return new(centre.X, centre.Y);
    }

    /// <summary>Its lines breathe and follow the finger: the board is drawn every frame, within its margin.</summary>
    protected override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        ink = SKRect.Inflate(Bounds, Margin + 2, Margin + 2);
        return LookKind.EveryFrame;
    }

    protected override void Draw(in DrawContext context)
    {
        var scale = context.Density * context.Zoom;
        var device = context.Canvas.Context;
        var signature = Signature();
        if (still is null || signature != stillSignature || scale != stillScale || device != stillDevice)
        {
            if (scale != stillScale || offscreen is null || device != stillDevice)
            {
                FreePictures();
                var pixels = new SKSizeI(
                    (int)MathF.Ceiling((Width + 2 * Margin) * scale),
                    (int)MathF.Ceiling((Height + 2 * Margin) * scale)
                );
                var origin = new Vector2(Width / 2 + Margin, Height / 2 + Margin) * scale;
                offscreen = new Offscreen(pixels, origin, scale, device: device);
                // The cells' picture keeps its pixels when the surface it was drawn on goes.
                using (var once = new Offscreen(pixels, origin, scale, device: device))
                    cells = once.Draw(DrawCells);
            }
            (stillSignature, stillScale, stillDevice) = (signature, scale, device);
            still?.Dispose();
            still = offscreen!.Draw(DrawStill);
        }
        var area = Bounds;
        area.Inflate(Margin, Margin);
        context.Canvas.DrawImage(still, area, new SKSamplingOptions(SKFilterMode.Linear));
        foreach (var line in Grid?.gridLines ?? [])
        {
            if (!Live(line))
                continue;
            var breath = Bounce(line) is { } t
                ? 1 + 0.3f * MathF.Sin(MathF.PI * t)
                : 1 + 0.12f * MathF.Sin(Engine.Time.Now * 8);
            Bead(context, line.firstGridCell.index, line, breath);
            Bead(context, line.secondGridCell.index, line, breath);
        }
    }

    /// <summary>What the still picture shows: every line's length, end and state, and which pair breathes.</summary>
    int Signature()
    {
        var hash = new HashCode();
        hash.Add(Pulsing?.index ?? -1);
        foreach (var line in Grid?.gridLines ?? [])
        {
            hash.Add(line.path.Count);
            hash.Add(line.GetLastPathElement());
            hash.Add(line.completedLine);
            hash.Add(Live(line));
        }
        return hash.ToHashCode();
    }

    /// <summary>The frame and the chequered cells, as every board of this size shows them.</summary>
    void DrawCells(DrawContext context)
    {
        var canvas = context.Canvas;
        var frame = Bounds;
        frame.Inflate(18, 18);
        canvas.DrawRoundRect(frame, 36, 36, context.Fill(Frame));
        frame.Inflate(-8, -8);
        canvas.DrawRoundRect(frame, 30, 30, context.Fill(Palette.White));
        for (var i = 0; i < view.Columns * view.Rows; i++)
            canvas.DrawRoundRect(
                Cell(i),
                Round,
                Round,
                context.Fill((i % view.Columns + i / view.Columns) % 2 == 0 ? CellLight : CellDark)
            );
    }

    float Round => Pitch * 0.16f;

    SKRect Cell(int index)
    {
        var at = Centre(index);
        return SKRect.Create(at.X - Pitch / 2 + 3, at.Y - Pitch / 2 + 3, Pitch - 6, Pitch - 6);
    }

    void DrawStill(DrawContext context)
    {
        var canvas = context.Canvas;
        var area = Bounds;
        area.Inflate(Margin, Margin);
        canvas.DrawImage(cells, area, new SKSamplingOptions(SKFilterMode.Linear));
        if (Grid is not { } grid)
            return;
        for (var i = 0; i < grid.gridCells.Count; i++)
        {
            var owner = grid.gridCells[i].gridLineIndex;
            if (grid.gridCells[i].currentlyUsed && owner >= 0 && grid.gridLines[owner].completedLine)
                canvas.DrawRoundRect(
                    Cell(i),
                    Round,
                    Round,
                    context.Fill(Colour(owner).WithAlpha((byte)(255 * gridCellCoverAlpha * 0.5f)))
                );
        }
        foreach (var line in grid.gridLines)
            DrawLine(context, line);
        foreach (var line in grid.gridLines)
            if (!Live(line))
            {
                Bead(context, line.firstGridCell.index, line, 1);
                Bead(context, line.secondGridCell.index, line, 1);
            }
    }

    public void Dispose()
    {
        FreePictures();
        pen.Dispose();
        // The numbers are drawn here, not held by the tree, so their shaped text is freed here too.
        foreach (var number in numbers.Values)
            number.Dispose();
    }

    void FreePictures()
    {
        still?.Dispose();
        offscreen?.Dispose();
        cells?.Dispose();
        (still, offscreen, cells) = (null, null, null);
    }

    SKColor Colour(int pair) => colours[pair % colours.Length];

    /// <summary>A line as one thick stroke rimmed by a darker shade of its colour, with a light streak along it.</summary>
    void DrawLine(in DrawContext context, Line line)
    {
        if (line.path.Count < 2)
            return;
        pen.MoveTo(Centre(line.path[0]));
        for (var k = 1; k < line.path.Count; k++)
            pen.LineTo(Centre(line.path[k]));
        using var path = pen.Detach();
        var colour = Colour(line.index);
        var width = Pitch * 0.34f;
        var canvas = context.Canvas;
        canvas.DrawPath(path, context.Stroke(Darker(colour), width + 8));
        canvas.DrawPath(path, context.Stroke(colour, width));
        canvas.Save();
        canvas.Translate(-width * 0.12f, -width * 0.16f);
        canvas.DrawPath(path, context.Stroke(Shine, width * 0.22f));
        canvas.Restore();
    }

    /// <summary>An endpoint's bead, and its pair's number on it where the board shows numbers.</summary>
    void Bead(in DrawContext context, int index, Line line, float breath)
    {
        DrawBead(context, index, line, breath);
        if (numbers.TryGetValue(index, out var number))
            Renderer.DrawTree(number, context);
    }

    void DrawBead(in DrawContext context, int index, Line line, float breath)
    {
        var canvas = context.Canvas;
        var at = Centre(index);
        var colour = Colour(line.index);
        var r = Pitch * 0.36f * breath;
        if (line.completedLine)
            canvas.DrawCircle(at, r + Pitch * 0.07f, context.Stroke(Palette.White, Pitch * 0.06f));
        canvas.DrawCircle(at.X, at.Y + r * 0.12f, r, context.Fill(new SKColor(0x403a2036)));
        var fill = context.Fill(colour);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(at.X - r * 0.3f, at.Y - r * 0.35f),
            r * 1.4f,
            [Lighter(colour), colour, Darker(colour)],
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        fill.Shader = shader;
        canvas.DrawCircle(at, r, fill);
        canvas.DrawCircle(at, r, context.Stroke(Darker(colour), 4));
        canvas.DrawOval(
            new SKRect(at.X - r * 0.55f, at.Y - r * 0.8f, at.X + r * 0.25f, at.Y - r * 0.3f),
            context.Fill(Shine)
        );
    }

    static SKColor Darker(SKColor c) =>
        new((byte)(c.Red * 0.7f), (byte)(c.Green * 0.7f), (byte)(c.Blue * 0.7f), c.Alpha);

    static SKColor Lighter(SKColor c) =>
        new(
            (byte)(c.Red + (255 - c.Red) * 0.55f),
            (byte)(c.Green + (255 - c.Green) * 0.55f),
            (byte)(c.Blue + (255 - c.Blue) * 0.55f),
            c.Alpha
        );
}
