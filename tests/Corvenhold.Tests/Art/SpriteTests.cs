/*
 * Paints the sprites of the catalog into bitmaps with a clear margin around them, to find two that
 * look alike or one that spills over its bounds, and checks that unknown paths load the fallback.
 */
using SkiaSharp;

namespace Corvenhold.Tests;

public sealed class SpriteTests
{
    private const int Margin = 10;

    [Fact]
    public void Every_sprite_paints_its_own_picture_within_its_bounds()
    {
        var seen = new HashSet<string>();
        Assert.All(
            [.. SpriteCatalog.AllIcons, .. SpriteCatalog.AllItems, .. SpriteCatalog.AllPictures],
            sprite =>
            {
                using var bitmap = new SKBitmap((int)sprite.Size.X + 2 * Margin, (int)sprite.Size.Y + 2 * Margin);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                canvas.Translate(Margin, Margin);
                sprite.Paint(canvas);
                Assert.True(seen.Add(Convert.ToBase64String(bitmap.Bytes)), "Looks the same as another sprite");

                // The canvas is still moved by the margin, so this clip wipes the sprite's own
                // rectangle and leaves what was painted around it. Faint spill, up to alpha 128,
                // passes.
                canvas.ClipRect(SKRect.Create(sprite.Size.X, sprite.Size.Y));
                canvas.Clear();
                Assert.False(bitmap.Pixels.Any(pixel => pixel.Alpha > 128), "Is cut off at its edge");
            }
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("ItemSprites/11102")]
    [InlineData("CharacterSprites/11101")]
    public void Unknown_paths_give_the_fallback(string path) => Assert.True(Sprites.Load(path).IsFallback);
}
