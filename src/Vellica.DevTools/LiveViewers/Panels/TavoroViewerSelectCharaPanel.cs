/*
 * Lets the user choose which idol stands in which slot by pairs of clicks on a row of slots and a
 * scrolling list. Layout builds the slots and cursors, then Init gives the slots their idols and
 * fills the list. Clicks are queued on ExecutorPool and end in ChooseSlot or ChooseEntry, which
 * read the pending first click from m_PreSelect: with none pending they mark, otherwise they
 * place, swap or unmark. The slot buttons themselves hold the result, which GetSelectCharacters
 * reads back.
 */
namespace Vellica.DevTools.LiveViewers.Panels;

/// <summary>Fills a viewer's idol slots from the official idols: one click marks, the next places, replaces or swaps.</summary>
public sealed class TavoroViewerSelectCharaPanel : ViewerPanel
{
    private readonly List<TavoroViewerSelectCharaButton> m_SelectingCharaButtonList = [];
    private readonly List<TavoroViewerSelectCharaButton> m_SelectableCharaButtonList = [];
    private readonly PreSelect m_PreSelect = new();
    private SceneObject m_LeftCursor = null!;
    private SceneObject m_RightCursor = null!;

    private enum SelectArea { Left, Right, None }

    /// <param name="slots">At most six fit.</param>
    public static TavoroViewerSelectCharaPanel Layout(int slots) => Ui.Card("CharaPanel", PanelWidth, PanelHeight).Blocking()
        .As<TavoroViewerSelectCharaPanel>(panel =>
        [
            Ui.Column("Slots", 12, [.. Enumerable.Range(0, slots).Select(panel.Slot)]).At(Anchor.TopLeft, 28, -24),
            Ui.Well("Well", 844, 430).At(Anchor.Right, -20).With(panel.m_Scroller = Ui.Scroll("Idols", 836, 422)),
            Cursor("LeftCursor").Keep(out panel.m_LeftCursor),
            Cursor("RightCursor").Keep(out panel.m_RightCursor),
        ]);

    /// <summary>Call it once, after the master tables are loaded.</summary>
    public void Init()
    {
        var idols = MasterDataManager.Instance.GetOfficalChara().officialCharacters;
        // Slots take the first idols in order, and the pairing stops at the shorter side. Passing
        // no action keeps the click that Slot attached. Lookups read the id of every slot's idol,
        // so each slot needs one.
        foreach (var (slot, idol) in m_SelectingCharaButtonList.Zip(idols))
            slot.SetData(idol);
        ResetPreSelectData();

        var grid = NewGrid(3, 250, 60);
        foreach (var (index, idol) in idols.Index())
        {
            var entry = TavoroViewerSelectCharaButton.Layout($"Idol{index}", Theme.Plain).In(grid);
            // The idol handed back is ignored, because a choice works with list positions; each
            // entry captures its own index.
            entry.SetData(idol, _ => ExecutorPool.Instance.Execute(() => ChooseEntry(index)));
            m_SelectableCharaButtonList.Add(entry);
        }
    }

    public List<OfficialCharacterDataModel> GetSelectCharacters() =>
        m_SelectingCharaButtonList.ConvertAll(slot => slot.OfficialCharaDataModel);

    /// <summary>
    /// Gives -1 when the idol stands in no slot, which callers use as the test for a free idol.
    /// </summary>
    public int GetSelectingCharaIndex(string id) =>
        m_SelectingCharaButtonList.FindIndex(slot => slot.OfficialCharaDataModel.id == id);

    public void ResetPreSelectData()
    {
        m_PreSelect.Reset();
        Point(m_LeftCursor, null);
        Point(m_RightCursor, null);
    }

    public void OnClickSelectingCharaButton(int slot) => ExecutorPool.Instance.Execute(() => ChooseSlot(slot));

    public void SwapSelectItem(int first, int second)
    {
        var slots = m_SelectingCharaButtonList;
        // An index outside the slots, -1 included, is logged and leaves both slots as they were.
        if (slots.ElementAtOrDefault(first) is not { } one || slots.ElementAtOrDefault(second) is not { } other)
        {
            Log.Error("配列外指定");
            return;
        }

        // Kept aside because the next call overwrites the first slot's idol. Swapping a slot with
        // itself changes nothing.
        var idol = one.OfficialCharaDataModel;
        one.SetData(other.OfficialCharaDataModel);
        other.SetData(idol);
    }

    protected override void Hide()
    {
        // A half-made choice is dropped with the panel, so the next click after reopening starts a
        // new one.
        base.Hide();
        ResetPreSelectData();
    }

    private static Image Cursor(string name) => Ui.Image(name, Chrome.Frame).Fill(-5).Tinted(Tone.Gold.Deep).Hidden();

