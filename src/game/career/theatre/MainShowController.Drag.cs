namespace Zulidance.Game;

public sealed partial class MainShowController
{
    /// <summary>Pixels that a press on a move travels before it lifts the move and carries it.</summary>
    const float LiftDistance = 40;

    public required Sprite dragGhost;

    int? pressedMove,
        dragging;

    protected override void OnPress(string name) =>
        pressedMove =
            blockClick || Constants.dialogActive ? null : NumberIn(name, MoveName, TheatreCatalogue.MoveCount);

    protected override void OnRelease()
    {
        if (dragging is not { } move)
            return;
        dragging = null;
        dragGhost.Shown = false;
        var under = Gesture.Anywhere(Gesture.Pointer);
        if (under is not null && NumberIn(under.Name, SlotName, TheatreCatalogue.SlotCount) is { } slot)
        {
            if (selectedMovesPanel.IsDanceSlotBought(slot))
                OnDanceMoveClicked(move, slot);
            else
                Hub.Sound.PlaySound(Sounds.Refuse);
        }
    }

    /// <summary>Lifts an owned move that the finger pulls away, and carries it under the finger.</summary>
    void DragMoves()
    {
        var held = Engine.Input.Held;
        if (
            dragging is null
            && pressedMove is { } move
            && held
            && Vector2.Distance(Gesture.Pointer, Gesture.Start) > LiftDistance
            && availableMovesPanel.IsDanceMoveBought(move)
        )
        {
            dragging = move;
            pressedMove = null;
            dragGhost.Image = MovePictures.Of(move);
            dragGhost.Shown = true;
        }
        if (dragging is not null && held)
            Draggable.Follow(dragGhost, new(0, -40));
    }
}
