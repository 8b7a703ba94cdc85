namespace Zulidance.Game;

/// <summary>
/// The wallet. Every price is checked and paid here in one call, every reward lands here, and the counters on
/// screen step towards the balances so that the player sees them count.
/// </summary>
public sealed class CoinsController : Component
{
    public const int Cap = 999999;

    public const string CoinsKey = "Coins",
        DiamondsKey = "Diamonds";

    const string BuyerKey = "BuyerCountryBoughtInApp",
        SpentKey = "SpentDiamonds_Diff";

    /// <summary>Diamonds that a buyer spends before the VIP offer opens.</summary>
    const int VipOfferAfter = 100;

    /// <summary>Set once the wallet has started; until then a return is ignored.</summary>
    public bool pause;

    public readonly Currency Coins = new(CoinsKey, () => Constants.brojKoina, value => Constants.brojKoina = value);

    public readonly Currency Diamonds = new(
        DiamondsKey,
        () => Constants.brojDijamanata,
        value => Constants.brojDijamanata = value
    );

    public int currentlyShownCoins => Coins.Shown;

    public int currentlyShownDiamonds => Diamonds.Shown;

    public event Action coinValueChanged
    {
        add => Coins.Changed += value;
        remove => Coins.Changed -= value;
    }

    public event Action diamondValueChanged
    {
        add => Diamonds.Changed += value;
        remove => Diamonds.Changed -= value;
    }

    public void IncreaseNumberOfCoins(int amount) => Coins.Add(amount);

    public void IncreaseNumberOfDiamonds(int amount) => Diamonds.Add(amount);

    public void DecreaseNumberOfCoins(int amount) => Coins.Take(amount);

    public void DecreaseNumberOfDiamonds(int amount)
    {
        Diamonds.Take(amount);
        CalculateSpentDiamonds(amount);
    }

    /// <summary>Pays the price if the coins cover it, and tells whether they did.</summary>
    public bool CheckIfThereIsEnoughCoins(int price)
    {
        if (Coins.Balance < price)
            return false;
        Coins.Take(price);
        return true;
    }

    public bool CheckIfThereIsEnoughDiamonds(int price)
    {
        if (Diamonds.Balance < price)
            return false;
        DecreaseNumberOfDiamonds(price);
        return true;
    }

    /// <summary>
    /// Takes the price and grants what it buys in one write, so that a crash keeps both or neither. When the
    /// balance falls short nothing is taken, and the not-enough dialog of its currency opens, or whatever the
    /// caller puts in its place.
    /// </summary>
    public bool Pay(Price price, Action grant, Action? whenShort = null)
    {
        if ((price.InDiamonds ? Diamonds : Coins).Balance < price.Amount)
        {
            (whenShort ?? (() => ShowShortOf(price)))();
            return false;
        }
        PlayerPrefs.AsOneWrite(() =>
        {
            if (price.InDiamonds)
                DecreaseNumberOfDiamonds(price.Amount);
            else
                DecreaseNumberOfCoins(price.Amount);
            grant();
        });
        return true;
    }

    /// <summary>Says that the balance is short of that price: the dialog that later leads to the shop's page.</summary>
    public static void ShowShortOf(Price price)
    {
        if (price.InDiamonds)
            Hub.Router.TurnOnNotEnoughDiamondsDialog();
        else
            Hub.Router.TurnOnNotEnoughCoinsDialog();
    }

    /// <summary>
    /// Pays a win out in one write. From a place on screen, its coins and diamonds fly there into their counters,
    /// which count up to it as they land.
    /// </summary>
    public void Give(Reward reward, Node? from = null)
    {
        Store(reward);
        if (from is null)
            return;
        FlyInto(Coins, reward.Coins, "coin", "CoinCounterIcon", from);
        FlyInto(Diamonds, reward.Diamonds, "diamond", "DiamondCounterIcon", from);
    }

