namespace Corvenhold.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void Every_floor_is_cheap_enough_for_software_rendering()
    {
        foreach (var look in Scenery.Regions)
            for (var slot = 0; slot < 3; slot++)
            {
                foreach (
                    var model in new[] { look.Room(slot), look.Props(slot), look.Floor(null), look.SealedFloor(slot) }
                )
                    Assert.InRange(Triangles(model), 1, 3000);
            }
    }

    [Fact]
    public void Falling_boxes_pass_in_front_of_everything_on_the_roof()
    {
        const float farthestBox = 4;
        foreach (var look in Scenery.Regions)
            Assert.DoesNotContain(look.Roof.Mesh.Vertices, v => v.Position.Z < farthestBox && v.Position.Y > 5.1f);
    }

    private static int Triangles(Model model) => model.Mesh.Indices.Length / 3;
}
