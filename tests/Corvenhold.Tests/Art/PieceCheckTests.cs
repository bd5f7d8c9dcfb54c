/*
 * Breaks one piece of content at a time and checks that the mistake reported names the right row
 * and contains the expected words. Each entry of Cases holds a function that builds the broken
 * input and runs a check on it, the row, and part of the English message. Names hands the keys to
 * a single theory, which looks the entry up and runs it. Places and Joined make the broken grounds
 * and the covered portal; two further tests look at the packaged roofs and at how a malformed
 * ground is parsed.
 */
namespace Corvenhold.Tests;

/// <summary>Pieces broken as a content author might break them, each told by its region or character and its piece.</summary>
public sealed class PieceCheckTests
{
    /// <summary>
    /// The cases start from the packaged content, so they change with it: a Replace that finds no
    /// match leaves the ground sound and its case fails. One number added to Region_03's 20 makes
    /// the 21 expected. For Repeats the number beside the file matters: Cast.Citadel under 9 and 10
    /// is a file listed twice, while Pet_Owl twice under 3 is an id repeated within one file. The
    /// portal's text begins at the percent sign, which leaves the share itself open.
    /// </summary>
    private static readonly Dictionary<
        string,
        (Func<IEnumerable<PieceMistake>> Check, string Row, string Expected)
    > Cases = new()
    {
        ["odd coordinate count"] = (
            () => Places(2, land => land + " 40"),
            "Region_03",
            "its place on the world map, in MapPlaces (src/Corvenhold.Art/Pictures/MapPlaces.cs): its ground has 21 numbers, but each corner is two"
        ),
        ["coordinate not a whole number"] = (
            () => Places(2, land => land.Replace("290 -1590", "290 -1590.5")),
            "Region_03",
            "its ground has \"-1590.5\" among its corners, which is not a whole number"
        ),
        ["anticlockwise ground"] = (
            () => Places(2, land => string.Join(' ', MapPlaces.Corners(land).Reverse().Select(Text))),
            "Region_03",
            "its ground goes round anticlockwise"
        ),
        ["self-crossing ground"] = (
            () => Places(2, land => land.Replace("150 -1600 290 -1590", "290 -1590 150 -1600")),
            "Region_03",
            "its ground crosses itself: the side from 50 -1520 to 290 -1590 crosses the side from 150 -1600 to 390 -1480"
        ),
        ["border in the neighbour's order"] = (
            () => Places(1, land => land.Replace("510 -910 330 -975 150 -1015", "150 -1015 330 -975 510 -910")),
            "Region_02",
            "it lists the corners 150 -1015 then 330 -975 of its border with Region_01 in the same order as Region_01 does"
        ),
        ["border with a corner on one side only"] = (
            () => Places(1, land => land.Replace("510 -910 330 -975 150 -1015", "510 -910 150 -1015")),
            "Region_02",
            "its ground has the corners 510 -910 and 150 -1015 of the border between the two next to each other, but Region_01's lists a corner between them"
        ),
        ["border corner moved"] = (
            () => Places(1, land => land.Replace("330 -975", "330 -960")),
            "Region_02",
            "its corner 330 -960 lies inside Region_01's ground, so the two overlap"
        ),
        ["recipe file listed twice"] = (
            () =>
                CharacterModels.Repeats([
                    .. Cast.Citadel().Select(recipe => (recipe.Key, "Cast.Citadel", 9)),
                    ("Monster_Raven", "Cast.Citadel", 10),
                ]),
            "Monster_Raven",
            "has 2 recipes, as CharacterModels (src/Corvenhold.Art/Characters/CharacterModels.cs) lists Cast.Citadel 2 times"
        ),
        ["one id twice in a recipe file"] = (
            () =>
                CharacterModels.Repeats([
                    .. Cast.Pets().Select(recipe => (recipe.Key, "Cast.Pets", 3)),
                    ("Pet_Owl", "Cast.Pets", 3),
                ]),
            "Pet_Owl",
            "has 2 recipes in Cast.Pets: give each recipe a uniqueId of its own"
        ),
        ["one id in two recipe files"] = (
            () => CharacterModels.Repeats([("Pet_Owl", "Cast.Pets", 3), ("Pet_Owl", "Cast.Mossgate", 4)]),
            "Pet_Owl",
            "has a recipe in each of Cast.Pets and Cast.Mossgate, in CharacterModels"
        ),
        ["region given two places"] = (
            () =>
                PieceCheck.Twice(
                    [.. MapPlaces.All.Select(place => place.RegionId), "Region_06"],
                    "자리가",
                    "places",
                    "MapPlaces"
                ),
            "Region_06",
            "has 2 places in MapPlaces, at 5, 6: each region has one, at its regionIndex"
        ),
        ["decoration over the portal"] = (
            () =>
                PortalView.Mistakes(
                    Scenery.Regions[2],
                    Joined(
                        Scenery.Regions[2].BuildCrown(),
                        MeshBuilder.Build(b => b.Box(Color.White, new(0, 5.6f, 5.5f), new(2, 2, 0.3f)))
                    )
                ),
            "Region_03",
            "% of the portal's mouth (Crown in Frostfang, src/Corvenhold.Art/Scenery/Regions)"
        ),
    };

