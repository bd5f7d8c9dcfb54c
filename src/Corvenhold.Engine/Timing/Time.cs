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

    /// <summary>Real seconds since launch, pauses included.</summary>
    public static double Real => Runtime.Current.RealTime;

    public static long Frame => Runtime.Current.FrameCount;

    public static float Scale
    {
        get => Runtime.Current.TimeScale;
        set => Runtime.Current.TimeScale = value;
    }
}
