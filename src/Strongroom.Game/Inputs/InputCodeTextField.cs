namespace Strongroom.Inputs;

/// <summary>A code field of text cells named by a prefix, all sharing one map from symbol to text.</summary>
public class InputCodeTextField : SerialInputField
{
    public void Init(string target, string[] symbolMap, SerialInputChecker inputChecker)
    {
        AddPrefixedUnits<InputCodeText>(target, inputChecker, cell => cell.Init(symbolMap));
        base.Init(inputChecker);
    }
}
