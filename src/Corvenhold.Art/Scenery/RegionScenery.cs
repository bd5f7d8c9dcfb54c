namespace Corvenhold.Art;

public class RegionScenery
{
    internal static readonly Model Plain = new(
        "Plain",
        () => MeshBuilder.Build(b => b.Box(Color.Hex(0x556070), new(0, -0.6f, 0), new(8.4f, 1.2f, 3)))
    );

    public Model Room(int slot) => Plain;

    public Model Props(int slot) => Plain;

    public Model SealedFloor(int slot) => Plain;

    public Model Floor(CrystalColor? crystal) => Plain;

    public Model Foundation => Plain;
    public Model Roof => Plain;
    public ParticleEffect Torches { get; } =
        Effects.Torches(new(1.5f, 1.8f, 1.1f), Color.Hex(0xFFA040), Color.White, 1);
    public Sprite Sky => Motes.Glow;
    public Color LightColor => Color.White;
    public Color FogColor => Color.White;
    public Color PortalColor => Color.White;
    public float FogStart => 16;
    public float FogEnd => 70;
}

public static class Barriers
{
    public static IReadOnlyList<Model> All { get; } = [RegionScenery.Plain, RegionScenery.Plain, RegionScenery.Plain];
}

public static class Pedestal
{
    public static Model Model => RegionScenery.Plain;
}
