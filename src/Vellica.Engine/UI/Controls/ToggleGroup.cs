namespace Vellica.Engine.UI;

/// <summary>Lets only one be on among the toggles under its object that name it as their group.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Carries the index of the toggle that went on.</summary>
    public Signal<int> Changed { get; } = new();

    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public List<Toggle> Toggles => GetAllInChildren<Toggle>(includeInactive: true).FindAll(toggle => toggle.Group == this);

    /// <summary>The index of the toggle that is on, or -1.</summary>
    public int Selected
    {
        get => Toggles.FindIndex(toggle => toggle.IsOn);
        set => Select(value, notify: true);
    }

    public void SetWithoutNotify(int selected) => Select(selected, notify: false);

    internal void SwitchOffOthers(Toggle? chosen, bool notify)
    {
        foreach (var toggle in Toggles)
        {
            if (toggle != chosen)
                toggle.Switch(false, notify);
        }
    }

    private void Select(int index, bool notify)
    {
        if (Toggles.ElementAtOrDefault(index) is { } chosen)
            chosen.Switch(true, notify);
        else
            SwitchOffOthers(null, notify);
    }
}