    /// <summary>
    /// Only the key is passed to the theory, since a string can be shown and serialised by the test
    /// runner and a delegate cannot.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_broken_piece_is_told_by_its_row_and_piece_in_both_languages(string name)
    {
        var (check, row, expected) = Cases[name];

        // A single fault may bring other mistakes with it, and these are allowed; exactly one must
        // contain the expected text.
        var mistake = Assert.Single(check(), found => found.English.Contains(expected, StringComparison.Ordinal));

        // The Korean message is not compared word for word: one Hangul syllable from 가 to 힣 is
        // enough.
        Assert.Equal(row, mistake.Row);
        Assert.Contains(mistake.Korean, letter => letter is >= '가' and <= '힣');
    }

    /// <summary>The packaged roofs hide little of their portals, well under the bound, so the ring is not counted.</summary>
    [Fact]
    public void A_packaged_roof_leaves_its_portal_in_view() =>
        Assert.All(Scenery.Regions, look => Assert.InRange(PortalView.HiddenShare(look.BuildCrown()), 0, 0.1f));

    [Fact]
    public void A_broken_ground_still_builds_the_map_so_that_the_check_can_tell_it()
    {
        // Runs of spaces and line breaks both separate numbers. The x is read as 0, which gives
        // the corner 3 0, and the 5 left without a partner is dropped instead of throwing.
        Assert.Equal([new(1, 2), new(3, 0)], MapPlaces.Corners("1  2\n3 x 5"));
    }

    /// <summary>
    /// The index counts from 0, so 2 is Region_03. The other places go in unchanged because borders
    /// are checked against neighbours, and the with expression makes a copy, so MapPlaces.All keeps
    /// its own ground.
    /// </summary>
    private static IEnumerable<PieceMistake> Places(int index, Func<string, string> change) =>
        MapPlaces.Mistakes([
            .. MapPlaces.All.Select((place, i) => i == index ? place with { Land = change(place.Land) } : place),
        ]);

    /// <summary>
    /// Writes a corner back as x and y in the form the grounds use. The anticlockwise case reverses
    /// whole corners this way, as reversing the bare numbers would swap x with y.
    /// </summary>
    private static string Text(Vector2 corner) => FormattableString.Invariant($"{corner.X} {corner.Y}");

    /// <summary>
    /// The second mesh's vertices come after the first's, so its indices move up by the first's
    /// vertex count: after 8 vertices, index 0 becomes 8. Without that its triangles would be drawn
    /// from the first mesh's vertices.
    /// </summary>
    private static Mesh Joined(Mesh first, Mesh second) =>
        new(
            [.. first.Vertices, .. second.Vertices],
            [.. first.Indices, .. second.Indices.Select(index => index + first.Vertices.Length)]
        );
}