    static void FlyInto(Currency currency, int amount, string icon, string counterName, Node from)
    {
        if (amount <= 0 || Node.Find(counterName) is not { Parent: { } holder } counter)
            return;
        // They fly on the counter's camera, above what lies there.
        while (holder is not Camera && holder.Parent is { } parent)
            holder = parent;
        currency.HoldShown(CounterFlight.Seconds);
        CounterFlight.Fly(holder, from.ScreenPosition, counter.ScreenPosition, icon);
    }

    void Store(Reward reward) =>
        PlayerPrefs.AsOneWrite(() =>
        {
            if (reward.Coins != 0)
                Coins.Add(reward.Coins);
            if (reward.Diamonds != 0)
                Diamonds.Add(reward.Diamonds);
            reward.Items?.Invoke();
        });

    /// <summary>A buyer who has spent enough diamonds since the last store purchase is offered the VIP pack.</summary>
    public void CalculateSpentDiamonds(int amount)
    {
        if (!PlayerPrefs.HasKey(BuyerKey))
            return;
        PlayerPrefs.SetInt(SpentKey, PlayerPrefs.GetInt(SpentKey) + amount);
        if (PlayerPrefs.GetInt(SpentKey) < VipOfferAfter)
            return;
        Hub.Router.TurnOnVipPlayerDialog();
        PlayerPrefs.DeleteKey(BuyerKey);
    }

    protected override void OnCreated() => Load(fallback: 0);

    protected override void OnStarted()
    {
        Coins.ShowAtOnce();
        Diamonds.ShowAtOnce();
        pause = true;
    }

    protected override void OnFrame()
    {
        Coins.Step();
        Diamonds.Step();
    }

    protected override void OnReturn()
    {
        if (!pause)
            return;
        Load(fallback: 1);
        Coins.ShowAtOnce();
        Diamonds.ShowAtOnce();
    }

    protected override void OnDisabled()
    {
        Coins.Store();
        Diamonds.Store();
    }

    void Load(int fallback)
    {
        Coins.Load(fallback);
        Diamonds.Load(fallback);
    }

    /// <summary>One balance: its key, its mirror in <see cref="Constants"/> and the number its counters show.</summary>
    public sealed class Currency(string key, Func<int> read, Action<int> write)
    {
        const float StepSeconds = 0.01f;

        public readonly string Key = key;

        float lastStep = float.NegativeInfinity,
            heldUntil = float.NegativeInfinity;

        public int Balance => read();

        public int Shown { get; private set; }

        public event Action? Changed;

        /// <summary>Adds, at most up to the cap. A negative amount takes away.</summary>
        public void Add(int amount) => Save((int)Math.Min((long)Balance + amount, Cap));

        /// <summary>Takes away, at most down to nothing.</summary>
        public void Take(int amount) => Save((int)Math.Max((long)Balance - amount, 0));

        /// <summary>One step of the shown number towards the balance: big while it is far, single near it.</summary>
        public void Step()
        {
            var gap = Balance - Shown;
            if (gap == 0 || Engine.Time.Now - lastStep <= StepSeconds || Engine.Time.Now < heldUntil)
                return;
            lastStep = Engine.Time.Now;
            var distance = Math.Abs(gap);
            var step =
                distance > 500 ? 400
                : distance > 100 ? 10
                : distance <= 10 ? 1
                : 5;
            Shown += Math.Sign(gap) * step;
            Changed?.Invoke();
        }

        /// <summary>Keeps the shown number where it is for a while: what it will count to is still in flight.</summary>
        public void HoldShown(float seconds) => heldUntil = Engine.Time.Now + seconds;

        public void ShowAtOnce()
        {
            Shown = Balance;
            Changed?.Invoke();
        }

        internal void Load(int fallback) => write(PlayerPrefs.GetInt(Key, fallback));

        internal void Store() => PlayerPrefs.SetInt(Key, Balance);

        void Save(int balance)
        {
            write(balance);
            Store();
            PlayerPrefs.Save();
        }
    }
}
