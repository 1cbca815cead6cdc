/*
 * Shows a grid of cards whose ticks are known only by position, so one dialog can serve different
 * kinds of item. Layout builds the frame, Add appends the cards, and Open sets the ticks and
 * stores the callback. There is no separate list of choices: whether a card's cursor is active is
 * the choice itself, and Tick is where clicks change it.
 */
namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>A dialog of icons to tick, brands or rarities, that cannot be closed with none ticked.</summary>
public sealed class ScanIconSelectDialog : BaseBehaviour
{
    private readonly List<SceneObject> _cursors = [];
    private GridLayout m_IconListParent = null!;
    private Button m_CloseButton = null!;
    private Action<Predicate<int>>? m_OnClose;

    public static ScanIconSelectDialog Layout(string name, string title, float height, bool withSelectAll) =>
        Ui.Group(name).As<ScanIconSelectDialog>(dialog =>
        [
            Ui.Dialog("Dialog", title, 800, height,
                Ui.Scroll("Icons", 728, height - 180, dialog.m_IconListParent = Ui.Grid("Grid", 4, 160, 136))
                    .At(Anchor.Top, 8, -60),
                Ui.Footer(
                    dialog.AllButton("UnselectAll", "すべて解除", false).Set(button => button.Owner.SetActive(withSelectAll)),
                    dialog.AllButton("SelectAll", "すべて選択", true).Set(button => button.Owner.SetActive(withSelectAll)),
                    dialog.m_CloseButton = Ui.Yes("けってい").OnClick(dialog, static d => Debounce(d.OnClickClose)))),
        ]).Hidden();

    /// <summary>
    /// The card's index is the number of cards added before it, so the caller must add cards in the
    /// same order as the items that its predicates look up.
    /// </summary>
    public void Add(string name, params ReadOnlySpan<UiNode> face)
    {
        var cursor = Ui.Image("Cursor", Chrome.Frame).Fill(-3).Tinted(Tone.Pink.Main)
            .With(Ui.Icon("Check", Icon.Check, 40, Tone.Pink).CentredAt(Anchor.TopRight, -16, -16)).Owner;
        _cursors.Add(cursor);
        // ActiveSelf is read inside the handler, at the time of the tap, so each tap flips the
        // current state.
        Ui.Card(name, 160, 136).Tappable().With(face).With(cursor).In(m_IconListParent)
            .Clicked.AddListener(() => Debounce(() => Tick([cursor], !cursor.ActiveSelf)));
    }

    /// <summary>Opens it. The ticks go in and come back by the icons' places.</summary>
    public void Open(Predicate<int> isTicked, Action<Predicate<int>> onClose)
    {
        m_OnClose = onClose;
        foreach (var (index, cursor) in _cursors.Index())
            cursor.SetActive(isTicked(index));
        On();
    }

    private Button AllButton(string name, string text, bool ticked) =>
        Ui.Button(name, text, Theme.Accent).Small().OnClick(this, dialog => Debounce(() => dialog.Tick(dialog._cursors, ticked)));

    /// <summary>
    /// Changes only the cursors it is given, one card's or all of them, but judges the close button
    /// by the whole grid. With two cards and only the first ticked, tapping the first leaves none
    /// active and disables the button.
    /// </summary>
    private void Tick(List<SceneObject> cursors, bool ticked)
    {
        GM.PlaySE(SE.OK);
        cursors.ForEach(cursor => cursor.SetActive(ticked));

        // With no icon at all there is nothing that she could tick to get out.
        m_CloseButton.Interactable = _cursors.Count == 0 || _cursors.Exists(cursor => cursor.ActiveSelf);
    }

    private void OnClickClose()
    {
        GM.PlaySE(SE.OK);
        Off();
        // The predicate reads the cursors when it is called, not a snapshot, so a receiver that
        // keeps it would see later ticks. An index outside the added cards throws.
        m_OnClose?.Invoke(index => _cursors[index].ActiveSelf);
    }
}
