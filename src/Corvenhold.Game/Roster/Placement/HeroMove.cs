namespace Corvenhold.Game;

/// <summary>Brings a hero into a dungeon, and finds a home for the hero who stood there.</summary>
internal sealed class HeroMove(CharacterData afterChaData, Dungeon beforeDungeon)
{
    /// <summary>Runs the first half and returns the second.</summary>
    public static Action Begin(CharacterParams hero, Dungeon target)
    {
        var move = new HeroMove(hero.myCharacterData, target);
        if (target.curDungeonHero == null)
            return move.InvokeAssignHero;

        var displaced = target.curDungeonHero.Params();
        target.Halt();
        if (hero.myDungeon is { } own)
        {
            own.Halt();
            return () => move.InvokeAssignHeroExchange(displaced.myCharacterData, own);
        }
        if (hero.myCharacterData.isAssignedDungeon)
        {
            var abroad = Dungeons.GetDungeonDataByHeroChaData(hero.myCharacterData)!;
            Characters.Bench(displaced);
            displaced.myCharacterData.assignedRegionIndex = abroad.regionIndex;
            abroad.curHeroCharacterData = displaced.myCharacterData;
            return () => move.InvokeAssignHeroFromOtherRegion(abroad);
        }
        Characters.Unplace(displaced);
        target.curDungeonData.curHeroCharacterData = null;
        return move.InvokeAssignHero;
    }

    // The dungeon's pet stays, and pairs with the new hero.
    private void InvokeAssignHero()
    {
        beforeDungeon.TakeHero(afterChaData);
        beforeDungeon.TakePet(beforeDungeon.curDungeonPet?.Params());
        beforeDungeon.battleResult.Clear();
        beforeDungeon.StartDungeon();
    }

    // Each pet goes with its hero. The other region is not running, so only its record changes.
    private void InvokeAssignHeroFromOtherRegion(DungeonData afterDungeonData)
    {
        beforeDungeon.TakeHero(afterChaData);
        var leaving = beforeDungeon.ReleasePet();
        if (afterDungeonData.isAssignedPet)
            Dungeons.AssignPetToDungeon(afterDungeonData.curPetCharacterData, beforeDungeon);
        if (leaving != null)
            Characters.Bench(leaving);
        PetMove.Lodge(leaving?.myCharacterData, afterDungeonData);
        beforeDungeon.battleResult.Clear();
        beforeDungeon.StartDungeon();
    }

    private void InvokeAssignHeroExchange(CharacterData beforeChaData, Dungeon afterDungeon)
    {
        var (beforePet, afterPet) = (beforeDungeon.ReleasePet(), afterDungeon.ReleasePet());
        Enter(afterDungeon, beforeChaData, beforePet);
        Enter(beforeDungeon, afterChaData, afterPet);

        static void Enter(Dungeon dungeon, CharacterData hero, CharacterParams? pet)
        {
            dungeon.ForgetBattles();
            dungeon.TakeHero(hero);
            dungeon.TakePet(pet);
            dungeon.StartDungeon();
        }
    }
}
