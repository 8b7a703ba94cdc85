/*
 * Keeps a dictionary from each gem of the rules to its picture and brings the two into step on
 * every call of Step. Between steps callers set what is to happen: Born places a falling gem,
 * PopAt sets the time of a burst, Fade sends a gem away and MoveFrom holds back the falling. Step
 * then makes missing pictures, bursts or fades destroyed gems, redraws changed ones and moves the
 * rest. Moving and Popping tell what the last step found, and the events Popped and Landed report
 * what happened in it.
 */
using Zulidance.Game.GemChain;

namespace Zulidance.Game;

/// <summary>
/// One picture for each gem, kept in step with the rules: it falls to its square, shows the gem's kind and whether it
/// is in the chain, and bursts at the moment the cycle reaches it.
/// </summary>
public sealed class GemViews(LevelManager game, GemBoardView board)
{
    const float Size = 132,
        StartSpeed = 700,
        Acceleration = 5200;

    sealed class View(Item gem, Sprite body)
    {
        public readonly Item Gem = gem;
        public readonly Sprite Body = body;
        public float Speed;
        /// <summary>
        /// The largest double means that no burst time was set; Step lets such a gem fade instead
        /// once it is destroyed.
        /// </summary>
        public double PopAt = double.MaxValue;
        /// <summary>
        /// The look last drawn, compared as a whole in Dress so that the picture is rebuilt only
        /// when part of it changes.
        /// </summary>
        public (int, ItemsTypes, bool, bool, int) Look = (-2, ItemsTypes.NONE, false, false, 0);
        public bool Fading;
    }

    readonly Dictionary<Item, View> views = [];
    readonly List<View> stepping = [];
    readonly Dictionary<int, int> bornInColumn = [];

    /// <summary>Gems may move towards their squares from this moment; pops before it are the chain's.</summary>
    public double MoveFrom { get; set; }

    public bool Moving { get; private set; }

    /// <summary>Something is still to burst or fade.</summary>
    public bool Popping { get; private set; }

    public event Action<Item, Vector2>? Popped;
    public event Action? Landed;

    /// <summary>Where a gem's picture stands now, on the screen.</summary>
    public Vector2 ScreenOf(Item gem) =>
        views.TryGetValue(gem, out var view)
            ? view.Body.ToScreen(default)
            : board.Gems.ToScreen(board.Centre(gem.square!));

    /// <summary>
    /// The earliest time wins: 2.0 followed by 1.5 gives 1.5, and a later 3.0 changes nothing. A
    /// time alone bursts nothing, as Step also asks that the gem be destroyed.
    /// </summary>
    public void PopAt(Item gem, double time)
    {
        if (views.TryGetValue(gem, out var view))
            view.PopAt = Math.Min(view.PopAt, time);
    }

    public void Fade(Item gem)
    {
        if (!views.TryGetValue(gem, out var view))
            return;
        // The view stays in the dictionary while it fades; the flag makes Step leave it undressed
        // and unmoved until the picture is gone.
        view.Fading = true;
        view.Body.With(new Fader(view.Body));
    }

    /// <summary>A new gem falls in from above its column, behind those born before it in the same cycle.</summary>
    public void Born(Item gem, bool falling)
    {
        var view = Make(gem);
        if (!falling)
            return;
        var col = gem.square!.col;
        // The first gem born in a column starts at row -1, the second at -2, the third at -3, so
        // they fall in a line without overlapping.
        var above = bornInColumn[col] = bornInColumn.GetValueOrDefault(col) + 1;
        view.Body.Position = board.Centre(col, -above);
    }

    /// <summary>
    /// Call this between cycles; otherwise the counts run on and new gems start ever higher above
    /// the board.
    /// </summary>
    public void NewCycle() => bornInColumn.Clear();

