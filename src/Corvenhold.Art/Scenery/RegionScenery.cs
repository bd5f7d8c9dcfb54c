namespace Corvenhold.Art;

/// <summary>One region's tower and sky. The models of a floor all stand at that floor's origin.</summary>
public abstract class RegionScenery
{
    private const int Variants = 3;

    private readonly Model[] rooms;
    private readonly Model[] props;
    private readonly Model[] sealedFloors;
    private readonly Model baseFloor;
    private readonly Model[] crystalFloors;

    /// <param name="regionId">The region's row in the region table.</param>
    /// <param name="specks">What drifts in the air of a room, and how far it rises.</param>
    private protected RegionScenery(string regionId, Palette palette, (Color Color, float Rise) specks)
    {
        RegionId = regionId;
        Palette = palette;
        rooms = EachVariant(nameof(Room), BuildRoom, Indoors);
        props = EachVariant(nameof(Props), BuildProps, Indoors);
        sealedFloors = EachVariant(nameof(SealedFloor), BuildSealedFloor, Lighting.Outdoors);
        baseFloor = Baked(nameof(Floor), BuildBaseFloor, Indoors);
        crystalFloors =
        [
            .. Enum.GetValues<CrystalColor>()
                .Select(color => Baked($"{color}Floor", b => Crystals.Floor(b, palette, color), Indoors)),
        ];
        Roof = Baked(nameof(Roof), BuildRoof, Lighting.Outdoors);
        Foundation = Baked(nameof(Foundation), BuildFoundation, Lighting.Outdoors);
        Torches = Effects.Torches(RoomShell.Torch, palette.Flame, specks.Color, specks.Rise);
        Sky = new(
            $"{regionId}'s sky ({nameof(PaintSky)} in {GetType().Name})",
            SkyPainter.Width,
            SkyPainter.Height,
            canvas => PaintSky(new(canvas))
        )
        {
            Wraps = true,
        };
    }

    public string RegionId { get; }

    /// <summary>Stands at the origin of the first floor.</summary>
    public Model Roof { get; }

    /// <summary>Stands where an eleventh floor would.</summary>
    public Model Foundation { get; }
    public ParticleEffect Torches { get; }
    public Sprite Sky { get; }
    public abstract Color LightColor { get; }
    public abstract Color FogColor { get; }
    public abstract Color PortalColor { get; }
    public float FogStart => 16;
    public virtual float FogEnd => 90;

    private protected Palette Palette { get; }

    public Model Room(int slot) => rooms[slot % Variants];

    /// <summary>Decoration that a room can do without.</summary>
    public Model Props(int slot) => props[slot % Variants];

    public Model SealedFloor(int slot) => sealedFloors[slot % Variants];

    public Model Floor(CrystalColor? crystal) => crystal is { } color ? crystalFloors[(int)color] : baseFloor;

    /// <summary>
    /// What the region puts on its roof, where the roof has it, without the deck that every tower shares: built afresh
    /// and unlit, for a check that keeps none of it.
    /// </summary>
    internal Mesh BuildCrown() =>
        MeshBuilder.Build(b =>
        {
            using var raised = b.Place(0, TowerEnds.DeckHeight, 0);
            using var setBack = b.At(Scenery.Nearer(-Scenery.RoofSetback));
            Crown(b);
        });

    internal static Model Baked(string name, Action<MeshBuilder> shapes, Func<Vertex, Vector3> light) =>
        new(name, () => Lighting.Bake(MeshBuilder.Build(shapes), light)) { IsStill = true };

    /// <summary>Fills the back wall between the torches, from the middle of its foot.</summary>
    private protected abstract void MiddleBay(MeshBuilder b, int variant);

    /// <summary>Fills the back wall on one side; it is mirrored for the other.</summary>
    private protected abstract void SideBay(MeshBuilder b, int variant);

    /// <summary>Stands props along the walls, clear of the fighters.</summary>
    private protected abstract void Furnish(MeshBuilder b, int variant);

    /// <summary>What hangs from the underside of a ledge, which is y = 0.</summary>
    private protected abstract void Overhang(MeshBuilder b, int variant);

    private protected abstract void MarkFloor(MeshBuilder b);

    /// <summary>What stands around and behind the portal, from the middle of the deck.</summary>
    private protected abstract void Crown(MeshBuilder b);

    /// <summary>A plant or rock about two units tall, for the grounds.</summary>
    private protected abstract void Landmark(MeshBuilder b);

    private protected abstract void PaintSky(SkyPainter sky);

    private Vector3 Indoors(Vertex vertex) => Lighting.Indoors(vertex, Palette);

    private static Model[] EachVariant(string name, Action<MeshBuilder, int> shapes, Func<Vertex, Vector3> light) =>
        [.. Enumerable.Range(0, Variants).Select(variant => Baked(name, b => shapes(b, variant), light))];

    // Near things are built first throughout, so that the depth test spares the pixels behind them.
    private void BuildRoom(MeshBuilder b, int variant)
    {
        RoomShell.Frame(b, Palette);
        using (b.Place(0, 0.02f, RoomShell.Back))
        {
            MiddleBay(b, variant);
            b.BothSides(() =>
            {
                using (b.Place(2.48f, 0, 0))
                    SideBay(b, variant);
            });
        }
        RoomShell.Interior(b, Palette, variant);
    }

    private void BuildProps(MeshBuilder b, int variant)
    {
        HangFromCeiling(b, variant);
        Furnish(b, variant);
    }

    private void BuildSealedFloor(MeshBuilder b, int variant)
    {
        HangFromCeiling(b, variant);
        RoomShell.SealedDoor(b, Palette);
        RoomShell.Facade(b, Palette, variant);
    }

    private void BuildBaseFloor(MeshBuilder b)
    {
        MarkFloor(b);
        RoomShell.Tiles(b, Palette.Tile, Palette.Stain, Palette.Joint);
    }

    private void BuildRoof(MeshBuilder b)
    {
        using var raised = b.Place(0, TowerEnds.DeckHeight, 0);
        RoomShell.Ledge(b, Palette);
        using var setBack = b.At(Scenery.Nearer(-Scenery.RoofSetback));
        TowerEnds.Deck(b, Palette, PortalColor);
        Crown(b);
    }

    private void BuildFoundation(MeshBuilder b)
    {
        b.BothSides(() =>
        {
            using (b.Place(3.7f, -0.9f, -2.9f, 1.15f))
                Landmark(b);
            using (b.Place(0, -0.9f, 0))
                b.Rocks(Palette.Trim, 2.5f, -3.7f, 1.3f);
        });
        HangFromCeiling(b, 0);
        TowerEnds.Footing(b, Palette);
        RoomShell.Facade(b, Palette, 0);
    }

    private void HangFromCeiling(MeshBuilder b, int variant)
    {
        using (b.Place(0, RoomShell.Height + 0.05f, RoomShell.Front - 0.13f))
            Overhang(b, variant);
    }
}
