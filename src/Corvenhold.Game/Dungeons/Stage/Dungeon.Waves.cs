/*
 * Brings monsters onto the field one at a time and notices when the stage is over. StartWave runs
 * RespawnMonster, which activates waiting monsters from the pool at random spawn points;
 * CheckLastCoinGet polls until no coin and no living monster is left and then calls AllMonsterDie,
 * which starts the next wave. Start has to set maxMonsterWave and call AddPosArray before the
 * first wave.
 */
namespace Corvenhold.Game;

public sealed partial class Dungeon
{
    public readonly SceneObject[] respawnMonsterPosArray = new SceneObject[6];
    public int lastRespawnMonsterPosIndex;

    private Routine? respawnMonsterCoroutine;
    private Routine? checkLastCoinGetCoroutine;

    public void AddPosArray() =>
        new[]
        {
            respawnMonsterPosL1,
            respawnMonsterPosR1,
            respawnMonsterPosL2,
            respawnMonsterPosR2,
            respawnMonsterPosL3,
            respawnMonsterPosR3,
        }.CopyTo(respawnMonsterPosArray, 0);

    /// <summary>Waves cycle through 1, 2, … up to the dungeon's largest wave.</summary>
    public int GetWaveCount(int tempStageNumber)
    {
        // The remainder 0 stands for a full wave. With a largest wave of 4, stages 1 to 4 bring 1,
        // 2, 3 and 4 monsters, and stage 5 starts over with 1.
        var remainder = tempStageNumber % curDungeonData.maxMonsterWave;
        return remainder == 0 ? curDungeonData.maxMonsterWave : remainder;
    }

    /// <summary>
    /// Delay before each monster: 3 on floor 1 at stage 1, 1.35 on floor 4 at stage 10, and ever
    /// closer to 1 beyond that.
    /// </summary>
    public float GetRespawnMonsterTime() =>
        Math.Max(1 + 1f / curDungeonData.indexInRegion + 1f / curDungeonData.stageLevel, 1);

    public IEnumerator<Wait> RespawnMonster(float waitTime)
    {
        if (isBossStage)
            yield break;
        for (var i = 0; i < GetWaveCount(curDungeonData.stageLevel) && i < curDungeonMonsterList.Count; i++)
        {
            var monster = curDungeonMonsterList[i];
            // A monster still on the field uses up its place in the wave; no other is brought in
            // for it. The wait comes after this check, so skipped entries cost no time.
            if (monster.Tag != Tags.Monster || monster.ActiveSelf)
                continue;
            yield return Wait.Seconds(waitTime);
            Enter(monster, GetRespawnMonsterPos());
        }
    }

    public void StopRespawnMonsterCoroutine() => respawnMonsterCoroutine?.Stop();

    /// <summary>A random spawn point, never the same twice in a row.</summary>
    public SceneObject GetRespawnMonsterPos()
    {
        var last = respawnMonsterPosArray.Length - 1;
        var index = Rng.Range(0, last + 1);
        // A repeated point moves on by one. With six points a repeated 5 has no next one, so 1 to
        // 5 is subtracted, which lands on 0 to 4.
        if (index == lastRespawnMonsterPosIndex)
            index = index == last ? last - Rng.Range(1, last + 1) : index + 1;
        lastRespawnMonsterPosIndex = index;
        return respawnMonsterPosArray[index];
    }

    public bool CheckRemainMonster()
    {
        foreach (var monster in curDungeonFieldMonsterList)
            if (monster.IsMonsterOrBoss() && monster.ActiveSelf && !monster.Params().isDead)
                return true;
        return false;
    }

    public void StartCoroutineCheckLastCoinGet() => Restart(ref checkLastCoinGetCoroutine, CheckLastCoinGet());

    public void StopCoroutineCheckLastCoinGet() => checkLastCoinGetCoroutine?.Stop();

    /// <summary>A stage ends only once its last coin has been picked up.</summary>
    public IEnumerator<Wait> CheckLastCoinGet()
    {
        // Waits before the first look, so even an empty field takes at least one pause to end the
        // stage.
        do yield return Wait.Seconds(0.1f);
        while (curDungeonFieldCoinList.Count > 0 || CheckRemainMonster());
        StopCoroutineCheckLastCoinGet();
        AllMonsterDie();
    }

    private void StartWave() => Restart(ref respawnMonsterCoroutine, RespawnMonster(GetRespawnMonsterTime()));

    private static void Enter(SceneObject character, SceneObject point)
    {
        // Placed while still inactive, so the monster does not appear for a moment where it last
        // stood.
        character.Position = point.Position;
        character.Yaw = point.Yaw;
        character.SetActive(true);
    }
}