    /// <summary>Tilts the hinted gems by some degrees; the others stand straight.</summary>
    public void Wiggle(List<Item> hinted, float degrees)
    {
        // The spin of every view is set on each call, so an empty list puts all gems straight
        // again.
        foreach (var view in views.Values)
            view.Body.Pose.Spin = hinted.Contains(view.Gem) ? degrees : 0;
    }

    /// <summary>
    /// The gem must have a square, since the picture starts at its centre. The first picture is
    /// only a beginning: Dress replaces it before Make returns.
    /// </summary>
    View Make(Item gem)
    {
        var body = Picture("gemchain/gem0").Sized(Size, Size).At(board.Centre(gem.square!));
        board.Gems.Add(body.Named("Gem" + Math.Min(gem.COLOR, 9)).Tappable(HitShape.Oval));
        var view = views[gem] = new(gem, body);
        Dress(view);
        return view;
    }

    public void Step(double now, float dt)
    {
        var all = game.AllItems;
        // Gems that were never announced through Born get their picture here, already on their
        // square. One that should fall in needs its Born call before this step.
        for (var i = 0; i < all.Count; i++)
            if (!views.ContainsKey(all[i]))
                Make(all[i]);
        Moving = false;
        Popping = false;
        var landed = false;
        // The loop walks a copy because it removes views as it goes, and a Popped handler may call
        // methods that add some. Keeping the list in a field reuses its storage from frame to
        // frame.
        stepping.Clear();
        stepping.AddRange(views.Values);
        foreach (var view in stepping)
        {
            if (view.Fading)
            {
                if (view.Body.IsDestroyed || view.Body.Alpha <= 0)
                    views.Remove(view.Gem);
                continue;
            }
            if (view.Gem.destroyed && now >= view.PopAt)
            {
                // The event comes before the picture is destroyed, as its place on the screen is
                // read from it; the view is also still listed then, so ScreenOf works in a
                // handler.
                Popped?.Invoke(view.Gem, view.Body.ToScreen(default));
                view.Body.Destroy();
                views.Remove(view.Gem);
                continue;
            }
            if (view.Gem.destroyed && view.PopAt == double.MaxValue)
            {
                Fade(view.Gem);
                continue;
            }
            // A destroyed gem gets this far only while it waits for its burst time. Gems already
            // fading have left the loop above and do not count.
            Popping |= view.Gem.destroyed;
            Dress(view);
            // Until MoveFrom gems are redrawn but stand still, and Moving stays false even when
            // some are away from their squares.
            if (now < MoveFrom || view.Gem.square is null)
                continue;
            // The operator |= calls Move for each view even after one has landed; a
            // short-circuiting test would leave the others hanging for that frame.
            landed |= Move(view, board.Centre(view.Gem.square), dt);
        }
        if (landed)
            Landed?.Invoke();
    }

    /// <summary>
    /// Returns true only in the step in which the gem arrives. One already within half a unit of
    /// its place gives false, so Landed is not raised again for gems at rest.
    /// </summary>
    bool Move(View view, Vector2 target, float dt)
    {
        var offset = target - view.Body.Position;
        var distance = offset.Length();
        if (distance < 0.5f)
        {
            view.Speed = 0;
            return false;
        }
        Moving = true;
        // A gem at rest starts from 700 units a second and gains speed on each step: with dt =
        // 0.02 the first speed is 804 and the step about 16 units, the next 908 and about 18.
        view.Speed = Math.Max(view.Speed, StartSpeed) + Acceleration * dt;
        var step = view.Speed * dt;
        if (step < distance)
        {
            view.Body.Position += offset / distance * step;
            return false;
        }
        // A step that would reach or pass the square ends exactly on it, so a long frame cannot
        // carry the gem beyond.
        view.Body.Position = target;
        view.Speed = 0;
        (view.Body.Get<Squash>() ?? view.Body.With(new Squash(view.Body)).Get<Squash>()!).Restart();
        return true;
    }

