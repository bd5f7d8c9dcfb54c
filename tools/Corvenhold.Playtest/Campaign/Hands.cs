namespace Corvenhold.Playtest;

/// <summary>
/// All that the bot can do to the game: tap, turn the wheel and press Esc. The game may interrupt at any moment, so a
/// tap only reports whether it was made; a control that stays out of reach time after time becomes an obstacle.
/// </summary>
internal sealed class Hands(GameDriver game)
{
    private const int PatienceSteps = 4 * Time.StepsPerSecond;
    private const int MostMissesInARow = 8;
    private const double SecondsBetweenTaps = 0.3;
    private const float UnitsPerNotch = 1.25f;

    /// <summary>Popups that open by themselves, and the answer to each.</summary>
    private static readonly Dictionary<string, string> Answers = new()
    {
        [nameof(IdleCoinRewardingPopUp)] = "DepositIdleCoin",
        ["RandomBoxRewardPopUp"] = "GetRandomBoxReward",
        ["DailyRewardPopUp"] = "DailyRewardingOption_1_Click",
        ["RatingPopUp"] = "RefuseEvaluation_Click",
        ["BonusTimeRewardPopUp"] = "BonusTimeRewardingOption_3_Click",
    };

    private readonly Dictionary<string, int> misses = [];

    /// <summary>What keeps the player from going on, once something does.</summary>
    public string? Obstacle { get; private set; }

    private static CameraManager Camera => CameraManager.instance;
    private static bool IsRainingBoxes => Dungeons.isRandomBoxTime;

    // Over an empty tower the opening walk holds the camera, and a glide waits for the first dungeon.
    private static bool IsCameraGliding => Camera.isSetCamera && Dungeons.OpenedCount > 0;

    /// <summary>Taps the controls one after the other, as far as it gets.</summary>
    public bool Tap(params string[] paths) => paths.All(path => Tap(path, () => game.FindAll(path)));

    public bool Tap(Widget widget) => Tap(widget.Name, () => [widget]);

    /// <summary>Scrolls the tower to a control that hangs in it, and taps that.</summary>
    public bool TapInTower(Widget control, SceneObject place) =>
        ScrollTo(place) && control.ActiveInHierarchy && Tap(control);

    public void TapChest(SceneObject chest)
    {
        if (ScrollTo(chest) && chest.ActiveInHierarchy)
            TapOnField(chest);
        game.Advance(SecondsBetweenTaps);
    }

    public bool ScrollTo(SceneObject place)
    {
        ReturnToTower();
        var distance = place.Position.Y + 1 - Camera.Position.Y;
        if (Math.Abs(distance) > 3)
        {
            game.TurnWheel(Screen.Bounds.Center, distance / UnitsPerNotch);
            game.Advance(0.5);
        }
        AwaitCalm();
        return Ui.activePopUp == null && !IsRainingBoxes;
    }

    public void SitThroughAd() => game.AdvanceUntil(() => game.App.Runtime.Takeover is null && !Input.IsSwallowed);

    /// <summary>Deals with whatever is open, until nothing hides the tower.</summary>
    public void ReturnToTower()
    {
        for (var tries = 0; tries < 20; tries++)
        {
            AwaitCalm();
            if (IsRainingBoxes)
                CatchBoxes();
            else if (Ui.activePopUp is not { } popUp)
                return;
            else if (Answers.TryGetValue(popUp.Name, out var answer))
                Tap(answer);
            else
                game.Back();
        }
        Obstacle = $"{Ui.activePopUp} does not close.";
    }

    private bool Tap(string name, Func<IEnumerable<Widget>> find)
    {
        for (var waited = 0; waited < PatienceSteps && !IsRainingBoxes; waited += 10)
        {
            AwaitCalm();
            if (find().FirstOrDefault(IsUsable) is { } control)
            {
                misses.Remove(name);
                game.Tap(control);
                game.Advance(SecondsBetweenTaps);
                return true;
            }
            game.Step(10);
        }
        if ((misses[name] = misses.GetValueOrDefault(name) + 1) >= MostMissesInARow)
            Obstacle = $"{name} cannot be tapped.";
        return false;
    }

    private bool IsUsable(Widget control) => control is not Button { Interactable: false } && game.CanTap(control);

    /// <summary>Taps notices away and lets the camera arrive, since a moving button slips from under the pointer.</summary>
    private void AwaitCalm()
    {
        for (var waited = 0; waited < 15 * PatienceSteps; waited++)
        {
            if (Ui.noticePopUp.ActiveSelf && Ui.curNoticePopUp.screenButton.Interactable)
                game.Tap(Ui.curNoticePopUp.screenButton);
            else if (Ui.noticePopUp.ActiveSelf || Ui.loadingScreenPanel.ActiveSelf || IsCameraGliding)
                game.Step();
            else
                return;
        }
        Obstacle = IsCameraGliding ? "The camera never arrives." : "A notice or the loading screen does not go.";
    }

    private void CatchBoxes()
    {
        for (var looks = 0; looks < 200 && IsRainingBoxes; looks++)
        {
            _ = Dungeons.randomBoxList.Any(box => box.ActiveSelf && TapOnField(box));
            game.Advance(SecondsBetweenTaps);
        }
    }

    private bool TapOnField(SceneObject thing)
    {
        var point = thing.GetComponent<Collider>()!.OnCanvas(Camera.mixedCamera.Projection).Center;
        if (!Screen.Bounds.Contains(point) || Runtime.Current.WidgetAt(point) is not null)
            return false;
        game.TapAt(point);
        return true;
    }
}
