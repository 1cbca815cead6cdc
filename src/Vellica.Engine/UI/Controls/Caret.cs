/*
 * Each LateUpdate copies the field's caret index, highlight and focus into _shown and settles the
 * blink in _lit; Populate then builds the mesh from those copies and the label's current layout,
 * and draws nothing without focus.
 */
namespace Vellica.Engine.UI;

/// <summary>Draws a text field's blinking caret and its selection. Its rectangle is that of the field's label.</summary>
public sealed class Caret : Graphic
{
    private const float BlinkSeconds = 1.1f;

    [NotCloned] private (int Index, (int Start, int End) Highlight, bool Focused) _shown;
    [NotCloned] private bool _lit;
    [NotCloned] private float _movedAt;

    public TextField Field { get; set; } = null!;

    protected override void LateUpdate()
    {
        if (Change(ref _shown, (Field.CaretIndex, Field.Highlight, Field.IsFocused)))
            _movedAt = Time.UnscaledNow;
        // Lit for the first 0.66 s of each 1.1 s, counted from the last change, so a caret that
        // has just moved starts lit.
        Change(ref _lit, Field.IsFocused && (Time.UnscaledNow - _movedAt) % BlinkSeconds < BlinkSeconds * 0.6f);
    }

    protected override void Populate(UiMesh mesh, Rect area)
    {
        if (!_shown.Focused)
            return;

        var layout = Field.Label.Layout;
        foreach (ref var letter in layout.Letters)
        {
            if (letter.Index >= _shown.Highlight.Start && letter.Index < _shown.Highlight.End)
                mesh.AddSolid(letter.Box, Color.WithAlpha(0.25f));
        }

        var foot = layout.CaretAt(_shown.Index);
        if (_lit)
            mesh.AddSolid(new Rect(foot.X - 1, foot.Y - layout.Size * 0.22f, 2.5f, layout.Size * 1.2f), Color);
    }
}
