/*
 * Supplies the two concrete social dialogs, which differ only in their app tables, amounts, key
 * names, return flag and, for sharing, a stricter app check. Offers joins each table with the shop
 * catalogue's amounts by position. The base class then builds the rows, starts an offer's action
 * on a tap and pays it when the player returns.
 */
namespace Zulidance.Game;

/// <summary>Dialog 13: following us on one of six apps.</summary>
public sealed class FollowOffersDialog : SocialOffersDialog
{
    /// <summary>
    /// The position is saved data: it becomes currentNumber, so Twitter at 1 is remembered as
    /// "FollowOffer1" and paid from amounts[1]. Reordering would attach old paid marks to other
    /// apps; add new ones at the end, with an amount to match.
    /// </summary>
    static readonly (CheckExternalApps.appList App, string Action, TextId Caption, string Icon)[] Apps =
    [
        (CheckExternalApps.appList.Youtube, "CallSubscribeYoutube", Texts.FollowVideos, "app-videos"),
        (CheckExternalApps.appList.Twitter, "CallFollowOnTwitter", Texts.FollowNews, "app-news"),
        (CheckExternalApps.appList.Viber, "CallViberSubscribe", Texts.FollowChat, "app-chat"),
        (CheckExternalApps.appList.VK, "CallFollowVK", Texts.FollowFriends, "app-friends"),
        (CheckExternalApps.appList.Line, "CallFollowLine", Texts.FollowTalk, "app-talk"),
        (CheckExternalApps.appList.Instagram, "CallFollowInstagram", Texts.FollowPhotos, "app-photos"),
    ];

    public static Node Build()
    {
        // The offers go in before the base Build, which makes one row for each and stores the
        // row's nodes in these same Sorter objects.
        var dialog = new FollowOffersDialog { offers = Offers(Apps, ShopCatalogue.Current.follow) };
        return Build(dialog, "13.FollowOffersDialog", Texts.FollowTitle, Texts.OffersAllTaken);
    }

    /// <summary>
    /// Needs an amount for each app: a shorter array throws on the index, and extra amounts are
    /// ignored.
    /// </summary>
    internal static List<Sorter> Offers(
        (CheckExternalApps.appList App, string Action, TextId Caption, string Icon)[] apps,
        ShopCatalogue.Amount[] amounts
    ) =>
        [
            .. apps.Select(
                (app, i) =>
                    new Sorter
                    {
                        type = app.App,
                        currentNumber = i,
                        action = app.Action,
                        caption = app.Caption,
                        icon = app.Icon,
                        coinAmountValue = amounts[i].coins,
                        diamondAmountValue = amounts[i].diamonds,
                    }
            ),
        ];

    protected override string KeyPrefix => "FollowOffer";

    /// <summary>
    /// The base class tests only whether the key exists, not this text.
    /// </summary>
    protected override string KeyValue => "followed";

    /// <summary>
    /// Returned by ref, so the base class's assignment sets the Constants field itself.
    /// </summary>
    protected override ref bool CameFrom => ref Constants.rewardDialogIzFollow;
}

/// <summary>Dialog 12: sharing a picture of the game on one of two apps.</summary>
public sealed class ShareOffersDialog : SocialOffersDialog
{
    static readonly (CheckExternalApps.appList App, string Action, TextId Caption, string Icon)[] Apps =
    [
        (CheckExternalApps.appList.Instagram, "ShareSlikeINIzShopa", Texts.SharePhotos, "app-photos"),
        (CheckExternalApps.appList.Twitter, "ShareSlikeTWIzShopa", Texts.ShareNews, "app-news"),
    ];

    public static Node Build()
    {
        var dialog = new ShareOffersDialog { offers = FollowOffersDialog.Offers(Apps, ShopCatalogue.Current.share) };
        return Build(dialog, "12.ShareOffersDialog", Texts.ShareTitle, Texts.OffersAllTaken);
    }

    /// <summary>Shares go only to apps that take them on this device.</summary>
    protected override bool CheckAppInstalled(Sorter offer) =>
        base.CheckAppInstalled(offer) && CheckExternalApps._instance?.ifAppDisabledForIOS(offer.type) != true;

    /// <summary>
    /// Must differ from the follow prefix, as both dialogs number their offers from 0.
    /// </summary>
    protected override string KeyPrefix => "ShareOffer";

    protected override string KeyValue => "shared";

    protected override ref bool CameFrom => ref Constants.rewardDialogIzShare;
}
