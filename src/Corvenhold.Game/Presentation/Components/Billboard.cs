namespace Corvenhold.Game;

/// <summary>Keeps its object turned the same way as a camera.</summary>
public sealed class Billboard : Component
{
    public Camera? targetCamera;

    private SceneObject cameraPos = null!;

    protected override void Start() => cameraPos = (targetCamera ?? CameraManager.instance.uiCamera).Object;

    protected override void Update() => Object.Yaw = cameraPos.Yaw;
}
