/*
 * Logs a toggle's new state under this component's name. Assigning Toggle stores it and adds the
 * listener; assigning null removes the listener from the stored one.
 */
namespace Vellica.Game.UI.XGUI;

/// <summary>Logs the changes of a toggle.</summary>
public sealed class XGUIToggle : Component
{
    private Toggle? _toggle;

    public Toggle? Toggle
    {
        get => _toggle;
        set
        {
            if (value == null)
                _toggle?.Changed.RemoveListener(OnValueChanged);
            else
                (_toggle = value).Changed.AddListener(OnValueChanged);
        }
    }

    public void OnValueChanged(bool check) => Log.Info($"{Name}: {check}");
}
