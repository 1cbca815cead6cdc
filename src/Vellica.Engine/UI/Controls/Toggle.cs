namespace Vellica.Engine.UI;

/// <summary>A check box, radio button, switch or tab: on or off, showing one object for each.</summary>
public class Toggle : Selectable
{
    private bool _isOn;

    public Signal<bool> Changed { get; } = new();

    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    /// <summary>The group whose other toggles go off when this goes on.</summary>
    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    public void SetWithoutNotify(bool isOn) => Switch(isOn, notify: false);

    internal void Switch(bool isOn, bool notify)
    {
        var changed = _isOn != isOn;
        _isOn = isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
        if (!changed)
            return;

        if (isOn)
            Group?.SwitchOffOthers(this, notify);
        if (!notify)
            return;
        Changed.Invoke(isOn);
        if (isOn)
            Group?.Changed.Invoke(Group.Toggles.IndexOf(this));
    }

    protected override void OnActivated()
    {
        if (!_isOn || Group is not { AllowSwitchOff: false })
            IsOn = !_isOn;
    }
}
