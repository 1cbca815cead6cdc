/*
 * Runs the lobby's search dialog. Opening it drops the list selection, closes the detail and
 * lights the four remembered buttons. A click stores the button's sibling index, lights that
 * button alone in its row and hands the matching value to _list, before OK is pressed. OK closes
 * the dialog and reloads the list only if SetFilter returns true; the close button just hides it,
 * so indices and values already written stay. SearchDialog has to fill the button arrays before
 * the dialog opens, since the lighting indexes into them.
 */
using static Vellica.Game.Scenes.Promises.Lobby.PromiseListManager;

namespace Vellica.Game.Scenes.Promises.Lobby;

// The search dialog: the chosen button of each row, and the new filter that it writes at once.
public sealed partial class PromiseShopJoinUIController
{
    private PromiseSearchButton[] m_SearchPromiseTypeButtons = [];
    private PromiseSearchButton[] m_SearchRankButtons = [];
    private PromiseSearchButton[] m_SearchDressCoordButtons = [];
    private PromiseSearchButton[] m_SearchHashTagButtons = [];
    /// <summary>
    /// These four indices serve both as positions in the button arrays and as filter numbers, so
    /// the order of the buttons under their parent, the order in the arrays and the numbers of the
    /// Filter enums must agree. 0 is the choice that filters nothing.
    /// </summary>
    private int m_SearchPromiseTypeIdx;
    private int m_SearchRankIdx;
    private int m_SearchConditionIdx;
    private int m_SearchHashTagIdx;

    private void OnSimpleListSearch() => WhenIdle(() =>
    {
        // ElementAtOrDefault gives the default for -1, the value for no selection, so nothing is
        // unlit then.
        if (m_SimpleItemList.ElementAtOrDefault(m_NowSelItem) is { } selected)
            selected.SetSelFrameVis(false);
        m_NowSelItem = -1;
        _invitation.SetActive(true);
        ClosePromiseDetail();
        OpenSearchDialog();
    });

    private void OpenSearchDialog()
    {
        // While this is set IsIdle is false, so whatever goes through WhenIdle is ignored until
        // CloseModal.
        IsModal = true;
        m_DialogSearch.On();
        SimpleListSearchReset();
    }

    private void CloseSearchDialog()
    {
        m_DialogSearch.Off();
        CloseModal();
    }

    /// <summary>Lights the remembered choice of each row.</summary>
    private void SimpleListSearchReset()
    {
        // Goes to the Select methods and not to the click handlers, so only the lights change and
        // no filter is written.
        SelectSearchPromiseTypeButton(m_SearchPromiseTypeButtons[m_SearchPromiseTypeIdx]);
        SelectSearchRankButton(m_SearchRankButtons[m_SearchRankIdx]);
        SelectSearchDressCoordButton(m_SearchDressCoordButtons[m_SearchConditionIdx]);
        SelectSearchHashTagButton(m_SearchHashTagButtons[m_SearchHashTagIdx]);
    }

    private void OnSimpleListSearchReset()
    {
        (m_SearchPromiseTypeIdx, m_SearchRankIdx, m_SearchConditionIdx, m_SearchHashTagIdx) = (0, 0, 0, 0);
        // Indices and new filter are cleared together to keep the lights true to the filter; the
        // list itself is not reloaded before OK.
        _list.ResetNewFilter();
        SimpleListSearchReset();
    }

    private void OnSimpleListSearchOKButton() => Debounce(() =>
    {
        // IsIdle would not do here, because the open dialog has itself set IsModal.
        if (!CanPush)
            return;

        CloseSearchDialog();
        // The dialog is closed first, so IsModal is already false when the reload starts.
        if (_list.SetFilter())
            Reload();
    });

    private void OnClickSimpleListSearchPromiseType(PromiseSearchButton button)
    {
        m_SearchPromiseTypeIdx = button.Owner.SiblingIndex;
        SelectSearchPromiseTypeButton(button);
        // Index 2 is cast to (Filter.Genre)2, while 0, or anything past 2, becomes NonFilter.
        _list.SetGenreFilter(m_SearchPromiseTypeIdx is 1 or 2 ? (Filter.Genre)m_SearchPromiseTypeIdx : Filter.Genre.NonFilter);
    }

