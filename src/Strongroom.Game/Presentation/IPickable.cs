using Strongroom.Core;

namespace Strongroom.Presentation;

/// <summary>A unit that a pick view shows one at a time: a face, a zoomed item, an input panel.</summary>
public interface IPickable
{
    /// <summary>Runs once, while the unit is still hidden.</summary>
    void Init(RoomModel roomModel);

    void OnShow();

    /// <summary>After <see cref="OnShow()"/>, with the unit shown before; "" when none was.</summary>
    void OnShow(string prev);

    void OnClose();
}
