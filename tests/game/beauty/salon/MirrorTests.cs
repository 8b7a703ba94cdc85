/*
 * Plays the make-up mirror in the real salon scene, from brush strokes to the stored face paint.
 * The constructor starts the hub for a returning player; most tests then call Enter, which loads
 * the salon and lets it settle. Strokes are made either straight through the painter, after
 * UzetaCetka has put a brush in hand, or with the pointer through Game.Press, Move and Release.
 * The results are read from the pixels of PaintLayers.FaceCanvas, the preferences and the
 * Constants flags.
 */
namespace Zulidance.Tests;

/// <summary>The make-up mirror, played in this process with the real salon scene.</summary>
public sealed class MirrorTests : GameTest
{
    public MirrorTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    /// <summary>
    /// Looked up anew on each use, because loading a scene again replaces the nodes and a kept
    /// reference would point into the old one.
    /// </summary>
    static FacePainter Painter => Node.Find<FacePainter>("MakeUpAll")!;

    static BeautyController Salon => Node.Find<BeautyController>("BeautySalon")!;

    void Enter()
    {
        Game.Loop.World.Load(Scenes.BeautySalon);
        Game.Wait(2);
    }

    /// <summary>A point of her make-up square on the screen.</summary>
    static Vector2 Screen(float x, float y) => Painter.faceLayer.ToScreen(new(x, y));

    /// <summary>
    /// The comma separates the two numbers, so they are written in the invariant culture and
    /// rounded to whole pixels; a decimal comma would break the pair.
    /// </summary>
    static string At(Vector2 point) => FormattableString.Invariant($"{point.X:0},{point.Y:0}");

    /// <summary>Where the pointer must be for the tip of the brush in hand to touch a point of the screen.</summary>
    static Vector2 PointerFor(Node tip, Vector2 screen) => screen - (tip.ScreenPosition - Gesture.Pointer);

    static List<(int Column, int Row)> Painted()
    {
        var canvas = PaintLayers.FaceCanvas;
        var painted = new List<(int, int)>();
        for (var row = 0; row < canvas.Height; row++)
        for (var column = 0; column < canvas.Width; column++)
            if (canvas[column, row] is { Red: < 250 } or { Green: < 250 } or { Blue: < 250 })
                painted.Add((column, row));
        return painted;
    }

    /// <summary>Sweeps a stroke to and fro over the whole face.</summary>
    static void SweepWholeFace()
    {
        for (var y = -170f; y <= 200; y += 14)
        {
            for (var x = -190f; x <= 190; x += 20)
                Painter.StrokeTo(Screen(y % 28 == 0 ? x : -x, y));
            // A point off her face closes each row, so that the end of one is not joined to the
            // start of the next by a line across the face.
            Painter.StrokeTo(new(-1, -1));
        }
    }

    [Theory]
    [InlineData(0, "CetkaSenka1", FaceRegion.Eyelids)]
    [InlineData(1, "CetkaRumenilo1", FaceRegion.Cheeks)]
    [InlineData(2, "CetkaMaskara1", FaceRegion.Lashes)]
    [InlineData(3, "CetkaRuz1", FaceRegion.Lips)]
    public void Each_tab_lets_its_make_up_reach_only_its_part_of_her_face(int tab, string brush, FaceRegion region)
    {
        Enter();
        Salon.SetSelectedMakeUpObjects(tab);
        Game.Frames(1);
        Painter.UzetaCetka(brush);
        SweepWholeFace();

        var painted = Painted();
        // Assert.All passes on an empty list, so a brush that painted nothing has to be caught
        // first.
        Assert.True(painted.Count > 500, $"{brush} painted {painted.Count} pixels.");
        // Canvas pixels and face regions use different coordinates, so each pixel is converted
        // before it is tested.
        Assert.All(painted, p => Assert.True(FaceRegions.Allows(region, FaceRegions.ToLayer(p.Column, p.Row))));
        Assert.Equal("set", PlayerPrefs.GetString(FacePainter.MakeUpKey));
    }

    [Fact]
    public void A_stroke_faster_than_the_frames_leaves_no_gaps()
    {
        Enter();
        // Pressed before any position is worked out, because PointerFor needs the brush in hand.
        Game.Press("CetkaSenka1");
        var tip = Painter.tips[MakeUpKinds.ShadowTool][0];
        // Across her left lid, from one end to the other, in a single frame.
        var (from, to) = (Screen(40, 10), Screen(124, 10));
        Game.Move(At(PointerFor(tip, from)), 0.05);
        Game.Wait(0.1);
        // No time is given to this move, so the whole lid is crossed in one jump and the painter
        // has to fill in what lies between.
        Game.Move(At(PointerFor(tip, to)), 0);
        Game.Release();
        Game.Wait(0.5);

        var columns = Painted().Select(p => p.Column).ToHashSet();
        var (first, last) = (columns.Min(), columns.Max());
        Assert.True(last - first > 150, $"The stroke ran from column {first} to {last} only.");
        // The range ends one column before the last, which is known to be painted.
        var gaps = Enumerable.Range(first, last - first).Where(column => !columns.Contains(column)).ToList();
        Assert.True(gaps.Count == 0, $"No paint in columns {string.Join(", ", gaps)}.");
    }

