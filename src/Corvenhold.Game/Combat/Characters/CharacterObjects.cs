/*
 * Create builds the figure hidden, adds the animator, stats and state machine, fills the stats and
 * then hangs on the collider, effects, marks and texts. The helpers hand most of what they make to
 * the state machine and the stats, which need it later. The tag is set at the start because tap
 * priority, the spawn effect and the overhead layout depend on it. Params, Fsm and Carries let
 * other code get from the bare scene object back to these parts.
 */
namespace Corvenhold.Game;

/// <summary>Puts a character object together: its model, effects, overhead marks and components.</summary>
public static class CharacterObjects
{
    /// <summary>A hidden character with a fresh record from its row.</summary>
    public static SceneObject Create(CharacterCsvData row, string tag = Tags.Preview)
    {
        var model = CharacterModels.Of(row.uniqueId);
        var figure = new Figure(model)
        {
            Name = row.uniqueId,
            Tag = tag,
            FavoursViewer = tag != Tags.Preview,
        }.Hidden();

        // In this order, so that a boss has its level before the state machine writes it on the label.
        var animator = figure.AddComponent(new Animator(figure));
        var stats = figure.AddComponent<CharacterParams>();
        var fsm = figure.AddComponent(
            new CharacterFSM
            {
                myParams = stats,
                myAnimator = animator,
                myAni = figure.AddComponent(new CharacterAni(animator)),
                spawnClip = model.Graph!["Spawn"],
            }
        );
        stats.InitCharacterCsvDataByName();
        stats.SetParamsFromCsvOriginalData();
        // Whatever event the animator raises counts as a strike; its argument is dropped.
        animator.EventRaised += _ => fsm.OnStrikeEvent();

        AddCollider(figure, fsm);
        AddEffects(figure, stats, fsm);
        AddOverheadMarks(figure, stats, fsm);
        AddFloatingText(figure, stats);
        return figure;
    }

    /// <summary>
    /// Meant for objects built by Create. On any other, the missing component surfaces only where
    /// the result is used.
    /// </summary>
    public static CharacterParams Params(this SceneObject character) => character.GetComponent<CharacterParams>()!;

    public static CharacterFSM Fsm(this SceneObject character) => character.GetComponent<CharacterFSM>()!;

    /// <summary>
    /// A null character carries nothing, so callers need not check for it first.
    /// </summary>
    public static bool Carries(this SceneObject? character, CharacterData? record) =>
        character != null && character.Params().myCharacterData == record;

    private static void AddCollider(Figure figure, CharacterFSM fsm)
    {
        // Small models still get a box of 0.9 by 0.9 to tap. A model 2 high gets 1.5 by 2, and the
        // offset of half the height keeps the foot of the box at the character's origin.
        var height = Math.Max(figure.Model.Height, 0.9f);
        var collider = new Collider(new(Math.Max(0.9f, height * 0.75f), height), new(0, height / 2, 0))
        {
            // Templates get the hero priority too, as they are neither monster nor boss.
            Priority = figure.IsMonsterOrBoss() ? FieldTaps.MonsterPriority : FieldTaps.HeroPriority,
        };
        figure.AddComponent(collider).Released += fsm.OnTap;
    }

    private static void AddEffects(Figure figure, CharacterParams stats, CharacterFSM fsm)
    {
        fsm.normalHitEffect = Add(Effects.Hit);
        fsm.dealSkillEffect = Add(Effects.Deal);
        fsm.powerUpSkillEffect = Add(Effects.PowerUp);
        fsm.defenseSkillEffect = Add(Effects.Defense);
        fsm.recoverySkillEffect = Add(Effects.Recovery);
        fsm.rageSkillEffect = Add(Effects.Rage);
        fsm.absolbSkillEffect = Add(Effects.Absorb);
        fsm.reflexSkillEffect = Add(Effects.Reflex);
        fsm.respawnSkillEffect = Add(Effects.Respawn);
        stats.LevelUpEffect = Add(Effects.LevelUp);
        // No field keeps this effect: it starts by itself when the character is shown, except on
        // templates, which popups show as previews.
        Add(Effects.Spawn).PlaysWhenShown = figure.Tag != Tags.Preview;

        Particles Add(ParticleEffect effect) => figure.Add(new Particles(effect));
    }

    private static void AddOverheadMarks(Figure figure, CharacterParams stats, CharacterFSM fsm)
    {
        float barWidth = figure.Tag switch
        {
            Tags.BossMonster => 104,
            Tags.Monster => 52,
            _ => 64,
        };
        stats.hpBarBack = new Image(Skins.BarFill);
        stats.hpBarFront = new Image(Skins.BarFill).Pad(2);
        var bar = Layers(stats.hpBarBack, stats.hpBarFront);
        fsm.hpBarObj = bar.Sized(barWidth, 12);
        fsm.levelText = Amount(size: TextSize.Smallest);
        var mark = Icon(Icons.Warning, 40);
        fsm.issueMarkObj = mark;

        var marks = new WorldAnchor(Column(0, mark, fsm.levelText, bar)) { Pivot = Anchor.Bottom };
        // The pivot is at the bottom, so the column grows upwards from this height: 2.1 for a
        // model 2 high, or 1.9 for a pet.
        figure.Add(marks.Placed(0, figure.Model.Height + (figure.Tag == Tags.Pet ? -0.1f : 0.1f)));
    }

    private static void AddFloatingText(Figure figure, CharacterParams stats)
    {
        // Heroes and bosses get a quarter unit more than pets and monsters: 2.25 against 2 for a
        // model 2 high.
        var aboveMarks =
            figure.Model.Height
            + figure.Tag switch
            {
                Tags.Pet or Tags.Monster => 0,
                _ => 0.25f,
            };
        var texts = figure.Add(new SceneObject("FloatingText").Placed(0, aboveMarks)).AddComponent<FloatingText>();
        // The stats hold the same labels that the component animates, so a text set through them
        // is the one that rises.
        stats.floatingText = texts;
        stats.damageText = texts.damageText;
        stats.recoveryText = texts.recoveryText;
        stats.expText = texts.expText;
        // The labels exist already, since FloatingText makes them in its constructor.
        if (figure.Tag == Tags.Pet)
            texts.expText.FontSize = texts.customText.FontSize = TextSize.Smallest;
    }
}
