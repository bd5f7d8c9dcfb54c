/*
 * Gives each game event a method that plays its sound. Methods without a source go through
 * PlayOnOwn to one of the manager's two effect sources, which OnCreate must have made; the others
 * send the caller's source through WithEffectVolume and play the clip there. Both ways set the
 * volume from the mute switch just before playing, so a cue follows the player's current setting.
 */
namespace Corvenhold.Game;

// A cue without a source is heard everywhere; one with a dungeon's source fades with its distance, and is panned by
// where on the floor it happens when the caller says so.
public sealed partial class SoundManager
{
    /// <summary>
    /// Clicks and boost switches have the button source to themselves, so playing or stopping a
    /// general effect leaves them alone.
    /// </summary>
    public void PlayUIClickTrue() => PlayOnOwn(myAudioSourceButton, clickTrue);

    public void PlayUIClickFalse() => PlayOnOwn(myAudioSourceButton, clickFalse);

    public void PlayUIClickToggle() => PlayOnOwn(myAudioSourceButton, clickToggle);

    public void PlayUIClickTrueGentle() => PlayOnOwn(myAudioSourceButton, clicktrueGentle);

    public void PlayBoostOn() => PlayOnOwn(myAudioSourceButton, boostOn);

    public void PlayBoostOff() => PlayOnOwn(myAudioSourceButton, boostOff);

    public void PlayGetHero() => PlayCustomSFX(getHero);

    public void PlayGetPet() => PlayCustomSFX(getPet);

    public void PlayAssignHero() => PlayCustomSFX(assignHero);

    public void PlayAssignPet() => PlayCustomSFX(assignPet);

    /// <summary>
    /// Plays the same clip as PlayLevelUp, for callers that have no source to give. The other
    /// BySelf methods pair up in the same way with PlayPickUp, PlayEquip, PlayUnequip, PlayGetItem
    /// and PlayGetScroll.
    /// </summary>
    public void PlayLevelUpBySelf() => PlayCustomSFX(heroLevelUp);

    public void PlayPickUpBySelf() => PlayCustomSFX(pickUp);

    public void PlayEquipBySelf() => PlayCustomSFX(equip);

    public void PlayUnequipBySelf() => PlayCustomSFX(unequip);

    public void PlayGetItemBySelf() => PlayCustomSFX(getItem);

    public void PlayGetScrollBySelf() => PlayCustomSFX(getScroll);

    public void PlayDungeonOpen() => PlayCustomSFX(dungeonOpen);

    public void PlayRemoveBarrier() => PlayCustomSFX(removeBarrier);

    public void PlayStatUp() => PlayCustomSFX(statUp);

    public void PlayPortalActivate() => PlayCustomSFX(portalActivate);

    /// <summary>
    /// Lets a caller play a clip of its own choice on the general source. Null is accepted and
    /// stops that source.
    /// </summary>
    public void PlayCustomSFX(AudioClip? clip) => PlayOnOwn(myAudioSourceGeneral, clip);

    /// <summary>
    /// The source is required, as its volume is written before anything plays. The position is
    /// optional and is handed on unchanged, null included.
    /// </summary>
    public void PlayPickUp(AudioSource source, Vector3? at = null) => WithEffectVolume(source).PlayOneShot(pickUp, at);

    public void PlayPickUpSpiritStone(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(pickUpSpiritStone, at);

    public void PlayPickUpMagicStone(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(pickUpMagicStone, at);

    public void PlayPickUpEnhanceStone(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(pickUpEnhanceStone, at);

    public void PlayCoinDrop(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(coinDrop, at);

    public void PlayTreasureBoxDrop(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(treasureBoxDrop, at);

    public void PlayOpenTreasureBox(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(openTreasureBox, at);

    public void PlayInfantryHitSound(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(hitEnemyByInfantry, at);

    public void PlaySpearmanHitSound(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(hitEnemyBySpearman, at);

    public void PlayArcherHitSound(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(hitEnemyByArcher, at);

    public void PlayMageHitSound(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(hitEnemyByMage, at);

    public void PlayShootArrowSound(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(shootArrow, at);

    public void PlayShootMagicSound(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(shootMagic, at);

    public void PlayExlosionSkill(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(explosionSkill, at);

    public void PlayMonsterDead(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(monsterDie, at);

    public void PlayHeroDead(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(heroDie, at);

    public void PlayPetDead(AudioSource source, Vector3? at = null) => WithEffectVolume(source).PlayOneShot(petDie, at);

    public void PlayLevelUp(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(heroLevelUp, at);

    public void PlayGetItem(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(getItem, at);

    public void PlayEquip(AudioSource source, Vector3? at = null) => WithEffectVolume(source).PlayOneShot(equip, at);

    public void PlayUnequip(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(unequip, at);

    public void PlayGetScroll(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(getScroll, at);

    public void PlayEnemyAttack(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).PlayOneShot(enemyAttack, at);

    /// <summary>
    /// Uses Play with a loop instead of PlayOneShot, so the sound does not end by itself. Whoever
    /// owns the source has to stop it.
    /// </summary>
    public void PlayNormalLoopSkill(AudioSource source, Vector3? at = null) =>
        WithEffectVolume(source).Play(normalLoopSkill, loop: true, at);

    /// <summary>
    /// Picks a clip at random on each call, so that repeated taps do not all sound the same.
    /// </summary>
    public void PlayTouchAttackSound(AudioSource source, Vector3? at = null)
    {
        // Called for its effect on the volume; the returned source is the one already at hand.
        WithEffectVolume(source);
        // An empty list plays nothing, and keeps Pick from having to choose among no clips.
        if (touchAttackSoundList.Count > 0)
            source.Play(Rng.Pick(touchAttackSoundList), at: at);
    }

    private void PlayOnOwn(AudioSource source, AudioClip? clip)
    {
        // Both own sources are set, whichever one is about to play: 0 when effects are muted,
        // otherwise 1.
        myAudioSourceButton.Volume = myAudioSourceGeneral.Volume = EffectVolume;
        // No clip means silence, so whatever the source was playing is cut off.
        if (clip is null)
            source.Stop();
        else
            source.Play(clip);
    }

    /// <summary>
    /// Hands back the same source, so that setting the volume and playing fit in one expression.
    /// CheckMute sets only the manager's own sources, so a dungeon's source gets its volume here,
    /// cue by cue.
    /// </summary>
    private AudioSource WithEffectVolume(AudioSource source)
    {
        source.Volume = EffectVolume;
        return source;
    }
}
