namespace Zulidance.Game;

/// <summary>An item of the fridge: its buy buttons, one look at a time, and their prices.</summary>
public sealed class SetUpFoodButton : Component
{
    /// <summary>Coin, video, diamond, locked coin, locked video.</summary>
    public Node[] foodButtons = [];
    public Label[] prices = [];
    public Label? lockedFoodPrices;

    public void TurnOnButton(int look)
    {
        foreach (var (i, button) in foodButtons.Index())
            button.Shown = i == look;
    }

    public void SetPrices(int price)
    {
        foreach (var label in prices)
            label.Text = price.ToString();
        lockedFoodPrices?.Text = price.ToString();
    }

    public void ResetAllPrices() => SetPrices(0);

    public void Tint(SKColor tint)
    {
        foreach (var picture in Node.Tree().OfType<Sprite>().Where(s => s.Name.StartsWith("FoodPiece")))
            picture.Tint = tint;
    }
}
