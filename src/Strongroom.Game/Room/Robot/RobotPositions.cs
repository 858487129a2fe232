using Strongroom.Engine;

namespace Strongroom.Room;

/// <summary>The robot's six stops, 0 in the safe gate to 5 in the coin locker, and the fadeable pictures drawn for them.</summary>
static class RobotPositions
{
    public const int Count = 6;

    public static int Clamp(int position) => Math.Clamp(position, 0, Count - 1);

    /// <summary>The group that fades a picture, added when the picture has none.</summary>
    public static CanvasGroup Group(Node picture) => picture.Ensure<CanvasGroup>();

    /// <summary>Shows the picture of that position alone, at full opacity.</summary>
    public static void ShowOnly(IReadOnlyList<CanvasGroup> pictures, int position)
    {
        for (int i = 0; i < pictures.Count; i++)
        {
            pictures[i].Node.SetActive(i == position);
            pictures[i].Alpha = 1;
        }
    }
}
