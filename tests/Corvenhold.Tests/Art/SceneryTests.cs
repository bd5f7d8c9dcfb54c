namespace Corvenhold.Tests;

public class SceneryTests
{
    [Fact]
    public void EveryFloorIsCheapEnoughForSoftwareRendering()
    {
        foreach (var look in Scenery.Regions)
        for (var slot = 0; slot < 3; slot++)
        {
            Console.WriteLine($"TRI {look.GetType().Name} {Triangles(look.Room(slot))} {Triangles(look.Props(slot))} {Triangles(look.Floor(null))} {Triangles(look.SealedFloor(slot))} {Triangles(look.Roof)}");
            foreach (var model in new[] { look.Room(slot), look.Props(slot), look.Floor(null), look.SealedFloor(slot) })
                Assert.InRange(Triangles(model), 1, 3500);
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