    private void OnClickSimpleListSearchRank(PromiseSearchButton button)
    {
        m_SearchRankIdx = button.Owner.SiblingIndex;
        SelectSearchRankButton(button);
        // This row has three filtering choices: 3 passes as (Filter.Rank)3, and 0 or 4 becomes
        // NonFilter.
        _list.SetRankFilter(m_SearchRankIdx is >= 1 and <= 3 ? (Filter.Rank)m_SearchRankIdx : Filter.Rank.NonFilter);
    }

    private void OnClickSimpleListSearchDressCoord(PromiseSearchButton button)
    {
        m_SearchConditionIdx = button.Owner.SiblingIndex;
        SelectSearchDressCoordButton(button);
        // The dress code row keeps its index in m_SearchConditionIdx, not in a field named after
        // the row.
        _list.SetDressCodeFilter(
            m_SearchConditionIdx is >= 1 and <= 3 ? (Filter.DressCode)m_SearchConditionIdx : Filter.DressCode.NonFilter);
    }

    private void OnClickSimpleListSearchHashTag(PromiseSearchButton button)
    {
        m_SearchHashTagIdx = button.Owner.SiblingIndex;
        SelectSearchHashTagButton(button);
        _list.SetHashTagFilter(m_SearchHashTagIdx is 1 or 2 ? (Filter.HashTag)m_SearchHashTagIdx : Filter.HashTag.NonFilter);
    }

    private void SelectSearchPromiseTypeButton(PromiseSearchButton button) => SelectIn(m_SearchPromiseTypeButtons, button);

    private void SelectSearchRankButton(PromiseSearchButton button) => SelectIn(m_SearchRankButtons, button);

    private void SelectSearchDressCoordButton(PromiseSearchButton button) => SelectIn(m_SearchDressCoordButtons, button);

    private void SelectSearchHashTagButton(PromiseSearchButton button) => SelectIn(m_SearchHashTagButtons, button);

    private static void SelectIn(PromiseSearchButton[] group, PromiseSearchButton button)
    {
        // The whole row is unlit before one button is lit, so a second press on the same button
        // leaves it lit.
        foreach (var each in group)
            each.UnSelect();
        button.Select();
    }

    private PromiseSearchDialog SearchDialog() => PromiseSearchDialog.Layout(
        Ui.No("リセット").Cmn(SE.BACK).OnClick(this, static l => l.OnSimpleListSearchReset()),
        Ui.Yes("OK").Cmn(SE.OK).OnClick(this, static l => l.OnSimpleListSearchOKButton()),
        Ui.Close().Cmn(SE.BACK).OnClick(this, static l => l.CloseSearchDialog())).Set(dialog =>
    {
        (m_SearchPromiseTypeButtons, m_SearchRankButtons) = (dialog.PromiseTypeButtons, dialog.RankButtons);
        (m_SearchDressCoordButtons, m_SearchHashTagButtons) = (dialog.DressCoordButtons, dialog.HashTagButtons);
        // The lambdas are static and capture nothing: each button is bound as its own argument and
        // finds the controller through its parents when clicked.
        foreach (var button in m_SearchPromiseTypeButtons)
            button.Clicked.Bind(button, static b => Debounce(() => LobbyOf(b).OnClickSimpleListSearchPromiseType(b)));
        foreach (var button in m_SearchRankButtons)
            button.Clicked.Bind(button, static b => Debounce(() => LobbyOf(b).OnClickSimpleListSearchRank(b)));
        foreach (var button in m_SearchDressCoordButtons)
            button.Clicked.Bind(button, static b => Debounce(() => LobbyOf(b).OnClickSimpleListSearchDressCoord(b)));
        foreach (var button in m_SearchHashTagButtons)
            button.Clicked.Bind(button, static b => Debounce(() => LobbyOf(b).OnClickSimpleListSearchHashTag(b)));
    });

    /// <summary>
    /// Relies on the widget sitting somewhere below the controller; elsewhere the result would be
    /// null and the click handler would throw.
    /// </summary>
    private static PromiseShopJoinUIController LobbyOf(Component widget) => widget.GetInParents<PromiseShopJoinUIController>()!;
}
