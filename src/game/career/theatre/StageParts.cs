namespace Zulidance.Game;

/// <summary>The start button's two looks: ready to go, or waiting for a full programme.</summary>
public sealed class StartButtonLook(Node ready, Node waiting) : Component
{
    public void Show(bool state)
    {
        ready.Shown = state;
        waiting.Shown = !state;
    }
}

/// <summary>The two halves of the front curtain, which meet in the middle or draw apart to the sides.</summary>
public sealed class Curtains(Node left, Node right) : Component
{
    /// <summary>Where a half's inner edge stands, closed and open.</summary>
    public const float ClosedX = 0,
        OpenX = 560;

    public bool IsClosed { get; private set; }

    /// <summary>Drawn apart at once, as the stage is found.</summary>
    public void ShowOpen()
    {
        IsClosed = false;
        left.StopTween();
        right.StopTween();
        left.X = -OpenX;
        right.X = OpenX;
    }

    public void Close() => Move(ClosedX, 2.2f, closed: true);

    public void Open() => Move(OpenX, 3f, closed: false);

    void Move(float x, float seconds, bool closed)
    {
        IsClosed = closed;
        left.Tween().MoveTo(new(-x, left.Y), seconds, Ease.Smooth);
        right.Tween().MoveTo(new(x, right.Y), seconds, Ease.Smooth);
    }
}

/// <summary>Shows a move's picture in place of a picture of art, once the pictures are made.</summary>
public sealed class MovePicture(int move) : Component
{
    protected override void OnFrame()
    {
        if (MovePictures.Of(move) is not { } image)
            return;
        ((Sprite)Node).Image = image;
        Enabled = false;
    }
}

/// <summary>A pulse that grows and fades from a move's button when it is placed, then hides itself.</summary>
public sealed class SelectedDanceMoveAnimation : Component
{
    protected override void OnEnabled() => Run(AnimateSelectedDanceMove(0.5f));

    protected override void OnDisabled()
    {
        Node.Scale = Vector2.One;
        Node.Alpha = 1;
    }

    IEnumerable<Wait> AnimateSelectedDanceMove(float seconds)
    {
        for (var t = 0f; t < 1; t += Engine.Time.Delta / seconds)
        {
            var s = Math.Clamp(Ease.Smooth.At(t), 0, 1);
            Node.Scale = new(1 + 0.2f * s);
            Node.Alpha = 1 - s;
            yield return Wait.Frame;
        }
        Node.Shown = false;
    }
}

/// <summary>Writes the number of invitations into its label, whenever it changes.</summary>
public sealed class InvitationListener : Component
{
    public bool controllerActive;

    protected override void OnEnabled()
    {
        if (Node.Find("UltimateController") is null)
            return;
        UltimateController._instance.itemsController.invitationNumberChanged += ChangeInvitationNum;
        ChangeInvitationNum();
        controllerActive = true;
    }

    protected override void OnDisabled()
    {
        if (!controllerActive)
            return;
        UltimateController._instance.itemsController.invitationNumberChanged -= ChangeInvitationNum;
        controllerActive = false;
    }

    public void ChangeInvitationNum() =>
        ((Label)Node).Text = Constants.invitations.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
