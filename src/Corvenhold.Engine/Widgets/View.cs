namespace Corvenhold.Engine;

/// <summary>A component that builds the widgets it lives on: a popup, a card, a panel.</summary>
public abstract class View : Component
{
    public Widget Widget => (Widget)Object;
    public bool IsShown => Object.ActiveSelf;

    /// <summary>Builds the view's widgets and hangs them, named after its class, under a parent.</summary>
    /// <param name="companion">A component for the same object, whose callbacks run before the view's.</param>
    public static T Mount<T>(T view, SceneObject? parent, bool shown = true, Component? companion = null)
        where T : View
    {
        var widget = view.Build().Named(view.GetType().Name);
        widget.SetActive(shown);
        if (companion is not null)
            widget.AddComponent(companion);
        widget.AddComponent(view);
        widget.SetParent(parent);
        return view;
    }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    protected abstract Widget Build();
}
