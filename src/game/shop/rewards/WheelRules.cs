namespace Zulidance.Game;

/// <summary>One of the wheel's eight fields: what it pays.</summary>
public sealed record WheelField(bool Diamonds, int Amount)
{
    public Reward Reward => Diamonds ? new(Diamonds: Amount) : new(Coins: Amount);
}

/// <summary>
/// The wheel's rules without its pictures: the fields it is filled with, the field under the pointer at an angle, and
/// one payout per stop.
/// </summary>
public sealed class WheelRules(Random? random = null)
{
    public const int FieldCount = 8;
    public const float FieldDegrees = 360f / FieldCount;

    /// <summary>The most a field holds, in coins and in diamonds.</summary>
    public const int MostCoins = 299,
        MostDiamonds = 11;

    /// <summary>Counts every field ever filled, so that an ordinary wheel alternates coins and diamonds.</summary>
    int counter;

    public WheelField[] Fields { get; private set; } = [];

    /// <summary>The field that the last stop landed on, until it is paid.</summary>
    public int? Unpaid { get; private set; }

    /// <summary>Whether the last stop has been paid, so that leaving is allowed.</summary>
    public bool Paid { get; private set; }

    /// <summary>Fills the eight fields: all coins, all diamonds, or coins on even and diamonds on odd fields.</summary>
    public void Fill(bool allCoins, bool allDiamonds)
    {
        var dice = random ?? Engine.Random;
        Fields = new WheelField[FieldCount];
        for (var i = 0; i < FieldCount; i++)
        {
            var diamonds = !allCoins && (allDiamonds || counter % 2 == 1);
            counter++;
            Fields[i] = new(diamonds, diamonds ? dice.Next(2, MostDiamonds + 1) : dice.Next(100, MostCoins + 1));
        }
        (Unpaid, Paid) = (null, false);
    }

    /// <summary>
    /// The field under the pointer when the wheel stands at that angle (degrees, clockwise). Field i is drawn turned by
    /// -45i and spans (45i, 45i + 45]; the pointer's own line, angle 0, closes field 7.
    /// </summary>
    public static int FieldAt(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0)
            a += 360f;
        if (a == 0)
            return FieldCount - 1;
        return Math.Min((int)MathF.Ceiling(a / FieldDegrees) - 1, FieldCount - 1);
    }

    /// <summary>The wheel has come to rest at that angle: its field waits to be paid.</summary>
    public int Stop(float degrees)
    {
        var field = FieldAt(degrees);
        (Unpaid, Paid) = (field, false);
        return field;
    }

    /// <summary>Takes the prize of the last stop, once: a second collect, or one before any stop, takes nothing.</summary>
    public WheelField? Collect()
    {
        if (Unpaid is not { } field)
            return null;
        (Unpaid, Paid) = (null, true);
        return Fields[field];
    }
}
