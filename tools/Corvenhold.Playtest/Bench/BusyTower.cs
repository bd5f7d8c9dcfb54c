namespace Corvenhold.Playtest;

/// <summary>The game that is measured: ten dungeons fighting with pets among crystals, and a full inventory.</summary>
internal sealed class BusyTower : IDisposable
{
    public const int Dungeons = 10;
    public const float MiddleHeight = -18.5f;
    private const int MostGreetings = 5;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvenhold-bench-");

    /// <summary>Puts the save in a data folder of its own.</summary>
    public BusyTower()
    {
        using var data = new DataFolder(folder.FullName);
        var store = data.Store("saves");
        store.Save(GameManager.InitialUserIDKey, GameDriver.PreparedKey);
        store.Save(GameDriver.PreparedKey, Save());
    }

    public string DataDir => folder.FullName;

    public static UserData Save()
    {
        var save = SampleSaves.Tower(Dungeons, stage: 24, pets: Dungeons);
        for (var floor = 1; floor <= Dungeons; floor++)
            (save.Floor(floor).dungeonType, save.Floor(floor).upgradeLevel) = (
                (DungeonData.DungeonType)(1 + floor % 3),
                2
            );
        string[] ids = [.. EquipItemCsvData.dict.Keys];
        for (var i = 0; i < save.inventorySpace; i++)
            save.myEquipItemsDataList.Add(SampleSaves.Item(ids[i * 23 % ids.Length], 5 + i * 17 % 50));
        return save;
    }

    /// <summary>Closes whatever greets the player and looks at the middle of the tower, where the screen is fullest.</summary>
    public static void Settle(Pilot pilot)
    {
        pilot.Advance(5);
        for (var closed = 0; Ui.activePopUp is { ActiveSelf: true } popUp; closed++)
        {
            if (closed == MostGreetings)
                throw new InvalidOperationException($"{popUp} does not close.");
            pilot.Back();
            pilot.Advance(1);
        }
        var camera = CameraManager.instance;
        pilot.AdvanceUntil(() => !camera.isSetCamera);
        camera.Position = camera.Position with { Y = MiddleHeight };
        if (Time.Scale != 2)
            throw new InvalidOperationException($"The time scale is {Time.Scale}, not 2.");
    }

    public void Dispose() => folder.Delete(recursive: true);
}
