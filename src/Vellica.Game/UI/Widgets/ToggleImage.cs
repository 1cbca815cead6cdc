namespace Vellica.Game.UI.Widgets;

/// <summary>Shows a graphic while the toggle beside it is off.</summary>
public sealed class ToggleImage : Component
{
    public Graphic? offGraphic;

    public void OnValueChanged(bool value) => offGraphic?.Enabled = !value;

    protected override void Start()
    {
        var toggle = Require<Toggle>();
        toggle.Changed.AddListener(OnValueChanged);
        OnValueChanged(toggle.IsOn);
    }
}
