namespace Corvenhold.Engine;

public sealed partial class Runtime
{
    private readonly List<WorldAnchor> anchors = [];

    /// <summary>The root of the interface. Later children are drawn over earlier ones.</summary>
    public Widget Canvas { get; } = new();
    public InputRouter Input { get; }
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Set before anything is laid out.</summary>
    public IFont Font { get; set; } = new EstimatedFont();

    /// <summary>Refills the frame with the world, the widgets anchored in it, and the interface.</summary>
    public void Draw(Frame frame)
    {
        frame.Clear();
        HandAhead(frame);
        if (Takeover is null && Camera != null)
            frame
                .AddView(Camera.Projection, Atmosphere, Screen.Bounds, Camera.HeadingProjection)
                .Collect(Root, Camera.Layer);

        var painter = new Painter(frame);
        LayOut();
        Input.FindHovered();
        foreach (var anchor in anchors)
            anchor.Draw(painter.Moved(anchor.CanvasOrigin).Magnified(anchor.Zoom));
        TopCanvas.Draw(painter);
    }

    /// <summary>The topmost widget that takes taps at a point of the canvas.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        LayOut();
        return HitTest(point);
    }

    public Collider? ColliderAt(Vector2 point)
    {
        if (Camera == null || Takeover is not null)
            return null;
        var projection = Camera.Projection;
        return ShownObjects(Root)
            .Select(shown => shown.GetComponent<Collider>())
            .Where(collider =>
                collider is { IsRunning: true }
                && collider.Object.Layer == Camera.Layer
                && collider.OnCanvas(projection).Contains(point)
            )
            .MinBy(collider => (-collider!.Priority, Vector2.Distance(point, collider.OnCanvas(projection).Center)));
    }

    /// <summary>The widgets that are shown, from the bottom to the top, whether or not they are covered or scrolled away.</summary>
    public IEnumerable<Widget> ShownWidgets()
    {
        LayOut();
        return anchors.Append(TopCanvas).ToList().SelectMany(ShownObjects).OfType<Widget>();
    }

    internal void LayOut()
    {
        TopCanvas.Arrange(Screen.Bounds);
        anchors.Clear();
        if (Takeover is null && Camera != null)
            PlaceAnchors(Root, Camera);
    }

    /// <summary><see cref="WidgetAt"/>, for a caller that knows the layout to be current.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        var hit = TopCanvas.HitTest(point);
        for (var i = anchors.Count - 1; i >= 0 && hit is null; i--)
            hit = anchors[i].HitTest((point - anchors[i].CanvasOrigin) / anchors[i].Zoom);
        return hit;
    }

    private static IEnumerable<SceneObject> ShownObjects(SceneObject subtree)
    {
        var pending = new Stack<SceneObject>([subtree]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                if (next.Children[i].ActiveSelf)
                    pending.Push(next.Children[i]);
        }
    }

    private void PlaceAnchors(SceneObject parent, Camera camera)
    {
        foreach (var child in parent.ChildList)
        {
            if (!child.ActiveSelf)
                continue;
            if (!child.IsWidget)
                PlaceAnchors(child, camera);
            else if (child is WorldAnchor anchor && anchor.Layer == camera.Layer && anchor.Place(camera))
                anchors.Add(anchor);
        }
    }
}
