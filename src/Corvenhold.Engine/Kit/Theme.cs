/*
 * Holds the shared colours, spacings and text sizes as fixed values that widgets read directly, so
 * a change here reaches each place that uses the name. Star ranks 2 to 5 reuse named colours,
 * while 1 and any number outside that range fall back to one muted colour.
 */
namespace Corvenhold.Engine;

public static class Theme
{
    public static readonly Color Outline = Color.Hex(0x14101F);
    public static readonly Color Panel = Color.Hex(0x241C38);
    public static readonly Color Card = Color.Hex(0x352A52);
    public static readonly Color Text = Color.Hex(0xF4ECDC);
    public static readonly Color QuietText = Color.Hex(0xA99FC4);
    public static readonly Color Primary = Color.Hex(0xF5B83D);
    public static readonly Color Danger = Color.Hex(0xE8455F);
    public static readonly Color Gain = Color.Hex(0x5BD17A);
    public static readonly Color Info = Color.Hex(0x4FB4F0);
    public static readonly Color Rare = Color.Hex(0xB277F2);
    public static readonly Color Secondary = Color.Hex(0x6A58A8);
    public static readonly Color Disabled = Color.Hex(0x575168);
    public static readonly Color Chosen = Color.Hex(0xFFAA00);
    /// <summary>
    /// Must stay below Outline: static fields are initialised in textual order, and above it this
    /// would read Outline before it is set.
    /// </summary>
    public static readonly Color Dim = Outline.WithAlpha(0.72f);

    /// <summary>The colour of one to five stars.</summary>
    public static Color OfRank(int stars) =>
        stars switch
        {
            2 => Gain,
            3 => Info,
            4 => Rare,
            5 => Primary,
            _ => Color.Hex(0x8A82A6),
        };
}

/// <summary>
/// These are constants, copied into the code that uses them, so other assemblies must be rebuilt
/// after a change.
/// </summary>
public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 14;
    public const float Large = 24;
}

public static class TextSize
{
    public const float Smallest = 18;
    public const float Small = 20;
    public const float Body = 24;
    public const float Large = 28;
    public const float Title = 34;
    public const float Banner = 48;
}
