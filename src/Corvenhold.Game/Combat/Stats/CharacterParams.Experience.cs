/*
 * Gives experience to heroes and pets, raises their level as often as it suffices, and passes a
 * share to the partner in the same dungeon. AddExpAndCheckLevelUp drives this: it spends the
 * experience for each level and leaves the cap check and the growth to HeroOrPetLevelUpCheck,
 * which can also be called outside a dungeon.
 */
namespace Corvenhold.Game;

public sealed partial class CharacterParams
{
    /// <param name="additionalExp">This is a partner's share, which is not shared again.</param>
    public void AddExpAndCheckLevelUp(double exp, bool additionalExp)
    {
        if (Object.IsMonsterOrBoss())
            return;

        var gain = Values.expConst * exp;
        Record.curExp += gain;
        ShowExp(gain);
        // The threshold is read anew each round because a level-up raises it. With 250 experience,
        // a threshold of 100 and a growth of 1.5, the first level leaves 150 against 150, and the
        // second leaves 0. At the cap, rose turns false and ends the loop.
        for (var rose = true; rose && Record.curExp >= Record.curLevelUpExp; )
        {
            Record.curExp -= Record.curLevelUpExp;
            floatingText.InvokeShowLevelUpText();
            LevelUpEffect.Play();
            rose = HeroOrPetLevelUpCheck(inDungeon: true);
            myDungeon?.InitDungeonInfo();
        }

        if (!additionalExp)
            ShareWithPartner(exp);
    }

    public void ShowExp(double curExp)
    {
        if (curExp > 0)
            expText.Text = "Exp +" + UIManager.GetNumString(curExp);
        if (!isDead)
            floatingText.InvokeShowExpText();
    }

    /// <summary>Rises one level; at the cap it empties the experience and returns false.</summary>
    public bool HeroOrPetLevelUpCheck(bool inDungeon)
    {
        var (role, cap) =
            inDungeon && Object.Tag == Tags.Pet ? ("펫", Values.maxPetLevel) : ("영웅", Values.maxHeroLevel);
        if (Record.curLevel >= cap)
        {
            Record.curExp = 0;
            Log.Warning(
                "{Id:l} {Role:l}이 최대레벨인 {Cap} 에 도달했으므로 더이상 레벨업을 진행하지 않음",
                Record.uniqueIdCopy,
                role,
                cap
            );
            return false;
        }

        Record.CharacterLevelUp(CharacterData.HeroOrPetGrowth);
        Ui.AchieveMission(ref Player.missionClear_HeroOrPetLevelUp);
        Ui.CheckEquipShopLevel(Record);

        if (inDungeon)
        {
            // The maximum has just grown, so this refills the character to the new value.
            InitHpAndBarSize(resetMaxValue: true);
            Fsm.UpdateLevelText();
            if (myDungeon != null)
                Sound.PlayLevelUp(myDungeon.dungeonAudioSource, Position);
        }
        return true;
    }

    private void ShareWithPartner(double exp)
    {
        var isHero = Object.Tag == Tags.Hero;
        var partner = isHero ? myDungeon?.curDungeonPet : myDungeon?.curDungeonHero;
        if (partner == null)
            return;
        // Passes the raw amount, because the partner's own call applies expConst. For 100
        // experience, an expConst of 2 and a share of 0.5, this character gains 200 and the
        // partner 100.
        partner.Params().AddExpAndCheckLevelUp(Values.petAdditionalExpConst * exp, additionalExp: true);
        Log.Information(isHero ? "영웅의 경험치를 펫에게 추가 지급" : "펫의 경험치를 영웅에게 추가 지급");
    }
}
