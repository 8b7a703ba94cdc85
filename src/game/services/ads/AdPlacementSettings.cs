/*
 * Describes which ad unit serves which place of the game, and turns that description into the
 * GameAdInfo that AdsManager loads and shows by. The list comes from the catalogue, and
 * LoadFromJson can then overwrite single fields of a placement. InitGameAdInfo settles the network
 * and freezes unit, type and interval into gameAdInfo, so overrides have to arrive before its
 * first successful call. GetJson writes the same member names that LoadFromJson reads, with enums
 * as numbers.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zulidance.Game;

/// <summary>An ad unit, its format and the shortest time between two of its interstitials.</summary>
public sealed record GameAdInfo(string adUnitID, GameAdInfo.AdType adType, float timeBetweenAds)
{
    /// <summary>
    /// GetJson and LoadFromJson exchange these as numbers taken from their position: Interstitial
    /// is 1, RewardedVideo 3, YandexInterstitial 6. Add new members at the end, since one put in
    /// between would change the meaning of stored settings.
    /// </summary>
    public enum AdType
    {
        None,
        Interstitial,
        RegularBanner,
        RewardedVideo,
        AppOpenAd,
        AdaptiveBanner,
        YandexInterstitial,
        YandexRewardedVideo,
    }
}

/// <summary>Ties one place of the game to one ad unit. The remote settings may overwrite it at start.</summary>
public sealed class AdPlacementSettings
{
    /// <summary>The places that screens ask ads for: "rwv" rewarded videos, "int" interstitials.</summary>
    public enum Location
    {
        /// <summary>
        /// Numbered by position as well, from 0 here to 15 for ads_rwv_hospital_potion, which is
        /// why that video stands after the interstitials. Keep the order and append.
        /// </summary>
        None,
        ads_rwv_flying_gift,
        ads_rwv_spin_again,
        ads_rwv_gift_living_room,
        ads_rwv_shop_coins,
        ads_rwv_food_shop,
        ads_rwv_dress_up,
        ads_rwv_skip_sleep,
        ads_rwv_mini_games_double_reward,
        ads_rwv_beauty_salon_make_up,
        ads_rwv_ready_for_practice,
        ads_int_mini_games_level_up,
        ads_int_mini_games_game_over,
        ads_int_on_level_up,
        ads_int_on_scene_change,
        ads_rwv_hospital_potion,
    }

    public string remoteConfigId = "";
    public string uniqueId = "";
    public string adUnitIDAndroid = "";
    public string adUnitIDiOS = "";
    public string adUnitIDYandex = "";
    public bool isEnabled = true;
    public Location adLocation;
    public GameAdInfo.AdType adType;
    /// <summary>
    /// Copied into GameAdInfo and compared there with real seconds by InterstitialAdObject. The
    /// other kinds of ad do not look at it.
    /// </summary>
    public float timeBetweenAds = 60;
    public bool loadOnStart;

    /// <summary>
    /// Null until InitGameAdInfo has succeeded once. AdsManager.ShowAd takes null as a sign that
    /// this placement was never prepared.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public GameAdInfo? gameAdInfo;

    /// <summary>A rewarded ad of this placement is loaded and may be shown.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool isLoaded;

    /// <summary>The game's placements, one for each place, from content/catalogues/ad-placements.json.</summary>
    public static List<AdPlacementSettings> Catalogue() =>
        Engine.Content.Catalogue<List<AdPlacementSettings>>("ad-placements");

    /// <summary>
    /// Writes isLoaded too, although the attribute on that field keeps it out of ordinary
    /// serialisation.
    /// </summary>
    public string GetJson() =>
        new JsonObject
        {
            [nameof(remoteConfigId)] = remoteConfigId,
            [nameof(uniqueId)] = uniqueId,
            [nameof(adUnitIDAndroid)] = adUnitIDAndroid,
            [nameof(adUnitIDiOS)] = adUnitIDiOS,
            [nameof(adUnitIDYandex)] = adUnitIDYandex,
            [nameof(isEnabled)] = isEnabled,
            [nameof(adLocation)] = (int)adLocation,
            [nameof(adType)] = (int)adType,
            [nameof(timeBetweenAds)] = timeBetweenAds,
            [nameof(loadOnStart)] = loadOnStart,
            [nameof(isLoaded)] = isLoaded,
        }.ToJsonString();

    /// <summary>Sets every field that the text names, and leaves the others.</summary>
    public void LoadFromJson(string json)
    {
        Log.Info("Loading to :" + remoteConfigId + " \n" + json);
        // Text that is not valid JSON throws here, before any field has changed.
        using var document = JsonDocument.Parse(json);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var value = member.Value;
            // Names match by exact case, and unknown ones are passed over. A name given twice is
            // applied twice, so the last value stands. A value of the wrong kind, such as a string
            // for isEnabled, throws and leaves the members before it already applied.
            switch (member.Name)
            {
                case nameof(remoteConfigId):
                    // JSON null becomes an empty string, so the text fields stay non-null.
                    remoteConfigId = value.GetString() ?? "";
                    break;
                case nameof(uniqueId):
                    uniqueId = value.GetString() ?? "";
                    break;
                case nameof(adUnitIDAndroid):
                    adUnitIDAndroid = value.GetString() ?? "";
                    break;
                case nameof(adUnitIDiOS):
                    adUnitIDiOS = value.GetString() ?? "";
                    break;
                case nameof(adUnitIDYandex):
                    adUnitIDYandex = value.GetString() ?? "";
                    break;
                case nameof(isEnabled):
                    isEnabled = value.GetBoolean();
                    break;
                case nameof(adLocation):
                    adLocation = (Location)value.GetInt32();
                    break;
                case nameof(adType):
                    adType = (GameAdInfo.AdType)value.GetInt32();
                    break;
                case nameof(timeBetweenAds):
                    timeBetweenAds = value.GetSingle();
                    break;
                case nameof(loadOnStart):
                    loadOnStart = value.GetBoolean();
                    break;
                case nameof(isLoaded):
                    isLoaded = value.GetBoolean();
                    break;
            }
        }
    }

    /// <summary>Builds the unit's record once, for the network that the remote settings chose.</summary>
    public bool InitGameAdInfo()
    {
        if (!isEnabled)
            return false;
        // Later calls skip this block and keep the first record. Changes made to the unit, type or
        // interval after that do not reach it.
        if (gameAdInfo is null)
        {
            // Folds the Yandex types into the plain ones first, so the result depends on
            // defaultAdsPlacement and not on which variant the settings named.
            adType = adType switch
            {
                GameAdInfo.AdType.YandexInterstitial => GameAdInfo.AdType.Interstitial,
                GameAdInfo.AdType.YandexRewardedVideo => GameAdInfo.AdType.RewardedVideo,
                var same => same,
            };
            gameAdInfo = new(adUnitIDAndroid, adType, timeBetweenAds);
            // Example: a placement set to YandexInterstitial becomes Interstitial above. With
            // defaultAdsPlacement true it stays so and uses adUnitIDAndroid; with false it turns
            // back into YandexInterstitial and uses adUnitIDYandex. A banner or app-open ad keeps
            // its type and changes only the unit.
            if (!Constants.defaultAdsPlacement)
            {
                adType = adType switch
                {
                    GameAdInfo.AdType.Interstitial => GameAdInfo.AdType.YandexInterstitial,
                    GameAdInfo.AdType.RewardedVideo => GameAdInfo.AdType.YandexRewardedVideo,
                    var same => same,
                };
                gameAdInfo = new(adUnitIDYandex, adType, timeBetweenAds);
            }
        }
        Log.Info("LOAD AD - " + adType);
        // Also true when the record was built earlier, so callers can use this as their test
        // before every load.
        return true;
    }
}