    [Fact]
    public void The_remover_takes_off_make_up_and_face_paint_and_gives_the_tab_its_mask_back()
    {
        Enter();
        Painter.UzetaCetka("CetkaSenka3");
        SweepWholeFace();
        Assert.NotEmpty(Painted());
        Painter.SetFacePaint(2);
        Assert.Equal(2, PaintLayers.FacePaint);
        // She turns to admire it; the wipe waits till she faces the mirror again.
        Game.Wait(4);

        Game.Press(FacePainter.RemoverName);
        var tip = Painter.removerTip;
        // Ten passes, from -80 to 100 in steps of 20, with the pointer worked out anew for each
        // end because the tip moves with the remover.
        for (var y = -80; y <= 110; y += 20)
        {
            Game.Move(At(PointerFor(tip, Screen(-150, y))), 0.1);
            Game.Move(At(PointerFor(tip, Screen(150, y))), 0.3);
        }
        // The first tab's mask is hidden only while the remover is held; the check after the
        // release finds it shown again.
        Assert.False(Painter.maskeSminka[0].Shown);
        Game.Release();
        Game.Wait(0.5);

        Assert.Empty(Painted());
        Assert.Null(PaintLayers.FacePaint);
        Assert.True(Painter.maskeSminka[0].Shown);
    }

    [Theory]
    [InlineData(3, null)]
    [InlineData(2, 2)]
    public void A_face_paint_she_does_not_own_comes_off_as_the_salon_starts(int worn, int? shown)
    {
        // Hers for good: the first three; the fourth was lent by a video on an earlier visit.
        TypedPrefs.SetBoolArray(PaintLayers.OwnedFacePaintsKey, [true, true, true, false, false]);
        // Marks the first visit as past, so the salon reads the row above and does not store its
        // own in its place.
        PlayerPrefs.SetString("FacePaintFirstTime", "set");
        Enter();
        Painter.SetFacePaint(worn);
        Assert.Equal(worn, PaintLayers.FacePaint);
        Game.Loop.World.Load(Scenes.Map);
        Game.Wait(1);
        // Leaving for the map does not take the paint off, owned or not; that happens only as the
        // salon starts again.
        Assert.Equal(worn, PaintLayers.FacePaint);

        Enter();
        Assert.Equal(shown, PaintLayers.FacePaint);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(17, 17)]
    [InlineData(18, null)]
    [InlineData(-1, null)]
    [InlineData(int.MaxValue, null)]
    public void A_stored_face_paint_that_is_none_of_hers_counts_as_none(int stored, int? shown)
    {
        // Every face paint hers for good, so that only the stored number decides.
        TypedPrefs.SetBoolArray(PaintLayers.OwnedFacePaintsKey, [.. Enumerable.Repeat(true, PaintLayers.FacePaints)]);
        PlayerPrefs.SetString("FacePaintFirstTime", "set");
        PlayerPrefs.SetInt(PaintLayers.FacePaintKey, stored);
        Enter();
        Game.Frames(2);
        Assert.Equal(shown, PaintLayers.FacePaint);
    }

    [Fact]
    public void A_row_move_cut_short_by_a_tab_leaves_the_brushes_free()
    {
        Enter();
        Game.Tap(SalonScene.MakeUpTabPrefix + 1);
        Game.Tap(RowTool.Blush.RightArrow);
        Game.Frames(3);
        // Moving a row locks the brushes. The tab tapped below hides that row in mid-move, so the
        // lock has to be lifted by the tab itself, and the next assertion allows no time for it.
        Assert.False(Constants.allowMakeUpControl);
        Game.Tap(SalonScene.MakeUpTabPrefix + 0);
        Assert.True(Constants.allowMakeUpControl);

        Game.Press("CetkaSenka1");
        Assert.False(Painter.idle);
        Game.Release();
    }

    [Fact]
    public void Seven_moves_of_the_blush_row_bring_it_round_and_each_jumps_only_between_the_parkings()
    {
        Enter();
        Game.Tap(SalonScene.MakeUpTabPrefix + 1);
        var row = Node.Find<BrushRow>("Row")!;
        var start = row.cetke.Select(item => item.Node.Position).ToArray();
        for (var move = 1; move <= 7; move++)
        {
            // The states are copied first, for the move changes them at once; an item that goes
            // from 5 to 6 is the one passing between the two parkings.
            var before = row.cetke.Select(item => item.stanjeCetke).ToArray();
            row.PomeriSveDesno();
            var jumped = row.cetke.Where((item, i) => before[i] == 5 && item.stanjeCetke == 6).ToList();
            Assert.Single(jumped);
            // Checked before any time passes: this item stands in place 6 immediately, while the
            // wait below gives the others time to slide.
            Assert.Equal(RowItem.SlotPosition(RowKind.Blush, 6), jumped[0].Node.Position);
            Game.Wait(0.4);
        }
        // After seven moves every item is back where it began, exactly and with no drift.
        Assert.Equal(start, row.cetke.Select(item => item.Node.Position));
        // The brushes wait a moment and a half after the last item stops.
        Assert.False(Constants.allowMakeUpControl);
        // With the 0.4 seconds already waited this makes 1.7, just past the pause of a second and
        // a half.
        Game.Wait(1.3);
        Assert.True(Constants.allowMakeUpControl);
    }

