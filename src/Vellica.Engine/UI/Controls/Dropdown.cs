namespace Vellica.Engine.UI;

/// <summary>Shows the chosen option, and on a click a list of all of them.</summary>
public class Dropdown : Selectable
{
    [NotCloned] private SceneObject? _list;
    private int _value;

    public Signal<int> Changed { get; } = new();

    /// <summary>Carries the option that the player chose from the list, even when it was already the chosen one.</summary>
    public Signal<int> Picked { get; } = new();

    /// <summary>Carries true when the list opens and false when it closes.</summary>
    public Signal<bool> OpenChanged { get; } = new();

    public Label Caption { get; set; } = null!;

    /// <summary>The inactive list, holding one toggle to be cloned for each option and a button that dismisses it.</summary>
    public SceneObject ListTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value.ToArray();
            SetWithoutNotify(_value);
        }
    } = [];

    public bool IsOpen => _list != null;

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                Changed.Invoke(_value);
        }
    }

    public void SetWithoutNotify(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(_value);
    }

    public void Open()
    {
        if (IsOpen)
            return;

        _list = CreateDropdownList(ListTemplate);
        var row = _list.GetInChildren<Toggle>(includeInactive: true)!;
        for (var index = 0; index < Options.Count; index++)
            AddOption(row.Clone(row.Owner.Parent), index);
        row.Owner.DestroyImmediate();
        _list.GetInChildren<Button>(includeInactive: true)!.Clicked.AddListener(Close);
        _list.SetActive(true);
        OpenChanged.Invoke(true);
    }

    public void Close()
    {
        if (_list == null)
            return;
        _list.SetActive(false);
        DestroyDropdownList(_list);
        _list = null;
        OpenChanged.Invoke(false);
    }

    /// <summary>Makes the open list from its template.</summary>
    protected virtual SceneObject CreateDropdownList(SceneObject template) => template.Clone(Owner);

    /// <summary>Does away with the list once it has closed.</summary>
    protected virtual void DestroyDropdownList(SceneObject list) => list.Destroy();

    protected override void OnActivated() => Open();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void AddOption(Toggle row, int index)
    {
        row.Name = $"Option{index}";
        row.IsOn = index == _value;
        foreach (var label in row.GetAllInChildren<Label>(includeInactive: true))
            label.Text = Options[index];
        row.Changed.AddListener(_ =>
        {
            Close();
            Value = index;
            Picked.Invoke(index);
        });
    }
}
