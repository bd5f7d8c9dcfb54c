namespace Corvenhold.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void Muted_effects_silence_every_cue_and_the_ambience_but_not_the_music()
    {
        using var game = QuietTower.Start(change: save => save.muteSFX = true);
        var dungeon = DungeonAt(1).dungeonAudioSource;
        AudioSource[] sources = [Sound.myAudioSourceBGM, Sound.myAudioSourceHidden, Sound.myAudioSourceButton, dungeon];

        Sound.PlayCoinDrop(dungeon);
        Assert.Equal([1, 0, 0, 0], sources.Select(source => source.Volume));

        Sound.MuteSFXToggle();
        Sound.MuteBGMToggle();
        Sound.PlayCoinDrop(dungeon);
        Assert.Equal([0, 1, 1, 1], sources.Select(source => source.Volume));
        Assert.True(game.Sees("BGM OFF"));
    }

    [Fact]
    public void A_boss_theme_lasts_until_the_last_such_boss_is_gone()
    {
        using var game = QuietTower.Start();
        var other = DungeonAt(2);

        other.curBossMonsterIsBonusBossMonster = true;
        Sound.PlayLastBossBGM();
        Sound.InvokeDelayPlayBGM();
        game.Advance(2);
        Assert.Equal((Sound.lastBossTheme, null), (Sound.myAudioSourceBGM.Clip, Sound.myAudioSourceHidden.Clip));

        other.curBossMonsterIsBonusBossMonster = false;
        Sound.InvokeDelayPlayBGM();
        game.Advance(1.1);
        Assert.Equal(
            (Sound.normalBGM, Sound.fireInHidden),
            (Sound.myAudioSourceBGM.Clip, Sound.myAudioSourceHidden.Clip)
        );
    }
}
