using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>A code field without cells: one asterisk per typed symbol, spaced, in its own text.</summary>
public class VaultCoverInputField : SerialInputField
{
    public Text? _passText;

    /// <summary>The text on the field's own node, found on first use.</summary>
    public Text? passText => _passText ??= Get<Text>();

    public override void OnInput(int inputCount, int input)
    {
        if (passText is { } text) text.Content = string.Join(" ", Enumerable.Repeat("*", Math.Max(0, inputCount)));
    }

    public override void Reset()
    {
        base.Reset();
        if (passText is { } text) text.Content = "";
    }
}
