/*
 * Carries node and component changes to the hooks and to the registry's lists. Activate and
 * Deactivate walk a subtree, while Bring and Retire switch one component's Live flag and list or
 * unlist it. With an app running, Destroy only queues its target; the registry's FinishDestruction
 * later calls Finish. Hooks run through App.Guard, so one that throws is reported and the walk
 * goes on.
 */
namespace Strongroom.Engine;

/// <summary>Calls the component hooks as nodes come and go, in tree order, and defers destruction to the frame's end.</summary>
static class Lifecycle
{
    internal static void ActivityChanged(Node node, bool active)
    {
        if (App.Current is not { } app) return;
        if (active) Activate(app, node);
        else Deactivate(app, node);
    }

    static void Activate(App app, Node node)
    {
        // Awake and enable depth first, a node's components before its children, as the scene is read.
        if (!node.ActiveSelf) return;
        // Walks copies, since a hook may add or remove components and children meanwhile; a child
        // moved elsewhere fails the parent check below.
        foreach (var component in node.Components.ToArray())
            if (!component.IsDestroyed) Bring(app, component);
        foreach (var child in node.Children.ToArray())
            if (child.Parent == node) Activate(app, child);
    }

    static void Deactivate(App app, Node node)
    {
        // The node itself may just have been hidden; below it, a hidden child's components are not live.
        foreach (var component in node.Components.ToArray())
            if (component.Live) Retire(app, component);
        foreach (var child in node.Children.ToArray())
            if (child.ActiveSelf) Deactivate(app, child);
    }

    internal static void ComponentAdded(Component component)
    {
        if (App.Current is { } app) Bring(app, component);
    }

    internal static void EnabledChanged(Component component)
    {
        if (App.Current is not { } app) return;
        if (component.Enabled) Bring(app, component);
        else if (component.Live) Retire(app, component);
    }

    /// <summary>
    /// A disabled component still gets its Awake here, but is not made live until it is enabled.
    /// </summary>
    static void Bring(App app, Component component)
    {
        if (!component.Awoken)
        {
            // Set before the call, so a hook that leads back here cannot run Awake twice.
            component.Awoken = true;
            app.Guard(component.Awake);
            if (component.IsDestroyed || !component.Node.ActiveInHierarchy) return;
        }
        // Awake may have switched Enabled off and on, which already made the component live;
        // OnEnable must not run again.
        if (!component.Enabled || component.Live) return;
        // Live and listed before the hook, so an OnEnable that disables its own component is
        // retired properly.
        component.Live = true;
        app.Components.Enabled(component);
        app.Guard(component.OnEnable);
    }

    static void Retire(App app, Component component)
    {
        component.Live = false;
        app.Components.Disabled(component);
        app.Guard(component.OnDisable);
    }

    internal static void Destroy(Node node)
    {
        if (node.IsDestroyed) return;
        if (App.Current is { } app) app.Components.DestroyAtFrameEnd(node);
        else node.IsDestroyed = true;
    }

    internal static void Destroy(Component component)
    {
        if (component.IsDestroyed) return;
        if (App.Current is { } app) app.Components.DestroyAtFrameEnd(component);
        else component.IsDestroyed = true;
    }

    /// <summary>Finishes a destruction: hooks first, then the node leaves the tree.</summary>
    internal static void Finish(App app, Node node)
    {
        // A node queued along with its ancestor was already finished in the ancestor's pass.
        if (node.IsDestroyed) return;
        // The whole subtree gets OnDisable before any OnDestroy in it runs.
        if (node.ActiveInHierarchy) Deactivate(app, node);
        foreach (var each in node.SelfAndDescendants().ToArray())
        {
            each.IsDestroyed = true;
            foreach (var component in each.Components.ToArray()) Finish(app, component, detach: false);
        }
        node.Detach();
    }

    internal static void Finish(App app, Component component, bool detach = true)
    {
        if (component.IsDestroyed) return;
        if (component.Live) Retire(app, component);
        component.IsDestroyed = true;
        // Only a component that had its Awake gets OnDestroy; IsDestroyed is already set, so
        // destroying it again from the hook does nothing.
        if (component.Awoken) app.Guard(component.OnDestroy);
        app.Routines.StopOwnedBy(component);
        if (detach) component.Node.RemoveComponent(component);
    }
}
