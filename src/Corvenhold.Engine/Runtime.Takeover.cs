namespace Corvenhold.Engine;

/// <summary>A screen that has the window to itself while the game is paused, as a video ad has on a phone.</summary>
public interface ITakeover
{
    Widget Widget { get; }

    /// <summary>Called in place of each of the game's steps.</summary>
    void Tick(float realSeconds);
}

public sealed partial class Runtime
{
    private readonly Widget takeoverCanvas = SceneObject.MakeRoot(new Widget());
    private ITakeover? requestedTakeover;

    public ITakeover? Takeover { get; private set; }

    private Widget TopCanvas => Takeover is null ? Canvas : takeoverCanvas;

    /// <summary>The takeover begins, and the game pauses, at the end of the current step.</summary>
    public void RequestTakeover(ITakeover takeover) => requestedTakeover = takeover;

    public void EndTakeover()
    {
        takeoverCanvas.DestroyChildren();
        Takeover = null;
        SetPaused(PauseCause.Takeover, false);
    }

    private void BeginRequestedTakeover()
    {
        if (requestedTakeover is null)
            return;
        (Takeover, requestedTakeover) = (requestedTakeover, null);
        takeoverCanvas.Add(Takeover.Widget);
        SetPaused(PauseCause.Takeover, true);
    }

    private void StepTakeover()
    {
        if (PauseCauses != PauseCause.Takeover)
            return;
        Input.Dispatch();
        Takeover?.Tick(Time.RealDelta);
    }
}
