namespace Corvenhold.Game;

/// <summary>The scene the game is played in. Managers are created in the order in which they need one another.</summary>
public static class GameScene
{
    /// <summary>The slow part of a first load that needs no scene, and so may run on a worker.</summary>
    public static void WarmUp() => RecordJson.Read<UserData>(RecordJson.Write(new UserData()));

    public static void Build(SceneObject root)
    {
        var scene = root.Add(new SceneObject("GameScene"));

        Add(new ValueManager(Platform.Settings));
        Add(new LocalizeManager());
        // Created early so that everybody can reach it, and shown last so that its start, which loads the game, is last.
        var game = new SceneObject(nameof(GameManager));
        game.AddComponent<GameManager>();
        Add(new AuthManager());
        Add(new OnlineServicesManager());
        Add(new AdManager());
        Add(new SoundManager());
        Add(new ObjectManager());
        Add(new CharacterManager());
        Add(new CameraManager());
        Add(new UIManager());
        Add(new EnvironmentManager());
        Add(new IslandManager());
        Add(new DungeonManager());
        Add(Dungeons.dateTimeBoosters);
        Add(new InventoryManager());
        Add(new EquipShopManager());

        scene.Add(game);

        void Add(Component manager) => scene.Add(new SceneObject(manager.GetType().Name)).AddComponent(manager);
    }
}
