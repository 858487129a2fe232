using System.Xml.Linq;
using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>
/// The message table and the hint list, read once from their XML texts. Every <c>message</c> element is one
/// entry: its <c>key</c> attribute, and the text of its first <c>ja</c> and <c>en</c> children, trimmed, with
/// each backslash-n turned into a line break. Every <c>hint</c> element is handed out as it stands.
/// </summary>
public sealed class TextAssetManager : SingletonBehaviour<TextAssetManager>
{
    /// <summary>The message table's XML text.</summary>
    public string message = "";

    /// <summary>The hint list's XML text.</summary>
    public string hint = "";

    bool loaded;
    readonly Dictionary<string, MessageData> messageDictionary = new(StringComparer.Ordinal);
    readonly List<XElement> hintNodeList = [];

    /// <summary>A manager reading the game's "messages.xml" and "hints.xml".</summary>
    public static TextAssetManager FromAssets() => new()
    {
        message = Assets.ReadText("messages.xml"),
        hint = Assets.ReadText("hints.xml"),
    };

    protected override void Awake()
    {
        base.Awake();
        LoadAssets();
    }

    /// <summary>The key's text in the current language; "" with an error line for a key the table lacks.</summary>
    public static string GetMessage(string messageKey) => Instance?.Lookup(messageKey, GameSettings.language) ?? "";

    /// <summary>The key's text in the given language, whatever the current one is; for what is printed in one language only.</summary>
    public static string GetMessage(string messageKey, LanguageType language) => Instance?.Lookup(messageKey, language) ?? "";

    public static IReadOnlyList<XElement> GetHintNodeList() => Instance?.hintNodeList ?? [];

    public static List<string> GetAllMessageKeys() => Instance is { } manager ? [.. manager.messageDictionary.Keys] : [];

    string Lookup(string messageKey, LanguageType language)
    {
        if (!messageDictionary.TryGetValue(messageKey, out var data))
        {
            Log.Error("unknown message key: " + messageKey);
            return "";
        }
        return language == LanguageType.En ? data.en : data.ja;
    }

    /// <summary>Reads both texts once; a fault stops the reading where it is, keeping what was read before it.</summary>
    internal void LoadAssets()
    {
        if (loaded) return;
        loaded = true;
        foreach (var element in XDocument.Parse(message).Descendants("message"))
        {
            var key = element.Attribute("key")?.Value ?? throw Malformed(element, "has no key");
            var ja = element.Element("ja") ?? throw Malformed(element, "has no ja text");
            var en = element.Element("en") ?? throw Malformed(element, "has no en text");
            if (!messageDictionary.TryAdd(key, new MessageData(Clean(ja.Value), Clean(en.Value))))
                throw Malformed(element, "repeats a key");
        }
        hintNodeList.AddRange(XDocument.Parse(hint).Descendants("hint"));
    }

    // Trimming first, so that an escaped line break at either end survives.
    static string Clean(string text) => text.Trim().Replace("\\n", "\n");

    static InvalidDataException Malformed(XElement element, string fault) =>
        new($"The message {element.Attribute("key")?.Value ?? "without a key"} {fault}.");
}
