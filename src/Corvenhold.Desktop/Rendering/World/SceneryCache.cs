using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>
/// Still models look the same wherever the camera goes, since the view is oblique. So they are drawn once, finely enough
/// to have smooth edges, into level strips of a picture that also keeps their depths; a frame only copies from there.
/// Nor does a depth depend on the scale, so while the camera zooms or pans sideways the strips are shown enlarged and
/// shifted, set out to last all the way to where the camera is heading. When they have to be drawn again, one sample a
/// pixel while the camera moves and finely once it rests, a few are drawn each frame, nearest the middle first, and the
/// old ones stand in for the rest for as long as they still reach both sides of the view. What scrolls into view is
/// drawn at once, but coarsely until the camera rests.
/// </summary>
internal sealed partial class SceneryCache : IDisposable
{
    /// <summary>How much larger than drawn a strip is shown while the camera moves, at most.</summary>
    private const float MostEnlarged = 1.6f;

    /// <summary>
    /// How much larger than drawn a strip is shown where a move starts or ends, if it may be, so that it reaches past
    /// both sides for a pan or a turn back.
    /// </summary>
    private const float RoomToPan = 1.2f;

    private const int StripHeight = 128;
    private const int FramesToRest = 12;

    /// <summary>Samples along each side of a pixel. Two is what one smooth texture read can blend.</summary>
    private const int Fineness = 2;

    /// <summary>How many strips a frame draws while old ones can stand in for the rest, coarse and fine.</summary>
    private const int StripsPerFrame = 2;

    private const int FineStripsPerFrame = 1;

    private readonly QuadBatch batch;
    private readonly ModelPainter models;
    private readonly Viewport viewport;
    private readonly Rect canvas;
    private readonly RenderTarget fine;
    private readonly RenderTarget picture;

    /// <summary>
    /// Where a strip is drawn before it is copied into the picture; none where textures cannot be copied. A software
    /// renderer goes on taking a picture that it has drawn into as still being drawn for several frames, and in each of
    /// them whatever draws from it first waits for all the frame's drawing so far: most frames of a scroll did. The
    /// picture itself is never drawn into while there is a stage.
    /// </summary>
    private readonly RenderTarget? stage;

    private readonly Gl.ImageCopy? copy;

    /// <summary>
    /// Strips drawn in a frame for the next one, while older strips stand in for them, and the slots they go to. They are
    /// drawn down the left of <see cref="fine"/>, which the camera leaves unused while it moves, and copied into place
    /// when the next frame begins: copied at once, a strip would keep its frame waiting until it had been drawn.
    /// </summary>
    private readonly List<(int Slot, Strip Strip)> later = [];
    private readonly Rgba[] pixels;
    private readonly uint[] columns;
    private readonly Strip[] strips;
    private readonly int[] looks;
    private readonly List<Row> rows = [];
    private readonly Plan plan;
    private readonly Func<int, Rect?> standIn;
    private readonly Func<int, float> worth;
    private Setting setting;

    /// <summary>Where the camera was heading when the strips were set out for it.</summary>
    private (float PixelsPerUnit, float OriginX) heading;
    private int lastLook;
    private int framesToWait;
    private float lastHeight;

    /// <summary>Frames since the view last moved up or down.</summary>
    private int framesScrolled;
    private WorldView? view;
    private ViewSpace space;

    public SceneryCache(QuadBatch batch, ModelPainter models, Viewport viewport)
    {
        (this.batch, this.models, this.viewport, canvas) = (batch, models, viewport, viewport.Snap(Screen.Bounds));
        var width = Math.Max(1, (int)canvas.Width);
        // No more slots than a view shows: the memory counts on a large monitor, and while a new setting's strips are
        // drawn the old ones they replace mostly free enough of them, and the plan copes when they do not.
        strips = new Strip[(int)canvas.Height / StripHeight + 2];
        looks = new int[strips.Length];
        plan = new(strips.Length);
        (standIn, worth) = (StandIn, Worth);
        fine = new(width * Fineness, StripHeight * Fineness, withDepth: true, smooth: true);
        picture = new(width, StripHeight * strips.Length, withDepth: true);
        copy = Gl.FindImageCopy();
        if (copy is not null)
            stage = new(width, StripHeight, withDepth: true);
        (pixels, columns) = (new Rgba[width * StripHeight], new uint[width]);
    }

