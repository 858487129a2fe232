using Strongroom.Engine;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>The notice that tracking is not allowed, closed by its button or the back key.</summary>
    public static Node AttDeniedMessageBox()
    {
        var box = new Shell.AttDeniedMessageBox();
        return BoxFrame.Build("AttDeniedMessageBox", box, 380,
            BoxFrame.Title(),
            BoxFrame.Message("Text", BoxFrame.BelowTitle, BoxFrame.AboveFoot, BoxFrame.LongNotice),
            Button("Close", BoxFrame.Foot(200), "OK", onClick: () => box.Close(true)));
    }
}
