/*
 * Checks the scenery strips that are drawn once and then shown again, moved and scaled, while the
 * camera moves. A Setting fixes the space that strips are drawn in and tells whether they still
 * fit a given view. A Plan then picks, frame by frame, which rows to redraw into which slots and
 * which strips to show meanwhile. The tests play the part of the renderer: after each Make they
 * write the new look into the redrawn slot, which the next Make reads. AssertFilled checks that
 * the strips shown leave no gap in the window.
 */
using Corvenhold.Desktop;
using Setting = Corvenhold.Desktop.SceneryCache.Setting;

namespace Corvenhold.Tests;

public sealed class SceneryCacheTests
{
    private static readonly Viewport Window = new(720, 1440);
    private static readonly Rect Canvas = Window.Snap(Screen.Bounds);

    // 21 columns: more than one run of the wider arithmetic, and a few left over.
    [Theory]
    [InlineData(new int[0], 0, 21)]
    [InlineData(new[] { 3, 2, 17, 0 }, 4, 17)]
    [InlineData(new[] { 10, 1 }, 0, 10)]
    [InlineData(new[] { 0, 1, 20, 2 }, 1, 20)]
    [InlineData(new[] { 15, 0, 16, 1 }, 0, 15)]
    public void A_strip_is_solid_about_its_middle_up_to_the_first_column_with_any_pixel_see_through(
        int[] seeThrough,
        int from,
        int to
    )
    {
        // The middle column is 10. In the first case with pixels, column 3 on one row and 17 on
        // another bound the answer to 4 up to, but not including, 17. When column 10 itself is
        // see-through the answer is the part left of it, 0 to 10.
        const int width = 21;
        // Three rows, so that see-through pixels on different rows must be gathered into one
        // answer per column.
        var pixels = Enumerable.Repeat(new Rgba(40, 90, 60, 255), width * 3).ToArray();
        // The numbers come in pairs of column and row. An alpha of 254 is enough to count as
        // see-through.
        for (var i = 0; i < seeThrough.Length; i += 2)
            pixels[seeThrough[i + 1] * width + seeThrough[i]] = new Rgba(40, 90, 60, 254);

        Assert.Equal((from, to), SceneryCache.SolidMiddle(pixels, width, new uint[width]));
    }

    /// <summary>
    /// The cases zoom in, zoom out, move sideways, and do both at once. The zooms differ by a
    /// factor of at most 1.9 / 1.2, about 1.58, which stays under the growth at which strips stop
    /// fitting.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0, 1.24f, 0)]
    [InlineData(1.2f, 0, 1.9f, 0)]
    [InlineData(1.58f, 0, 1.0f, 0)]
    [InlineData(1.6f, 0, 1.35f, 0)]
    [InlineData(2.15f, 2.5f, 2.15f, 2.3f)]
    [InlineData(1.9f, -1.5f, 2.1f, -1.4f)]
    public void Strips_set_out_for_a_move_cover_the_view_all_the_way_and_meet_the_world_where_it_is_drawn(
        float zoom,
        float eyeX,
        float laterZoom,
        float laterEyeX
    )
    {
        var setting = Setting.WhileMoving(7, ViewAt(zoom, eyeX), ViewAt(laterZoom, laterEyeX), Canvas);

        foreach (var along in (float[])[0, 0.5f, 1])
        {
            // Zoom and eye go in a straight line from the first view to the last, so the halfway
            // view is one that the setting was not given.
            var view = ViewAt(zoom + (laterZoom - zoom) * along, eyeX + (laterEyeX - eyeX) * along);
            Assert.True(setting.Fits(view, Canvas), $"{along} of the way");
            var baked = setting.Space(view);
            for (var x = -4f; x <= 4; x += 0.7f)
            for (var y = -30f; y <= -10; y += 1.3f)
            for (var z = -2f; z <= 2; z += 1.5f)
            {
                // The same world point goes two ways: into the strip and from there to the window
                // through Shown, and straight to the window through the view. Both must end at the
                // same place.
                var point = new Vector3(x, y, z);
                var (there, drawn) = (baked.ToPixels(point), view.ToPixels(point));
                var shown = setting.Shown(new(there.X, there.Y, 0, 0), view);
                // Half a pixel off on both axes is a distance of about 0.707, so 0.71 leaves room
                // for rounding to whole pixels and no more.
                Assert.InRange(Vector2.Distance(shown.Corner, new(drawn.X, drawn.Y)), 0, 0.71f);
                // Z is compared without tolerance, so the baked space must give the very depth
                // that the view gives.
                Assert.Equal(drawn.Z, there.Z);
            }
        }
    }