    /// <summary>The strips of the latest view, each as its left end, its solid middle and its right end.</summary>
    public List<Part> Parts { get; } = [];

    /// <summary>Brings the strips in view up to date. It declines while the light or the fog changes.</summary>
    /// <param name="atOnce">Does not wait to see whether the camera has come to rest, and draws every strip it needs.</param>
    public bool TryUpdate(WorldView view, in ViewSpace space, bool atOnce)
    {
        Parts.Clear();
        var air = AirOf(view);
        var look = HashCode.Combine(air, space.PixelsPerUnit, space.Origin.X);
        framesToWait =
            atOnce ? 0
            : look == lastLook ? Math.Max(0, framesToWait - 1)
            : FramesToRest;
        lastLook = look;
        var ahead = new ViewSpace(view.Heading, space.Viewport, space.Area, space.Open);
        if (framesToWait == 0)
            setting = new(air, space.PixelsPerUnit, space.Origin.X, Fineness);
        else if (setting.Air != air)
            return false;
        else if (
            !setting.Fits(space, canvas)
            || (heading != (ahead.PixelsPerUnit, ahead.Origin.X) && !setting.Fits(ahead, canvas))
        )
        {
            setting = Setting.WhileMoving(air, space, ahead, canvas);
            heading = (ahead.PixelsPerUnit, ahead.Origin.X);
        }

        (this.view, this.space) = (view, space);
        FindRows(view, space, atOnce ? null : ahead);
        for (var slot = 0; slot < strips.Length; slot++)
            looks[slot] = strips[slot].Look;
        framesScrolled = space.Origin.Y == lastHeight ? framesScrolled + 1 : 0;
        lastHeight = space.Origin.Y;
        var isScrolling = !atOnce && framesScrolled < FramesToRest;
        var budget =
            atOnce ? int.MaxValue
            : setting.Fineness == 1 ? StripsPerFrame
            : isScrolling ? 0
            : FineStripsPerFrame;
        // One a frame: a software renderer keeps more of its work in memory while it draws what no one waits for, and
        // with two a frame a large monitor's window took some 5 MB more at its peak.
        var canWait = stage is not null && !atOnce && setting.Fineness == 1;
        plan.Make(rows, looks, standIn, worth, budget, canvas, later: canWait ? 1 : 0);

        var baked = setting.Space(space);
        for (var i = 0; i < plan.Redraws.Count; i++)
        {
            if (plan.Redraws[i].IsLater)
                continue;
            var (row, slot) = (rows[plan.Redraws[i].Row], plan.Redraws[i].Slot);
            var (drawn, digest) = (setting, row.Look);
            // So that scrolling never waits for supersampling; those strips stand in until they are drawn finely.
            if (i >= budget && isScrolling && setting.Fineness > 1)
            {
                drawn = setting with { Fineness = 1 };
                digest = HashCode.Combine(drawn, row.Index, LookOf(view, baked, StripOf(row.Index)));
            }
            Bake(view, baked, StripOf(row.Index), slot, drawn.Fineness);
            strips[slot] = new(digest, drawn, row.Index, IsChecked: false, 0, 0);
        }
        // After the others, which would otherwise wait for these too.
        foreach (var (index, slot, isLater) in plan.Redraws)
            if (isLater)
            {
                var row = rows[index];
                Draw(view, baked, StripOf(row.Index), fine, LaterArea(later.Count), 1);
                later.Add((slot, new(row.Look, setting, row.Index, IsChecked: false, 0, 0)));
            }

        foreach (var shown in plan.Shown)
        {
            var kept = strips[shown.Slot];
            var (source, area) = (SlotArea(shown.Slot), shown.Area);
            if (shown.Top > area.Y || shown.Bottom < area.Bottom)
            {
                var scale = area.Height / source.Height;
                source = source with
                {
                    Y = source.Y + (shown.Top - area.Y) / scale,
                    Height = (shown.Bottom - shown.Top) / scale,
                };
                area = area with { Y = shown.Top, Height = shown.Bottom - shown.Top };
            }
            AddPart(source, area, 0, kept.SolidFrom, isSolid: false);
            AddPart(source, area, kept.SolidFrom, kept.SolidTo, isSolid: true);
            AddPart(source, area, kept.SolidTo, source.Width, isSolid: false);
        }
        (this.view, this.space) = (null, default);
        batch.Aim(viewport);
        return true;
    }

