/*
 * Paints sheets of sprites directly onto the frame that Shot hands over, without building any
 * scene content. Run picks the sprite lists and how large and how dense each sheet is.
 */
namespace Corvenhold.Playtest;

/// <summary>Contact sheets of the flat art, on the colour of a panel.</summary>
internal sealed class SpriteTour : Tour
{
    public override bool IsLocalized => false;

    protected override void Run()
    {
        StartScene();
        Sheet("icons", SpriteCatalog.AllIcons, columns: 8, size: 80);
        Sheet("icons-small", SpriteCatalog.AllIcons, columns: 12, size: 36);
        Sheet("items", SpriteCatalog.AllItems, columns: 8, size: 84);
        Sheet("pictures", SpriteCatalog.AllPictures, columns: 3, size: 230);
        Sheet("world-map-art", [Pictures.WorldMap], columns: 1, size: 720);
    }

    private void Sheet(string name, IReadOnlyList<Sprite> sprites, int columns, float size) =>
        Shot(
            name,
            frame =>
            {
                var painter = new Painter(frame);
                painter.Fill(Screen.Bounds, Theme.Panel);
                var cell = Screen.Bounds.Width / columns;
                // Cells are square and fill row by row: with 8 columns, sprite 9 has its centre at
                // (1.5, 1.5) cells.
                foreach (var (i, sprite) in sprites.Index())
                {
                    var center = new Vector2(i % columns + 0.5f, i / columns + 0.5f) * cell;
                    // Scales the longer side to the given size and keeps the proportions, so a 200
                    // by 100 sprite at size 80 is drawn 80 by 40.
                    painter.Draw(
                        sprite,
                        Rect.Around(center, sprite.Size * size / Math.Max(sprite.Size.X, sprite.Size.Y))
                    );
                }
            }
        );
}