    // The list's cursor sits on its button; the slots' cursor keeps its offset across them and is only brought level.
    private static void Point(SceneObject cursor, TavoroViewerSelectCharaButton? button, bool keepsAcross = false)
    {
        // With no button the cursor stays under its last parent and is only switched off.
        if (button is not null)
        {
            cursor.SetParent(button.Owner);
            var rect = cursor.Require<UiRect>();
            rect.AnchoredPosition = keepsAcross ? rect.AnchoredPosition with { Y = 0 } : Vector2.Zero;
        }

        cursor.SetActive(button is not null);
    }

    private UiNode Slot(int index)
    {
        var slot = TavoroViewerSelectCharaButton.Layout($"Slot{index}", Theme.Primary);
        slot.Require<Button>().OnClick(this, panel => panel.OnClickSelectingCharaButton(index));
        m_SelectingCharaButtonList.Add(slot);
        return slot;
    }

    /// <summary>
    /// Entries are added in the order of the idols, so an entry's position here equals the index
    /// its click captured.
    /// </summary>
    private OfficialCharacterDataModel IdolOfEntry(int entry) => m_SelectableCharaButtonList[entry].OfficialCharaDataModel;

    private int SlotOfEntry(int entry) => GetSelectingCharaIndex(IdolOfEntry(entry).id);

    private void ChooseSlot(int slot)
    {
        var idol = m_SelectingCharaButtonList[slot].OfficialCharaDataModel;
        switch (m_PreSelect.SelectArea)
        {
            case SelectArea.None:
                // The slot's idol is looked up in the list too, so both cursors show the same
                // idol.
                var entry = m_SelectableCharaButtonList.FindIndex(entry => entry.OfficialCharaDataModel.id == idol.id);
                Mark(SelectArea.Left, slot, slot, entry);
                break;
            case SelectArea.Left:
                // A second click on the marked slot swaps it with itself, which simply clears the
                // mark.
                SwapSelectItem(slot, m_PreSelect.Index);
                ResetPreSelectData();
                break;
            case SelectArea.Right:
                Place(m_PreSelect.Index, slot);
                break;
        }
    }

    private void ChooseEntry(int entry)
    {
        // With an entry marked, whichever of the two idols has a slot decides where the other
        // goes, the marked one first. If entry 2 stands in slot 0 and entry 9 in none, clicking 2
        // then 9, or 9 then 2, puts 9 in slot 0. If neither has a slot, the mark moves to the new
        // entry, or is cleared when it is the same one. With nothing marked, the index is -1 and
        // matches no entry, so the last branch marks.
        var (area, marked) = (m_PreSelect.SelectArea, m_PreSelect.Index);
        if (area == SelectArea.Left)
            Place(entry, marked);
        else if (area == SelectArea.Right && SlotOfEntry(marked) >= 0)
            Place(entry, SlotOfEntry(marked));
        else if (area == SelectArea.Right && SlotOfEntry(entry) >= 0)
            Place(marked, SlotOfEntry(entry));
        else if (marked == entry)
            ResetPreSelectData();
        else
            Mark(SelectArea.Right, entry, SlotOfEntry(entry), entry);
    }

    /// <summary>An idol who has a slot already changes places, so that nobody stands twice.</summary>
    private void Place(int entry, int slot)
    {
        // An idol from slot 0 placed in slot 3 sends slot 3's idol to slot 0; an idol without a
        // slot replaces the one there, who drops out.
        if (SlotOfEntry(entry) is >= 0 and var current)
            SwapSelectItem(current, slot);
        else
            m_SelectingCharaButtonList[slot].SetData(IdolOfEntry(entry));
        ResetPreSelectData();
    }

    private void Mark(SelectArea area, int index, int slot, int entry)
    {
        m_PreSelect.Set(area, index);
        // A slot or entry of -1 finds no button, which hides that cursor, as for a marked idol who
        // has no slot.
        Point(m_LeftCursor, m_SelectingCharaButtonList.ElementAtOrDefault(slot), keepsAcross: true);
        Point(m_RightCursor, m_SelectableCharaButtonList.ElementAtOrDefault(entry));
    }

    /// <summary>The first of the two clicks of a choice: a slot, a list entry, or nothing.</summary>
    private sealed class PreSelect
    {
        /// <summary>
        /// Area and index change together through Set, since the index means nothing without its
        /// area.
        /// </summary>
        private SelectArea m_SelectArea = SelectArea.None;
        private int m_Index = -1;

        public SelectArea SelectArea => m_SelectArea;

        /// <summary>The slot's index for a slot, the entry's for a list entry.</summary>
        public int Index => m_Index;

        public void Set(SelectArea area, int index) => (m_SelectArea, m_Index) = (area, index);

        public void Reset() => Set(SelectArea.None, -1);
    }
}
