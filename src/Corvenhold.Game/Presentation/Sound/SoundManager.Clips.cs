/*
 * Assigns a clip to each sound that the manager plays. The play methods read these fields when
 * they are called, so a field given another clip is heard from the next call on.
 */
namespace Corvenhold.Game;

public sealed partial class SoundManager
{
    /// <summary>
    /// PlayBGM loops this one; the two themes below take its place on the same source through
    /// PlaySpecialBGM.
    /// </summary>
    public AudioClip normalBGM = Music.Torchlight;
    public AudioClip lastBossTheme = Music.LastStand;
    public AudioClip goblinThiefTheme = Music.LightFingers;
    /// <summary>
    /// Loops on a source of its own beside the normal music, and is stopped when a special theme
    /// starts.
    /// </summary>
    public AudioClip fireInHidden = Music.Hearth;

    public AudioClip clickTrue = Cues.Accept;
    public AudioClip clickFalse = Cues.Refuse;
    public AudioClip clicktrueGentle = Cues.Gentle;
    public AudioClip clickToggle = Cues.Toggle;
    public AudioClip boostOn = Cues.BoostOn;
    public AudioClip boostOff = Cues.BoostOff;
    public AudioClip assignHero = Cues.AssignHero;
    public AudioClip assignPet = Cues.AssignPet;
    public AudioClip getHero = Cues.GetHero;
    public AudioClip getPet = Cues.GetPet;
    /// <summary>
    /// Shared by PlayLevelUpBySelf and PlayLevelUp, so a change is heard in both.
    /// </summary>
    public AudioClip heroLevelUp = Cues.LevelUp;
    public AudioClip statUp = Cues.StatUp;
    public AudioClip getItem = Cues.GetItem;
    public AudioClip getScroll = Cues.GetScroll;
    public AudioClip equip = Cues.Equip;
    public AudioClip unequip = Cues.Unequip;
    public AudioClip dungeonOpen = Cues.DungeonOpen;
    public AudioClip removeBarrier = Cues.RemoveBarrier;
    public AudioClip portalActivate = Cues.PortalActivate;

    public AudioClip pickUp = Cues.PickUp;
    public AudioClip pickUpSpiritStone = Cues.PickUpSpiritStone;
    public AudioClip pickUpMagicStone = Cues.PickUpMagicStone;
    public AudioClip pickUpEnhanceStone = Cues.PickUpEnhanceStone;
    public AudioClip coinDrop = Cues.CoinDrop;
    public AudioClip treasureBoxDrop = Cues.ChestDrop;
    public AudioClip openTreasureBox = Cues.ChestOpen;

    public AudioClip monsterDie = Cues.MonsterDie;
    public AudioClip heroDie = Cues.HeroDie;
    public AudioClip petDie = Cues.PetDie;
    public AudioClip enemyAttack = Cues.EnemyAttack;
    public AudioClip hitEnemyByInfantry = Cues.SwordHit;
    public AudioClip hitEnemyBySpearman = Cues.SpearHit;
    public AudioClip hitEnemyByArcher = Cues.ArrowHit;
    public AudioClip hitEnemyByMage = Cues.SpellHit;
    public AudioClip shootArrow = Cues.ShootArrow;
    public AudioClip shootMagic = Cues.ShootMagic;
    public AudioClip explosionSkill = Cues.Explosion;
    /// <summary>
    /// Started as a loop by PlayNormalLoopSkill, unlike the hits and shots above.
    /// </summary>
    public AudioClip normalLoopSkill = Cues.SkillAura;
    /// <summary>
    /// The spread copies the cues into a new list, so editing it leaves Cues.TapAttacks as it was.
    /// </summary>
    public List<AudioClip> touchAttackSoundList = [.. Cues.TapAttacks];
}
