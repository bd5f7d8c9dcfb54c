using Microsoft.Extensions.Time.Testing;

namespace Corvenhold.Playtest;

/// <summary>A walk through one area of the game that takes pictures on its way. The gallery finds every subclass.</summary>
internal abstract class Tour
{
    private Album album = null!;
    private IDisposable? scene;

    /// <summary>A tour without text says no, and is taken in one language only.</summary>
    public virtual bool IsLocalized => true;

    protected static Runtime Scene => Runtime.Current;

    /// <summary>"en" or "ko".</summary>
    protected string Language { get; private set; } = "";

    /// <summary>Set it while a screen shows Hangul on purpose even in English.</summary>
    protected bool AllowsHangul { get; set; }

    public void Take(Album album, string language)
    {
        (this.album, Language) = (album, language);
        try
        {
            Run();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever stopped this tour, the others still have something to report.
            album.Flaws.Add($"{language}/{GetType().Name}: {e}");
        }
        EndScene();
    }

    protected abstract void Run();

    /// <summary>Starts a whole game in the tour's language, ending the one before. See <see cref="GameDriver"/>.</summary>
    protected GameDriver StartGame(
        UserData? record = null,
        int seed = 1,
        DateTime? start = null,
        GameSettings? settings = null,
        Action<GameDriver>? prepare = null
    )
    {
        EndScene();
        var game = new GameDriver(record, Language, seed, start, settings: settings, prepare: Prepare);
        scene = game;
        return game;

        void Prepare(GameDriver driver)
        {
            driver.Connect = runtime => runtime.Font = album.Font;
            prepare?.Invoke(driver);
        }
    }

    /// <summary>Starts an empty scene with a camera, for art that needs no game.</summary>
    protected Pilot StartScene(float cameraY = 0, float zoom = 1)
    {
        EndScene();
        var clock = new FakeTimeProvider();
        scene = new Runtime(clock, new Random(1)) { Font = album.Font };
        var eye = Scene.Root.Add(new SceneObject("Camera") { LocalPosition = new(0, cameraY, -10) });
        var halfField = MathF.Atan(MathF.Tan(float.DegreesToRadians(Camera.NormalFieldOfView / 2)) / zoom);
        Scene.Camera = eye.AddComponent(new Camera { FieldOfView = 2 * float.RadiansToDegrees(halfField) });
        return new Pilot(clock.Advance);
    }

    /// <summary>Takes a picture of what the player would see now. Give a popup 0.3 s to ease in first.</summary>
    protected void Shot(string name) => album.Add(Language, name, AllowsHangul || Language == "ko", Scene.Draw, false);

    /// <summary>Taps a control of the running game, and takes a picture once what it opens has eased in.</summary>
    protected void Visit(string control, string shot, double seconds = 0.4)
    {
        var game = (GameDriver)scene!;
        game.Tap(control);
        game.Advance(seconds);
        Shot(shot);
    }

    /// <summary>
    /// Takes a picture of a frame that is filled by hand, with a <see cref="Painter"/>. Whatever it draws beyond the
    /// canvas is a flaw, and so is each flaw that it adds to the frame itself.
    /// </summary>
    protected void Shot(string name, Action<Frame> draw) =>
        album.Add(Language, name, AllowsHangul || Language == "ko", draw, true);

    /// <summary>Takes a picture of each screenful of a list from the top down, named as given and then -2, -3 and on.</summary>
    protected void Pages(string name, ScrollView list)
    {
        var game = (GameDriver)scene!;
        list.VerticalBar = 1;
        game.Advance(0.1);
        for (var page = 1; ; page++)
        {
            Shot(Paged(name, page - 1));
            var bar = list.VerticalBar;
            list.ScrollBy(new(0, list.CanvasRect.Height * 0.9f));
            if (list.VerticalBar == bar)
                return;
            game.Advance(0.1);
        }
    }

    /// <summary>The name of one of several pictures of a kind, so that the first keeps the plain name.</summary>
    protected static string Paged(string name, int page) => page == 0 ? name : $"{name}-{page + 1}";

    private void EndScene()
    {
        scene?.Dispose();
        scene = null;
    }
}