    /// <summary>Shows the gem's kind, its colour and whether it is in the chain.</summary>
    void Dress(View view)
    {
        var gem = view.Gem;
        // The timer counts only for bombs, so a change of it does not cause other gems to be
        // rebuilt.
        var look = (
            gem.COLOR,
            gem.CurrentType,
            gem.awaken,
            gem.light,
            gem.CurrentType == ItemsTypes.BOMB ? gem.bombTimer : 0
        );
        if (look == view.Look)
            return;
        view.Look = look;
        var body = view.Body;
        // The name says what the player sees: the colour, and a stripe or a bomb.
        body.Name =
            "Gem"
            + Math.Min(gem.COLOR, 9)
            + (
                gem.IsExtraItem() ? "Striped"
                : gem.CurrentType == ItemsTypes.BOMB ? "Bomb"
                : ""
            );
        // The halo, stripe or timer of the former look must go first, or they would pile up. The
        // list is copied because destroying a child changes it.
        foreach (var child in body.Children.ToList())
            child.Destroy();
        // Colour 1001 is held to 5 here so that a gem picture exists, while the name above holds
        // it to 9.
        var colour = Math.Clamp(gem.COLOR, 0, 5);
        body.Scale = new(gem.awaken ? 1.12f : 1);
        if (gem.light)
            body.Add(Picture("gemchain/halo").Sized(Size * 1.5f, Size * 1.5f).With(Motion.Spin()));
        switch (gem.CurrentType)
        {
            case ItemsTypes.INGREDIENT:
                // Ingredients carry their index plus 1000 as colour: 1001 shows the sprite of
                // ingrTarget entry 1.
                body.Picture = game.ingrTarget[gem.COLOR - 1000].sprite;
                body.Add(Picture("gemchain/down").Sized(56, 56).At(44, 44).With(Motion.Float()));
                return;
            case ItemsTypes.BOMB:
                body.Picture = "gemchain/bomb";
                body.Add(Picture("gemchain/gem" + colour).Sized(60, 60).At(0, 10));
                body.Add(Picture("gemchain/wick").Sized(44, 44).At(28, -62).With(Motion.Pulse()));
                body.Add(
                    Text(Math.Max(0, gem.bombTimer).ToString(), 46, 70)
                        .Colored(Palette.White)
                        .Outlined(Palette.RimOf(Tone.Pink))
                        .At(44, 44)
                );
                return;
        }
        body.Picture = "gemchain/gem" + colour + (gem.awaken ? "-lit" : "");
        if (gem.IsExtraItem())
            body.Add(
                Picture("gemchain/stripe")
                    .Sized(Size, Size)
                    .Turned(gem.CurrentType == ItemsTypes.HORIZONTAL_STRIPPED ? 90 : 0)
                    .With(Motion.Pulse())
            );
    }

    /// <summary>A gem squashes a little as it lands.</summary>
    sealed class Squash(Node node) : Component
    {
        float t;

        /// <summary>
        /// One Squash stays on the picture and is run again at each landing, so a landing during a
        /// squash starts it over instead of adding a second.
        /// </summary>
        public void Restart()
        {
            t = 0;
            Enabled = true;
        }

        protected override void OnFrame()
        {
            t += Engine.Time.Delta;
            // Half a sine wave over 0.18 seconds: at 0.09 the gem is 1.12 wide and 0.88 high, and
            // at the end it has its own shape again.
            var k = MathF.Sin(MathF.Min(t / 0.18f, 1) * MathF.PI) * 0.12f;
            node.Pose.Stretch = new(1 + k, 1 - k);
            if (t >= 0.18f)
            {
                node.Pose.Stretch = Vector2.One;
                Enabled = false;
            }
        }
    }

    /// <summary>A gem fades away in a second, as a board is made anew.</summary>
    sealed class Fader(Node node) : Component
    {
        protected override void OnFrame()
        {
            node.Alpha -= Engine.Time.Delta;
            if (node.Alpha <= 0)
                node.Destroy();
        }
    }
}
