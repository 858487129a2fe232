using System.Globalization;
using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>
/// Helpers for any component: show or hide a child, write texts by language pair or message key, and
/// remove an object. The text helpers look for the child at the slash path first and then for an
/// active object of that name anywhere; when neither exists, or it holds no active text, they do nothing.
/// </summary>
public static class BehaviourExtension
{
    /// <summary>Shows or hides the child at the path; a missing child is logged, never searched for elsewhere.</summary>
    public static void SetVisible(this Component self, string name, bool visible)
    {
        if (self.Find(name) is { } child) child.SetActive(visible);
        else Log.Error(name + " is not found.");
    }

    /// <summary>Writes the text of the current language.</summary>
    public static void SetText(this Component self, string name, string ja, string en)
    {
        if (TextOf(self, name) is { } text) text.Content = LanguageUtils.Select(ja, en);
    }

    /// <summary>Writes the message of the key, then re-applies the target's text deformation, if it has one.</summary>
    public static void SetText(this Component self, string name, string key)
    {
        if (Target(self, name) is not { } target) return;
        // Looked up before the text is sought, so a key the table lacks is reported whatever the target holds.
        var message = TextAssetManager.GetMessage(key);
        if (target.GetInChildren<Text>() is not { } text) return;
        text.Content = message;
        target.GetInChildren<ITextDeformation>()?.ApplyDeformation();
    }

    /// <summary>Appends the text of the current language.</summary>
    public static void AddText(this Component self, string name, string ja, string en)
    {
        if (TextOf(self, name) is { } text) text.Content += LanguageUtils.Select(ja, en);
    }

    /// <summary>Writes the message of the key with "{0}", "{1}", … replaced by the values; the message decides how many it needs.</summary>
    public static void SetTextFormat(this Component self, string name, string key, params object?[] args)
    {
        if (Target(self, name) is not { } target) return;
        var message = string.Format(CultureInfo.InvariantCulture, TextAssetManager.GetMessage(key), args);
        if (target.GetInChildren<Text>() is { } text) text.Content = message;
    }

    /// <summary>Hides the object at once, so it takes no more input this frame, and destroys it at the frame's end.</summary>
    public static void DisableAndDestroy(this Component self, Node target)
    {
        _ = self;
        target.SetActive(false);
        target.Destroy();
    }

    /// <summary>The first active text on the target or below it, depth first.</summary>
    static Text? TextOf(Component self, string name) => Target(self, name)?.GetInChildren<Text>();

    /// <summary>The child at the slash path, else the first active object of that name anywhere.</summary>
    static Node? Target(Component self, string name) => self.Find(name) ?? App.Current?.Scenes.FindActive(name);
}
