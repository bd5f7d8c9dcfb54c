namespace Corvenhold.Game;

public sealed partial class CharacterManager
{
    public SceneObject? lastSelectedPet;

    /// <summary>Puts the object of a hero or pet among those that stand in no dungeon of this region.</summary>
    internal void Bench(CharacterParams character)
    {
        character.myDungeon = null;
        character.Object.SetActive(false);
        character.Object.SetParent(character.isPet ? myPetParent : myHeroParent);
        character.Object.LocalPosition = Vector3.Zero;
    }

    /// <summary>Benches the object, and returns its record to the player's unplaced heroes or pets.</summary>
    internal void Unplace(CharacterParams character)
    {
        Bench(character);
        var record = character.myCharacterData;
        record.isAssignedDungeon = false;
        record.assignedRegionIndex = CharacterData.NoRegion;
        (character.isPet ? Player.myPetCharacterDataList : Player.myHeroCharacterDataList).Add(record);
    }
}
