namespace Corvenhold.Desktop;

/// <summary>
/// Still models look the same wherever the camera goes, since the view is oblique. So they are drawn once, finely enough
/// to have smooth edges, into level strips of a picture that also keeps their depths; a frame only copies from there.
/// </summary>
internal sealed class SceneryCache : IDisposable
{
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
    private int lastSetting;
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

    /// <summary>Brings the strips in view up to date. It declines while the camera zooms or pans sideways.</summary>
    /// <param name="atOnce">Does not wait to see whether the camera has come to rest.</param>
    public bool TryUpdate(WorldView view, in ViewSpace space, bool atOnce)
    {
        Parts.Clear();
        var setting = SettingOf(view, space);
        framesToWait =
            atOnce ? 0
            : setting == lastSetting ? Math.Max(0, framesToWait - 1)
            : FramesToRest;
        lastSetting = setting;
        if (framesToWait > 0)
            return false;

        for (var row = (int)MathF.Floor((canvas.Y - space.Origin.Y) / StripHeight); ; row++)
        {
            var area = canvas with { Y = space.Origin.Y + row * StripHeight, Height = StripHeight };
            if (area.Y >= canvas.Bottom)
                return true;
            if (!space.Shows(area))
                continue;
            var slot = (row % strips.Length + strips.Length) % strips.Length;
            var source = area with { X = 0, Y = slot * StripHeight };
            var look = HashCode.Combine(setting, row, LookOf(view, space, area));
            ref var strip = ref strips[slot];
            if (strip.Look != look)
                strip = Bake(view, space.Magnified(area, fine.Viewport), source) with { Look = look };

            AddPart(source, area, 0, strip.SolidFrom, isSolid: false);
            AddPart(source, area, strip.SolidFrom, strip.SolidTo, isSolid: true);
            AddPart(source, area, strip.SolidTo, area.Width, isSolid: false);
        }
    }

    public void Dispose()
    {
        fine.Dispose();
        picture.Dispose();
    }

    private static int SettingOf(WorldView view, in ViewSpace space)
    {
        var air = view.Atmosphere;
        var fog = HashCode.Combine(air.FogEnabled, air.FogColor, air.FogStart, air.FogEnd, view.Projection.Eye.Z);
        return HashCode.Combine(air.ToLight, air.LightColor, fog, space.PixelsPerUnit, space.Origin.X);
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

    private void AddPart(Rect source, Rect area, float from, float to, bool isSolid)
    {
        if (to > from)
            Parts.Add(
                new(
                    picture.Part(source with { X = from, Width = to - from }),
                    area with
                    {
                        X = area.X + from,
                        Width = to - from,
                    },
                    isSolid
                )
            );
    }

    private Strip Bake(WorldView view, in ViewSpace space, Rect slot)
    {
        batch.Aim(fine);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        models.Draw(view, space, ModelPass.Still);

        batch.Aim(picture);
        batch.Add(fine.Part(fine.Viewport.Bounds), slot, Rgba.White);
        Gl.IgnoreDepths(true);
        batch.Flush();
        Gl.IgnoreDepths(false);
        Gl.ReadPixels(slot with { Y = picture.Viewport.Height - slot.Bottom }, pixels);
        batch.Aim(viewport);

        var (width, from, to) = ((int)slot.Width, (int)slot.Width / 2, (int)slot.Width / 2);
        while (from > 0 && IsSolid(from - 1, width))
            from--;
        while (to < width && IsSolid(to, width))
            to++;
        return new(0, from, to);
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

    /// <param name="Look">A digest of all that decided its pixels.</param>
    private readonly record struct Strip(int Look, int SolidFrom, int SolidTo);
}
