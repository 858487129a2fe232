using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>
/// A component of which one is wanted at a time. The first to wake is the instance; a later one removes
/// its own component. An instance whose node was destroyed counts as absent, so the next scene's can register.
/// </summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    protected static T? instance;

    /// <summary>The registered instance, or else the first active one in the loaded scenes, which is then registered.</summary>
    public static T? Instance
    {
        get
        {
            if (IsLive(instance)) return instance;
            instance = App.Current?.Scenes.FindComponent<T>();
            if (instance is null) Log.Error($"{typeof(T).FullName} is attached to no scene object.");
            return instance;
        }
    }

    /// <summary>The creation step: registers this component when none is. Subclasses call it first.</summary>
    protected override void Awake() => CheckInstance();

    /// <summary>True when this is the instance; otherwise this component destroys itself (its node stays) and gives false.</summary>
    protected bool CheckInstance()
    {
        if (!IsLive(instance))
        {
            instance = (T)this;
            return true;
        }
        if (instance == this) return true;
        DestroySelf();
        return false;
    }

    static bool IsLive(T? candidate) => candidate is { IsDestroyed: false, Node.IsDestroyed: false };
}