    /// <summary>
    /// Finds where no sky shows through a strip drawn in an earlier frame, one a frame, since each read-back takes a
    /// while; until then the whole strip is taken to let the sky through. Called before a frame draws anything, when
    /// reading back waits for nothing.
    /// </summary>
    public void CheckDrawn()
    {
        for (var i = 0; i < later.Count; i++)
        {
            var (slot, strip) = later[i];
            CopyInto(slot, fine, LaterArea(i));
            strips[slot] = strip;
        }
        later.Clear();
        for (var slot = 0; slot < strips.Length; slot++)
            if (strips[slot] is { IsChecked: false, Look: not 0 } kept)
            {
                strips[slot] = Check(slot) with { Look = kept.Look, Setting = kept.Setting, Row = kept.Row };
                return;
            }
    }

    public void Dispose()
    {
        fine.Dispose();
        picture.Dispose();
        stage?.Dispose();
    }

    /// <summary>The rows of the strips that the view shows, top down.</summary>
    /// <param name="ahead">Where the camera is heading, if the rows it leaves behind may wait.</param>
    private void FindRows(WorldView view, in ViewSpace space, ViewSpace? ahead)
    {
        rows.Clear();
        var baked = setting.Space(space);
        var height = StripHeight * setting.ScaleIn(space);
        for (var row = (int)MathF.Floor((canvas.Y - space.Origin.Y) / height); ; row++)
        {
            var strip = StripOf(row);
            var area = setting.Shown(strip, space);
            if (area.Y >= canvas.Bottom)
                break;
            var isLeft = ahead is { } then && !then.Shows(setting.Shown(strip, then));
            if (space.Shows(area))
                rows.Add(new(row, area, HashCode.Combine(setting, row, LookOf(view, baked, strip)), isLeft));
        }
    }

    /// <summary>Where an older strip would be shown in the view, if it still reaches both sides and nothing in it has changed.</summary>
    private Rect? StandIn(int slot)
    {
        var kept = strips[slot];
        if (kept.Look == 0 || kept.Setting == setting || kept.Setting.Air != setting.Air)
            return null;
        if (!kept.Setting.Covers(space, canvas))
            return null;
        var strip = StripOf(kept.Row);
        var look = HashCode.Combine(kept.Setting, kept.Row, LookOf(view!, kept.Setting.Space(space), strip));
        return look == kept.Look ? kept.Setting.Shown(strip, space) : null;
    }

    /// <summary>Empty slots go first, then strips of older settings, then those of rows farthest from the view.</summary>
    private float Worth(int slot)
    {
        var kept = strips[slot];
        return kept.Look == 0 ? float.NegativeInfinity
            : kept.Setting != setting ? float.MinValue
            : -Math.Abs(kept.Row - (rows.Count > 0 ? rows[rows.Count / 2].Index : 0));
    }

    private Rect StripOf(int row) => canvas with { Y = row * StripHeight, Height = StripHeight };

    private Rect SlotArea(int slot) => canvas with { X = 0, Y = slot * StripHeight, Height = StripHeight };

    private Rect LaterArea(int index) => canvas with { X = 0, Y = index * StripHeight, Height = StripHeight };

    private static int AirOf(WorldView view)
    {
        var air = view.Atmosphere;
        var fog = HashCode.Combine(air.FogEnabled, air.FogColor, air.FogStart, air.FogEnd, view.Projection.Eye.Z);
        return HashCode.Combine(air.ToLight, air.LightColor, fog);
    }

    private static int LookOf(WorldView view, in ViewSpace space, Rect area)
    {
        var look = 0;
        foreach (var draw in view.Models)
            if (ModelPainter.PassOf(draw) == ModelPass.Still)
            {
                var placement = view.Bones[draw.FirstBone];
                if (space.Bounds(draw.Model.Mesh, placement).Overlaps(area))
                    look = HashCode.Combine(look, draw with { FirstBone = 0 }, placement);
            }
        return look;
    }

    /// <param name="source">Its columns <paramref name="from"/> and <paramref name="to"/> are shown in <paramref name="area"/>.</param>
    private void AddPart(Rect source, Rect area, float from, float to, bool isSolid)
    {
        var scale = area.Width / source.Width;
        var (left, right) = (area.X + MathF.Round(from * scale), area.X + MathF.Round(to * scale));
        if (to > from)
            Parts.Add(
                new(
                    picture.Part(source with { X = from, Width = to - from }),
                    area with
                    {
                        X = left,
                        Width = right - left,
                    },
                    isSolid
                )
            );
    }

