namespace Corvenhold.Game;

/// <summary>A view that covers the screen. Mount it with <see cref="UIManager.MountPopUp{T}(T)"/>.</summary>
public abstract class PopUp : View
{
    /// <summary>What its close button and backdrop do; the rules call <see cref="View.Hide"/>, which is silent.</summary>
    public void Close()
    {
        Sound.PlayUIClickFalse();
        Hide();
    }
}
