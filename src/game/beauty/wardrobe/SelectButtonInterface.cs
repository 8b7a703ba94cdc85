using System.Globalization;

namespace Zulidance.Game;

/// <summary>
/// The dress-up corner's select button: twelve looks, one for each way an item can be had, of which it shows one,
/// or the two choices of an item that can be had for its price or for a video.
/// </summary>
public sealed class SelectButtonInterface : Component
{
    public enum SelectButtonType
    {
        Selected,
        LockedUntilLevel,
        Select,
        Premium,
        Buy,
        DailyBonus,
        LuxuryChest,
        RoyalChest,
        PremiumChest,
        TrophyWall,
        Video,
        Diamonds,
        hasVideoOption,
    }

    /// <summary>The looks, by number, as the button's children 0 to 11 hold them.</summary>
    public required Node[] looks;
    public required DressUpCharacter dressUpLogic;
    public required Label lockedUntilText,
        diamondValueTXT,
        priceText,
        priceTextDiamonds,
        priceCoins_SpecialTXT,
        priceDiamonds_SpecialTXT;
    public required Node specialButtons,
        specialCoinsButton,
        specialDiamondsButton;

    public void Activate(SelectButtonType type)
    {
        specialButtons.Shown = false;
        foreach (var look in looks)
            look.Shown = false;
        var shown = type switch
        {
            SelectButtonType.Premium
            or SelectButtonType.LuxuryChest
            or SelectButtonType.RoyalChest
            or SelectButtonType.PremiumChest => 3,
            SelectButtonType.hasVideoOption => -1,
            _ => (int)type,
        };
        if (type == SelectButtonType.hasVideoOption)
            specialButtons.Shown = true;
        else if (shown is >= 0 and < 12)
            looks[shown].Shown = true;
    }

    public void SetUnlockAtLevelText(int level)
    {
        lockedUntilText.Text = Texts.UnlocksAtLevel.Value + " " + Number(level);
        diamondValueTXT.Text = Number(dressUpLogic.getCurrentElementPriceDiamonds());
    }

    public void SetBuyPriceText(int price) => priceText.Text = Number(price);

    public void SetBuyPriceTextDiamonds(int price) => priceTextDiamonds.Text = Number(price);

    public void SetBuyPriceCoins_Special(int price) => priceCoins_SpecialTXT.Text = Number(price);

    public void SetBuyPriceDiamonds_Special(int price) => priceDiamonds_SpecialTXT.Text = Number(price);

    public void SetSpecialButtons(bool priceInDiamonds)
    {
        specialCoinsButton.Shown = !priceInDiamonds;
        specialDiamondsButton.Shown = priceInDiamonds;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
