/*
 * Checks the short key under which GlyphCache files a painted glyph: glyphs that differ in
 * character, size, weight, outline or phase get different keys, and values that the key has no
 * room for get null.
 */
using Corvenhold.Desktop;

namespace Corvenhold.Tests;

public sealed class GlyphCacheTests
{
    [Fact]
    public void Glyphs_that_look_different_never_share_a_picture()
    {
        // The others differ from this one in one or two respects, and include the largest size,
        // outline and phase that still get a key.
        Glyph plain = new('가', 1.25f, Bold: false, Outline: 0);
        (Glyph, int)[] glyphs =
        [
            (plain, 0),
            (plain, 2),
            (plain with { Character = 'A' }, 0),
            (plain with { Character = '\uffff' }, 0),
            (plain with { Size = 1.5f }, 0),
            (plain with { Size = 262_143.75f }, 0),
            (plain with { Outline = 0.25f }, 0),
            (plain with { Outline = 16_383.75f }, 0),
            (plain with { Bold = true }, 0),
            (plain with { Size = 0 }, 15),
        ];

        var keys = glyphs.Select(glyph => GlyphCache.KeyOf(glyph.Item1, glyph.Item2)).ToList();

        Assert.All(keys, key => Assert.NotNull(key));
        Assert.Equal(glyphs.Length, keys.Distinct().Count());
        Assert.Equal(keys[0], GlyphCache.KeyOf(plain, 0));
    }

    /// <summary>
    /// 262144, 16384 and 16 lie just past the largest values accepted above; negative numbers and
    /// NaN have no key either.
    /// </summary>
    [Theory]
    [InlineData(262_144, 0, 0)]
    [InlineData(-0.25f, 0, 0)]
    [InlineData(float.NaN, 0, 0)]
    [InlineData(12, 16_384, 0)]
    [InlineData(12, 0, 16)]
    [InlineData(12, 0, -1)]
    public void Glyphs_out_of_reach_of_the_short_key_are_kept_apart(float size, float outline, int phase)
    {
        Assert.Null(GlyphCache.KeyOf(new('A', size, Bold: false, outline), phase));
    }
}
