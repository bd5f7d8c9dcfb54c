namespace Corvenhold.Game;

/// <summary>The banner that announces the region and then slides play tips past, one a pass.</summary>
public sealed partial class SlidingNotice : View
{
    private const float FirstRestSeconds = 15;
    private const float RestSeconds = 8;

    public float moveSpeed = 1;

    /// <summary>The slide's direction and speed, in world units a second.</summary>
    public Vector2 endPos = new(-0.75f, 0);
    public bool moving;

    private Routine? fade;

    /// <summary>The banner stands still until a new player has a hero in the second dungeon.</summary>
    private static bool IsHeld =>
        Player.myRegionDataList.Count <= 1
        && Region.curRegionLevel <= 1
        && Region.openedDugeonDataList is not [_, { isAssignedHero: true }, ..];

    public static string EntryText => UIManager.RegionTitle + Localized(" 입장", " Entry");

    public void StartNotice()
    {
        InitNotice();
        InvokeSliding(FirstRestSeconds);
        InvokeFadeInText();
    }

    public void InitNotice() => BeginPass(EntryText);

    public void InvokeSliding(float delay)
    {
        moving = false;
        Delay(delay, Moving);
    }

    public void Moving() => moving = true;

    public void Sliding()
    {
        if (IsHeld)
            return;
        rect.Offset += endPos * moveSpeed * Time.RealDelta * Camera.NormalPixelsPerUnit;
        CheckTextPos();
    }

    public void CheckTextPos()
    {
        if (rect.Offset.X > -Screen.Width)
            return;
        noticeButton.OnClick = null;
        noticeButton.Interactable = false;
        BeginPass(Ui.GetRandomTip());
        InvokeSliding(RestSeconds);
        InvokeFadeInText();
    }

    public void InvokeFadeInText() => Restart(ref fade, FadeInText());

    protected override void Update()
    {
        if (moving)
            Sliding();
    }

    // The random-box event hides the banner, which would leave a fade stopped halfway.
    protected override void OnDisable() => noticeText.SetAlpha(1);

    private void BeginPass(string text)
    {
        rect.Offset = Vector2.Zero;
        noticeText.Text = text;
    }

    private IEnumerator<Wait> FadeInText() => Fade.In(1, noticeText.SetAlpha);
}
