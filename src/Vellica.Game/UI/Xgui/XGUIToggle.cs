/*
 * Writes a line to the log whenever the assigned toggle changes. The Toggle setter does the
 * subscribing, and a null takes the listener off the toggle held in the property.
 */
namespace Vellica.Game.UI.Xgui;

/// <summary>Logs the changes of a toggle.</summary>
public sealed class XGUIToggle : Component
{
    public Toggle? Toggle
    {
        get;
        set
        {
            if (value == null)
                field?.Changed.RemoveListener(OnValueChanged);
            else
                (field = value).Changed.AddListener(OnValueChanged);
        }
    }

    public void OnValueChanged(bool check) => Log.Info($"{Name}: {check}");
}
