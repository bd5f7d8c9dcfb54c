namespace Corvenhold.Engine;

public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The real seconds of one step.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    /// <summary>The game seconds of the current step.</summary>
    public static float Delta => Runtime.Current.DeltaTime;

    /// <summary>Game seconds since launch.</summary>
    public static double Game => Runtime.Current.GameTime;

    /// <summary>
    /// Unscaled seconds since launch, pauses included. It falls behind on a machine too slow for its steps, so
    /// anything that must keep time for long reads the <see cref="Clock"/>.
    /// </summary>
    public static double Real => Runtime.Current.RealTime;

    public static long Frame => Runtime.Current.FrameCount;

    public static float Scale
    {
        get => Runtime.Current.TimeScale;
        set => Runtime.Current.TimeScale = value;
    }
}
