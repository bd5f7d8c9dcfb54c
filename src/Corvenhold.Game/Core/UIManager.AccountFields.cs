namespace Corvenhold.Game;

// The widgets that the game manager's key, coupon and developer rules read and show.
public sealed partial class UIManager
{
    public InputField inputKey = null!;
    public Widget couponInputPopUp = null!;
    public InputField curCouponInputField = null!;
    public Widget devPassWordPopUpForDevOption = null!;
    public InputField enteredPasswordTextForDevOption = null!;
    public Widget devOptionsPanel = null!;

    /// <summary>A mounted <see cref="FrameChecker"/>.</summary>
    public Widget frameCheckerPanel = null!;
}
