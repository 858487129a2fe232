namespace Strongroom.Engine;

/// <summary>The live components in the order they were enabled: who starts, who updates, who dies at the frame's end.</summary>
sealed class ComponentRegistry(App app)
{
    readonly List<Component> updating = [];
    readonly List<Component> starting = [];
    readonly List<object> doomed = [];

    public bool HasPendingStarts => starting.Count > 0;
    public bool HasPendingDestruction => doomed.Count > 0;

    public void Enabled(Component component)
    {
        if (!component.Started && !starting.Contains(component)) starting.Add(component);
        if (!updating.Contains(component)) updating.Add(component);
    }

    /// <summary>
    /// Out of the frame's lists. One that has not started yet waits for its next enabling, which lists it
    /// again: kept waiting here it would keep the loop awake for nothing.
    /// </summary>
    public void Disabled(Component component)
    {
        updating.Remove(component);
        starting.Remove(component);
    }

    /// <summary>Starts every component that became live since the last call, in order; those started may enable more.</summary>
    public void RunStarts()
    {
        for (int i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            if (component.Started || !component.IsActiveAndEnabled) continue;
            component.Started = true;
            app.Guard(component.Start);
        }
        starting.RemoveAll(c => c.Started || c.IsDestroyed);
    }

    public void RunUpdates()
    {
        foreach (var component in updating.ToArray())
            if (component.Started && component.IsActiveAndEnabled) app.Guard(component.Update);
    }

    public void DestroyAtFrameEnd(object target)
    {
        if (target is Node node)
        {
            // Hidden at once, gone at the end of the frame.
            if (!doomed.Contains(node)) doomed.Add(node);
        }
        else if (!doomed.Contains(target)) doomed.Add(target);
        App.Invalidate();
    }

    public void FinishDestruction()
    {
        while (doomed.Count > 0)
        {
            var batch = doomed.ToArray();
            doomed.Clear();
            foreach (var target in batch)
            {
                if (target is Node node) Lifecycle.Finish(app, node);
                else if (target is Component component) Lifecycle.Finish(app, component);
            }
        }
    }
}
