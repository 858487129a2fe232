using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// What a safe key's round tag shows, alike on its icon and in its close-up: the name of its door written on
/// the paper plate, and the tag's colour, red or yellow over the plain blue tag.
/// </summary>
static class SafeKeyTag
{
    public const string Label = "Label";
    public const string RedTag = "RedTag";
    public const string YellowTag = "YellowTag";

    public static void Show(RoomClip clip, string labelText, bool red, bool yellow)
    {
        WriteLabel(clip, Label, labelText);
        clip.SetVisible(RedTag, red);
        clip.SetVisible(YellowTag, yellow);
    }

    /// <summary>
    /// Writes the text on the plate at the path, the same in both languages. Pictures are set up while still
    /// hidden, so the plate's text is sought among hidden objects too.
    /// </summary>
    public static void WriteLabel(Component clip, string path, string text)
    {
        if (clip.Find(path)?.GetInChildren<Text>(includeInactive: true) is { } plate) plate.Content = text;
        else Log.Error(path + " is not found.");
    }
}
