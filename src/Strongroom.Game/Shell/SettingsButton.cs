using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>Opens a new settings box; its node's button is its trigger.</summary>
public sealed class SettingsButton : Component
{
    protected override void Start() => Get<Button>()?.OnClick.Add(Click);

    public void Click() => AlertBoxManager.CreateSettingsBox().Show();
}
