namespace Corvenhold.Game;

/// <summary>Of all the popups that carry this, at most one is open: <see cref="UIManager.activePopUp"/>.</summary>
public sealed class AutoActivePopUp : Component
{
    protected override void OnEnable()
    {
        UIManager.instance.HideEveryPopUp();
        UIManager.instance.activePopUp = Object;
        CameraManager.instance.ResetFieldOfView();
    }

    protected override void OnDisable()
    {
        if (UIManager.instance.activePopUp == Object)
            UIManager.instance.activePopUp = null;
        CameraManager.instance.ResetFieldOfView();
    }
}
