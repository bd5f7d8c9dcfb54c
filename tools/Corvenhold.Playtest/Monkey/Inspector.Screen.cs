namespace Corvenhold.Playtest;

internal sealed partial class Inspector
{
    private Widget? offlineReward;

    /// <summary>What lies over the tower and the HUD in the middle of the screen.</summary>
    private Widget? Cover =>
        game.App.Runtime.WidgetAt(Screen.Bounds.Center) is { } hit
        && hit.IsInside(game.App.Runtime.Canvas)
        && !hit.IsInside(Ui.hud)
            ? hit
            : null;

    /// <summary>What keeps the player from the tower and its menus just now, if anything.</summary>
    public string? Obstacle() =>
        game.App.Runtime.Takeover is not null ? "an ad"
        : Input.IsSwallowed ? "swallowed input"
        : Ui.activePopUp != null ? Ui.activePopUp.Name
        : Cover is { } cover ? cover.Path
        : Dungeons.isRandomBoxTime ? "falling boxes"
        : Player.isAssignHeroRunChecked && !Ui.upperButtonsPanel.ActiveInHierarchy ? "hidden menus"
        : !CameraManager.instance.isScreenTouchable ? "a locked camera"
        : null;

    public void CheckTexts()
    {
        if (game.Texts.FirstOrDefault(text => text.Contains("NaN") || text.Contains("Infinity")) is { } odd)
            throw new BrokenPromise($"The screen shows \"{odd}\"");
    }

    private void CheckPopUps()
    {
        // The hero shop waits under the roster, and takes over again a step after that has closed.
        var active = Ui.activePopUp ?? (Ui.heroShopPopUp.ActiveSelf ? Ui.heroShopPopUp : null);
        foreach (var popUp in Ui.allPopUps.Children)
            if (popUp.ActiveSelf ? popUp != active && popUp != Ui.heroShopPopUp : popUp == active)
                throw Untrue($"{popUp} is {(popUp.ActiveSelf ? "shown" : "hidden")}");
        if (Cover is { } cover && !cover.IsInside(Ui.noticePopUp) && !cover.IsInside(Ui.loadingScreenPanel))
            if (
                active is null
                || (!cover.IsInside(active) && (cover.IsInside(Ui.allPopUps) || active == Ui.idleCoinRewardPopUp))
            )
                throw Untrue($"{cover} is on top");

        if (offlineReward is { ActiveSelf: false } && offlineReward == Ui.idleCoinRewardPopUp && owner == Player)
            Require(lastTouched.Contains(offlineReward.Name), "The offline reward was closed without being taken");
        offlineReward = Ui.idleCoinRewardPopUp.ActiveSelf ? Ui.idleCoinRewardPopUp : null;
    }

    private static BrokenPromise Untrue(string fact) =>
        new($"{fact}, but activePopUp is {Ui.activePopUp?.Name ?? "null"}");
}
