namespace Corvenhold.Game;

/// <summary>Fades out up to two images and two labels, then hides its object.</summary>
public sealed class FadeOutButton : Component
{
    public Image? currentImage1;
    public Image? currentImage2;
    public Label? currentText1;
    public Label? currentText2;

    private Routine? fade;

    public void StartFadeOut() => Restart(ref fade, Fade.Out(SetAlpha, then: () => Object.SetActive(false)));

    private void SetAlpha(float alpha)
    {
        currentImage1?.SetAlpha(alpha);
        currentImage2?.SetAlpha(alpha);
        currentText1?.SetAlpha(alpha);
        currentText2?.SetAlpha(alpha);
    }
}
