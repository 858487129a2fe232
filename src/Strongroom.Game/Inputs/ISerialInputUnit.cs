namespace Strongroom.Inputs;

/// <summary>One cell of a code field.</summary>
public interface ISerialInputUnit
{
    /// <summary>Finds its parts, then shows the empty state.</summary>
    void Init();

    /// <summary>Stops any cursor and shows the empty state.</summary>
    void Reset();

    /// <summary>The empty state with a cursor: this cell takes the next symbol.</summary>
    void Wait();

    /// <summary>Stops the cursor and shows the symbol.</summary>
    void Input(int symbol);
}
