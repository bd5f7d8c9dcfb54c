/*
 * Makes records from table rows, copies base stats between records and averages the levels of
 * placed heroes. The methods that take a list also append the new record to it. No scene object is
 * made here; the spawning methods do that from a record.
 */
namespace Corvenhold.Game;

public sealed partial class CharacterManager
{
    public CharacterData CreateHeroCharacterDataAndAddListByName(string heroCharacterName, List<CharacterData> curList)
    {
        var record = NewAndSetParamsFromCsvOriginalData(CharacterCsvData.dict[heroCharacterName]);
        curList.Add(record);
        return record;
    }

    public CharacterData CreatePetCharacterDataAndAddListByName(string petCharacterName, List<CharacterData> curList) =>
        CreateHeroCharacterDataAndAddListByName(petCharacterName, curList);

    public CharacterData NewAndSetParamsFromCsvOriginalData(CharacterCsvData tempCharacterCsvData)
    {
        var record = new CharacterData();
        record.CopyFrom(tempCharacterCsvData);
        return record;
    }

    public void SetParamsFromCsvOriginalDataManual(CharacterCsvData fromCsvData, CharacterData toChaData) =>
        toChaData.CopyFrom(fromCsvData);

    /// <summary>
    /// Copies names and base stats only. The target keeps its level and placement, which lets
    /// InstantiateOwned refresh a saved record in place.
    /// </summary>
    public void PasteCharacterDataBaseParameters(CharacterData fromChaData, CharacterData toChaData)
    {
        toChaData.curChaName = fromChaData.curChaName;
        toChaData.curChaNameEn = fromChaData.curChaNameEn;
        toChaData.curMaxHp = fromChaData.curMaxHp;
        toChaData.curAttackPower = fromChaData.curAttackPower;
        toChaData.curDefensePower = fromChaData.curDefensePower;
        toChaData.curMoveSpeed = fromChaData.curMoveSpeed;
        toChaData.curAttackDelay = fromChaData.curAttackDelay;
        toChaData.curRotateSpeed = fromChaData.curRotateSpeed;
        toChaData.curAttackDistance = fromChaData.curAttackDistance;
    }

    /// <summary>
    /// Levels 3 and 4 average 3.5 and give 3, as the cast drops the fraction. With no hero placed
    /// the result is 1, so the count is never zero in the division.
    /// </summary>
    public int GetFieldHerosLevelAverageInt()
    {
        var placed = myHeroList
            .Select(hero => hero.Params().myCharacterData)
            .Where(hero => hero.isAssignedDungeon)
            .ToList();
        return placed.Count == 0 ? 1 : (int)((float)placed.Sum(hero => hero.curLevel) / placed.Count);
    }
}
