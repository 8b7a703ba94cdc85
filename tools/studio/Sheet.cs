/*
 * Draws captioned nodes into a grid saved as one PNG, and gathers the cells for it. One gatherer
 * names sprites after SVG art; the other steps a running game and captures its dialogs and full
 * screens. Both return caption and node pairs, the shape the grid takes.
 */
namespace Zulidance.Studio;

/// <summary>A contact sheet: captioned nodes of any size, each fitted into a cell.</summary>
static class Sheet
{
    const int Side = 1800,
        Caption = 30;

    public static void Save(string file, IReadOnlyList<(string Caption, Node Node)> cells, int? columns = null)
    {
        // Widths below 1 count as 1, and the clamp keeps a few extreme shapes from stretching
        // every cell. An empty list makes Average throw.
        var aspect = Math.Clamp(cells.Average(cell => cell.Node.Height / Math.Max(1, cell.Node.Width)), 0.4f, 2);
        // Twelve square cells give the root of 16.8, rounded up to 5 across; each is then 360
        // wide, in 3 rows.
        var across = columns ?? Math.Min(cells.Count, (int)Math.Ceiling(Math.Sqrt(cells.Count * aspect * 1.4)));
        var width = Math.Min(Side / across, (int)(1400 / aspect));
        var room = new Vector2(width, width * aspect);
        var rows = (cells.Count + across - 1) / across;

        using var surface = SKSurface.Create(new SKImageInfo(width * across, (int)(rows * (room.Y + Caption))));
        surface.Canvas.Clear(new(0xffd9d2e6));
        foreach (var (i, (caption, node)) in cells.Index())
        {
            // Leaves 4 pixels free on each side and enlarges small nodes at most twofold.
            var scale = Math.Min(2, Math.Min((room.X - 8) / node.Width, (room.Y - 8) / node.Height));
            // This is the centre of picture and caption strip together, so the picture sits half a
            // strip higher and the caption is centred in the strip below.
            var middle = new Vector2(i % across + 0.5f, i / across + 0.5f) * (room + new Vector2(0, Caption));
            Renderer.DrawTree(
                Kit.Group("", node).Scaled(scale).At(middle.X, middle.Y - Caption / 2),
                new(surface.Canvas, 1, scale, 1 / scale)
            );
            Renderer.DrawTree(
                Kit.Text(caption, 20, width).At(middle.X, middle.Y + room.Y / 2),
                new(surface.Canvas, 1, 1, 1)
            );
        }
        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}

static class ArtSheet
{
    /// <summary>
    /// "art/cat.svg" becomes "cat"; with no prefixes nothing matches.
    /// </summary>
    public static List<(string, Node)> Pictures(string[] prefixes) =>
        [
            .. Engine
                .Content.List("art", "*.svg")
                .Select(file => file["art/".Length..^".svg".Length])
                .Where(name => name != "palette" && prefixes.Any(name.StartsWith))
                .Select(name => (name, (Node)new Sprite(name))),
        ];
}

static class WindowSheet
{
    public static List<(string, Node)> Shots(GameHost host, string[] names)
    {
        // The services get a second of frames before the hub joins them, and the hub another
        // before Shot uses its controllers.
        host.Loop.World.Root.Add(PersistentObjects.Services());
        Run(1);
        host.Loop.World.Root.Add(PersistentObjects.Hub());
        Run(1);
        // A language's stored name among the windows shows them in that language.
        foreach (var language in names.Where(name => Languages.All.Any(known => known.Name == name)))
        {
            PlayerPrefs.SetString(Languages.Key, language);
            LanguageControlScript._instance?.LocalizeAllTexts(language);
        }
        return
        [
            .. names
                .Where(name => !PlayerPrefs.GetString(Languages.Key, "").Equals(name))
                .Select(name => (name, Shot(name))),
        ];

        // "s12" opens full screen 12 and "12" dialog 12, after closing whatever the previous shot
        // left open. Any other name makes int.Parse throw.
        Node Shot(string name)
        {
            var hub = UltimateController._instance;
            hub.dialogController.TurnOffAllDialogs();
            hub.fullScreenController.TurnOffFullScreens();
            if (name is ['s', .. var screen])
                hub.fullScreenController.TurnOnScreen(int.Parse(screen));
            else
                hub.dialogController.ShowDialog(int.Parse(name));
            Run(2);
            return new Sprite { Image = SKImage.FromEncodedData(host.Loop.Renderer.Capture()) }.Sized(
                Engine.Width,
                Engine.Height
            );
        }

        void Run(int seconds)
        {
            for (var i = 0; i < seconds * GameTime.FramesPerSecond; i++)
                host.Loop.Step();
        }
    }
}
