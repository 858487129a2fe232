using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>The ads notice, its link to the privacy policy, and the one way on: accepting.</summary>
    public static Node PolicyBox()
    {
        var box = new Shell.PolicyBox();
        var text = BoxFrame.Message("Text", BoxFrame.BelowTitle, BoxFrame.AboveFoot, BoxFrame.LongNotice);
        text.Get<Text>()!.RaycastTarget = true;
        text.Add(new TextLink { OnLink = box.PolicyClick });
        return BoxFrame.Build("PolicyBox", box, 400,
            BoxFrame.Title(),
            text,
            Button("AcceptButton", BoxFrame.Foot(220), onClick: box.AcceptClick));
    }
}
