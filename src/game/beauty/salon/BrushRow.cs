namespace Zulidance.Game;

/// <summary>
/// A row of brushes, lipsticks or face paints, of which three stand in view on the tray and the rest wait beyond
/// its edges. Item i stands in slot (offset + i) modulo the count; a move shifts every item by one slot, and each
/// glides there.
/// </summary>
public sealed class BrushRow : Component
{
    public required RowItem[] cetke;

    /// <summary>The row's offset.</summary>
    public int stanje;

    /// <summary>Every visit starts at offset 0, each item already in its place.</summary>
    protected override void OnCreated()
    {
        PodesiStanja(0);
        foreach (var item in cetke)
            item.Node.Position = RowItem.SlotPosition(item.Kind, item.stanjeCetke);
    }

    /// <summary>Sets the offset and sends every item to its slot.</summary>
    public void PodesiStanja(int offset)
    {
        stanje = offset;
        for (var i = 0; i < cetke.Length; i++)
        {
            var slot = offset + i;
            if (slot > cetke.Length - 1)
                slot -= cetke.Length;
            cetke[i].PromeniStanje(slot);
        }
    }

    public void PomeriSveDesno() => PodesiStanja(stanje + 1 == cetke.Length ? 0 : stanje + 1);

    public void PomeriSveLevo() => PodesiStanja(stanje == 0 ? cetke.Length - 1 : stanje - 1);

    /// <summary>
    /// A hidden panel's items glide no more, and would never open the pick-up again: opening it here keeps a
    /// row move cut short by a tab or an exit from locking the brushes for good.
    /// </summary>
    protected override void OnDisabled() => Constants.allowMakeUpControl = true;
}

/// <summary>One item of a row: its slot, and its glide towards the slot's place.</summary>
public sealed class RowItem(RowKind kind) : Component
{
    /// <summary>How far apart the slots stand, in pixels of the tray, and how fast an item glides (slots a second).</summary>
    public const float SlotWidth = 230;

    const float Scale = SlotWidth / 0.0522f,
        Speed = 0.4f * Scale,
        Near = 0.001f * Scale,
        Y = 0;

    /// <summary>The item's slot.</summary>
    public int stanjeCetke;

    public RowKind Kind => kind;

    /// <summary>The row this item glides in; while a brush is carried elsewhere it glides not at all.</summary>
    public Node? row;

    static readonly Dictionary<RowKind, (float[] Visible, int Count)> Layouts = new()
    {
        [RowKind.EyeShadow] = ([-0.0548f, -0.0028f, 0.0495f], 18),
        [RowKind.Blush] = ([-0.0548f, -0.0028f, 0.0495f], 7),
        [RowKind.Mascara] = ([-0.0598f, -0.0078f, 0.0445f], 8),
        [RowKind.Lipstick] = ([-0.0604f, -0.009f, 0.0428f], 9),
        [RowKind.FacePaint] = ([-0.0641f, -0.0144f, 0.0358f], 18),
    };

    /// <summary>The place of a slot: three in view, then the parking beyond the right edge, the last beyond the left.</summary>
    public static Vector2 SlotPosition(RowKind kind, int slot)
    {
        var (visible, count) = Layouts[kind];
        var x =
            slot <= 2 ? visible[slot]
            : slot == count - 1 ? -0.214f
            : 0.1937f;
        // The rows are laid out about the middle slot, so that the three in view stand centred on the tray.
        return new((x - visible[1]) * Scale, Y);
    }

    public static int CountOf(RowKind kind) => Layouts[kind].Count;

    /// <summary>Sends the item to a slot; between the two parking places it jumps, so as never to cross the tray.</summary>
    public void PromeniStanje(int novo)
    {
        var count = CountOf(kind);
        bool Parked(int slot) => slot >= count - 2;
        if (Parked(stanjeCetke) && Parked(novo) && stanjeCetke != novo)
            Node.Position = SlotPosition(kind, novo);
        stanjeCetke = novo;
    }

    protected override void OnFrame()
    {
        if (row is not null && Node.Parent != row)
            return;
        var target = SlotPosition(kind, stanjeCetke);
        if (MathF.Abs(Node.Position.X - target.X) <= Near)
            return;
        var step = Speed * Engine.Time.Delta;
        var d = target - Node.Position;
        Node.Position = d.Length() <= step ? target : Node.Position + Vector2.Normalize(d) * step;
        AllowArrowPress();
    }

    Job? unlock;

    /// <summary>No brush may be taken while an item glides, nor for a moment and a half after the last one stops.</summary>
    void AllowArrowPress()
    {
        unlock?.Cancel();
        Constants.allowMakeUpControl = false;
        unlock = Run(Reopen());
    }

    static IEnumerable<Wait> Reopen()
    {
        yield return 1.5f;
        Constants.allowMakeUpControl = true;
    }
}

/// <summary>The five kinds of row.</summary>
public enum RowKind
{
    EyeShadow,
    Blush,
    Mascara,
    Lipstick,
    FacePaint,
}
