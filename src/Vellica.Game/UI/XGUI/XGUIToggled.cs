namespace Vellica.Game.UI.XGUI;

/// <summary>Switches one list of things with the toggle beside it, and another against it.</summary>
public abstract class XGUIToggled<T> : Component where T : class
{
    public List<T?> activate = [];
    public List<T?> deactivate = [];

    public void Toggle(bool check)
    {
        if (!Enabled)
            return;
        activate.ForEach(thing => Set(thing, check));
        deactivate.ForEach(thing => Set(thing, !check));
    }

    public abstract void Set(T? thing, bool state);

    protected override void Awake() => Require<Toggle>().Changed.AddListener(Toggle);
}
