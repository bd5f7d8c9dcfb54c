/*
 * Holds the parts of a character and ties its state machine to the life of its object. OnEnable
 * sets up marks, effects and collider and starts the spawn, Update passes each frame to
 * UpdateState, and OnDisable stops the target search. Objects tagged as previews are only drawn in
 * a pane, so they skip the combat setup and need no dungeon.
 */
namespace Corvenhold.Game;

/// <summary>The combat state machine of one hero, pet, monster or boss.</summary>
public sealed partial class CharacterFSM : Component
{
    public enum State
    {
        Idle,
        Chase,
        Attack,
        Damage,
        Dead,
        NoState,
        Spawn,
    }

    public AnimationClip? spawnClip;
    public State currentState;
    public CharacterAni myAni = null!;
    public CharacterParams myParams = null!;
    public Animator myAnimator = null!;
    public Particles normalHitEffect = null!;
    public Particles powerUpSkillEffect = null!;
    public Particles defenseSkillEffect = null!;
    public Particles dealSkillEffect = null!;
    public Particles recoverySkillEffect = null!;
    public Particles rageSkillEffect = null!;
    public Particles reflexSkillEffect = null!;
    public Particles absolbSkillEffect = null!;
    public Particles respawnSkillEffect = null!;
    public SceneObject hpBarObj = null!;
    public SceneObject issueMarkObj = null!;
    public Label levelText = null!;

    /// <summary>
    /// The dungeon must be assigned before combat code runs; the preview branch of OnEnable returns
    /// before reading it.
    /// </summary>
    private Dungeon MyDungeon => myParams.myDungeon!;

    public static void ChangeLayersRecursively(SceneObject trans, string name)
    {
        foreach (var part in trans.Subtree())
            part.Layer = name;
    }

    /// <summary>
    /// Respawn is the default case, so a new skill would play its effect until given an arm here.
    /// </summary>
    public Particles EffectOf(HeroSkill skill) =>
        skill switch
        {
            HeroSkill.Deal => dealSkillEffect,
            HeroSkill.PowerUp => powerUpSkillEffect,
            HeroSkill.Defense => defenseSkillEffect,
            HeroSkill.Recovery => recoverySkillEffect,
            HeroSkill.Rage => rageSkillEffect,
            HeroSkill.Absorb => absolbSkillEffect,
            HeroSkill.Reflex => reflexSkillEffect,
            _ => respawnSkillEffect,
        };

    public void UpdateLevelText() => levelText.Text = $"Lv.{myParams.myCharacterData.curLevel}";

    public void MaxStageCeremonyForHero() => myAnimator.Play("DanceStart");

    public void MaxStageCeremonyForPet() => myAnimator.Play("Idle");

    protected override void OnEnable()
    {
        if (Object.Tag == Tags.Preview)
        {
            ShowOverheadMarks(false);
            ChangeLayersRecursively(Object, PreviewPane.PreviewLayer);
            return;
        }

        hpBarObj.SetActive(true);
        issueMarkObj.SetActive(Object.Tag == Tags.Hero && myParams.myDungeon is { isIssueMarkContinue: true });
        levelText.SetActive(Object.Tag is Tags.Hero or Tags.Pet or Tags.BossMonster);
        if (levelText.ActiveSelf)
            UpdateLevelText();

        // A character enabled in the middle of a skill takes up its effect again. Deal is left out
        // because its damage falls in one moment, when it is fired.
        foreach (var skill in HeroSkills.All)
            if (skill != HeroSkill.Deal && myParams.IsUnder(skill))
                EffectOf(skill).Play();

        // While taps on monsters are ignored, their colliders are off; heroes and pets keep
        // theirs. OnTap tests the same rule again.
        GetComponent<Collider>()!.Enabled = !IgnoresTouchAttack;
        if (Object.Tag == Tags.Monster && MyDungeon.curDungeonHero != null)
            TurnToDestinationNoDelay(MyDungeon.curDungeonHero);

        // The object may come back while its corpse routine is still waiting, and that routine
        // would switch the new life off.
        StopAfterDeadRoutines();
        if (spawnClip is not null)
            EnterSpawn(spawnClip);
    }

    protected override void Update() => UpdateState();

    protected override void OnDisable()
    {
        if (Object.Tag == Tags.Preview)
        {
            // Undoes what OnEnable did for a preview, so that the object can be used on the field
            // afterwards.
            ChangeLayersRecursively(Object, "Default");
            ShowOverheadMarks(true);
        }
        // OnEnable does not resume the search; StartGetTargetCoroutine has to be called for the
        // next life.
        getTargetCoroutine?.Stop();
    }

    /// <summary>
    /// Sets all three marks alike, whereas OnEnable chooses them by tag.
    /// </summary>
    private void ShowOverheadMarks(bool shown)
    {
        hpBarObj.SetActive(shown);
        issueMarkObj.SetActive(shown);
        levelText.SetActive(shown);
    }
}
