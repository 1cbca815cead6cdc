namespace Vellica.Game.UI.XGUI;

/// <summary>Enables and disables components with the toggle beside it.</summary>
public sealed class XGUIToggledComponents : XGUIToggled<Component>
{
    /// <summary>Stands in for the lists while both are empty.</summary>
    public Component? target;

    public bool inverse;

    public override void Set(Component? thing, bool state) => thing?.Enabled = state;

    protected override void Awake()
    {
        if (target != null && activate.Count + deactivate.Count == 0)
            (inverse ? deactivate : activate).Add(target);
        base.Awake();
    }
}
