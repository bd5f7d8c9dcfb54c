namespace Corvenhold.Game;

// The steps that moves of heroes and pets are made of.
public sealed partial class Dungeon
{
    /// <summary>Empties the field and stops the waves. The dungeon keeps its hero and pet.</summary>
    internal void Halt()
    {
        ClearCharactersInDungeon();
        StopRespawnMonsterCoroutine();
    }

    /// <summary>Hides the former hero's skills and brings the new one in.</summary>
    internal void TakeHero(CharacterData hero)
    {
        heroSkillButton.SetActive(false);
        heroSkillButtonsPanel.SetActive(false);
        Dungeons.AssignHeroToDungeon(hero, this, stageClearReset: true);
    }

    internal void TakePet(CharacterParams? pet)
    {
        if (pet != null)
            Dungeons.AssignPetToDungeon(pet.myCharacterData, this);
    }

    /// <summary>Forgets the pet and returns it, for the caller to give it another home.</summary>
    internal CharacterParams? ReleasePet()
    {
        var pet = curDungeonPet?.Params();
        curDungeonPet = null;
        isAlreadyAssignedPet = curDungeonData.isAssignedPet = false;
        curDungeonData.curPetCharacterData = null;
        return pet;
    }

    /// <summary>A new crew earns its own boss.</summary>
    internal void ForgetBattles()
    {
        battleResult.Clear();
        curDungeonData.killedMonsterForBoss = 0;
        respawnBossButton.SetActive(false);
    }
}
