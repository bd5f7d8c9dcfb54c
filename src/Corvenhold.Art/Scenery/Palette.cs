namespace Corvenhold.Art;

internal enum ArchStyle
{
    Round,
    Pointed,
    Tapered,
}

/// <summary>The materials and manner in which one region builds.</summary>
internal sealed record Palette
{
    public required Color Wall { get; init; }

    /// <summary>What has crept over some of the stones: moss, sand, frost.</summary>
    public required Color Stain { get; init; }

    /// <summary>Dressed stone: arches, pillars and copings.</summary>
    public required Color Trim { get; init; }
    public required Color Tile { get; init; }
    public required Color Ledge { get; init; }
    public required Color Joint { get; init; }
    public required Color Accent { get; init; }
    public required Color Flame { get; init; }

    /// <summary>The light in a room where no torch reaches.</summary>
    public required Color Shade { get; init; }
    public required Color Ground { get; init; }
    public required ArchStyle Arch { get; init; }

    /// <summary>How many bricks make up the back wall.</summary>
    public (int Across, int High) Bricks { get; init; } = (11, 8);
}
