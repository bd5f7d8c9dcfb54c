/*
 * Checks sound by the volumes and clips of the audio sources and by the samples that the mixer
 * puts out. The first two tests call Sound directly and read its sources. The last one runs the
 * same seeded fights twice through Fight, with and without an output, and compares the resulting
 * game states before looking at the stereo samples.
 */
namespace Corvenhold.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void Muted_effects_silence_every_cue_and_the_ambience_but_not_the_music()
    {
        using var game = QuietTower.Start(change: save => save.muteSFX = true);
        var dungeon = DungeonAt(1).dungeonAudioSource;
        AudioSource[] sources = [Sound.myAudioSourceBGM, Sound.myAudioSourceHidden, Sound.myAudioSourceButton, dungeon];

        // Played before the volumes are read, so a cue that raised the volume of its source would
        // be caught.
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

        // The flag on the second floor holds the theme: the return to normal music asked for below
        // must have no effect until it is cleared.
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

    [Fact]
    public void Listening_changes_nothing_in_the_game_and_the_fights_are_heard_across_the_speakers()
    {
        var (silent, _) = Fight(listening: false);
        var (heard, sound) = Fight(listening: true);

        Assert.Equal(silent, heard);
        // Samples are interleaved, left at even places and right at odd ones.
        var (left, right) = (sound.Where((_, i) => i % 2 == 0).ToArray(), sound.Where((_, i) => i % 2 == 1).ToArray());
        Assert.True(left.Max() > 0.01f);
        // More than a twentieth of the sample pairs must differ, which sound placed in the middle
        // throughout would not achieve.
        Assert.True(left.Zip(right).Count(pair => MathF.Abs(pair.First - pair.Second) > 0.001f) > left.Length / 20);
    }

    /// <summary>What a seed makes of half a minute of three floors fighting, and what was heard meanwhile.</summary>
    private static (string Game, float[] Sound) Fight(bool listening)
    {
        using var game = new GameDriver(
            SampleSaves.Tower(dungeons: 3, stage: 5),
            seed: 4,
            prepare: driver => driver.Connect = runtime => runtime.Mixer.HasOutput = listening
        );
        var sound = new float[30 * AudioClip.SampleRate * 2];
        // Samples of both channels for one step. The buffer has to divide evenly into the steps,
        // or the last AsSpan would reach past its end.
        var perStep = sound.Length / (30 * Time.StepsPerSecond);
        for (var at = 0; at < sound.Length; at += perStep)
        {
            game.Step();
            game.App.Runtime.Mixer.Mix(sound.AsSpan(at, perStep));
        }
        var floors = Dungeons.curRegionDungeonsList.Select(dungeon => RecordJson.Write(dungeon.curDungeonData));
        // The next random number is part of the result, so a draw made just for the sound would
        // show even if the floors and coins came out alike.
        return ($"{string.Join(' ', floors)} {Totals.totalCoin} {game.App.Runtime.Random.Next()}", sound);
    }
}
