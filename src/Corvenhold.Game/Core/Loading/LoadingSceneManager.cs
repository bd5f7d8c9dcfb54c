namespace Corvenhold.Game;

/// <summary>The first scene: shows the title while the game scene gets ready, and leaves when its bar is full.</summary>
public sealed class LoadingSceneManager : View
{
    // A load whose activation is held back reports no more than this.
    private const float Loaded = 0.9f;

    public ProgressBar progressBar = null!;
    public Label buildVersion = null!;

    private Label footer = null!;

    protected override Widget Build()
    {
        var screen = Layers(
            Picture(Pictures.KeyArt),
            Column(
                    Mount(new LoadingText(), parent: null).Widget,
                    progressBar = Bar(Theme.Primary, 32),
                    Row(buildVersion = Note().Outlined(), Spacer(), footer = Note().Outlined())
                )
                .Pad(40, 32)
                .At(Anchor.BottomEdge)
        );
        return screen.Blocking();
    }

    protected override void Start()
    {
        buildVersion.Text = "Build Ver " + Platform.Device.AppVersion;
        footer.Text = Platform.Settings.OwnerNotice.Replace("{year}", $"{Clock.Now.Year:D4}");
        StartRoutine(LoadScene());
    }

    private IEnumerator<Wait> LoadScene()
    {
        yield return Wait.Frame;
        var load = Task.Run(GameScene.WarmUp);
        float timer = 0;
        while (progressBar.FillAmount != 1)
        {
            yield return Wait.Frame;
            timer += Time.Delta;
            var progress = load.IsCompleted ? Loaded : Loaded / 2;
            progressBar.FillAmount = Motion.Lerp(progressBar.FillAmount, progress < Loaded ? progress : 1, timer);
            if (progress < Loaded && progressBar.FillAmount >= progress)
                timer = 0;
        }

        // A fault while warming up belongs to this thread, which can say so, and not to the collector's.
        load.GetAwaiter().GetResult();
        Object.Destroy();
        GameScene.Build(Runtime.Current.Root);
    }
}
