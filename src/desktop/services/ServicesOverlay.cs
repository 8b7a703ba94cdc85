using static Zulidance.Game.Kit;

namespace Zulidance.Desktop;

/// <summary>
/// The sheet that the local services show their ads, pages and questions on. It lies above everything, survives
/// scene loads and takes all input. One sheet at a time; toasts and banners lie beside it without taking input.
/// </summary>
sealed class ServicesOverlay
{
    public const string Name = "ServicesOverlay",
        CloseButton = "OverlayCloseButton",
        ConfirmButton = "OverlayConfirmButton",
        CancelButton = "OverlayCancelButton";

    Camera? camera;
    Sheet? open;
    Node? hosted;

    Camera Layer
    {
        get
        {
            if (camera is { IsDestroyed: false })
                return camera;
            camera = new Camera("ServicesOverlayCamera", Depths.Overlay);
            Engine.World.Persistent.Add(camera);
            return camera;
        }
    }

    /// <param name="confirm">What the confirm button says and does; none for a sheet with only the cross.</param>
    /// <param name="closed">Runs once, whichever way the sheet goes.</param>
    /// <param name="cancel">A button beside the confirm button that does what the cross does.</param>
    public Sheet Open(
        TextId title,
        Node content,
        float height,
        Action closed,
        (TextId Caption, Action Act)? confirm,
        TextId? cancel = null
    ) => Show(Text(title, 60, 520, 100), content, height, closed, confirm, cancel);

    /// <param name="title">The ribbon's words, already in the player's language.</param>
    public Sheet Open(string title, Node content, float height, Action closed) =>
        Show(Text(title, 60, 520, 100), content, height, closed, null, null);

    Sheet Show(
        Label title,
        Node content,
        float height,
        Action closed,
        (TextId Caption, Action Act)? confirm,
        TextId? cancel
    )
    {
        Clear();
        var sheet = new Sheet(closed, confirm?.Act);
        var card = Card(
            940,
            height,
            [
                Ribbon(title).At(0, -height / 2 - 10),
                RoundButton(CloseButton, "cross", size: 124).At(410, -height / 2 + 6).As(out sheet.Close),
                content,
                confirm is not { } yes ? Group()
                : cancel is { } no
                    ? Row(
                            40,
                            Button(CancelButton, no, Tone.Plain, 360),
                            sheet.Confirm = Button(ConfirmButton, yes.Caption, Tone.Go, 360)
                        )
                        .At(0, height / 2 - 130)
                : sheet.Confirm = Button(ConfirmButton, yes.Caption, Tone.Go, 480).At(0, height / 2 - 130),
            ]
        );
        Layer.Add(Group(Name, Shade(), card.With(Motion.Of("dialog"))).Modal().With(sheet));
        return open = sheet;
    }

    /// <summary>
    /// Shows a page that the game draws itself, such as the game account's: it has its own shade, its own
    /// "OverlayCloseButton" and back key, and goes through <see cref="Unhost"/>.
    /// </summary>
    public void Host(Node page)
    {
        Clear();
        hosted = Layer.Add(Group(Name, page));
    }

    public void Unhost(Node page)
    {
        var shown = hosted is { } group && page.IsWithin(group) ? group : page;
        shown.Shown = false;
        shown.Destroy();
        if (shown == hosted)
            hosted = null;
    }

    /// <summary>One sheet or page at a time: whatever was open goes.</summary>
    void Clear()
    {
        open?.Dismiss();
        if (hosted is { } page)
            Unhost(page);
    }

    public void Toast(string text)
    {
        var toast = Card(960, 200, Icon("heart", 90).At(-400, -4), Text(text, 42, 760, 150).At(45, -4)).At(0, -700);
        Layer.Add(toast.With(Motion.PopIn(), new Fade(2.5f)));
    }

    /// <summary>A strip at the foot of the screen that stays until hidden.</summary>
    public Node Banner(string text)
    {
        var banner = Picture("ui/pill")
            .Sliced(52, 0)
            .Sized(1000, 150)
            .At(0, 870)
            .Holding(Icon("star", 90).At(-430, -4), Text(text, 38, 800, 120).At(50, -4));
        return Layer.Add(banner.With(Motion.PopIn()));
    }

    /// <summary>The buttons of one sheet, and what becomes of it.</summary>
    public sealed class Sheet(Action closed, Action? confirmed) : ClickHandler, IBackHandler
    {
        public Sprite Close = null!;
        public Sprite? Confirm;
        bool over;

        public override void ClickOn2DObject(string name)
        {
            if (name == CloseButton && Close.Shown || name == CancelButton)
                Dismiss();
            else if (name == ConfirmButton && Confirm is { Shown: true })
            {
                confirmed?.Invoke();
                Dismiss();
            }
        }

        /// <summary>The back key does what the cross does.</summary>
        public void OnBack() => Dismiss();

        /// <summary>Takes the sheet away, as a player closing it would.</summary>
        public void Dismiss()
        {
            if (over)
                return;
            over = true;
            Node.Destroy();
            Node.Shown = false;
            closed();
        }
    }

    sealed class Fade(float seconds) : Component
    {
        protected override void OnEnabled() =>
            Node.Tween().Then(seconds).FadeTo(0, 0.4f).Finally(Node.Destroy).Unscaled();
    }
}
