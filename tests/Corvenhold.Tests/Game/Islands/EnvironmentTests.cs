/*
 * Checks that the atmosphere takes its look from the region last played and that the sky rotates
 * with scaled time.
 */
namespace Corvenhold.Tests;

public sealed class EnvironmentTests
{
    [Fact]
    public void The_region_played_sets_sky_light_and_fog()
    {
        var record = SampleSaves.Tower(dungeons: 1);
        record.AddRegion();
        // The second added region is the third in the save, hence index 2 below.
        record.lastPlayedRegionUniqueId = record.AddRegion().uniqueIdCopy;
        using var game = new GameDriver(record);

        var (look, air) = (Scenery.Regions[2], Runtime.Current.Atmosphere);
        Assert.Equal(
            (look.Sky, look.LightColor, look.FogColor, true),
            (air.Sky, air.LightColor, air.FogColor, air.FogEnabled)
        );
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    public void The_sky_turns_with_game_time(float timeScale, float degrees)
    {
        using var game = new GameDriver();
        var before = Runtime.Current.Atmosphere.SkyRotation;
        Time.Scale = timeScale;
        // Half a degree per game second gives 5 degrees in ten seconds, or 10 at double speed.
        game.Advance(10);

        Assert.Equal(degrees, Runtime.Current.Atmosphere.SkyRotation - before, tolerance: 0.05f);
    }
}
