namespace Zulidance.Game;

/// <summary>
/// Offers a locked thing of the salon: for good for its price, or for the rest of the visit after a video. A list
/// fills the hand-over record in <see cref="Constants"/> and calls <see cref="Show"/>; the dialog keeps the request
/// it opened with, so what it charges is what it shows, and grants the item through the list registered for it.
/// </summary>
public sealed partial class GetItemDialog : Window
{
    public const string NodeName = "1.GetDialog",
        BuyerNodeName = "1.GetDialogBuyer";

    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string UnlockForeverButton = "UnlockForeverButton",
            WatchVideoButton = "WatchVideoButton",
            CloseDialogButton = "CloseDialogButton",
            Blockade_GetItemDialog = "Blockade_GetItemDialog";
    }

    /// <summary>What was asked for when the dialog opened.</summary>
    public readonly record struct Request(bool MakeUp, bool Nails, int Kind, int Index, Price Price, float X);

    static readonly Dictionary<(bool Nails, int Kind), IBeautyList> lists = [];
    static GetItemDialog? withVideo,
        buyer;

    /// <summary>The request the shown dialog answers, or nothing while it is hidden.</summary>
    public Request? Shown { get; private set; }

    /// <summary>The list that answers for one kind of item while the salon is up.</summary>
    public static void Register(bool nails, int kind, IBeautyList list) => lists[(nails, kind)] = list;

    public static IBeautyList? ListOf(bool nails, int kind) => lists.GetValueOrDefault((nails, kind));

    /// <summary>The open one of the two, if either is.</summary>
    public static GetItemDialog? Open =>
        withVideo?.Shown is not null ? withVideo
        : buyer?.Shown is not null ? buyer
        : null;

    /// <summary>
    /// Fills the hand-over record for an item of a registered list and opens the dialog; the list's availability
    /// test has set the content flags by then (it runs here if the caller did not).
    /// </summary>
    public static void Ask(bool nails, int kind, int index, bool withVideo = true)
    {
        if (ListOf(nails, kind) is not { } list || list.IsAvailable(index))
            return;
        Constants.makeUp_getDialog = !nails;
        Constants.nails_getDialog = nails;
        Constants.makeUpToUnlock = index;
        Constants.currentMakeUpPiece = kind;
        Constants.makeUpPieceForDiamonds = list.IsPriceInDiamonds(index);
        Constants.makeUpPieceValue = list.Price(index);
        if (!nails)
            Constants.activateBubblePiece = list.PositionX(index);
        Show(withVideo);
    }

    /// <summary>Opens the dialog for the request in the hand-over record; without the video button for a player who bought no ads.</summary>
    public static void Show(bool withVideo = true)
    {
        if ((withVideo ? GetItemDialog.withVideo : buyer) is not { } dialog || Open is not null)
            return;
        dialog.Shown = new(
            Constants.makeUp_getDialog,
            Constants.nails_getDialog,
            Constants.currentMakeUpPiece,
            Constants.makeUpToUnlock,
            Price.Of(Constants.makeUpPieceValue, Constants.makeUpPieceForDiamonds),
            Constants.activateBubblePiece
        );
        DialogLayer.Show(dialog.Node);
    }

    /// <summary>The hub's payout of the salon's video: the item is lent for the rest of the visit.</summary>
    public void WatchedVideoForMakeUp()
    {
        if (Shown is not { } request)
            return;
        if (Target(request) is { } list)
            list.UnlockForOneUseOnly(request.Index);
        Hide();
    }

    public override void ClickOn2DObject(string name)
    {
        if (Shown is not { } request)
            return;
        switch (name)
        {
            case Buttons.CloseDialogButton or Buttons.Blockade_GetItemDialog:
                Dismiss();
                break;
            case Buttons.UnlockForeverButton:
                // Hidden first: the not-enough dialog that may follow must not be closed by this one going.
                Hide();
                Hub.Wallet.Pay(
                    request.Price,
                    () =>
                    {
                        Hub.Sound.PlaySound(Sounds.Click);
                        Target(request)?.UnlockItem(request.Index);
                    }
                );
                break;
            case Buttons.WatchVideoButton:
                Hub.Sound.PlaySound(Sounds.Click);
                var logId =
                    request.MakeUp ? "make_up"
                    : request.Nails ? "nail_salon"
                    : null;
                if (logId is not null)
                    Hub.Services?.PlayVideoAds("GetItemMakeUp", logId);
                break;
        }
    }

    protected override void Back() => Dismiss();

    void Dismiss()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        Hide();
    }

    void Hide() => DialogLayer.Hide(Node);

    static IBeautyList? Target(Request request) =>
        request.MakeUp ? ListOf(false, request.Kind)
        : request.Nails ? ListOf(true, request.Kind)
        : null;

    protected override void OnCreated() => Node.Listen(nameof(WatchedVideoForMakeUp), _ => WatchedVideoForMakeUp());

    protected override void OnEnabled()
    {
        Hub.Sound.PlaySound(Sounds.WindowOpens);
        if (Shown is { } request)
            Fill(request);
    }

    protected override void OnDisabled()
    {
        Shown = null;
        Constants.makeUpPieceForDiamonds = false;
        Constants.makeUp_getDialog = false;
        Constants.nails_getDialog = false;
    }

    /// <summary>Keeps the two dialogs of the salon while it is up, and forgets them and its lists when it goes.</summary>
    internal sealed class Keeper(GetItemDialog main, GetItemDialog noVideo) : Component
    {
        protected override void OnCreated()
        {
            withVideo = main;
            buyer = noVideo;
        }

        protected override void OnDestroyed()
        {
            if (withVideo != main)
                return;
            withVideo = buyer = null;
            lists.Clear();
        }
    }
}
