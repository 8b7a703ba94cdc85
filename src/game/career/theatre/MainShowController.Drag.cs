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
        var under = Engine.World.Pick(Engine.Input.Pointer).Node;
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
        var input = Engine.Input;
        if (
            dragging is null
            && pressedMove is { } move
            && input.Held
            && Vector2.Distance(input.Pointer, input.PressedAt) > LiftDistance
            && availableMovesPanel.IsDanceMoveBought(move)
        )
        {
            dragging = move;
            pressedMove = null;
            dragGhost.Image = MovePictures.Of(move);
            dragGhost.Shown = true;
        }
        if (dragging is not null && input.Held)
            Draggable.Follow(dragGhost, new(0, -40));
    }
}
