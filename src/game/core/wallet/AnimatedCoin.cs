namespace Zulidance.Game;

/// <summary>A coin that flies from where it was won to the coin counter, and pays when it lands.</summary>
public sealed class AnimatedCoin : Component
{
    public float delayBeforeMove = 0.2f,
        animationTime = 0.8f;

    public int coinValue;

    /// <summary>The counter that the coin flies to.</summary>
    public required Node targetObject;

    /// <summary>The coin's parent during its flight, and after it.</summary>
    public required Node targetHolder,
        simpleHolder;

    public Vector2 balancePosition,
        startPosition;

    protected override void OnEnabled()
    {
        Hub.Sound.PlaySound(Sounds.CoinFlies);
        var start = Node.ScreenPosition;
        targetHolder.Add(Node);
        Node.ScreenPosition = start;
        startPosition = Node.Position;
        balancePosition = targetHolder.FromScreen(targetObject.ScreenPosition);
        Run(Fly());
    }

    IEnumerable<Wait> Fly()
    {
        yield return delayBeforeMove;
        for (var t = 0f; t < 1; )
        {
            t = Math.Min(1, t + Engine.Time.Delta / animationTime);
            Node.Position = Vector2.Lerp(startPosition, balancePosition, t * t * (3 - 2 * t));
            yield return Wait.Frame;
        }
        Hub.Sound.PlaySound(Sounds.CoinLands);
        Hub.Wallet.Give(new(Coins: coinValue));
        Node.Shown = false;
        simpleHolder.Add(Node);
    }
}
