using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>A checker whose units are each driven by one state button, checked on change or on its enter button.</summary>
public class StateInputChecker : InputChecker
{
    /// <summary>The unit the next bound button receives.</summary>
    public int addButtonCount;

    /// <summary>Binds the state button on the child at a path; none when the child or its button is missing.</summary>
    public StateInputButton? AddButton(string target, int stateCount = 0, string sound = "Click", Action<StateInputButton>? action = null) =>
        ComponentAt<StateInputButton>(target) is { } button ? AddButton(button, stateCount, sound, action) : null;

    /// <summary>
    /// Gives the button the next free unit. Once the flag is on its taps do nothing; with an action a tap
    /// only runs the action; otherwise it steps the button and plays the sound.
    /// </summary>
    public StateInputButton AddButton(StateInputButton stateInputButton, int stateCount = 0, string sound = "Click", Action<StateInputButton>? action = null)
    {
        int index = addButtonCount++;
        stateInputButton.Init(units[index], stateCount);
        AddKeyOnClick(stateInputButton.Node, () =>
        {
            if (IsSolved) return;
            if (action is not null)
            {
                action(stateInputButton);
                return;
            }
            stateInputButton.Next();
            SoundManager.Play(sound);
        }, stateInputButton.extent);
        return stateInputButton;
    }

    public StateInputButton AddButton(StateInputButton stateInputButton, string sound) => AddButton(stateInputButton, 0, sound);

    /// <summary>
    /// A tap on the enter button checks at once and shakes the button when the answer is wrong; it is never
    /// ignored. A key baked into a face, with no button of its own to play its click, plays it here.
    /// </summary>
    public void AddEnterButton(string target = "InputEnterButton")
    {
        if (ComponentAt<InputEnterButton>(target) is not { } enter) return;
        bool baked = enter.Node.Get<Button>() is null;
        AddKeyOnClick(enter.Node, () =>
        {
            if (baked) enter.Click();
            if (!Check()) enter.PlayFailed();
        });
    }
}
