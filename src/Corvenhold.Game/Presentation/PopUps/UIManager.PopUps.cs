namespace Corvenhold.Game;

// One top-level popup is open at a time, and dialogs open over it.
public sealed partial class UIManager
{
    /// <summary>The one top-level popup that is open, if any.</summary>
    public SceneObject? activePopUp;

    /// <summary>Neither a popup nor a notice is up, so a one-time announcement would be seen.</summary>
    public bool IsScreenFree => activePopUp == null && !noticePopUp.ActiveSelf;

    // Hiding the offline reward would lose it, so only taking it closes that popup.
    private bool IsOfflineRewardOpen => idleCoinRewardPopUp.ActiveSelf;

    /// <summary>Adds a hidden top-level popup: showing it closes the one before, and Esc closes it.</summary>
    public T MountPopUp<T>(T popUp)
        where T : View => View.Mount(popUp, allPopUps, shown: false, new AutoActivePopUp());

    /// <summary>The same for a popup that has no rules of its own.</summary>
    public Widget MountPopUp(string name, Widget popUp)
    {
        popUp.Named(name).Hidden().AddComponent<AutoActivePopUp>();
        return allPopUps.Add(popUp);
    }

    /// <summary>Adds a hidden dialog that opens over the top-level popup and leaves it open.</summary>
    public T MountDialog<T>(T dialog)
        where T : View => View.Mount(dialog, dialogs, shown: false);

    public Widget MountDialog(string name, Widget dialog) => dialogs.Add(dialog.Named(name).Hidden());

    public void HideActivePopUp()
    {
        if (!IsOfflineRewardOpen)
            HideEveryPopUp();
    }

    /// <summary>Hides the active popup, and any that it opens as it goes: the island leads back to the map.</summary>
    internal void HideEveryPopUp()
    {
        while (activePopUp is { ActiveSelf: true } open)
            open.SetActive(false);
    }

    /// <summary>Closes the popup and the notice, to show the player something in the tower.</summary>
    public void ClearScreen()
    {
        HideActivePopUp();
        heroShopPopUp.SetActive(false);
        noticePopUp.SetActive(false);
    }

    public void CloseActivePopUpByTouch()
    {
        Sound.PlayUIClickFalse();
        HideActivePopUp();
    }

    /// <summary>The accept click, then the popup.</summary>
    internal static void Open(SceneObject popUp)
    {
        Sound.PlayUIClickTrue();
        popUp.SetActive(true);
    }

    private void GoBack()
    {
        if (loadingScreenPanel.ActiveSelf)
            return;
        CameraManager.instance.ResetFieldOfView();
        if (IsOfflineRewardOpen)
            ShowNotice(Localized("오프라인 보상을 선택해야 합니다!", "You must select an offline reward!"), 1.5f);
        else if (dialogs.Children.LastOrDefault(dialog => dialog.ActiveSelf) is { } topmost)
            topmost.SetActive(false);
        else if (activePopUp != null)
            activePopUp.SetActive(false);
        else
            ConfirmExit();
        Sound.PlayUIClickFalse();
    }

    private static void ToggleScrollPanel(Widget panel)
    {
        if (panel.ActiveSelf)
            Sound.PlayUIClickFalse();
        else
            Sound.PlayUIClickTrue();
        panel.SetActive(!panel.ActiveSelf);
    }
}
