namespace Corvenhold.Desktop;

/// <summary>
/// Still models look the same wherever the camera goes, since the view is oblique. So they are drawn once, finely enough
/// to have smooth edges, into level strips of a picture that also keeps their depths; a frame only copies from there.
/// Nor does a depth depend on the scale, so while the camera zooms or pans sideways the strips are shown enlarged and
/// shifted. They are drawn again, one sample a pixel, when they would grow too much or leave a side of the view open,
/// and finely once the camera rests.
/// </summary>
internal sealed class SceneryCache : IDisposable
{
    /// <summary>How much larger than drawn a strip is shown while the camera moves, at most.</summary>
    private const float MostEnlarged = 1.2f;

    private const int StripHeight = 128;
    private const int FramesToRest = 12;

    /// <summary>Samples along each side of a pixel. Two is what one smooth texture read can blend.</summary>
    private const int Fineness = 2;

    private readonly QuadBatch batch;
    private readonly ModelPainter models;
    private readonly Viewport viewport;
    private readonly Rect canvas;
    private readonly RenderTarget fine;
    private readonly RenderTarget picture;
    private readonly Rgba[] pixels;

    /// <summary>A ring: a strip that comes into view takes the place of one that has left it.</summary>
    private readonly Strip[] strips;
    private Setting setting;
    private int lastLook;
    private int framesToWait;

    public SceneryCache(QuadBatch batch, ModelPainter models, Viewport viewport)
    {
        (this.batch, this.models, this.viewport, canvas) = (batch, models, viewport, viewport.Snap(Screen.Bounds));
        var width = Math.Max(1, (int)canvas.Width);
        strips = new Strip[(int)canvas.Height / StripHeight + 2];
        fine = new(width * Fineness, StripHeight * Fineness, withDepth: true, smooth: true);
        picture = new(width, StripHeight * strips.Length, withDepth: true);
        pixels = new Rgba[width * StripHeight];
    }

    /// <summary>The strips of the latest view, each as its left end, its solid middle and its right end.</summary>
    public List<Part> Parts { get; } = [];

    /// <summary>Brings the strips in view up to date. It declines while the light or the fog changes.</summary>
    /// <param name="atOnce">Does not wait to see whether the camera has come to rest.</param>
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
        if (framesToWait == 0)
            setting = new(air, space.PixelsPerUnit, space.Origin.X, Fineness);
        else if (setting.Air != air)
            return false;
        else if (!setting.Fits(space, canvas))
            setting = Setting.WhileMoving(air, space, canvas, narrows: setting.ScaleIn(space) > MostEnlarged);

        var baked = setting.Space(space);
        var height = StripHeight * setting.ScaleIn(space);
        for (var row = (int)MathF.Floor((canvas.Y - space.Origin.Y) / height); ; row++)
        {
            var strip = canvas with { Y = row * StripHeight, Height = StripHeight };
            var area = setting.Shown(strip, space);
            if (area.Y >= canvas.Bottom)
                break;
            if (!space.Shows(area))
                continue;
            var slot = (row % strips.Length + strips.Length) % strips.Length;
            var source = strip with { X = 0, Y = slot * StripHeight };
            var digest = HashCode.Combine(setting, row, LookOf(view, baked, strip));
            ref var kept = ref strips[slot];
            if (kept.Look != digest)
            {
                Bake(view, baked, strip, source);
                kept = new(digest, IsChecked: false, 0, 0);
            }
            else if (!kept.IsChecked)
                kept = Check(source) with { Look = digest };

            AddPart(source, area, 0, kept.SolidFrom, isSolid: false);
            AddPart(source, area, kept.SolidFrom, kept.SolidTo, isSolid: true);
            AddPart(source, area, kept.SolidTo, source.Width, isSolid: false);
        }
        batch.Aim(viewport);
        return true;
    }

    public void Dispose()
    {
        fine.Dispose();
        picture.Dispose();
    }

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
    private void Bake(WorldView view, in ViewSpace space, Rect strip, Rect slot)
    {
        if (setting.Fineness == 1)
        {
            batch.Aim(picture);
            picture.Viewport.Clip(slot);
            Clear();
            models.Draw(view, space.Magnified(strip, picture.Viewport, slot), ModelPass.Still);
            Rlgl.DisableScissorTest();
        }
        else
        {
            batch.Aim(fine);
            Clear();
            models.Draw(view, space.Magnified(strip, fine.Viewport, fine.Viewport.Bounds), ModelPass.Still);
            batch.Aim(picture);
            batch.Add(fine.Part(fine.Viewport.Bounds), slot, Rgba.White);
            Gl.IgnoreDepths(true);
            batch.Flush();
            Gl.IgnoreDepths(false);
        }
    }

    /// <summary>
    /// Finds where no sky shows through a strip. It waits for a frame after the strip was drawn, when reading it back
    /// no longer holds up the drawing.
    /// </summary>
    private Strip Check(Rect slot)
    {
        batch.Aim(picture);
        Gl.ReadPixels(slot with { Y = picture.Viewport.Height - slot.Bottom }, pixels);
        var (width, from, to) = ((int)slot.Width, (int)slot.Width / 2, (int)slot.Width / 2);
        while (from > 0 && IsSolid(from - 1, width))
            from--;
        while (to < width && IsSolid(to, width))
            to++;
        return new(0, IsChecked: true, from, to);
    }

    private static void Clear()
    {
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    private bool IsSolid(int column, int width)
    {
        for (var i = column; i < pixels.Length; i += width)
            if (pixels[i].A < byte.MaxValue)
                return false;
        return true;
    }

    /// <param name="IsSolid">No sky shows through it.</param>
    public readonly record struct Part(Picture Picture, Rect Area, bool IsSolid);

    /// <summary>All that the strips are drawn with: the light and fog, a scale, and where the world's origin lies.</summary>
    /// <param name="OriginX">Where the world's origin is drawn across; the strips' rows count down from it.</param>
    /// <param name="Fineness">Samples along each side of a pixel.</param>
    public readonly record struct Setting(int Air, float PixelsPerUnit, float OriginX, int Fineness)
    {
        /// <summary>Sets the strips out for a camera on the move, so that they last while it goes on zooming.</summary>
        /// <param name="narrows">The view closes in, so the strips start as drawn; otherwise as large as they may be.</param>
        public static Setting WhileMoving(int air, in ViewSpace space, Rect canvas, bool narrows)
        {
            var widest = Camera.NormalPixelsPerUnit * space.Viewport.Density;
            var enlarged = narrows ? 1 : Math.Clamp(space.PixelsPerUnit / widest, 1, MostEnlarged);
            // Centred, so that the strips reach as far beyond either side of the view.
            var middle = canvas.Center.X;
            return new(air, space.PixelsPerUnit / enlarged, middle - (middle - space.Origin.X) / enlarged, 1);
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
        public bool Fits(in ViewSpace space, Rect canvas)
        {
            const float slack = 1e-3f;
            var scale = ScaleIn(space);
            var shown = Shown(canvas, space);
            return scale > 1 - slack
                && scale < MostEnlarged + slack
                && shown.X <= canvas.X
                && shown.Right >= canvas.Right;
        }
    }

    /// <param name="Look">A digest of all that decided its pixels.</param>
    /// <param name="IsChecked">Until it is, the whole strip is taken to let the sky through.</param>
    private readonly record struct Strip(int Look, bool IsChecked, int SolidFrom, int SolidTo);
}
