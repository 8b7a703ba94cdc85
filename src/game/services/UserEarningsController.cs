/*
 * Adds up advertising and purchase income in US dollars, stores the lifetime total and reports it
 * to analytics. Callers reach the running controller through static delegates, which it joins when
 * it starts and leaves when it is destroyed. A product's price has to be registered before its
 * purchase is reported, because the purchase names only the product. CurrencyConversationHelper
 * converts that price with a stored exchange-rate document, which the controller renews at its
 * start when the last good download is over a day old.
 */
using System.Text.Json;

namespace Zulidance.Game;

/// <summary>One lifetime-earnings threshold and the event it fires, once per installation.</summary>
public sealed record UserEarningsFloors(float UserFloorValue, string EventName)
{
    /// <summary>
    /// Built from the event name, so renaming an event makes it fire once more on installations
    /// that already had it.
    /// </summary>
    public string LogFloorPrefsKey => "logFloorPrefsKeyPrefix_" + EventName;
}

/// <summary>What this installation has earned the game in US dollars: ad showings and purchases.</summary>
public sealed class UserEarningsController : Component
{
    public const string TotalKey = "USER_TOTAL_EARNINGS_PREFS_KEY",
        FetchStampKey = "currency_fetch_success_time_prefs_key";
    /// <summary>
    /// One day, in minutes.
    /// </summary>
    const double MinutesBetweenDownloads = 1440;

    /// <summary>
    /// Takes an amount in dollars and whether it came from an ad. Like the two delegates below, it
    /// is null until a controller has started.
    /// </summary>
    public static Action<float, bool>? addNewUserEarningsEvent;
    public static Action<string, (float Value, string Currency)>? addNewInAppPriceEvent;
    public static Action<string>? addNewInappToEarnings;

    static readonly Dictionary<string, (float Value, string Currency)> inappPricesDictionary = [];

    /// <summary>
    /// Must stay in ascending order, because the check stops at the first floor the total has not
    /// passed.
    /// </summary>
    public static readonly UserEarningsFloors[] Floors =
    [
        new(0.1f, "ltv_00010"),
        new(0.3f, "ltv_00030"),
        new(0.5f, "ltv_00050"),
        new(1, "ltv_00100"),
        new(5, "ltv_00500"),
        new(10, "ltv_01000"),
    ];

    public float currentSessionRevenue;

    public static float UserTotalEarningsInUsDollars
    {
        get => PlayerPrefs.GetFloat(TotalKey);
        set
        {
            PlayerPrefs.SetFloat(TotalKey, value);
            PlayerPrefs.Save();
        }
    }

    /// <summary>
    /// Surviving scene changes keeps the handlers subscribed and the session's sum intact.
    /// </summary>
    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnStarted()
    {
        addNewUserEarningsEvent += AddNewUserEarningsHandler;
        addNewInAppPriceEvent += AddNewInAppPriceHandler;
        addNewInappToEarnings += AddNewInAppToEarningsHandler;
        if (DownloadDue())
            Engine.Service<IWebDocuments>().Get(ServicesSettings.Current.exchangeRatesAddress, Downloaded);
    }

    protected override void OnDestroyed()
    {
        // The static delegates outlive the component; left subscribed, a destroyed controller
        // would go on counting beside its successor.
        addNewUserEarningsEvent -= AddNewUserEarningsHandler;
        addNewInAppPriceEvent -= AddNewInAppPriceHandler;
        addNewInappToEarnings -= AddNewInAppToEarningsHandler;
    }

    static bool DownloadDue()
    {
        if (!PlayerPrefs.HasKey(FetchStampKey))
            return true;
        var minutes = Moments.Since(FetchStampKey).TotalMinutes;
        Log.Warning("difference.Minutes: " + minutes);
        return minutes > MinutesBetweenDownloads;
    }

    static void Downloaded(string? document)
    {
        if (document is null || !CurrencyConversationHelper.StoreJsonInMemory(document))
            return;
        // Stamped only once a document has been accepted, so a failed or unusable download is
        // tried again at the next start.
        Moments.SetNow(FetchStampKey);
        PlayerPrefs.Save();
    }

    /// <summary>
    /// The first price registered for a product stays; later ones are ignored.
    /// </summary>
    static void AddNewInAppPriceHandler(string product, (float Value, string Currency) price) =>
        inappPricesDictionary.TryAdd(product, price);

