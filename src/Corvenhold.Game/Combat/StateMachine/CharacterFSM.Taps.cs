namespace Corvenhold.Game;

// A tap wounds a monster, and opens the popup of a hero or pet.
public sealed partial class CharacterFSM
{
    private bool IgnoresTouchAttack => Object.IsMonsterOrBoss() && Player.isIgnoreMonsterClick;

    // Touch attack has no levels to buy: every player has the top one.
    public float GetCurrentTouchAttackRate() => Values.touchAttackRate_Level_05;

    internal void OnTap()
    {
        var isBlocked = Object.IsMonsterOrBoss() ? IgnoresTouchAttack : Ui.isCharacterTouchBlock;
        if (
            isBlocked
            || currentState == State.Dead
            || !HasLivingEnemy
            || CameraManager.instance.isDraging
            || !FieldTaps.AreHeard
        )
            return;

        if (Object.IsMonsterOrBoss())
        {
            // A touch strikes with the dungeon's hero, so a dungeon without one has no touch attack.
            if (MyDungeon.curDungeonHero is { } hero)
                TakeTouchAttack(hero);
        }
        else
            OpenInfoPopUp();
    }

    private void OpenInfoPopUp()
    {
        if (MyDungeon.curDungeonData is { isMaxStageClear: true, isMaxBossKillClear: true })
            Ui.ShowNotice(Localized("스테이지 MAX, BOSS KILL MAX 달성!", "Stage MAX, BOSS KILL MAX Completed!"), 1.5f);
        Characters.lastSelectedCharacter = Object;
        Dungeons.activeDungeon = MyDungeon;
        Ui.OpenSelectedCharacterInfoPopUp();
        Sound.PlayUIClickTrue();
    }

    private void TakeTouchAttack(SceneObject hero)
    {
        if (!Player.isTouchAttackChecked)
        {
            var tip = Localized(
                "터치로 몬스터를 공격할 수 있습니다\n영웅과 함께 몬스터를 공격해 보세요!",
                "You can attack monsters with a touch.\nAttack monsters with heroes!"
            );
            Ui.ShowNotice(tip, 3.5f, touchBlock: true);
            Player.isTouchAttackChecked = true;
        }

        ShowHitEffect();
        myParams.CalcDamageByTouchAttack(hero.Params().calculatedAttackPower * GetCurrentTouchAttackRate());
        Sound.PlayTouchAttackSound(MyDungeon.dungeonAudioSource, Position);
        Ui.TouchBlockAfterItemTouch();
    }
}