    [Fact]
    public void Strips_are_drawn_again_once_they_would_grow_too_much_or_leave_a_side_open()
    {
        // This move uses up the whole growth of 1.6, so the strips are set out for the first view
        // with nothing to spare on its far side.
        var setting = Setting.WhileMoving(7, ViewAt(1.5f, 0), ViewAt(1.5f * 1.6f, 0), Canvas);

        Assert.True(setting.Fits(ViewAt(1.5f * 1.59f, 0), Canvas));
        Assert.False(setting.Fits(ViewAt(1.5f * 1.62f, 0), Canvas));
        // Zooming out by 2% would show the strips smaller than they were drawn, and the sides
        // would open. The move to 2.15 below asks for less growth, and so has room to spare: 2.15
        // / 1.4 is about 1.54, still under 1.6.
        Assert.False(setting.Fits(ViewAt(1.5f / 1.02f, 0), Canvas));
        // The growth of 1.1 is well within bounds here; it is the sideways shift of the eye that
        // uncovers a side.
        Assert.False(setting.Fits(ViewAt(1.5f * 1.1f, 0.5f), Canvas));

        // Closing in, they still fit when the wheel turns back a little.
        Assert.True(Setting.WhileMoving(7, ViewAt(1.5f, 0), ViewAt(2.15f, 0), Canvas).Fits(ViewAt(1.4f, 0), Canvas));

        // Heading too far out, they last as long as they may without growing too much.
        var widening = Setting.WhileMoving(7, ViewAt(2.0f, 0), ViewAt(1.0f, 0), Canvas);
        Assert.True(widening.Fits(ViewAt(2.0f, 0), Canvas));
        Assert.True(widening.Fits(ViewAt(2.0f / 1.59f, 0), Canvas));
        // Covering the view at 1.0 from the start would take a growth of 2 at zoom 2.0, which is
        // over the limit, so the strips give out before the move ends.
        Assert.False(widening.Fits(ViewAt(1.0f, 0), Canvas));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Strips_set_out_anew_are_drawn_a_few_a_frame_from_the_middle_while_the_old_ones_fill_the_view(int later)
    {
        // The old strips are shown as drawn, the new ones a quarter larger.
        var old = Rows(scale: 1, offset: -5, firstLook: 1);
        // Old looks count from 1 and new ones from 100, so a look below 100 marks a slot that
        // holds no new strip yet.
        var wanted = Rows(scale: 1.25f, offset: -37, firstLook: 100);
        // Six slots more than the old strips fill. They keep look 0, which belongs to no row, and
        // give the plan somewhere to draw while old strips are still shown.
        var looks = new int[old.Count + 6];
        for (var slot = 0; slot < old.Count; slot++)
            looks[slot] = old[slot].Look;
        var plan = new SceneryCache.Plan(looks.Length);
        var drawn = new List<int>();

        for (var frame = 0; drawn.Count < wanted.Count; frame++)
        {
            // At least one row is redrawn each frame, so the work must be done within as many
            // frames as there are rows.
            Assert.True(frame < wanted.Count, "never done");
            plan.Make(wanted, looks, StandInFor(old, looks), slot => looks[slot] < 100 ? -1 : 0, 3, Canvas, later);

            AssertFilled(plan.Shown);
            Assert.InRange(plan.Redraws.Count, 1, 3);
            // Those shown from the next frame on have their slots kept free in this one, and they come first.
            var laterSlots = plan.Redraws.Where(redraw => redraw.IsLater).Select(redraw => redraw.Slot).ToList();
            // When fewer redraws remain than may be put off, they are all for later, as with one
            // row left and two allowed.
            Assert.Equal(Math.Min(later, plan.Redraws.Count), laterSlots.Count);
            // A strip meant for the next frame cannot be shown in this one, so its place must
            // still be filled by something else.
            Assert.DoesNotContain(plan.Shown, shown => laterSlots.Contains(shown.Slot));
            var nearest = wanted
                .Select((row, i) => (i, Math.Abs(row.Area.Center.Y - Canvas.Center.Y)))
                .Where(each => !drawn.Contains(each.i))
                .OrderBy(each => each.Item2)
                .Take(plan.Redraws.Count)
                .Select(each => each.i);
            // Both sides are sorted, so what counts is which rows were chosen and not their order
            // within the frame.
            Assert.Equal(nearest.Order(), plan.Redraws.Select(redraw => redraw.Row).Order());
            foreach (var (row, slot, _) in plan.Redraws)
            {
                // Redrawing a slot overwrites the old strip in it. The slot may then be shown at
                // the new row's area, but no longer where the old strip stood in.
                Assert.DoesNotContain(plan.Shown, shown => shown.Slot == slot && shown.Area != wanted[row].Area);
                (looks[slot], drawn) = (wanted[row].Look, [.. drawn, row]);
            }
        }

        // With every wanted look held by some slot, the plan must show the strips and redraw
        // nothing.
        plan.Make(wanted, looks, StandInFor(old, looks), slot => 0, 3, Canvas);
        Assert.Empty(plan.Redraws);
        AssertFilled(plan.Shown);
    }

    [Fact]
    public void Rows_that_the_camera_leaves_behind_keep_their_stand_ins_and_leave_the_budget_to_the_rest()
    {
        var old = Rows(scale: 1, offset: -5, firstLook: 1);
        // Rows are marked as left at both ends: the first two, and those that reach into the last
        // 200 pixels of the canvas.
        var wanted = Rows(scale: 1.25f, offset: -37, firstLook: 100)
            .Select(row => row with { IsLeft = row.Index < 2 || row.Area.Bottom > Canvas.Bottom - 200 })
            .ToList();
        var looks = new int[old.Count + 6];
        for (var slot = 0; slot < old.Count; slot++)
            looks[slot] = old[slot].Look;
        var plan = new SceneryCache.Plan(looks.Length);

        // The budget equals the number of rows, so a row that goes without a redraw was passed
        // over for being left behind and not for want of budget.
        plan.Make(wanted, looks, StandInFor(old, looks), _ => 0, wanted.Count, Canvas);

        Assert.Equal(wanted.Count(row => !row.IsLeft), plan.Redraws.Count);
        Assert.All(plan.Redraws, redraw => Assert.False(wanted[redraw.Row].IsLeft));
        AssertFilled(plan.Shown);
    }

    [Fact]
    public void Every_strip_that_nothing_can_stand_in_for_is_drawn_in_the_same_frame()
    {
        // The old strips, drawn smaller, would leave the sides open.
        var old = Rows(scale: 1, offset: -5, firstLook: 1);
        var wanted = Rows(scale: 1.25f, offset: -37, firstLook: 100);
        var looks = new int[old.Count + 6];
        for (var slot = 0; slot < old.Count; slot++)
            looks[slot] = old[slot].Look;
        var plan = new SceneryCache.Plan(looks.Length);

        plan.Make(wanted, looks, _ => null, _ => 0, 3, Canvas, later: 2);

        Assert.Equal(wanted.Count, plan.Redraws.Count);
        Assert.DoesNotContain(plan.Redraws, redraw => redraw.IsLater);
        // No two rows may share a slot, or the second drawing would wipe out the first.
        Assert.Equal(wanted.Count, plan.Redraws.Select(redraw => redraw.Slot).Distinct().Count());
        AssertFilled(plan.Shown);
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(0, 10)]
    public void Where_old_strips_standing_in_leave_too_few_slots_those_within_the_budget_wait_for_a_later_frame(
        int rowsUncovered,
        int mostDrawnAtOnce
    )
    {
        // As where zooming out opens the view's edges: the old strips that stand in take every slot, and nothing stands
        // in at either end. Without such rows, all are drawn at once, or no slot would ever be free.
        var old = Rows(scale: 1, offset: -5, firstLook: 1);
        var wanted = Rows(scale: 1.25f, offset: -37, firstLook: 100);
        // There are no spare slots this time, so a new strip can be drawn only where an old one
        // gives up its place.
        var looks = new int[old.Count];
        for (var slot = 0; slot < old.Count; slot++)
            looks[slot] = old[slot].Look;
        var plan = new SceneryCache.Plan(looks.Length);
        var standIn = StandInFor(old, looks);
        // A set, so that a row drawn more than once still counts once towards being done.
        var drawn = new HashSet<int>();

        for (var frame = 0; drawn.Count < wanted.Count; frame++)
        {
            Assert.True(frame < wanted.Count, "never done");
            plan.Make(
                wanted,
                looks,
                slot => slot >= rowsUncovered && slot < old.Count - rowsUncovered ? standIn(slot) : null,
                _ => 0,
                2,
                Canvas,
                later: 1
            );

            AssertFilled(plan.Shown);
            // The cap on rows drawn at once holds for the first frame, where the shortage of slots
            // is met; later frames need only make progress.
            Assert.InRange(plan.Redraws.Count, 1, frame == 0 ? mostDrawnAtOnce : wanted.Count);
            foreach (var (row, slot, _) in plan.Redraws)
                (looks[slot], _) = (wanted[row].Look, drawn.Add(row));
        }
    }

    /// <summary>Rows of strips of a given scale, top down, from the first that reaches into the window.</summary>
    private static List<SceneryCache.Row> Rows(float scale, float offset, int firstLook)
    {
        // At scale 1 and offset -5 the rows start at -5, 123, 251; at 1.25 and -37 they are 160
        // high and start at -37, 123, 283. Edges mostly differ, so one new row may need parts of
        // two old ones.
        var height = 128 * scale;
        return
        [
            .. Enumerable
                .Range(0, 20)
                .Select(i => new SceneryCache.Row(i, new(0, offset + i * height, Canvas.Width, height), firstLook + i))
                .Where(row => row.Area.Y < Canvas.Bottom),
        ];
    }

    /// <summary>
    /// Looks are read at each call, not when the function is made. Once a slot has been redrawn its
    /// look no longer matches, and it stops standing in.
    /// </summary>
    private static Func<int, Rect?> StandInFor(List<SceneryCache.Row> old, int[] looks) =>
        slot => slot < old.Count && looks[slot] == old[slot].Look ? old[slot].Area : null;

    /// <summary>Every height of the window is shown once, from one strip.</summary>
    private static void AssertFilled(List<SceneryCache.Showing> shown)
    {
        // Walks down the window, with reached as the height filled so far. A strip must start
        // exactly there; the one exception is at the top, where a strip may begin above the
        // canvas.
        var reached = Canvas.Y;
        foreach (var each in shown.Where(each => each.Bottom > Canvas.Y).OrderBy(each => each.Top))
        {
            Assert.True(each.Top <= reached, $"a gap from {reached} to {each.Top}");
            Assert.True(each.Top >= reached || reached == Canvas.Y, $"two strips over {each.Top} to {reached}");
            // A strip may be shown in part, but never past the area it covers.
            Assert.True(each.Area.Y <= each.Top && each.Area.Bottom >= each.Bottom, "shown beyond the strip");
            reached = each.Bottom;
        }
        Assert.True(reached >= Canvas.Bottom, $"open below {reached}");
    }

    /// <summary>
    /// The eye's height and distance are fixed, so views differ by zoom and sideways position
    /// alone.
    /// </summary>
    private static ViewSpace ViewAt(float zoom, float eyeX) =>
        new(
            new Projection(new(eyeX, -18.5f, -9), Screen.Bounds.Center, Camera.NormalPixelsPerUnit * zoom),
            Window,
            Canvas,
            open: null
        );
}