    /// <summary>
    /// A product without a registered price counts as 0: the total stays the same, but the session
    /// event is still logged.
    /// </summary>
    void AddNewInAppToEarningsHandler(string product) =>
        AddNewUserEarningsHandler(
            inappPricesDictionary.TryGetValue(product, out var price)
                ? CurrencyConversationHelper.ReturnPriceInUSDollars(price.Currency, price.Value)
                : 0,
            false
        );

    void AddNewUserEarningsHandler(float amount, bool isAdRevenue)
    {
        var total = UserTotalEarningsInUsDollars + amount;
        UserTotalEarningsInUsDollars = total;
        currentSessionRevenue += amount;
        FirebaseSve.LogEventForCurrentSessionEarnings(amount);
        if (isAdRevenue)
            FirebaseSve.LogAdRevenueEvent(amount);
        FirebaseSve.SetUserProperty(
            "total_rev_property",
            total.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        // Comes after the new total is stored, since the check reads it back from there.
        FireAppropriateFBEvents();
    }

    static void FireAppropriateFBEvents()
    {
        var total = UserTotalEarningsInUsDollars;
        // A floor must be exceeded, not just reached. A rise from 0.2 to 6 fires the events for
        // 0.3, 0.5, 1 and 5 together, while a total of exactly 1 does not yet fire ltv_00100.
        foreach (var floor in Floors.TakeWhile(floor => total > floor.UserFloorValue))
            if (!PlayerPrefs.HasKey(floor.LogFloorPrefsKey))
            {
                FirebaseSve.LogEventForUserEarningsFloors(floor.EventName);
                PlayerPrefs.SetInt(floor.LogFloorPrefsKey, 1);
                PlayerPrefs.Save();
            }
    }
}

/// <summary>Turns a store price into US dollars, by the last good exchange-rate document.</summary>
public static class CurrencyConversationHelper
{
    public const string DocumentKey = "json_currency_prefs_key",
        Resource = "CurrencyRates/currency_rates.json";

    /// <summary>
    /// Parsed at the first conversion and reused by later ones.
    /// </summary>
    static Dictionary<string, float>? currencyConversationsDictionary;

    /// <summary>Keeps a document only if it parses and has its "rates"; tells whether it did.</summary>
    public static bool StoreJsonInMemory(string document)
    {
        if (Rates(document) is null)
        {
            Log.Warning("An exchange-rate document without rates was not kept.");
            return false;
        }
        PlayerPrefs.SetString(DocumentKey, document);
        PlayerPrefs.Save();
        return true;
    }

    /// <summary>
    /// Falls back on the bundled document until one has been stored, and stores it too if it has
    /// rates.
    /// </summary>
    public static string GetJsonFromMemory()
    {
        if (PlayerPrefs.HasKey(DocumentKey))
            return PlayerPrefs.GetString(DocumentKey);
        var fallback = Engine.Content.ReadText(Resource) ?? "";
        StoreJsonInMemory(fallback);
        return fallback;
    }

    public static float ReturnPriceInUSDollars(string code, float price)
    {
        // Rates share one base currency, so dividing by the price's rate and multiplying by the
        // dollar's converts through it: 10 at rate 2 with the dollar at 1.5 gives 7.5. An unlisted
        // currency, no dollar rate or a zero rate gives 0.
        var table = currencyConversationsDictionary ??= Rates(GetJsonFromMemory()) ?? [];
        return table.TryGetValue(code, out var rate) && table.TryGetValue("USD", out var dollar) && rate != 0
            ? price / rate * dollar
            : 0;
    }

    static Dictionary<string, float>? Rates(string document)
    {
        try
        {
            using var json = JsonDocument.Parse(document);
            if (
                json.RootElement.ValueKind != JsonValueKind.Object
                || !json.RootElement.TryGetProperty("rates", out var rates)
            )
                return null;
            // Entries that aren't numbers are dropped, as GetSingle would throw on them and lose
            // the whole table. If "rates" isn't an object, EnumerateObject throws
            // InvalidOperationException, which the catch turns into null.
            return rates
                .EnumerateObject()
                .Where(rate => rate.Value.ValueKind == JsonValueKind.Number)
                .ToDictionary(rate => rate.Name, rate => rate.Value.GetSingle());
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
