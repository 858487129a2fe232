using System.Text.RegularExpressions;

namespace Strongroom.Core;

/// <summary>Turns item names into the stems of their message keys.</summary>
public static partial class TextUtil
{
    /// <summary>"VaultDoorHandle" gives "vault_door_handle": an underscore before each capital that follows a lower-case letter or digit, then lower case.</summary>
    public static string GetSnakeCase(string str) => WordJoin().Replace(str, "$1_$2").ToLowerInvariant();

    [GeneratedRegex("([a-z0-9])([A-Z])")]
    private static partial Regex WordJoin();
}
