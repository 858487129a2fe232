namespace Strongroom.Core;

/// <summary>What the selected item does on a lock.</summary>
public enum KeySelectState
{
    CorrectKey = 0,
    WrongKey = 1,
    None = 2,
}
