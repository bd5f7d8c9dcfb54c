/*
 * Copies the scenery of each region into parallel lists once, in the constructor, in the order of
 * Scenery.Regions. SetCurRegionEnvironment then uses the current region's index to write one entry
 * of each list to the atmosphere. That call also sets the flag which lets Update turn the sky. An
 * entry added to one list must be added to all, or the indices no longer match.
 */
namespace Corvenhold.Game;

/// <summary>Gives each region its sky, light and fog, and turns the sky. Every list is indexed by region.</summary>
public sealed class EnvironmentManager : Singleton<EnvironmentManager>
{
    public readonly Atmosphere regionDirectionalLight = Runtime.Current.Atmosphere;
    public readonly List<Sprite> regionMatList = [];
    public readonly List<Color> regionMatLightColorList = [];
    public readonly List<Color> regionMatFogColorList = [];
    public readonly List<float> regionMatFogStartDistance = [];
    public readonly List<float> regionMatFogEndDistance = [];
    public readonly List<Color> portalColorForRegionLevel = [];

    /// <summary>Hidden until the portal opens; each carries its region's trails and belongs under that roof.</summary>
    public readonly List<Particles> portalBorderList = [];
    public readonly List<Particles> portalTrailsList = [];
    public Sprite? curSkybox;
    /// <summary>
    /// Degrees for each unit of game time; at 0.5 a full turn takes 720.
    /// </summary>
    public float skyBoxRotSpeed = 0.5f;
    public bool isEnvironmentLoaded;

    public EnvironmentManager()
    {
        foreach (var region in Scenery.Regions)
        {
            regionMatList.Add(region.Sky);
            regionMatLightColorList.Add(region.LightColor);
            regionMatFogColorList.Add(region.FogColor);
            regionMatFogStartDistance.Add(region.FogStart);
            regionMatFogEndDistance.Add(region.FogEnd);
            portalColorForRegionLevel.Add(region.PortalColor);

            var border = new Particles(Effects.PortalBorder)
            {
                PlaysWhenShown = true,
                LocalPosition = Scenery.PortalMouth,
            };
            // Hidden only after it is built; as it plays when shown, activating it later is enough
            // to start it.
            border.SetActive(false);
            portalBorderList.Add(border);
            // The trails are a child of the border, so they are hidden and shown with it, and both
            // lists keep the same index.
            portalTrailsList.Add(border.Add(new Particles(Effects.PortalTrails) { PlaysWhenShown = true }));
        }
    }

    public void SetCurRegionEnvironment()
    {
        var index = Region.regionIndex;
        // An index outside the list falls back to the first region, so at least one region must
        // exist.
        if (index < 0 || index >= regionMatList.Count)
            index = 0;
        var atmosphere = Runtime.Current.Atmosphere;
        atmosphere.Sky = curSkybox = regionMatList[index];
        regionDirectionalLight.LightColor = regionMatLightColorList[index];
        atmosphere.FogEnabled = true;
        atmosphere.FogColor = regionMatFogColorList[index];
        atmosphere.FogStart = regionMatFogStartDistance[index];
        atmosphere.FogEnd = regionMatFogEndDistance[index];
        isEnvironmentLoaded = true;
        Log.Information("현재 지역의 Skybox, Fog 환경정보 적용");
    }

    protected override void Update()
    {
        // Worked out from the total time, not summed by frame: at time 800 and speed 0.5, 400
        // wraps to 40 degrees. Changing the speed while it runs therefore makes the sky jump.
        if (isEnvironmentLoaded)
            Runtime.Current.Atmosphere.SkyRotation = (float)(Time.Game * skyBoxRotSpeed % 360);
    }
}
