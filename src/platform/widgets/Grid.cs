namespace Zulidance.Platform;

/// <summary>Sets its shown children out in centred rows, and takes the size that they need.</summary>
public class Grid(int columns, Vector2 spacing) : Node
{
    public Vector2 Spacing
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    } = spacing;

    /// <summary>Happens by itself when a child comes, goes, or is shown or hidden; call it after resizing one.</summary>
    public void Arrange()
    {
        var rows = Children.Where(child => child.Shown).Chunk(columns).ToList();
        Size = rows.Count == 0 ? default : new(rows.Max(WidthOf), rows.Sum(HeightOf) + Spacing.Y * (rows.Count - 1));

        var top = Bounds.Top;
        foreach (var row in rows)
        {
            var left = Bounds.MidX - WidthOf(row) / 2;
            foreach (var child in row)
            {
                var room = RoomOf(child);
                child.Position = new Vector2(left, top + (HeightOf(row) - room.Y) / 2) + room * child.Pivot;
                left += room.X + Spacing.X;
            }
            top += HeightOf(row) + Spacing.Y;
        }
    }

    protected override void ChildrenChanged() => Arrange();

    static Vector2 RoomOf(Node child) => child.Size * Vector2.Abs(child.Scale);

    static float HeightOf(Node[] row) => row.Max(child => RoomOf(child).Y);

    float WidthOf(Node[] row) => row.Sum(child => RoomOf(child).X) + Spacing.X * (row.Length - 1);
}
