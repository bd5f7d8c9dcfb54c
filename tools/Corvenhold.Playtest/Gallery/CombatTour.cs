/*
 * Plays real games from sample saves and pictures moments of combat. Each scenario gets a new game
 * from Start, which also frames the floors, then either waits for a moment to come about in play
 * or forces it by calling the game's own objects, and lets a little time pass before Shot. The
 * floors and heroes are read through the game's static state, so they belong to whichever game was
 * started last.
 */
namespace Corvenhold.Playtest;

/// <summary>Fights with their texts and projectiles, the loot they leave, and every skill.</summary>
internal sealed class CombatTour : Tour
{
    /// <summary>
    /// Looked up anew at each use, so after another Start it gives the new game's floors.
    /// </summary>
    private static List<Dungeon> Floors => Dungeons.curRegionDungeonsList;

    protected override void Run()
    {
        Fight();
        Bosses();
        Loot();
        Skills();
    }

    private static CharacterFSM HeroOf(Dungeon floor) => floor.curDungeonHero!.Fsm();

    /// <summary>
    /// True only while the hero's own fast projectile is in flight and the target is more than 1.5
    /// away. A missing target or effect gives false, and the distance is asked for last, once a
    /// target is known to exist.
    /// </summary>
    private static bool IsShootingFar(CharacterFSM hero) =>
        hero is { curTarget: not null, curRangeAttackEffect: { isMoving: true, effectSpeed: > 7 } shot }
        && shot.attackChaFSM == hero
        && hero.GetDistanceFromTarget() > 1.5f;

    private void Fight()
    {
        var game = Start(SampleSaves.Tower(dungeons: 3, stage: 9, pets: 1));
        game.AdvanceUntil(() => HeroOf(Floors[0]).curEnemyParams is { damageText.ActiveSelf: true });
        game.Advance(0.05);
        Shot("combat-hit");
        foreach (var (floor, name) in new[] { (1, "arrow"), (2, "spell") })
        {
            game.AdvanceUntil(() => IsShootingFar(HeroOf(Floors[floor])));
            Shot($"combat-{name}");
        }

        game.AdvanceUntil(() => !Floors.Exists(floor => floor.stageTextBigObj.ActiveSelf));
        // The heroes are fetched after the wait above, so the effects forced below go to those on
        // the floors at that moment. All are set off without a step between them, to share one
        // picture.
        var (first, second, third) = (HeroOf(Floors[0]), HeroOf(Floors[1]), HeroOf(Floors[2]));
        // Grants the whole amount that the current level asks for, so a single call is enough to
        // level up.
        first.myParams.AddExpAndCheckLevelUp(first.myParams.myCharacterData.curLevelUpExp, false);
        second.myParams.ShowExp(1234);
        third.myParams.CalcRecovery(120);
        third.issueMarkObj.SetActive(true);
        game.Advance(0.15);
        Shot("combat-texts");
    }

    private void Bosses()
    {
        var game = Start(SampleSaves.Tower(dungeons: 3, stage: 9, pets: 1));
        Floors.ForEach(floor => floor.RespawnBossMonster());
        game.Advance(0.4);
        Shot("combat-bosses-enter");
    }

    private void Loot()
    {
        var game = Start(SampleSaves.Tower(dungeons: 2));
        var (drops, upper, lower) = (ObjectManager.instance, Floors[0], Floors[1]);
        upper.curDungeonData.curStoneItemCount = 3;
        DungeonDropRateCsv[] sureThings =
        [
            new() { enhanceStoneRate = 1 },
            new() { magicStoneRate = 1 },
            new() { spiritStoneRate = 1 },
            new(),
        ];
        // Each pass swaps in rates where at most one is set, to 1, before dropping, so the drops
        // differ by kind; the last leaves all at their defaults. They land at x offsets -2.4,
        // -0.8, 0.8 and 2.4.
        foreach (var (index, rates) in sureThings.Index())
        {
            upper.curDungeonDropRateCsv = rates;
            drops.DropBaseItemToPosition(upper.Position + new Vector3(1.6f * index - 2.4f, 0, -0.9f), 1520, upper);
        }
        drops.DropRandomBoxItemToPosition(lower.Position + new Vector3(-2.4f, 0, -0.6f), lower);
        drops.DropBossRewardItemToPosition(lower.Position + new Vector3(-1.1f, 0, -0.6f), lower, 3);
        // Set between the two boss rewards, so only the second drops with the flag on.
        lower.curBossMonsterIsLastRegionBossMonster = true;
        drops.DropBossRewardItemToPosition(lower.Position + new Vector3(1.6f, 0, -0.6f), lower, 3);
        game.Advance(0.8);
        Shot("combat-loot");
        // Taps the newest entry in the lower floor's list, which must not be empty by now.
        game.Tap(lower.curDungeonFieldRewardItemList[^1]);
        game.Advance(0.3);
        Shot("combat-chest-opened");
    }

    private void Skills()
    {
        var save = SampleSaves.Tower(stage: 9);
        // Levels are written before any game starts and differ by skill: one whose enum value is 2
        // gets level 9.
        foreach (var skill in HeroSkills.All)
            save.Floor(1).curHeroCharacterData!.SkillLevel(skill) = 1 + 4 * (int)skill;

        foreach (var skill in HeroSkills.All)
        {
            var game = Start(save);
            game.AdvanceUntil(() => HeroOf(Floors[0]).currentState == CharacterFSM.State.Attack);
            game.Tap("HeroSkillButtonClick");
            game.Advance(0.3);
            if (skill == HeroSkill.Deal)
                Shot("skill-picker");
            // The target is built from the enum's name, so renaming a skill there changes what is
            // tapped as well as the picture's name.
            game.Tap($"Start{skill}Skill");
            game.Advance(skill == HeroSkill.Deal ? 0.2 : 0.6);
            Shot($"skill-{skill.ToString().ToLowerInvariant()}");
        }
    }

    private GameDriver Start(UserData save)
    {
        var game = StartGame(save);
        var camera = CameraManager.instance;
        game.AwaitCamera();
        // Lowers the view by 1.25 for each floor beyond the first, so three floors give -2.5 and a
        // single one gives 0. The other coordinates stay as AwaitCamera left them.
        camera.Position = camera.Position with { Y = -1.25f * (Floors.Count - 1) };
        return game;
    }
}
