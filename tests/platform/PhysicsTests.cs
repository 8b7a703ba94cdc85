/*
 * Drives a PhysicsSpace by hand and reads back positions, velocities, resting places and touch
 * events. Standing builds a ground with the heroine settled on it. The tests then give her an
 * impulse, or move a block by changing its Position before a Step, and compare the outcome with
 * plain arithmetic. Touched handlers collect sensor names in lists, so the order of contacts can
 * be checked as well. The last test puts the space into a scene and lets the game's frames do the
 * stepping.
 */
namespace Zulidance.Tests;

/// <summary>One jumping body on boxes: the jump's height and time, landing on a box that slides in, and contacts.</summary>
public sealed class PhysicsTests : GameTest
{
    const float Step = GameTime.PhysicsStep;

    /// <summary>Her, feet at her position: a solid box and three sensors, at her sides and under her feet.</summary>
    static Body Heroine(BodyKind kind = BodyKind.Dynamic) =>
        new(
            "Zuli",
            kind,
            new Shape("Zuli", new(0, 0.5f), new(0.4f, 1)),
            new Shape("ZuliLevo", new(-0.22f, 0.5f), new(0.04f, 0.8f), Sensor: true),
            new Shape("ZuliDesno", new(0.22f, 0.5f), new(0.04f, 0.8f), Sensor: true),
            new Shape("ZuliDole", new(0, -0.01f), new(0.3f, 0.04f), Sensor: true)
        );

    /// <summary>A block of the stack, 0.71 high, standing on its position.</summary>
    static Body Block(string name, float x, float width = 1) =>
        new(name, BodyKind.Static, new Shape(name, new(0, 0.355f), new(width, 0.71f))) { Position = new(x, 0) };

    /// <summary>
    /// Takes gravity as a positive number and turns it downward; the ground's top is at y = 0. The
    /// steps settle her before she is returned, so RestingOn is set and her first contact with the
    /// ground is over before a test subscribes to Touched.
    /// </summary>
    static (PhysicsSpace Space, Body Zuli) Standing(float gravity, BodyKind kind = BodyKind.Dynamic)
    {
        var space = new PhysicsSpace { Gravity = new(0, -gravity) };
        space.Add(new Body("Ground", BodyKind.Static, new Shape("Ground", new(0, -0.5f), new(20, 1))));
        var zuli = space.Add(Heroine(kind));
        for (var i = 0; i < 5; i++)
            space.Step(Step);
        return (space, zuli);
    }

    [Theory]
    [InlineData(9.81f, 3)]
    [InlineData(20, 6)]
    [InlineData(30, 7)]
    public void A_jump_rises_and_lasts_as_its_impulse_and_the_gravity_say(float gravity, float impulse)
    {
        var (space, zuli) = Standing(gravity);
        Assert.Equal("Ground", zuli.RestingOn?.Name);
        Assert.InRange(zuli.Position.Y, -1e-3f, 1e-3f);

        // Scaling by her mass makes the impulse her starting speed: 6 under gravity 20 should rise
        // 36 / 40 = 0.9 and last 12 / 20 = 0.6 s.
        zuli.ApplyImpulse(new(0, impulse * zuli.Mass));
        var (peak, steps) = (0f, 0);
        // One step runs before RestingOn is looked at, because she starts out resting on the
        // ground. The cap of 500 ends the loop if she doesn't land.
        do
        {
            space.Step(Step);
            peak = Math.Max(peak, zuli.Position.Y);
            steps++;
        } while (zuli.RestingOn is null && steps < 500);

        // Moving in whole steps may cut the peak short but mustn't raise it, so the range only
        // reaches down, by one step's travel at take-off speed.
        Assert.InRange(peak, impulse * impulse / (2 * gravity) - impulse * Step, impulse * impulse / (2 * gravity));
        Assert.InRange(steps * Step, 2 * impulse / gravity - Step, 2 * impulse / gravity + 2 * Step);
    }

