namespace Zulidance.Game;

/// <summary>A page or app that a button opens. Its title and body name texts of the interface.</summary>
public sealed record ServiceLink(string address, string title, string? body = null);

/// <summary>The addresses, ids and keys of the services, kept in content/catalogues/services.json.</summary>
public sealed record ServicesSettings
{
    public required ServiceLink privacyPolicy,
        termsOfUse,
        faq,
        storePage,
        webStorePage;

    /// <summary>The makers' pages that the about screen links to, by button name.</summary>
    public required Dictionary<string, ServiceLink> aboutLinks;

    /// <summary>Store ids of the makers' other games, by their name in the list of apps.</summary>
    public required Dictionary<string, string> otherGames;

    /// <summary>The page of each credited work or licence, by its name.</summary>
    public required Dictionary<string, ServiceLink> creditLinks;

    public required string feedbackFunction,
        exchangeRatesAddress,
        attributionKey,
        secondAnalyticsKey,
        crossPromotionCampaign;

    public required string legacyInterstitialUnit,
        legacyRewardedUnit;

    public static ServicesSettings Current => Engine.Content.Catalogue<ServicesSettings>("services");

    /// <summary>Opens a link, naming it in the player's language.</summary>
    public static bool Open(ServiceLink link)
    {
        var opened = Engine
            .Service<IDevice>()
            .Open(link.address, Named(link.title), link.body is { } body ? Named(body) : null);
        if (!opened)
            Log.Info("Can't open - URL not valid ==> " + link.address);
        return opened;
    }

    static string Named(string text) => new TextId(Texts.InterfaceFolder, text).Value;
}
