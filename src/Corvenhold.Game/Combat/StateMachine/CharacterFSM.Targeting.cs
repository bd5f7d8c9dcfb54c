/*
 * Finds and forgets the target of a character. GetTarget polls FindNearTarget until something
 * turns up and stores it in curTarget, with curEnemyParams and curEnemyFSM filled as well when it
 * is a character. When the target is lost, CurEnemyDead clears all three and starts a delayed new
 * search. Both kinds of search share getTargetCoroutine, so starting one replaces the other.
 */
namespace Corvenhold.Game;

public sealed partial class CharacterFSM
{
    private const float SearchInterval = 0.5f;
    private const float FarthestTarget = 10000;

    /// <summary>A character or a dropped coin.</summary>
    public SceneObject? curTarget;
    public CharacterParams? curEnemyParams;
    public CharacterFSM? curEnemyFSM;
    public Routine? getTargetCoroutine;

    /// <summary>The search prefers monsters to coins.</summary>
    public bool isExceptItemTarget;

    private bool IsAfterCoin => curTarget is { Tag: Tags.Coin };

    /// <summary>
    /// Also false for no enemy at all, and for one destroyed while still referenced here.
    /// </summary>
    private bool HasLivingEnemy => curEnemyParams is { isDead: false, IsDestroyed: false };

    public void StartGetTargetCoroutine() => Restart(ref getTargetCoroutine, GetTarget());

    public SceneObject? FindNearTarget(SceneObject fromMe)
    {
        var dungeon = MyDungeon;
        // Monsters look only for the living hero in battle; null keeps them polling.
        if (Object.IsMonsterOrBoss())
        {
            var hero = dungeon.curDungeonInBattleHero;
            return hero != null && !hero.Params().isDead ? hero : null;
        }

        // Once set, the flag holds until ClearTargetOnly resets it. When no monster is found, a
        // hero falls back to the nearest coin, but a pet gets nothing.
        isExceptItemTarget |= dungeon.CheckRemainMonster();
        var monster = isExceptItemTarget ? Nearest(dungeon.curDungeonFieldMonsterList, fromMe) : null;
        return Object.Tag == Tags.Hero ? monster ?? Nearest(dungeon.curDungeonFieldCoinList, fromMe) : monster;
    }

    public void GetEnemyParamsAndFSM()
    {
        curEnemyFSM = curTarget!.Fsm();
        // A target that died before it was picked leaves the params null, so HasLivingEnemy is
        // false and the state machine drops it.
        curEnemyParams = curEnemyFSM.myParams.isDead ? null : curEnemyFSM.myParams;
    }

    /// <summary>The target is gone: stand, and look for another in a moment. The dead stay down.</summary>
    public void CurEnemyDead()
    {
        ClearTargetOnly();
        if (currentState != State.Dead)
            StandIdle();
    }

    public void ClearTargetOnly()
    {
        isExceptItemTarget = false;
        ForgetTarget();
        if (currentState != State.Dead)
            Restart(ref getTargetCoroutine, InvokeGetTarget());
    }

    /// <summary>A character that is hit on its way to a coin turns to fight.</summary>
    public void CheckGettingCoinState()
    {
        if (!IsAfterCoin)
            return;
        CurEnemyDead();
        // Must follow CurEnemyDead, which resets this flag.
        isExceptItemTarget = true;
    }

    private IEnumerator<Wait> GetTarget()
    {
        SceneObject? found;
        do
        {
            yield return Wait.Seconds(SearchInterval);
            found = FindNearTarget(Object);
        } while (found == null);

        curTarget = found;
        if (!IsAfterCoin)
            GetEnemyParamsAndFSM();
    }

    private IEnumerator<Wait> InvokeGetTarget()
    {
        // GetTarget waits another half second before its first look, so a new target comes after
        // about 1.5 seconds with monsters left and 0.7 without.
        yield return Wait.Seconds(MyDungeon.CheckRemainMonster() ? 1 : 0.2f);
        // Replaces the very routine that is running here, so it has to be the last step.
        StartGetTargetCoroutine();
    }

    private void ForgetTarget() => (curTarget, curEnemyParams, curEnemyFSM) = (null, null, null);

    private static SceneObject? Nearest(List<SceneObject> candidates, SceneObject fromMe)
    {
        SceneObject? nearest = null;
        var best = FarthestTarget;
        foreach (var candidate in candidates)
        {
            var distance = Vector3.Distance(fromMe.Position, candidate.Position);
            // On equal distances the later candidate wins. An empty list, or one with nothing
            // within FarthestTarget, gives null.
            if (distance <= best)
                (nearest, best) = (candidate, distance);
        }
        return nearest;
    }
}
