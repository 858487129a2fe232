using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>Shows its state as one string out of a list; the list's length is its state count.</summary>
public class TextStateInputButton : StateInputButton
{
    public string[] symbols = [];

    /// <summary>The first text on the button's node or below it.</summary>
    public Text? text;

    /// <summary>The count passed in is ignored: the symbols decide it.</summary>
    public override void Init(Observable<int> stateObservable, int stateCount = 0)
    {
        text = Node.GetInChildren<Text>(includeInactive: true);
        base.Init(stateObservable, symbols.Length);
    }

    public override void OnStateChanged(int state)
    {
        if (text is not null && state >= 0 && state < symbols.Length) text.Content = symbols[state];
    }
}
