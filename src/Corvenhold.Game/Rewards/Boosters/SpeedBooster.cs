/*
 * Maps Booster's level onto the engine's time scale and its other values onto fields of Boosters,
 * Values, Region and Dungeons.
 */
namespace Corvenhold.Game;

/// <summary>The time scale. It has no level above the permanent one, and so nothing to store.</summary>
internal sealed class SpeedBooster(Boosters owner) : Booster(owner)
{
    public override ref DateTime StartTime => ref Owner.gameSpeedBoosterStartTime;
    public override ref int RemainingTime => ref Owner.gameSpeedBoosterRemainingTime;
    public override ref bool IsRunning => ref Region.isGameSpeedBoosterRunning;
    public override ref int Duration => ref Values.gameSpeedBoostTimeCost;
    public override ref int OriginalDuration => ref Owner.orgGameSpeedBoosterTimeCost;
    public override ref Routine? Timer => ref Dungeons.gameSpeedBoosterCoroutine;
    public override string StoredStart => Region.GetGameSpeedBoostStartTime();
    public override Widget PopUp => Ui.gameSpeedBoosterPopUp;

    /// <summary>
    /// Read back from the engine with no copy kept, so a scale set elsewhere counts as the
    /// booster's level: at 1, AutoStart_2x_Booster raises it to 2.
    /// </summary>
    public override float Level
    {
        get => Time.Scale;
        set
        {
            Time.Scale = value;
            Ui.DisplayTimeScale();
        }
    }

    protected override Label TimerText => Ui.gameSpeedBoostTimerText;
    protected override Widget HudGlow => Ui.gameSpeedBoosterFxObject;
    protected override string EndNotice => Localized("게임스피드 부스터 종료", "The GameSpeed Booster time has ended.");

    protected override void CheckTime() => Owner.CheckGameSpeedBoostTime();

    /// <summary>
    /// GameSpeedUp and the unlimited start both pass the permanent level, which a resume applies
    /// without reading a saved one.
    /// </summary>
    protected override void Store(float level) { }
}
