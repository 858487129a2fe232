using System.Xml.Linq;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Services;

namespace Strongroom.Shell;

/// <summary>Reads every settings and text asset before the first scene, so that a broken one stops the start with its name.</summary>
public static class StartupCheck
{
    public const string Messages = "messages.xml";
    public const string Hints = "hints.xml";
    public const string Settings = "VeskSettings.json";

    /// <summary>Throws an <see cref="AssetFaultException"/> for the first asset that is missing or cannot be read.</summary>
    public static void Run()
    {
        Read(Settings, text => VeskSettings.Parse(text));
        Read(LinkSettings.AssetName, text => LinkSettings.Parse(text));
        Read(Messages, text => new TextAssetManager { message = text, hint = "<hints/>" }.LoadAssets());
        Read(Hints, text => XDocument.Parse(text));
    }

    static void Read(string file, Action<string> parse)
    {
        if (!Assets.Exists(file)) throw new AssetFaultException(file, "the file is missing.");
        try { parse(Assets.ReadText(file)); }
        catch (Exception e) when (e is not AssetFaultException)
        {
            throw new AssetFaultException(file, OneLine(e.Message), e);
        }
    }

    static string OneLine(string text) => string.Join(' ', text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
}
