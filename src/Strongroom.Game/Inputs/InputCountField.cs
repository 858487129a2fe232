namespace Strongroom.Inputs;

/// <summary>A code field that shows how many symbols were typed, not which.</summary>
public class InputCountField : SerialInputField
{
    public void Init(string target, SerialInputChecker inputChecker)
    {
        AddPrefixedUnits<InputCountSymbol>(target, inputChecker, cell => cell.Init());
        base.Init(inputChecker);
    }
}