    /// <param name="space">The view as the strips are drawn, with their first row at the top.</param>
    private void Bake(WorldView view, in ViewSpace space, Rect strip, int slot, int fineness)
    {
        if (stage is null)
            Draw(view, space, strip, picture, SlotArea(slot), fineness);
        else
        {
            Draw(view, space, strip, stage, stage.Viewport.Bounds, fineness);
            CopyInto(slot, stage, stage.Viewport.Bounds);
        }
    }

    /// <param name="area">Where in <paramref name="target"/> the strip goes, one pixel a pixel of the view.</param>
    private void Draw(WorldView view, in ViewSpace space, Rect strip, RenderTarget target, Rect area, int fineness)
    {
        if (fineness == 1)
        {
            batch.Aim(target);
            target.Viewport.Clip(area);
            Clear();
            models.Draw(view, space.Magnified(strip, target.Viewport, area), ModelPass.Still);
            Rlgl.DisableScissorTest();
        }
        else
        {
            batch.Aim(fine);
            Clear();
            models.Draw(view, space.Magnified(strip, fine.Viewport, fine.Viewport.Bounds), ModelPass.Still);
            batch.Aim(target);
            batch.Add(fine.Part(fine.Viewport.Bounds), area, Rgba.White);
            Gl.IgnoreDepths(true);
            batch.Flush();
            Gl.IgnoreDepths(false);
        }
    }

    /// <summary>Copies a strip, with its depths, from where it was drawn into its slot of the picture.</summary>
    private void CopyInto(int slot, RenderTarget from, Rect area)
    {
        var width = picture.Viewport.Width;
        var (fromRow, toRow) = (
            from.Viewport.Height - (int)area.Bottom,
            picture.Viewport.Height - (int)SlotArea(slot).Bottom
        );
        Gl.CopyRows(copy!, from.ColorId, fromRow, picture.ColorId, toRow, width, StripHeight);
        Gl.CopyRows(copy!, from.DepthId, fromRow, picture.DepthId, toRow, width, StripHeight);
    }

    /// <summary>Finds the columns in the middle of a strip where no sky shows through.</summary>
    private Strip Check(int index)
    {
        var slot = SlotArea(index);
        batch.Aim(picture);
        Gl.ReadPixels(slot with { Y = picture.Viewport.Height - slot.Bottom }, pixels);
        var (from, to) = SolidMiddle(pixels, (int)slot.Width, columns);
        return new(0, default, 0, IsChecked: true, from, to);
    }

    /// <summary>The columns about the middle of a picture, given by rows, through which nothing shows.</summary>
    /// <param name="columns">Room for a number a column.</param>
    /// <remarks>
    /// While the camera zooms, a strip is checked in most frames. Walking it a column at a time, against the way the
    /// pixels lie, took longer than reading it back, so all its rows are and-ed together first, many columns at once:
    /// a column's alpha stays whole only if it is whole all the way down.
    /// </remarks>
    internal static (int From, int To) SolidMiddle(ReadOnlySpan<Rgba> pixels, int width, Span<uint> columns)
    {
        var rows = MemoryMarshal.Cast<Rgba, uint>(pixels);
        var anded = columns[..width];
        rows[..width].CopyTo(anded);
        for (var start = width; start + width <= rows.Length; start += width)
        {
            var row = rows.Slice(start, width);
            var x = 0;
            for (; x <= width - Vector<uint>.Count; x += Vector<uint>.Count)
                (new Vector<uint>(anded[x..]) & new Vector<uint>(row[x..])).CopyTo(anded[x..]);
            for (; x < width; x++)
                anded[x] &= row[x];
        }

        // Alpha is the last of the four bytes.
        var alpha = BitConverter.IsLittleEndian ? 0xFF00_0000u : 0xFFu;
        var (from, to) = (width / 2, width / 2);
        while (from > 0 && (anded[from - 1] & alpha) == alpha)
            from--;
        while (to < width && (anded[to] & alpha) == alpha)
            to++;
        return (from, to);
    }

