using System.Diagnostics;

namespace Corvenhold.Desktop;

/// <summary>Everything baked for the window. It starts afresh when the window's size changes or it has grown too large.</summary>
internal sealed class PictureStore
{
    private static readonly TimeSpan ResizeSettles = TimeSpan.FromSeconds(0.2);

    private readonly Atlas atlas = new();
    private (Sprite Sprite, Texture Texture)? sky;
    private float windowDensity;
    private long resizedAt;

    public PictureStore(SystemFonts fonts) => (Sprites, Glyphs) = (new(atlas), new(atlas, fonts));

    public SpriteCache Sprites { get; }
    public GlyphCache Glyphs { get; }

    /// <summary>The density to bake at. It lags behind the window's while an edge is being dragged.</summary>
    public float Density { get; private set; }

    private float MostMegapixels => 15 * Math.Max(1, Density * Density);

    /// <returns>Whether it has started afresh, so that every picture has to be painted again.</returns>
    public bool BeginFrame(float density)
    {
        if (density != windowDensity)
            (windowDensity, resizedAt) = (density, Stopwatch.GetTimestamp());
        if (density != Density && (Density == 0 || Stopwatch.GetElapsedTime(resizedAt) > ResizeSettles))
        {
            Density = density;
            DropSky();
        }
        else if (atlas.Megapixels <= MostMegapixels)
        {
            Sprites.ReleaseUnseen();
            return false;
        }
        DropAtlas();
        return true;
    }

    /// <summary>A sky has a texture to itself, so that it can wrap. Only the latest is kept.</summary>
    public Texture Sky(Sprite sprite)
    {
        if (sky?.Sprite != sprite)
        {
            DropSky();
            var size = Vector2.Round(
                sprite.Size * Math.Min(Density * Screen.Height / sprite.Size.Y, 4096 / sprite.Size.X)
            );
            var texture = new Texture((int)size.X, (int)size.Y, repeats: true);
            sky = (sprite, texture);
            BandedPainting.Paint(sprite, (int)size.X, (int)size.Y, (top, band) => texture.Write(0, top, band));
        }
        return sky!.Value.Texture;
    }

    private void DropSky()
    {
        sky?.Texture.Dispose();
        sky = null;
    }

    private void DropAtlas()
    {
        atlas.Clear();
        Sprites.Clear();
        Glyphs.Clear();
    }
}
