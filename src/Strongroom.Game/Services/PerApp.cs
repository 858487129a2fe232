using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>A process-wide value that belongs to the running app: a game started afresh finds it at its start value.</summary>
sealed class PerApp<T>
{
    readonly T initial;
    App? owner;
    T value;

    public PerApp(T initial) => this.initial = value = initial;

    public T Value
    {
        get => owner is not null && App.Current == owner ? value : initial;
        set
        {
            owner = App.Current;
            this.value = value;
        }
    }
}
