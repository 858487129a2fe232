namespace Strongroom.Inputs;

/// <summary>A code field of picture cells named by a prefix: "prefix0", "prefix1", …</summary>
public class InputCodeSpriteField : SerialInputField
{
    public void Init(string target, SerialInputChecker inputChecker)
    {
        AddPrefixedUnits<InputCodeSprite>(target, inputChecker, cell => cell.Init());
        base.Init(inputChecker);
    }
}
