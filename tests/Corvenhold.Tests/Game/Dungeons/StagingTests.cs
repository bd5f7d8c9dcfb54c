/*
 * Checks that two fighters standing on the same spot get separate tap points on the canvas once
 * drawn, while their positions in the scene stay equal.
 */
namespace Corvenhold.Tests;

public sealed class StagingTests
{
    [Fact]
    public void Fighters_on_one_spot_are_drawn_and_tapped_apart_but_stay_where_they_are()
    {
        using var game = new GameDriver(SampleSaves.Tower(pets: 1));
        game.Advance(4);
        var floor = DungeonManager.instance.curRegionDungeonsList[0];
        var (hero, pet) = (floor.curDungeonHero!, floor.curDungeonPet!);
        var spot = pet.Position = hero.Position;

        // Draws without advancing the game, so neither fighter can walk off the shared spot first.
        Runtime.Current.Draw(new Frame());

        Assert.Equal((spot, spot), (hero.Position, pet.Position));
        Assert.True(Math.Abs(TapPointOf(hero).X - TapPointOf(pet).X) > 40);
    }

    private static Vector2 TapPointOf(SceneObject fighter) =>
        fighter.GetComponent<Collider>()!.OnCanvas(Runtime.Current.Camera!.Projection).Center;
}
