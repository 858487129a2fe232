namespace Strongroom.Core;

/// <summary>The two languages of every text the player reads.</summary>
public enum LanguageType
{
    Ja = 0,
    En = 1,
}
