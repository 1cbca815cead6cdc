namespace Vellica.Engine.UI;

/// <summary>A box that the player types in, with a caret, a selection, the clipboard and an input method.</summary>
public partial class TextField : Selectable, IDragHandler
{
    private string _text = "";
    [NotCloned] private Vector2 _scrolled;

    public TextField() => Dip = 0;

    public Signal<string> Changed { get; } = new();

    /// <summary>The field has taken the keys.</summary>
    public Signal<string> Focused { get; } = new();

    /// <summary>The field has given the keys back, for whatever reason.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Return was pressed in a field of one line; it follows <see cref="EditEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Shows the text; it moves inside its parent, a mask, to keep the caret in view.</summary>
    public Label Label { get; set; } = null!;

    public Label? Placeholder { get; set; }

    /// <summary>Shown while the field has the keys.</summary>
    public SceneObject? FocusLook { get; set; }

    /// <summary>The most UTF-16 units that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Leaves out of what is typed the letters that the text may not hold, before they count towards the limit.</summary>
    public Func<string, string>? Filter { get; set; }

    public bool MultiLine { get; set; }

    /// <summary>The text can be selected and copied but not changed.</summary>
    public bool ReadOnly { get; set; }

    public bool Password { get; set; }

    [field: NotCloned]
    public bool IsFocused { get; private set; }

    /// <summary>The last edit was ended by Escape.</summary>
    [field: NotCloned]
    public bool WasCancelled { get; private set; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetWithoutNotify(value);
            if (_text != before)
                Changed.Invoke(_text);
        }
    }

    public void SetWithoutNotify(string? text)
    {
        _text = text ?? "";
        (_caret, _mark) = (Math.Min(_caret, _text.Length), Math.Min(_mark, _text.Length));
        ShowText();
    }

    /// <summary>Takes the keys, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused || !IsActiveAndEnabled || !IsUsable)
            return;

        World.FindAll<TextField>().ForEach(other => other.Unfocus());
        (IsFocused, WasCancelled) = (true, false);
        Pointers.Pressed += UnfocusIfOutside;
        Keyboard.BeginTextEntry(this, this.Box.ScreenArea ?? default);
        MoveCaret(_text.Length, select: false);
        Focused.Invoke(_text);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;

        // What was still being composed is kept, as in any other program.
        if (_composition != "")
            Insert(_composition);
        IsFocused = false;
        Pointers.Pressed -= UnfocusIfOutside;
        Keyboard.EndTextEntry(this);
        ShowText();
        EditEnded.Invoke(_text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var index = IndexUnder(pointer);
        Focus();
        MoveCaret(index, select: false);
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) => MoveCaret(IndexUnder(pointer), select: true);

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected override void Update()
    {
        base.Update();
        for (var i = 0; i < Keyboard.TextEvents.Count && IsFocused; i++)
            Handle(Keyboard.TextEvents[i]);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private void UnfocusIfOutside(PointerEvent pointer)
    {
        if (pointer.Hit?.Target.IsWithin(Owner) != true)
            Unfocus();
    }

    private int IndexUnder(PointerEvent pointer) =>
        Label.Box.FromScreen(pointer.Position) is { } point ? Label.Layout.IndexAt(point, _text.Length) : _text.Length;

    private void ShowText()
    {
        var shown = _text.Insert(_caret, _composition);
        Label.Text = Password ? new string('●', shown.Length) : shown;
        Placeholder?.Owner.SetActive(shown == "");
        FocusLook?.SetActive(IsFocused);

        var (caret, area) = (Label.Layout.CaretAt(IsFocused ? CaretIndex : 0), Label.Box.Area);
        var beyond = Vector2.Max(Vector2.Zero, new Vector2(caret.X - area.XMax, MultiLine ? area.Y - caret.Y : 0));
        var before = Vector2.Max(Vector2.Zero, new Vector2(caret.X - area.X, area.YMax - caret.Y) - new Vector2(Label.FontSize));
        var scrolled = Vector2.Max(beyond, Vector2.Min(_scrolled, before));
        Label.Box.AnchoredPosition += (scrolled - _scrolled) * new Vector2(-1, 1);
        _scrolled = scrolled;
    }
}
