namespace Corvenhold.Tests;

public sealed class PopUpsPaintedAheadTests
{
    /// <summary>
    /// Any picture at another size stands in while it is painted at its own, so a popup opens without a hole once
    /// each picture that the tower does not show has been painted at some size. Most are asked for at their own.
    /// </summary>
    [Fact]
    public void What_the_map_the_Bag_and_the_roster_show_and_the_tower_does_not_is_asked_for_once_the_game_is_playable()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 4, stage: 12, pets: 2, spareHeroes: 3));
        var (ahead, wanted, letters) = (new Frame(), new List<(Sprite Sprite, Vector2 Size)>(), new HashSet<Glyph>());
        game.App.Runtime.Draw(ahead);
        Assert.Empty(ahead.Ahead);
        for (var step = 0; step < 60; step++)
        {
            game.Step();
            game.App.Runtime.Draw(ahead);
            wanted.AddRange(ahead.Ahead);
            letters.UnionWith(ahead.LettersAhead.Select(letter => letter.Glyph));
        }
        var tower = Pictures(ahead).Select(picture => picture.Sprite).ToHashSet();
        var (towerSkins, towerLetters) = (Skins(ahead), Letters(ahead));
        Assert.True(game.App.IsPlayable);

        foreach (var button in (string[])["WorldMapPopUpOpen", "InventoryButtonClick", "HeroInfoButtonClick"])
        {
            game.Tap(button);
            game.Step(30);
            var shown = new Frame();
            game.App.Runtime.Draw(shown);
            var first = Pictures(shown).Where(picture => !tower.Contains(picture.Sprite)).ToList();

            Assert.NotEmpty(first);
            Assert.All(first, picture => Assert.Contains(wanted, wanted => wanted.Sprite == picture.Sprite));
            Assert.Contains(
                first,
                picture => wanted.Any(wanted => (wanted.Sprite, Vector2.Round(wanted.Size)) == picture)
            );
            // Nothing stands in for a skin or a letter: each is made ahead as the popup will show it. The map's signs
            // are filled only as it shows, in the colours and with the names of then.
            Assert.All(
                Skins(shown).Except(towerSkins),
                skin => Assert.Contains(wanted, wanted => wanted.Sprite == skin)
            );
            var unbaked = Letters(shown).Except(towerLetters).Except(letters).Select(letter => letter.Character);
            if (button == "WorldMapPopUpOpen")
                Assert.True(!unbaked.Any(), $"The map has {string.Concat(unbaked)} baked as it opens");
            Ui.ClearScreen();
        }
        Assert.Contains((Art.Pictures.WorldMap, Art.Pictures.WorldMap.Size), wanted);
    }

    private static HashSet<Sprite> Skins(Frame frame) =>
        [
            .. frame
                .Commands.Where(command => command is { Kind: DrawKind.Sprite, Sprite.Border: > 0 })
                .Select(command => command.Sprite!),
        ];

    /// <summary>The letters drawn, but not the digits, which counters change from one moment to the next.</summary>
    private static HashSet<Glyph> Letters(Frame frame) =>
        [
            .. frame
                .Commands.Where(command =>
                    command is { Kind: DrawKind.Glyph, Glyph.Character: not (>= '0' and <= '9') }
                )
                .Select(command => command.Glyph),
        ];

    private static HashSet<(Sprite Sprite, Vector2 Size)> Pictures(Frame frame) =>
        [
            .. frame
                .Commands.Where(command => command is { Kind: DrawKind.Sprite, Sprite.Border: 0, Scale: > 0 })
                .Select(command => (command.Sprite!, Vector2.Round(command.Rect.Size / command.Scale))),
        ];
}
