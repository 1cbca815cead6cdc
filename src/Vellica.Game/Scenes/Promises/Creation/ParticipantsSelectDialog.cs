namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Lets the player pick exactly as many members as a promise needs.</summary>
public sealed class ParticipantsSelectDialog : FormDialog
{
    private const int EmptySlot = -1;

    private readonly List<ParticipantInfoBase> m_ParticipantInfoObjectList = [];
    private ScrollView _scroll = null!;
    private GridLayout m_IconObjectsParent = null!;
    private SceneObject _emptyNote = null!;
    private Label m_RemainNumText = null!;
    private Button m_DecisionButton = null!;
    private Action? _onSubmit;

    // The candidate in each slot. One who is taken off leaves her slot to the next who is chosen.
    private int[] m_SelectingIdx = [];

    public static ParticipantsSelectDialog Layout() => Build<ParticipantsSelectDialog>("メンバーをえらぼう", 1152, 632, dialog =>
    [
        Ui.Well("Shelf", 1088, 448).At(Anchor.Top, 0, -56).With(
            dialog._scroll = Ui.Scroll("Candidates", 1088, 440,
                dialog.m_IconObjectsParent = Ui.Grid("Grid", 6, ParticipantInfoBase.Width, ParticipantInfoBase.Height)),
            Ui.EmptyNote("えらべる人が いません", Icon.Friend).Keep(out dialog._emptyNote)),
        dialog.m_RemainNumText = Ui.Label("Remain", Theme.Heading).Sized(200, 72).At(Anchor.BottomLeft, 48, 32),
        Ui.Footer(
            Ui.No("キャンセル").Cmn(SE.BACK).OnClick(dialog, static d => Debounce(d.Close)),
            dialog.m_DecisionButton = Ui.Yes("けってい").Cmn(SE.OK).OnClick(dialog, static d => Debounce(d.OnClickSubmitBtn))),
    ]);

    /// <param name="chosen">Those who are marked at first.</param>
    /// <param name="onSubmit">It is given the members in the order of their slots.</param>
    public void Open<T>(
        List<T> candidates, Action<ParticipantInfoBase, T> init, List<T> chosen, int limit,
        Action<List<T>> onSubmit, Action onClose)
    {
        ParticipantInfoBase.Fill(m_ParticipantInfoObjectList, m_IconObjectsParent, candidates, init);
        foreach (var (index, card) in m_ParticipantInfoObjectList.Index())
            card.SetEvent(() => OnClickSelector(index));

        m_SelectingIdx = [.. Enumerable.Range(0, limit)
            .Select(slot => slot < chosen.Count ? candidates.IndexOf(chosen[slot]) : EmptySlot)];
        _onSubmit = () => onSubmit([.. m_SelectingIdx.Select(index => candidates[index])]);
        _emptyNote.SetActive(candidates.Count == 0);
        SetSelectParticipants();
        Show(onClose);
        _scroll.VerticalPosition = 1;
    }

    private void OnClickSelector(int candidate)
    {
        var isChosen = m_SelectingIdx.Contains(candidate);
        var slot = Array.IndexOf(m_SelectingIdx, isChosen ? candidate : EmptySlot);
        if (slot < 0)
            return;

        m_SelectingIdx[slot] = isChosen ? EmptySlot : candidate;
        GM.PlaySE(isChosen ? SE.BACK : SE.JINGLE_FE_COORD_01);
        SetSelectParticipants();
    }

    private void SetSelectParticipants()
    {
        foreach (var (index, card) in m_ParticipantInfoObjectList.Index())
            card.SetSelected(m_SelectingIdx.Contains(index));

        var remaining = m_SelectingIdx.Count(EmptySlot);
        (m_RemainNumText.Text, m_DecisionButton.Interactable) = ($"あと{remaining}人", remaining == 0);
    }

    private void OnClickSubmitBtn() => Finish(_onSubmit);
}
