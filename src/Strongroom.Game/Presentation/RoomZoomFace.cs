using Strongroom.Core;

namespace Strongroom.Presentation;

/// <summary>A close-up whose base picture answers a tap with a fixed message.</summary>
public class RoomZoomFace : RoomFace
{
    /// <summary>The message a tap on the child "Base" shows; "" for none.</summary>
    public string messageKey = "";

    public override void Init(RoomModel roomModel)
    {
        zoomFace = true;
        if (messageKey != "") AddOnClick("Base", () => roomModel.ShowMessage(messageKey));
    }
}
