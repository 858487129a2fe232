namespace Strongroom.Shell;

/// <summary>A settings or text asset the game cannot start without is missing or malformed; the message is one line naming both.</summary>
public sealed class AssetFaultException(string file, string fault, Exception? inner = null)
    : Exception($"assets/{file}: {fault}", inner)
{
    public string File { get; } = file;
}
