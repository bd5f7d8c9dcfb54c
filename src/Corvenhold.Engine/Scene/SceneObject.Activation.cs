namespace Corvenhold.Engine;

public partial class SceneObject
{
    /// <summary>Shows or hides the object. Enable and disable callbacks run inside the call and may call it again.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActivation();
    }

    /// <summary>Moves the object to the end of another parent's children, keeping its local position.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDestroyed)
            return;
        Unlink();
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            parent.ChildListChanged();
        }
        RefreshActivation();
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Unlink();
        foreach (var doomed in Subtree().ToList())
        {
            doomed.IsDestroyed = true;
            doomed.ActiveSelf = doomed.ActiveInHierarchy = false;
            foreach (var component in doomed.components)
                component.Destroy();
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>A child was added, removed, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.ChildListChanged();
        Parent = null;
    }

    private void ChildListChanged()
    {
        childListVersion++;
        OnChildrenChanged();
    }

    // The whole subtree reads as shown or hidden before the first callback runs. So callbacks can be owed even where
    // nothing is left to mark: to a child that its parent hides from within OnDisable.
    private void RefreshActivation()
    {
        MarkSubtree();
        SyncSubtree();
    }

    private void MarkSubtree()
    {
        var shown = ActiveSelf && (Parent?.ActiveInHierarchy ?? isRoot);
        if (shown == ActiveInHierarchy)
            return;
        ActiveInHierarchy = shown;
        if (shown)
            ShownAt = Time.Real;
        else
            (TimesHidden, Nudge) = (TimesHidden + 1, Vector3.Zero);
        foreach (var child in children)
            child.MarkSubtree();
    }

    private void SyncSubtree()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Sync();

        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf)
                continue;
            var version = childListVersion;
            children[i].SyncSubtree();
            // A callback rearranged the children. Syncing twice is harmless, skipping one is not.
            if (version != childListVersion)
                i = -1;
        }
    }
}
