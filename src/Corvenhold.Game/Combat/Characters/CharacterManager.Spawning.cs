/*
 * Two paths end in Instantiate, which builds a hidden character from its template's row, puts it
 * under the parent and adds it to the caller's list. Owned characters then swap their fresh record
 * for the saved one, while pooled monsters keep theirs and are told their dungeon. Within a path
 * the public methods differ only in the tag, which decides such things as bar width and tap
 * priority.
 */
namespace Corvenhold.Game;

// Makes the objects of owned heroes and pets, and of a dungeon's monsters.
public sealed partial class CharacterManager
{
    public void InstantiateHeroByCharacterData(
        CharacterData curCharacterData,
        SceneObject parent,
        SceneObject pos,
        List<SceneObject> curList,
        bool notice
    ) => InstantiateOwned(Tags.Hero, curCharacterData, parent, pos, curList, notice);

    public void InstantiatePetByCharacterData(
        CharacterData curCharacterData,
        SceneObject parent,
        SceneObject pos,
        List<SceneObject> curList,
        bool notice
    ) => InstantiateOwned(Tags.Pet, curCharacterData, parent, pos, curList, notice);

    public void InstantiateMonsterByUniqueId(
        string uniqueId,
        SceneObject parent,
        SceneObject pos,
        List<SceneObject> curList,
        int initCount,
        Dungeon curDungeon
    ) => InstantiatePool(Tags.Monster, uniqueId, parent, pos, curList, initCount, curDungeon);

    public void InstantiateBossMonsterByUniqueId(
        string uniqueId,
        SceneObject parent,
        SceneObject pos,
        List<SceneObject> curList,
        int initCount,
        Dungeon curDungeon
    ) => InstantiatePool(Tags.BossMonster, uniqueId, parent, pos, curList, initCount, curDungeon);

    private void InstantiateOwned(
        string tag,
        CharacterData saved,
        SceneObject parent,
        SceneObject pos,
        List<SceneObject> list,
        bool notice
    )
    {
        if (Instantiate(tag, saved.uniqueIdCopy, parent, pos, list) is not { } character)
            return;

        // Regrowing the stats from the row lets a changed table reach characters that were saved before the change.
        character.myCharacterData.LevelUpTimes(saved.curLevel - 1);
        // The regrown stats must reach the saved record before it replaces the fresh one that
        // holds them. For a saved level of 5, the fresh record was levelled up 4 times.
        PasteCharacterDataBaseParameters(character.myCharacterData, saved);
        // From here the object and the player's data share one record, which is how FindHero and
        // FindPet match them.
        character.myCharacterData = saved;
        saved.InitEnhanceStat();
        character.isHeroOrPet = true;
        character.isPet = tag == Tags.Pet;

        if (notice)
            Ui.ShowNotice(
                Localized(
                    $"Lv.{saved.curLevel} {saved.curChaName} 획득!",
                    $"You got a Lv.{saved.curLevel} {saved.curChaNameEn} !"
                ),
                0.75f
            );
    }

    private void InstantiatePool(
        string tag,
        string uniqueId,
        SceneObject parent,
        SceneObject pos,
        List<SceneObject> list,
        int count,
        Dungeon dungeon
    )
    {
        if (count <= 0)
            Log.Error("A pool of {Count} copies of {Id} was asked for", count, uniqueId);
        // Stops at the first failure, so an unknown id is logged once and not count times.
        for (var i = 0; i < count && Instantiate(tag, uniqueId, parent, pos, list) is { } monster; i++)
            monster.myDungeon = dungeon;
    }

    /// <summary>
    /// Returns null, with nothing added to the list, when no template has the id.
    /// </summary>
    private CharacterParams? Instantiate(
        string tag,
        string uniqueId,
        SceneObject parent,
        SceneObject pos,
        List<SceneObject> list
    )
    {
        if (FindTemplate(uniqueId) is not { } template)
        {
            Log.Error("There is no character {Id}", uniqueId);
            return null;
        }

        // The template only lends its row. The character is a new object, so the template stays
        // free for previews.
        var character = parent.Add(CharacterObjects.Create(template.Params().myCharacterCsvData, tag));
        character.Position = pos.Position;
        character.Yaw = pos.Yaw;
        list.Add(character);
        return character.Params();
    }
}
