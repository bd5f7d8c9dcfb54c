using SkiaSharp;

namespace Corvenhold.Tests;

/// <summary>
/// A region's tower, sky and place on the world map are code that the game first runs when a player travels there or
/// opens the map, so each is built and painted here, small, and held to where it belongs.
/// </summary>
public sealed class RegionArtTests
{
    /// <summary>Floors stand this far apart, and the view at rest is this wide, in units.</summary>
    private const float Storey = 5;
    private const float HalfView = 4.5f;

    [Fact]
    public void Every_region_builds_its_tower_where_the_view_shows_it()
    {
        Assert.All(
            Scenery.Regions.SelectMany(TowerPieces),
            piece =>
            {
                var mesh = piece.Model.Mesh;
                Assert.True(mesh.Indices.Length > 0, "Builds nothing");
                var stray = mesh
                    .Vertices.Select(vertex => (Vector3?)vertex.Position)
                    .FirstOrDefault(at => !piece.Holds(at!.Value));
                Assert.True(stray is null, $"Builds outside the view of its storey, at {stray}");
            }
        );
    }

    [Fact]
    public void Every_region_paints_a_sky_that_covers_its_picture()
    {
        Assert.All(
            Scenery.Regions,
            look =>
            {
                PaintsInItsPicture(look.Sky);
                using var bitmap = new SKBitmap(36, 36);
                using (var canvas = new SKCanvas(bitmap))
                {
                    canvas.Clear();
                    canvas.ClipRect(SKRect.Create(bitmap.Width, bitmap.Height));
                    canvas.Scale(bitmap.Width / look.Sky.Size.X, bitmap.Height / look.Sky.Size.Y);
                    look.Sky.Paint(canvas);
                }
                Assert.False(
                    bitmap.Pixels.Any(pixel => pixel.Alpha < byte.MaxValue),
                    $"{look.Sky.Name} leaves some of its picture clear"
                );
            }
        );
    }

    [Fact]
    public void Every_place_on_the_world_map_paints_each_piece_where_the_land_lies()
    {
        var pieces = Pictures.WorldMap.Parts;
        Assert.All(
            Pictures.RegionPlaces,
            place => Assert.Contains(pieces, piece => piece.Name.StartsWith($"{place.RegionId}'s landmark"))
        );
        Assert.All(pieces, PaintsInItsPicture);
    }

    private static void PaintsInItsPicture(Sprite sprite)
    {
        if (SpriteCheck.Flaw(sprite) is { } flaw)
            Assert.Fail(flaw);
    }

    private static IEnumerable<TowerPiece> TowerPieces(RegionScenery look)
    {
        var (floor, roof, foundation) = ((-Storey / 2, Storey), (0f, 4 * Storey), (-2 * Storey, Storey));
        for (var slot = 0; slot < 3; slot++)
        {
            yield return new(look, $"room {slot}", "MiddleBay, SideBay", look.Room(slot), floor);
            yield return new(look, $"props {slot}", "Furnish, Overhang", look.Props(slot), floor);
            yield return new(look, $"sealed floor {slot}", "Overhang", look.SealedFloor(slot), floor);
        }
        yield return new(look, "floor", "MarkFloor", look.Floor(null), floor);
        foreach (var color in Enum.GetValues<CrystalColor>())
            yield return new(look, $"floor with {color} crystals", "Crystals.Floor", look.Floor(color), floor);
        yield return new(look, "roof", "Crown", look.Roof, roof);
        yield return new(look, "foundation", "Landmark, Overhang", look.Foundation, foundation);
    }

    /// <param name="Painters">Where to look in the region's class.</param>
    /// <param name="Seen">The heights on screen, above the origin of its floor, that a view of the tower can show it at.</param>
    private sealed record TowerPiece(
        RegionScenery Look,
        string Piece,
        string Painters,
        Model Model,
        (float Lowest, float Highest) Seen
    )
    {
        public bool Holds(Vector3 at) =>
            Math.Abs(at.X) <= HalfView + 1
            && at.Y + at.Z * Projection.Shear is var height
            && height >= Seen.Lowest
            && height <= Seen.Highest;

        public override string ToString() => $"{Look.RegionId}'s {Piece} ({Painters} in {Look.GetType().Name})";
    }
}
