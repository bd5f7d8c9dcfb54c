namespace Corvenhold.Art;

/// <summary>The looks of the towers.</summary>
public static class Scenery
{
    /// <summary>By region index; the check at launch holds each to its row of the region table.</summary>
    public static IReadOnlyList<RegionScenery> Regions { get; } =
    [new Mossgate(), new Sunscar(), new Frostfang(), new Mirewood(), new Cinderdeep(), new Citadel()];

    /// <summary>Where the middle of the portal is seen.</summary>
    public static Vector3 PortalCenter => new(0, 8, 0);

    /// <summary>Where the portal's effects play.</summary>
    public static Vector3 PortalMouth => PortalCenter + Nearer(0.1f - RoofSetback);

    /// <summary>The roof stands this far back along the line of sight, so that falling boxes pass in front of it.</summary>
    internal const float RoofSetback = 6.5f;

    /// <summary>A move toward the viewer that leaves a thing where it is on screen.</summary>
    internal static Vector3 Nearer(float distance) => new Vector3(0, Projection.Shear, -1) * distance;
}
