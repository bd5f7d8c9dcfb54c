namespace Corvenhold.Game;

/// <summary>One play tip. Tips are numbered from 1, and the first gap ends the list.</summary>
public sealed class PlayTipCsvData
{
    public enum PlayTipType
    {
        dungeon,
        equipItem,
        hero,
        menu,
        monster,
        pet,
        play,
        region,
        reward,
        specialItem,
        ui,
    }

    public static readonly Dictionary<string, PlayTipCsvData> dict = [];

    public int uniqueId;
    public PlayTipType playTipType;
    public string tipText = "";
    public string tipTextEn = "";

    public static bool Load() => CsvReader.ReadObject(dict, "uniqueId", "Tables/PlayTip", 0);
}
