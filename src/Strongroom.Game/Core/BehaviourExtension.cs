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
        if (TextOf(self, name) is (_, var text)) text.Content = LanguageUtils.Select(ja, en);
    }

    /// <summary>Writes the message of the key, then re-applies the target's text deformation, if it has one.</summary>
    public static void SetText(this Component self, string name, string key)
    {
        if (TextOf(self, name) is not (var target, var text)) return;
        text.Content = TextAssetManager.GetMessage(key);
        target.GetInChildren<ITextDeformation>()?.ApplyDeformation();
    }

    /// <summary>Appends the text of the current language.</summary>
    public static void AddText(this Component self, string name, string ja, string en)
    {
        if (TextOf(self, name) is (_, var text)) text.Content += LanguageUtils.Select(ja, en);
    }

    /// <summary>Writes the message of the key with "{0}", "{1}", … replaced by the values; the message decides how many it needs.</summary>
    public static void SetTextFormat(this Component self, string name, string key, params object?[] args)
    {
        if (TextOf(self, name) is (_, var text))
            text.Content = string.Format(CultureInfo.InvariantCulture, TextAssetManager.GetMessage(key), args);
    }

    /// <summary>Hides the object at once, so it takes no more input this frame, and destroys it at the frame's end.</summary>
    public static void DisableAndDestroy(this Component self, Node target)
    {
        _ = self;
        target.SetActive(false);
        target.Destroy();
    }

    /// <summary>The first active text on the target or below it, depth first.</summary>
    static (Node Target, Text Text)? TextOf(Component self, string name)
    {
        var target = self.Find(name) ?? App.Current?.Scenes.FindActive(name);
        return target?.GetInChildren<Text>() is { } text ? (target, text) : null;
    }
}
