/*
 * Checks the files of content/catalogues in two passes: first that each file has a loader in the
 * Catalogues table and that the loader returns an object, then that the pictures and text
 * positions named by foods, missions, store and holidays lead to something. The table ties files
 * to types: its keys are compared with the file names in the folder, and its values are called one
 * after another. AssertTextsAt serves the second pass by looking positions up in English's file of
 * a folder.
 */
namespace Zulidance.Tests;

/// <summary>Every catalogue reads through the type the game reads it with, and names only pictures and texts that exist.</summary>
public sealed partial class ContentLint
{
    /// <summary>Each file of content/catalogues, and the type that the game reads it as.</summary>
    static readonly Dictionary<string, Func<object>> Catalogues = new()
    {
        ["ad-placements"] = AdPlacementSettings.Catalogue,
        ["foods"] = FoodCatalogue.Load,
        ["game-services"] = () => GameServiceCatalogue.Load(Engine.Content),
        ["holidays"] = () => Engine.Content.Catalogue<List<HolidayNotificationSO>>("holidays"),
        ["levels"] = () => Engine.Content.Catalogue<LevelCatalogue>("levels"),
        ["linepuzzle"] = Zulidance.Game.LinePuzzle.BoardCatalogue.Load,
        ["missions"] = () => Engine.Content.Catalogue<MissionsMainController.Catalogue>("missions"),
        ["needs"] = NeedsCatalogue.Load,
        ["notification-emoji"] = () => Engine.Content.Catalogue<List<Emojis.Emotikoni>>("notification-emoji"),
        ["services"] = () => ServicesSettings.Current,
        ["shop"] = () => ShopCatalogue.Current,
        ["daily-rewards"] = () => DailyRewardCatalogue.Days,
        ["store"] = () => Engine.Content.Catalogue<StoreListing>("store"),
        ["upgrades"] = UpgradeCatalogue.Load,
        ["salon-makeup"] = () => MakeUpCatalogue.Current,
        ["zuli-animations"] = HomeAnimationController.Table,
        ["zuli-wear"] = () => Wear.Catalogue,
    };

    /// <summary>The store's own file, as its local implementation reads it.</summary>
    sealed record StoreListing(string Currency, StoreListing.Product[] Products)
    {
        /// <summary>
        /// Picture is looked up exactly as written, with no folder put before it, so an entry must
        /// hold the whole picture name.
        /// </summary>
        public sealed record Product(string Id, string Title, decimal Price, string PriceText, string Picture);
    }

    [Fact]
    public void Every_catalogue_reads_through_its_type()
    {
        // Both sides are sorted so that only membership counts. A file with no entry in the table,
        // or an entry whose file is gone, fails here before a loader is run.
        Assert.Equal(Named("catalogues", ".json").Order(), Catalogues.Keys.Order());
        Assert.All(Catalogues, catalogue => Assert.NotNull(catalogue.Value()));
    }

    [Fact]
    public void Catalogues_name_only_pictures_and_texts_that_exist()
    {
        // A food's name doubles as its picture's name: a food called "x" needs the picture
        // "food/x".
        var foods = FoodCatalogue
            .Load()
            .foodType.SelectMany(type => type.foodSettings)
            .Select(food => "food/" + food.foodName);
        Assert.Empty(foods.Where(picture => !Engine.Pictures.Exists(picture)).ToList());

        // Mission icons are written without their folder, so "icons/" is added for the lookup,
        // while the failure lists the bare icon as it stands in the catalogue.
        var missions = Engine.Content.Catalogue<MissionsMainController.Catalogue>("missions").missionList;
        Assert.Empty(missions.Where(m => !Engine.Pictures.Exists("icons/" + m.icon)).Select(m => m.icon).ToList());
        AssertTextsAt(Texts.MissionsFolder, missions.Select(m => m.xmlNumberForMission));

        var store = Engine.Content.Catalogue<StoreListing>("store").Products;
        Assert.Empty(store.Where(p => !Engine.Pictures.Exists(p.Picture)).Select(p => p.Picture).ToList());

        var holidays = Engine.Content.Catalogue<List<HolidayNotificationSO>>("holidays");
        AssertTextsAt("HolidayNotifications/", holidays.Select(h => h.xmlIndex));
    }

    /// <summary>The line puzzle's levels: seven boards smallest first, each way end to end, none shared, all covered.</summary>
    [Fact]
    public void Line_puzzle_levels_are_all_playable() =>
        Assert.Empty(
            Zulidance.Game.LinePuzzle.BoardCatalogueCheck.Faults(Zulidance.Game.LinePuzzle.BoardCatalogue.Load())
        );

    /// <summary>
    /// Only English is read here; that the other languages hold the same elements at the same
    /// places is checked by the language tests.
    /// </summary>
    static void AssertTextsAt(string folder, IEnumerable<int> positions)
    {
        var english = TextFile.Load(folder + Languages.Default)!;
        Assert.Empty(positions.Where(at => english[at] == "").ToList());
    }
}