    private static void Clear()
    {
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <param name="IsSolid">No sky shows through it.</param>
    public readonly record struct Part(Picture Picture, Rect Area, bool IsSolid);

    /// <summary>All that the strips are drawn with: the light and fog, a scale, and where the world's origin lies.</summary>
    /// <param name="OriginX">Where the world's origin is drawn across; the strips' rows count down from it.</param>
    /// <param name="Fineness">Samples along each side of a pixel.</param>
    public readonly record struct Setting(int Air, float PixelsPerUnit, float OriginX, int Fineness)
    {
        private const float Slack = 1e-3f;

        /// <summary>
        /// Sets the strips out for a camera on the move, so that they last all the way to where it is heading: never
        /// shown shrunk, or a side would open, nor enlarged too much at either end. Within that they are drawn a little
        /// smaller still, so that they reach past both sides for a pan or a turn back. If the heading is too far they
        /// last as long as they may, and they are never drawn smaller than the whole tower's width.
        /// </summary>
        public static Setting WhileMoving(int air, in ViewSpace space, in ViewSpace heading, Rect canvas)
        {
            var (now, then) = (space.PixelsPerUnit, heading.PixelsPerUnit);
            var (low, high) = (Math.Min(now, then), Math.Max(now, then));
            var scale =
                high / MostEnlarged <= low ? Math.Max(high / MostEnlarged, low / RoomToPan)
                : then < now ? now / MostEnlarged
                : now;
            scale = Math.Max(scale, Math.Min(low, Camera.NormalPixelsPerUnit * space.Viewport.Density));
            var (from, to) = OriginsReaching(space, scale, canvas);
            if (then <= scale * (MostEnlarged + Slack) && then >= scale * (1 - Slack))
            {
                var (headingFrom, headingTo) = OriginsReaching(heading, scale, canvas);
                if (Math.Max(from, headingFrom) <= Math.Min(to, headingTo))
                    (from, to) = (Math.Max(from, headingFrom), Math.Min(to, headingTo));
            }
            // Centred, so that the strips reach as far beyond either side of the view.
            return new(air, scale, (from + to) / 2, 1);
        }

        /// <summary>How much larger the view shows what the strips hold.</summary>
        public float ScaleIn(in ViewSpace space) => space.PixelsPerUnit / PixelsPerUnit;

        /// <summary>The view as the strips are drawn.</summary>
        public ViewSpace Space(in ViewSpace space) =>
            space with
            {
                Origin = new(OriginX, 0),
                PixelsPerUnit = PixelsPerUnit,
            };

        /// <summary>Where the view shows a part of the strips, on whole pixels, so that neighbours meet.</summary>
        public Rect Shown(Rect part, in ViewSpace space)
        {
            var (scale, origin) = (ScaleIn(space), new Vector2(OriginX, 0));
            var from = Vector2.Round(space.Origin + (part.Corner - origin) * scale);
            var to = Vector2.Round(space.Origin + (part.Corner + part.Size - origin) * scale);
            return new(from, to - from);
        }

        /// <summary>Whether the strips, as they are, can show the view: not enlarged too much, and reaching both sides.</summary>
        public bool Fits(in ViewSpace space, Rect canvas) =>
            ScaleIn(space) < MostEnlarged + Slack && Covers(space, canvas);

        /// <summary>Whether the strips reach both sides of the view, however enlarged.</summary>
        public bool Covers(in ViewSpace space, Rect canvas)
        {
            var shown = Shown(canvas, space);
            return ScaleIn(space) > 1 - Slack && shown.X <= canvas.X && shown.Right >= canvas.Right;
        }

        /// <summary>From where to where the world's origin may lie in the strips for them to reach both sides of a view.</summary>
        private static (float From, float To) OriginsReaching(in ViewSpace space, float pixelsPerUnit, Rect canvas)
        {
            var enlarged = space.PixelsPerUnit / pixelsPerUnit;
            return (
                canvas.X - (canvas.X - space.Origin.X) / enlarged,
                canvas.Right - (canvas.Right - space.Origin.X) / enlarged
            );
        }
    }

    /// <param name="Look">A digest of all that decided its pixels; 0 while the slot holds nothing.</param>
    /// <param name="IsChecked">Until it is, the whole strip is taken to let the sky through.</param>
    private readonly record struct Strip(
        int Look,
        Setting Setting,
        int Row,
        bool IsChecked,
        int SolidFrom,
        int SolidTo
    );
}
