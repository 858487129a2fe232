using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>Base of the room scene's views: the scene's container scope initialises each once with the model.</summary>
public abstract class View : Component
{
    /// <summary>Runs once, before the view's own creation step, with the scene's single model.</summary>
    public virtual void Init(RoomModel roomModel, RoomConfiguration roomConfiguration) { }
}
