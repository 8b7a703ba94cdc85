namespace Zulidance.Game;

/// <summary>
/// The menu's rules: a tap on a game's card or its button enters it, unless Zuli is too sleepy, when the gate asks
/// first. A game is entered straight by its scene, and the home learns on the way back that a game was played.
/// </summary>
public sealed class MiniGamesScreen : Window
{
    public static class Buttons
    {
        public const string BackFromMiniGames = "BackFromMiniGames",
            CoinsButton_miniGames = "CoinsButton_miniGames",
            DiamondsButton_miniGames = "DiamondsButton_miniGames";
    }

    static readonly string[] NativeAdParts = ["InstallNative", "GameNameNativeTXT", "IcoNative", "AdDescriptionTXT"];

    /// <summary>The prefixes of the names that carry a row's index, in the order they are tested.</summary>
    static readonly string[] RowPrefixes = [MiniGamesMenu.RowPrefix, MiniGamesMenu.PlayPrefix, "Install", "Download"];

    public required Node toTiredDialog;

    /// <summary>The row that waits behind the gate; -1 for none.</summary>
    public int selectedGame = -1;

    static IReadOnlyList<MiniGamesSettings> Games => MiniGameEntries.miniGames;

    public override void ClickOn2DObject(string name)
    {
        if (Constants.Chartboost)
            return;
        if (name == Buttons.CoinsButton_miniGames)
            Hub.Router.TurnOnShop(ShopTab.Coins);
        else if (name == Buttons.DiamondsButton_miniGames)
            Hub.Router.TurnOnShop(ShopTab.Diamonds);
        else if (NativeAdParts.Contains(name))
        {
            Hub.Sound.PlaySound(Sounds.Click);
            Hub.Services?.FirebaseLog("nt_mini_games_menu_cl");
            Hub.Services?.FirebaseLog("nt_all_cl");
        }
        else if (RowOf(name) is { } index)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            OpenMiniGame(index);
        }
        else if (name == Buttons.BackFromMiniGames)
            Back();
    }

    /// <summary>The row a name stands for: one of the prefixes and nothing but the number of a row after it.</summary>
    public static int? RowOf(string name)
    {
        foreach (var prefix in RowPrefixes)
            if (NumberIn(name, prefix, Games.Count) is { } index)
                return index;
        return null;
    }

    public void OpenMiniGame(int index)
    {
        var game = Games[index];
        if (game.nativeAd)
            return;
        if (game.external)
        {
            OpenExternalGame(game.package);
            return;
        }
        if (Constants.sleepy_ballerina)
        {
            selectedGame = index;
            DialogLayer.Show(toTiredDialog);
            return;
        }
        Enter(game);
    }

    static void OpenExternalGame(string package)
    {
        if (Hub.Services is not { } hub)
            return;
        if (CheckExternalApps.IsAppInstalled(package))
            hub.OpenExtern(package);
        else
            hub.OpenAppOnGooglePlayStore(package);
    }

    /// <summary>Enters the game waiting behind the gate, once the video has woken her.</summary>
    public void ActivatGameAfterVideo()
    {
        if (selectedGame == -1)
            return;
        var game = Games[selectedGame];
        selectedGame = -1;
        Enter(game);
    }

    /// <summary>Straight into the game's scene: the time is kept, so that the home can turn the play into needs.</summary>
    static void Enter(MiniGamesSettings game)
    {
        Hub.Music.StopAllTracks();
        Constants.vremePaljenjaMiniIgrice = Engine.Time.Now;
        Constants.fromMiniGames = true;
        Hub.Services?.FirebaseLog("minigame_" + game.gameName + "_ulaz");
        Engine.World.Load(game.miniGameScene);
    }

    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        DialogLayer.Hide(Node);
    }
}
