namespace Corvenhold.Game;

/// <summary>Fades in its object's image and first label each time the object is shown.</summary>
public sealed class FadeInButton : Component
{
    public Image? currentImage;
    public Label? currentText;
    public float orgImageAlpha;
    public float orgTextAlpha;
    public bool isNoFirstLoad;

    protected override void Start()
    {
        currentImage = Object as Image;
        currentText = Object.Subtree().OfType<Label>().FirstOrDefault();
        orgImageAlpha = currentImage?.Color.A ?? 0;
        orgTextAlpha = currentText?.Color.A ?? 0;
        isNoFirstLoad = true;
        OnEnable();
    }

    // Hiding the object ended the fades before, so there are none to stop.
    protected override void OnEnable()
    {
        if (!isNoFirstLoad)
            return;
        if (currentImage is not null)
            StartRoutine(Fade.In(orgImageAlpha, currentImage.SetAlpha));
        if (currentText is not null)
            StartRoutine(Fade.In(orgTextAlpha, currentText.SetAlpha));
    }
}
