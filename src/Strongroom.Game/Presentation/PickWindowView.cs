namespace Strongroom.Presentation;

/// <summary>A pick view whose window, the <see cref="WindowView"/> on the same node, is open exactly while a unit is shown.</summary>
public class PickWindowView : PickView
{
    public override void OnShow(string unitName) => Get<WindowView>()?.Show();

    public override void OnClose(string unitName) => Get<WindowView>()?.Close();

    /// <summary>The close button's action: nothing is shown any more.</summary>
    public virtual void OnCloseClick() => observable?.SetValue("");
}
