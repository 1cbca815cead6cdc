/*
 * Turns the text, composition and key events that Update hands to Handle into changes of the text,
 * the caret and the selection. Edits end in Insert, which replaces whatever lies between _caret
 * and _mark, so deleting is inserting nothing over a selection. Movement ends in MoveCaret. Text
 * that is still being composed stays in _composition, outside _text, until a text event replaces
 * it or Unfocus inserts it.
 */
using System.Globalization;

namespace Vellica.Engine.UI;

public partial class TextField
{
    /// <summary>
    /// Counted in UTF-16 units of _text, like _mark; when the two are equal nothing is selected.
    /// </summary>
    [NotCloned] private int _caret;

    // The other end of the selection.
    [NotCloned] private int _mark;
    [NotCloned] private string _composition = "";

    /// <summary>Where the caret stands in the label's text.</summary>
    internal int CaretIndex => _caret + _composition.Length;

    /// <summary>The part of the label's text that is being composed, or else selected.</summary>
    internal (int Start, int End) Highlight => _composition != "" ? (_caret, CaretIndex) : Selection;

    private (int Start, int End) Selection => (Math.Min(_caret, _mark), Math.Max(_caret, _mark));

    private int NextStop => _caret + StringInfo.GetNextTextElementLength(_text.AsSpan(_caret));

    /// <summary>
    /// Gives 0 when no text element starts before the caret, so going back at the start of the text
    /// stays there.
    /// </summary>
    private int PreviousStop => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);

    private void Handle(in InputEvent input)
    {
        // Committed text is taken even during a composition, which it replaces; other keys are
        // then left to the input method.
        if (input.Kind == InputEventKind.Text)
            Insert(input.Text);
        else if (input.Kind == InputEventKind.Composition && !ReadOnly)
            Compose(input.Text);
        else if (_composition != "")
            return;
        else if (input.Shortcut)
            RunShortcut(input.Key);
        else
            PressKey(input.Key, input.Shift);
    }

    private void PressKey(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring text element is selected first, so a
                // letter and its combining marks go together.
                if (_mark == _caret)
                    _mark = key == Key.Delete ? NextStop : PreviousStop;
                Insert("");
                break;
            case Key.Return or Key.KeypadEnter when MultiLine:
                Insert("\n");
                break;
            case Key.Return or Key.KeypadEnter:
                Unfocus();
                Submitted.Invoke(_text);
                break;
            case Key.Escape or Key.Tab:
                // Set before Unfocus, so that listeners of EditEnded can already read it.
                WasCancelled = key == Key.Escape;
                Unfocus();
                break;
            default:
                if (Destination(key, shift) is { } index)
                    MoveCaret(index, shift);
                break;
        }
    }

    /// <summary>
    /// Without shift, Left and Right collapse a selection to its near end instead of stepping: from
    /// 2..5 they go to 2 and 5.
    /// </summary>
    private int? Destination(Key key, bool shift) => key switch
    {
        Key.Left => shift || _mark == _caret ? PreviousStop : Selection.Start,
        Key.Right => shift || _mark == _caret ? NextStop : Selection.End,
        Key.Up => IndexLinesAbove(1),
        Key.Down => IndexLinesAbove(-1),
        Key.Home => 0,
        Key.End => _text.Length,
        _ => null,
    };

    private int IndexLinesAbove(int lines) =>
        Label.Layout.IndexAt(Label.Layout.CaretAt(_caret) + new Vector2(0, lines * Label.FontSize * TextLayout.LineHeight),
            _text.Length);

    private void RunShortcut(Key key)
    {
        if (key is Key.C or Key.X && !Password && _mark != _caret)
            Clipboard.Text = _text[Selection.Start..Selection.End];

        if (key == Key.X)
        {
            Insert("");
        }
        else if (key == Key.V)
        {
            Insert(Clipboard.Text);
        }
        else if (key == Key.A)
        {
            // The mark goes first, because a selecting move leaves it where it is.
            _mark = 0;
            MoveCaret(_text.Length, select: true);
        }
    }

    private void Compose(string composition)
    {
        if (composition != "")
            Insert("");
        // Set after Insert, which clears it.
        _composition = composition;
        ShowText();
    }

    /// <summary>Replaces the selection with as much of a text as there is room for.</summary>
    private void Insert(string typed)
    {
        _composition = "";
        if (ReadOnly)
            return;

        var (start, end) = Selection;
        typed = Fonts.Drawable(string.Concat(typed.Where(letter => !char.IsControl(letter) || (letter == '\n' && MultiLine))));
        if (Filter is { } filter)
            typed = filter(typed);
        // The selection's length counts as free: with a limit of 10, 8 units of text and 3 of them
        // selected, 5 fit.
        var room = MaxLength > 0 ? MaxLength - (_text.Length - (end - start)) : int.MaxValue;
        // Cuts only where a text element starts: with room for 5, a pair of units at 4 and 5 is
        // dropped whole.
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(stop => stop <= room)];
        // Moved before Text is set, because the setter shows the caret and tells the listeners.
        _caret = _mark = start + typed.Length;
        Text = _text[..start] + typed + _text[end..];
    }

    private void MoveCaret(int index, bool select)
    {
        _caret = Math.Clamp(index, 0, _text.Length);
        if (!select)
            _mark = _caret;
        ShowText();
    }
}
