/*
 * Checks that the prize wheel pays the field the player sees. The rules are first tested alone,
 * without a game: which field an angle names, what a filling holds and when a stop pays. Then the
 * real screen is opened and turned, and the field drawn nearest the pointer is compared with the
 * one the rules name for the same angle.
 */
namespace Zulidance.Tests;

public sealed class WheelRulesTests
{
    /// <summary>The field under the pointer is the field drawn there: each spans (45i, 45i + 45], and 0 closes the last.</summary>
    [Theory]
    [InlineData(0f, 7)]
    [InlineData(360f, 7)]
    [InlineData(0.01f, 0)]
    [InlineData(45f, 0)]
    [InlineData(45.01f, 1)]
    [InlineData(90f, 1)]
    [InlineData(135f, 2)]
    [InlineData(180f, 3)]
    [InlineData(200f, 4)]
    [InlineData(270f, 5)]
    [InlineData(315f, 6)]
    [InlineData(315.01f, 7)]
    [InlineData(359.99f, 7)]
    [InlineData(405f, 0)]
    [InlineData(-45f, 6)]
    public void TheAngleNamesTheFieldUnderThePointer(float degrees, int field) =>
        Assert.Equal(field, WheelRules.FieldAt(degrees));

    [Fact]
    public void AnOrdinaryWheelAlternatesAndTheShopsIsAllCoins()
    {
        // A fixed seed gives the same amounts on every run.
        var rules = new WheelRules(new Random(3));
        rules.Fill(allCoins: false, allDiamonds: false);
        // Coins lie on the even fields and diamonds on the odd ones.
        Assert.Equal([false, true, false, true, false, true, false, true], rules.Fields.Select(f => f.Diamonds));
        Assert.All(rules.Fields.Where(f => f.Diamonds), f => Assert.InRange(f.Amount, 2, 11));
        Assert.All(rules.Fields.Where(f => !f.Diamonds), f => Assert.InRange(f.Amount, 100, 299));
        rules.Fill(allCoins: true, allDiamonds: false);
        Assert.All(rules.Fields, f => Assert.False(f.Diamonds));
        rules.Fill(allCoins: false, allDiamonds: true);
        Assert.All(rules.Fields, f => Assert.True(f.Diamonds));
    }

    [Fact]
    public void EachStopPaysOnceAndOnlyItsOwnField()
    {
        var rules = new WheelRules(new Random(5));
        rules.Fill(allCoins: false, allDiamonds: false);
        // Without a stop there is nothing to collect, and the empty try must not count as paid.
        Assert.Null(rules.Collect());
        Assert.False(rules.Paid);

        // 100 lies in (90, 135], which is field 2.
        rules.Stop(100f);
        Assert.Equal(rules.Fields[2], rules.Collect());
        Assert.Null(rules.Collect());
        Assert.True(rules.Paid);

        // A new filling forgets the last stop, so an angle of 0 on the next spin cannot pay the old field.
        rules.Fill(allCoins: false, allDiamonds: false);
        Assert.Null(rules.Collect());
        // 0 closes the last field, so this pays field 7 of the new filling.
        rules.Stop(0f);
        Assert.Equal(rules.Fields[7], rules.Collect());
    }
}

public sealed class WheelScreenTests : GameTest
{
    /// <summary>
    /// Needs the wheel's screen to be in its slot, so the test opens it first.
    /// </summary>
    static WheelController Wheel =>
        UltimateController._instance.fullScreenController.Slots[ScreenSlot.SpinTheWheel]!.Get<WheelController>()!;

    /// <summary>The field whose middle is nearest the pointer, straight up from the wheel's centre, as drawn.</summary>
    static int DrawnUnderThePointer(WheelController wheel)
    {
        var centre = wheel.rotator.ScreenPosition;
        return Enumerable
            .Range(0, WheelRules.FieldCount)
            .MinBy(i =>
            {
                // Screen y grows downwards, so -Y makes straight up the angle 0: a face at (0,
                // -200) gives 0, one at (200, 0) a quarter turn. The absolute value lets left and
                // right count alike.
                var face = wheel.rotator.Child("Field" + i).Child("coin").Child("Face").ScreenPosition - centre;
                return MathF.Abs(MathF.Atan2(face.X, -face.Y));
            });
    }

    [Fact]
    public void TheFieldPaidIsTheFieldDrawnUnderThePointerAllRoundTheWheel()
    {
        StoreReturningPlayer();
        StartHub();
        Hub.Router.TurnOnSpinTheWheel();
        Game.Wait(0.2);
        var wheel = Wheel;
        // Runs from 2.5 to 357.5, nine angles to a field. Starting at 2.5 keeps off the multiples
        // of 45, where two fields are equally near the pointer.
        for (var degrees = 2.5f; degrees < 360; degrees += 5)
        {
            // No frame runs after the turn, so the faces' screen positions must follow the
            // rotation at once.
            wheel.rotator.Rotation = degrees;
            Assert.Equal(DrawnUnderThePointer(wheel), WheelRules.FieldAt(degrees));
        }
    }
}