    [Fact]
    public void She_lands_on_a_block_that_slides_in_under_her_and_rides_it_while_it_moves()
    {
        // The block-jump tuning: a jump that clears a block and ends on it well within 0.65 s.
        var (space, zuli) = Standing(gravity: 20);
        var block = space.Add(Block("Block1", -1.5f));
        var (moving, told) = (true, new List<string>());
        block.Touched += contact =>
        {
            told.Add(contact.Sensor.Name);
            // Once false it stays false: a side contact leaves the block sliding, and the sensor
            // under her feet stops it for good.
            moving &= !contact.Sensor.Name.Contains("Dole");
        };

        zuli.ApplyImpulse(new(0, 6));
        var (peak, seconds) = (0f, 0f);
        // Her feet pass 0.71 going up at about 0.16 s and coming down at about 0.44 s. The block's
        // right edge, from -1 at speed 4, reaches her side sensor at -0.24 after 0.19 s, when that
        // sensor is already above it. So only ZuliDole is told.
        while (zuli.RestingOn != block && seconds < 2)
        {
            if (moving)
                block.Position += new Vector2(4 * Step, 0);
            space.Step(Step);
            (peak, seconds) = (Math.Max(peak, zuli.Position.Y), seconds + Step);
        }

        Assert.Equal(block, zuli.RestingOn);
        Assert.InRange(peak, 0.75f, 1);
        Assert.InRange(seconds, 0.3f, 0.55f);
        Assert.InRange(zuli.Position.Y, 0.709f, 0.711f);
        Assert.Equal(["ZuliDole"], told);
        Assert.False(moving);

        // Moved again, it carries her with it.
        var (from, x) = (zuli.Position.X, block.Position.X);
        for (var i = 0; i < 10; i++)
        {
            block.Position += new Vector2(0.05f, 0);
            space.Step(Step);
        }
        Assert.Equal(block, zuli.RestingOn);
        Assert.Equal(from + block.Position.X - x, zuli.Position.X, 3);
        Assert.Equal(["ZuliDole"], told);
    }

    [Fact]
    public void A_block_that_reaches_her_as_she_stands_is_touched_by_her_side_first_and_by_each_sensor_once()
    {
        var (space, zuli) = Standing(gravity: 20, BodyKind.Static);
        var (fromLeft, fromRight) = (space.Add(Block("Left", -2)), space.Add(Block("Right", 2)));
        var (left, right, hers) = (new List<string>(), new List<string>(), new List<string>());
        fromLeft.Touched += contact => left.Add(contact.Sensor.Name);
        fromRight.Touched += contact => right.Add(contact.Sensor.Name);
        zuli.Touched += contact => hers.Add(contact.Sensor.Name + " " + contact.Other.Name);

        // Each near edge starts 1.5 from her middle and meets the near side sensor at 0.24, the
        // feet at 0.15 before the middle and the far side at 0.2 beyond it. Sixty steps take it
        // 2.4, enough to pass all three.
        for (var i = 0; i < 60; i++)
        {
            fromLeft.Position += new Vector2(2 * Step, 0);
            fromRight.Position -= new Vector2(2 * Step, 0);
            space.Step(Step);
        }

        Assert.Equal(Vector2.Zero, zuli.Position);
        Assert.Equal(["ZuliLevo", "ZuliDole", "ZuliDesno"], left);
        Assert.Equal(["ZuliDesno", "ZuliDole", "ZuliLevo"], right);
        Assert.Equal(["ZuliLevo Left", "ZuliDesno Right"], hers.Take(2));
    }

    [Fact]
    public void A_dynamic_body_is_pushed_aside_by_a_block_and_a_static_one_keeps_still()
    {
        var (space, zuli) = Standing(gravity: 20);
        var block = space.Add(Block("Block", -2));
        for (var i = 0; i < 40; i++)
        {
            block.Position += new Vector2(3 * Step, 0);
            space.Step(Step);
        }
        // Half the block's width plus half of hers: the block ends at 0.4, so she is pushed to
        // 1.1.
        Assert.Equal(block.Position.X + 0.5f + 0.2f, zuli.Position.X, 3);
        Assert.InRange(zuli.Position.Y, -1e-3f, 1e-3f);

        zuli.Kind = BodyKind.Static;
        zuli.ApplyImpulse(new(0, 10));
        space.Step(Step);
        Assert.Equal(Vector2.Zero, zuli.Velocity);
    }

    [Fact]
    public void In_a_scene_the_space_steps_fifty_times_a_second_and_moves_the_nodes_of_its_bodies()
    {
        var space = new PhysicsSpace { Gravity = new(0, -10) };
        var camera = Show(new Camera("MainCamera", 0).With(space));
        var zuli = space.Add(Heroine());
        zuli.Node = camera.Add(new Node("ZuliNode"));

        Game.Frames(60);

        // Nothing holds her up, so her speed counts the steps, each adding -10 * Step. Sixty
        // frames should give about 50, one more or less.
        Assert.InRange(zuli.Velocity.Y / (-10 * Step), 49, 51);
        Assert.Equal(zuli.Position.Y, zuli.Node.WorldPosition.Y, 3);
    }
}
