namespace Corvenhold.Engine;

/// <summary>A live 3D view inside the interface, of whatever stands under <see cref="Stage"/> on the preview layer.</summary>
public sealed class PreviewPane(SceneObject stage) : Widget
{
    public const string PreviewLayer = "Preview";

    public SceneObject Stage { get; } = stage;
    public Atmosphere Atmosphere { get; } = new();

    /// <summary>How many world units the pane is tall.</summary>
    public float UnitsHigh { get; set; } = 2.4f;

    /// <summary>How far down the pane the stage's ground lies, from 0 to 1.</summary>
    public float GroundLine { get; set; } = 0.84f;

    /// <summary>When given, the stage is dim while this object is hidden.</summary>
    public SceneObject? Lights { get; set; }

    protected override void Paint(Painter painter)
    {
        PaintBackground(painter);
        var area = painter.OnCanvas(LocalBounds);
        var projection = new Projection(
            Stage.Position - Vector3.UnitZ * 10,
            area.Corner + area.Size * new Vector2(0.5f, GroundLine),
            area.Height / UnitsHigh
        );
        Atmosphere.LightColor = Lights is { ActiveSelf: false } ? new(0.3f, 0.3f, 0.36f) : Color.White;
        painter.Frame.AddView(projection, Atmosphere, area).Collect(Stage, PreviewLayer);
        PaintChildren(painter);
    }
}