    [Fact]
    public void A_poke_on_her_head_makes_her_flutter_her_lashes_and_a_second_starts_it_again()
    {
        Enter();
        var head = Node.Find<Animator>("Zuli")!;
        Game.Tap(FacePainter.Buttons.WholeHead);
        // The tap does not change the number in the same moment; it is still the idle one here and
        // is read again 0.15 seconds later.
        Assert.Equal(FacePainter.HeadIdle, head.GetInteger(FacePainter.HeadParameter));
        Game.Wait(0.15);
        Assert.Equal(10, head.GetInteger(FacePainter.HeadParameter));
        Game.Wait(1.2);
        Game.Tap(FacePainter.Buttons.RightEye);
        Game.Wait(0.15);
        // The right eye gives 5 where the whole head gave 10, so the second poke is seen to start
        // a flutter of its own.
        Assert.Equal(5, head.GetInteger(FacePainter.HeadParameter));
        Game.Wait(1);
        Assert.Equal(FacePainter.HeadIdle, head.GetInteger(FacePainter.HeadParameter));
    }

    [Theory]
    [InlineData(false, false, 1000)]
    [InlineData(true, true, 1002)]
    public void Her_first_entry_in_the_salon_passes_through_her_mood(bool hungry, bool bored, int mood)
    {
        (Constants.dressUp_ballerina, Constants.hurt_ballerina, Constants.sleepy_ballerina) = (false, false, false);
        (Constants.hungry_ballerina, Constants.bored_ballerina, Constants.bathtub_ballerina) = (hungry, bored, false);
        // Loaded here and not through Enter, whose two seconds would pass over the numbers this
        // test is after.
        Game.Loop.World.Load(Scenes.BeautySalon);
        var body = Node.Find<Animator>("Zuli");
        var seen = new List<int>();
        for (var frame = 0; frame < 30; frame++)
        {
            // One frame at a time, because the mood's number may stand only briefly before 1010
            // follows it.
            Game.Frames(1);
            body ??= Node.Find<Animator>("Zuli");
            // Notes a number only when it differs from the last one and is above zero, so 30
            // frames shrink to the order of entries. Hungry and bored together must give 1002 and
            // then 1010.
            if (body?.GetInteger("AnimationID") is int id and > 0 && (seen.Count == 0 || seen[^1] != id))
                seen.Add(id);
        }
        Assert.Equal([mood, 1010], seen);
    }

    [Fact]
    public void The_scene_holds_what_the_rules_lean_on()
    {
        var catalogue = MakeUpCatalogue.Current;
        foreach (
            var kind in new[]
            {
                BeautyKinds.Shadow,
                BeautyKinds.Blush,
                BeautyKinds.Mascara,
                BeautyKinds.FacePaint,
                BeautyKinds.Lipstick,
            }
        )
            Assert.Contains(catalogue.Of(kind), item => item.owned && item.price == 0);
        Assert.All(
            catalogue.Of(BeautyKinds.FacePaint).Concat(catalogue.eyeShadows),
            item => Assert.True(item.owned || item.price > 0)
        );

        Enter();
        for (var tab = 0; tab < 5; tab++)
        {
            Salon.SetSelectedMakeUpObjects(tab);
            Game.Frames(1);
            // The remover stands beside every row, the mascara's too, or lashes once painted could never be wiped.
            Assert.True(Node.Find(FacePainter.RemoverName) is { IsActive: true }, $"tab {tab}");
        }
        // Each stencil rides in its own tool panel, and shows only with it.
        Assert.All(Painter.maskeSminka, mask => Assert.EndsWith("Panel", mask.Parent!.Name));

        // A face paint's marker lies below its button and never covers it.
        Salon.SetSelectedMakeUpObjects(4);
        Game.Frames(1);
        for (var n = 1; n <= PaintLayers.FacePaints; n++)
        {
            var button = Node.Find(FacePaintTool.ButtonPrefix + n)!;
            // Where a face paint has no get marker, the last child of its node is measured in its
            // place.
            var marker = Node.Find(FacePaintTool.GetPrefix + n) ?? Node.Find("FacePaint" + n)!.Children[^1];
            var below = marker.ToScreen(new(0, -marker.Height / 2)).Y;
            Assert.True(below > button.ToScreen(new(0, button.Height / 2)).Y, $"face paint {n}");
        }
    }
}
