namespace Corvenhold.Game;

// A cue without a source is heard everywhere; one with a dungeon's source fades with its distance.
public sealed partial class SoundManager
{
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

    public void PlayCustomSFX(AudioClip? clip) => PlayOnOwn(myAudioSourceGeneral, clip);

    public void PlayPickUp(AudioSource source) => WithEffectVolume(source).PlayOneShot(pickUp);

    public void PlayPickUpSpiritStone(AudioSource source) => WithEffectVolume(source).PlayOneShot(pickUpSpiritStone);

    public void PlayPickUpMagicStone(AudioSource source) => WithEffectVolume(source).PlayOneShot(pickUpMagicStone);

    public void PlayPickUpEnhanceStone(AudioSource source) => WithEffectVolume(source).PlayOneShot(pickUpEnhanceStone);

    public void PlayCoinDrop(AudioSource source) => WithEffectVolume(source).PlayOneShot(coinDrop);

    public void PlayTreasureBoxDrop(AudioSource source) => WithEffectVolume(source).PlayOneShot(treasureBoxDrop);

    public void PlayOpenTreasureBox(AudioSource source) => WithEffectVolume(source).PlayOneShot(openTreasureBox);

    public void PlayInfantryHitSound(AudioSource source) => WithEffectVolume(source).PlayOneShot(hitEnemyByInfantry);

    public void PlaySpearmanHitSound(AudioSource source) => WithEffectVolume(source).PlayOneShot(hitEnemyBySpearman);

    public void PlayArcherHitSound(AudioSource source) => WithEffectVolume(source).PlayOneShot(hitEnemyByArcher);

    public void PlayMageHitSound(AudioSource source) => WithEffectVolume(source).PlayOneShot(hitEnemyByMage);

    public void PlayShootArrowSound(AudioSource source) => WithEffectVolume(source).PlayOneShot(shootArrow);

    public void PlayShootMagicSound(AudioSource source) => WithEffectVolume(source).PlayOneShot(shootMagic);

    public void PlayExlosionSkill(AudioSource source) => WithEffectVolume(source).PlayOneShot(explosionSkill);

    public void PlayMonsterDead(AudioSource source) => WithEffectVolume(source).PlayOneShot(monsterDie);

    public void PlayHeroDead(AudioSource source) => WithEffectVolume(source).PlayOneShot(heroDie);

    public void PlayPetDead(AudioSource source) => WithEffectVolume(source).PlayOneShot(petDie);

    public void PlayLevelUp(AudioSource source) => WithEffectVolume(source).PlayOneShot(heroLevelUp);

    public void PlayGetItem(AudioSource source) => WithEffectVolume(source).PlayOneShot(getItem);

    public void PlayEquip(AudioSource source) => WithEffectVolume(source).PlayOneShot(equip);

    public void PlayUnequip(AudioSource source) => WithEffectVolume(source).PlayOneShot(unequip);

    public void PlayGetScroll(AudioSource source) => WithEffectVolume(source).PlayOneShot(getScroll);

    public void PlayEnemyAttack(AudioSource source) => WithEffectVolume(source).PlayOneShot(enemyAttack);

    public void PlayNormalLoopSkill(AudioSource source) => WithEffectVolume(source).Play(normalLoopSkill, loop: true);

    public void PlayTouchAttackSound(AudioSource source)
    {
        WithEffectVolume(source);
        if (touchAttackSoundList.Count > 0)
            source.Play(Rng.Pick(touchAttackSoundList));
    }

    private void PlayOnOwn(AudioSource source, AudioClip? clip)
    {
        myAudioSourceButton.Volume = myAudioSourceGeneral.Volume = EffectVolume;
        if (clip is null)
            source.Stop();
        else
            source.Play(clip);
    }

    private AudioSource WithEffectVolume(AudioSource source)
    {
        source.Volume = EffectVolume;
        return source;
    }
}
