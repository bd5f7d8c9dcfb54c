namespace Corvenhold.Game;

/// <summary>One entry of the encyclopedia. Entries are numbered from 1, and the first gap ends the list.</summary>
public sealed class CharacterDictionaryCsvData
{
    public enum CharacterType
    {
        hero,
        pet,
    }

    public static readonly Dictionary<string, CharacterDictionaryCsvData> dict = [];

    public string uniqueId = "";
    public string chaUniqueId = "";
    public CharacterType characterType;

    public static bool Load() => CsvReader.ReadObject(dict, "uniqueId", "Tables/CharacterDictionary", 0);
}
