namespace Corvenhold.Game;

/// <summary>Of all the popups that carry this, at most one is open: <see cref="UIManager.activePopUp"/>.</summary>
public sealed class AutoActivePopUp : Component
{
    protected override void OnEnable()
    {
        Ui.HideEveryPopUp();
        Ui.activePopUp = Object;
        CameraManager.instance.ResetFieldOfView();
    }

    protected override void OnDisable()
    {
        if (Ui.activePopUp == Object)
            Ui.activePopUp = null;
        CameraManager.instance.ResetFieldOfView();
    }
}
