namespace Strongroom.Core;

/// <summary>A flag, item or custom state that the room does not define; the operation that met it changed nothing.</summary>
public sealed class UnknownStateException(string name)
    : KeyNotFoundException($"The room defines no flag, item or custom state named \"{name}\".")
{
    public string StateName { get; } = name;
}
