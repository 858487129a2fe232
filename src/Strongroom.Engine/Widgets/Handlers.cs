namespace Strongroom.Engine;

/// <summary>An ordered list of callbacks, run in the order they were added; one that throws is logged and the rest still run.</summary>
public sealed class Handlers
{
    readonly List<Action> actions = [];

    public int Count => actions.Count;

    public void Add(Action action) => actions.Add(action);

    public void Clear() => actions.Clear();

    public void Invoke()
    {
        foreach (var action in actions.ToArray())
        {
            if (App.Current is { } app) app.Guard(action);
            else action();
        }
    }
}
