/*
 * Runs the background music, the ambient loop beside it and the mute switches. OnCreate makes the
 * four sources, after which StartSoundManager applies the saved switches and starts the music. A
 * special theme replaces the music and stops the ambience until PlayBGM brings both back. Muting
 * only sets volumes to 0, so the music keeps running unheard.
 */
namespace Corvenhold.Game;

/// <summary>Plays everything that the player hears. This file holds the music, the mute switches and the silence for ads.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public AudioSource myAudioSourceBGM = null!;
    public AudioSource myAudioSourceHidden = null!;
    public AudioSource myAudioSourceButton = null!;
    public AudioSource myAudioSourceGeneral = null!;
    /// <summary>
    /// Stays true through the delay in InvokeDelayPlayBGM, until PlayBGM itself runs.
    /// </summary>
    public bool isPlayingSpecialBGM;

    private Routine? reloadAllSoundAfterAdCoroutine;

    private float MusicVolume => Player.muteBGM ? 0 : 1;
    private float EffectVolume => Player.muteSFX ? 0 : 1;

    public void StartSoundManager()
    {
        CheckMute();
        PlayBGM();
    }

    public void CheckMute()
    {
        myAudioSourceBGM.Volume = MusicVolume;
        // The ambience follows the effects switch, so muting the music alone leaves it audible.
        myAudioSourceButton.Volume = myAudioSourceGeneral.Volume = myAudioSourceHidden.Volume = EffectVolume;
    }

    public void MuteBGMToggle()
    {
        Player.muteBGM = !Player.muteBGM;
        CheckMute();
        AnnounceSwitch(Localized("배경음", "BGM"), Player.muteBGM);
    }

    public void MuteSFXToggle()
    {
        Player.muteSFX = !Player.muteSFX;
        CheckMute();
        AnnounceSwitch(Localized("효과음", "SFX"), Player.muteSFX);
    }

    public void PlayBGM()
    {
        isPlayingSpecialBGM = false;
        myAudioSourceBGM.Play(normalBGM, loop: true);
        PlayHidden();
    }

    public void PlayHidden() => myAudioSourceHidden.Play(fireInHidden, loop: true);

    public void PlayLastBossBGM() => PlaySpecialBGM(lastBossTheme);

    public void PlayBonusStageBGM() => PlaySpecialBGM(goblinThiefTheme);

    /// <summary>Brings the normal music back, unless another dungeon still fights a boss with a theme.</summary>
    public void InvokeDelayPlayBGM()
    {
        // All dungeons of the region share one music source. The dungeon whose fight has ended
        // must no longer report a themed boss by now, or it would itself keep the theme playing.
        if (Dungeons.curRegionDungeonsList.Exists(dungeon => dungeon.HasThemedBoss))
            Log.Warning("다른 던전 중 스페셜 던전이 있으므로 BGM 을 원상복구하지 않음");
        else
            Delay(1, PlayBGM);
    }

    public void AllAudioSourceDisable() => EnableAllSources(false);

    public void InvokeReloadAllSoundAfterAd() => Restart(ref reloadAllSoundAfterAdCoroutine, ReloadAllSoundAfterAd());

    protected override void OnCreate()
    {
        myAudioSourceBGM = AddSource("Music");
        myAudioSourceHidden = AddSource("Ambience");
        myAudioSourceButton = AddSource("Buttons");
        myAudioSourceGeneral = AddSource("Effects");
    }

    private IEnumerator<Wait> ReloadAllSoundAfterAd()
    {
        yield return Wait.RealSeconds(0.25f);
        // The sources have to be enabled before PlayBGM starts the music on them.
        EnableAllSources(true);
        PlayBGM();
    }

    private static void AnnounceSwitch(string name, bool isMuted) =>
        Ui.ShowNotice(name + (isMuted ? " OFF" : " ON"), 1.25f);

    private static void EnableAllSources(bool enabled)
    {
        // Goes through FindAll, so it is not limited to the four sources made in OnCreate.
        foreach (var source in AudioSource.FindAll())
            source.Enabled = enabled;
    }

    private void PlaySpecialBGM(AudioClip theme)
    {
        isPlayingSpecialBGM = true;
        myAudioSourceBGM.Play(theme, loop: true);
        // PlayBGM starts the ambience again.
        myAudioSourceHidden.Stop();
    }

    private AudioSource AddSource(string name) =>
        Object.Add(new SceneObject(name)).AddComponent(new AudioSource { IsHeardEverywhere = true });
}
