using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>What both halves of the wall of safes offer alike: the ways to four safes and the placed labels.</summary>
static class WallLockerWays
{
    /// <summary>Each way leads to its safe's close-up and is gone once that safe is done.</summary>
    public static void Add(RoomFace face, RoomModel model, string flip, string labelHint, string flipKeyHole, string order)
    {
        Way(face, model, flip, "SafeFlipDetail", "SafeFlipInputUnlocked");
        Way(face, model, labelHint, "SafeLabelHint", "GetItemSafeLadderKey");
        Way(face, model, flipKeyHole, "SafeFlipKeyHole", "GetItemSafePositionKey");
        Way(face, model, order, "SafeOrder", "GetItemSafeGridKey");
    }

    /// <summary>The labels stuck on the label safes show once placed.</summary>
    public static void BindLabels(RoomFace face, RoomModel model, string labelD1, string labelD3)
    {
        face.Bind(labelD1, "PutItemSafeLabelD1", model);
        face.Bind(labelD3, "PutItemSafeLabelD3", model);
    }

    static void Way(RoomFace face, RoomModel model, string path, string target, string doneFlag)
    {
        face.AddOnClick(path, () => model.MoveFace(target));
        face.Bind(path, FlagNode.Not(doneFlag), model);
    }
}
