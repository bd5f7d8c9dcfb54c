/*
 * Builds the tower models of the regions in Scenery.Regions and reads their meshes, to hold a
 * floor's pieces to a triangle budget and to keep the roof out of the path of the falling boxes.
 */
namespace Corvenhold.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void Every_floor_is_cheap_enough_for_software_rendering()
    {
        Assert.All(
            from look in Scenery.Regions
            from slot in Enumerable.Range(0, 3)
            from piece in new[]
            {
                ($"room {slot}", "MiddleBay, SideBay", look.Room(slot)),
                ($"props {slot}", "Furnish, Overhang", look.Props(slot)),
                ("floor", "MarkFloor", look.Floor(null)),
                ($"sealed floor {slot}", "Overhang", look.SealedFloor(slot)),
            }
            select (look, piece),
            floor =>
            {
                var (look, (piece, painters, model)) = floor;
                // Three indices make a triangle: 9000 indices give 3000 and pass, 9003 fail, and a
                // mesh that builds nothing gives 0 and fails too.
                var triangles = model.Mesh.Indices.Length / 3;
                Assert.True(
                    triangles is >= 1 and <= 3000,
                    $"{look.RegionId}'s {piece} ({painters} in {look.GetType().Name}) has {triangles} triangles, but a floor's piece has 1 to 3000"
                );
            }
        );
    }

    [Fact]
    public void Falling_boxes_pass_in_front_of_everything_on_the_roof()
    {
        // A vertex is in the way if its Z is below this and its Y above 5.1.
        const float farthestBox = 4;
        Assert.All(
            Scenery.Regions,
            look =>
                Assert.False(
                    look.Roof.Mesh.Vertices.Any(v => v.Position.Z < farthestBox && v.Position.Y > 5.1f),
                    $"{look.RegionId}'s roof (Crown in {look.GetType().Name}) stands in the way of the falling boxes"
                )
        );
    }
}
