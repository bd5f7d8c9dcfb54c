/*
 * Gathers icons and pictures by reflection at each access, while items come from their own list.
 */
namespace Corvenhold.Art;

/// <summary>Lists all flat art, for contact sheets and checks.</summary>
public static class SpriteCatalog
{
    public static IReadOnlyList<Sprite> AllIcons => Declared(typeof(Icons));
    public static IReadOnlyList<Sprite> AllPictures => Declared(typeof(Pictures));
    public static IReadOnlyList<Sprite> AllItems => [.. ItemSprites.All];

    /// <summary>
    /// Takes single sprites and sequences, skips other values, and lists a sprite reachable both
    /// ways once.
    /// </summary>
    private static Sprite[] Declared(Type owner) =>
        [
            .. owner
                .GetProperties()
                .Select(property => property.GetValue(null))
                .SelectMany(value => value is Sprite sprite ? [sprite] : value as IEnumerable<Sprite> ?? [])
                .Distinct(),
        ];
}
