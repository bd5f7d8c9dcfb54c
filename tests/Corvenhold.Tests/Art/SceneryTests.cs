using Corvenhold.Art;

namespace Corvenhold.Tests;

public class SceneryTests
{
    [Fact]
    public void EveryFloorIsCheapEnoughForSoftwareRendering()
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
    public void FallingBoxesPassInFrontOfEverythingOnTheRoof()
    {
        const float farthestBox = 4;
        foreach (var look in Scenery.Regions)
            Assert.DoesNotContain(look.Roof.Mesh.Vertices, v => v.Position.Z < farthestBox && v.Position.Y > 5.1f);
    }

    private static int Triangles(Model model) => model.Mesh.Indices.Length / 3;
}
