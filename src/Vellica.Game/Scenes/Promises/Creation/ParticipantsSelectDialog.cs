namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Lets the player pick exactly as many members as a promise needs.</summary>
public sealed class ParticipantsSelectDialog : FormDialog
{
    private const int EmptySlot = -1;

    // The cards are made as they are needed and kept for the next opening, of whichever kind.
    private readonly List<ParticipantInfoBase> m_ParticipantInfoObjectList = [];
    private ParticipantInfoBase m_ParticipantInfoBase = null!;
    private ScrollView _scroll = null!;
    private GridLayout m_IconObjectsParent = null!;
    private SceneObject _emptyNote = null!;
    private Label m_RemainNumText = null!;
    private Button m_DecisionButton = null!;
    private Action<List<ParticipantInfoBase>, List<int>>? _onSubmit;
    private int m_SelectLimit;
    private int m_SelectCount;

    // Each slot holds a chosen card and its position; one who is taken off leaves her slot to the next who is chosen.
    private List<int> m_SelectingIdx = [];
    private List<ParticipantInfoBase?> m_CurrentSelectings = [];

    /// <param name="cancel">Its owner closes the picker with this.</param>
    /// <param name="decide">Its owner hands this to <see cref="OnClickSubmitBtn"/>.</param>
    public static ParticipantsSelectDialog Layout(Button cancel, Button decide) =>
        Build<ParticipantsSelectDialog>("メンバーをえらぼう", 1152, 632, dialog =>
        [
            Ui.Well("Shelf", 1088, 448).At(Anchor.Top, 0, -56).With(
                dialog._scroll = Ui.Scroll("Candidates", 1088, 440,
                    dialog.m_IconObjectsParent = Ui.Grid("Grid", 6, ParticipantInfoBase.Width, ParticipantInfoBase.Height)),
                Ui.EmptyNote("えらべる人が いません", Icon.Friend).Keep(out dialog._emptyNote)),
            dialog.m_RemainNumText = Ui.Label("Remain", Theme.Heading).Sized(200, 72).At(Anchor.BottomLeft, 48, 32),
            dialog.m_ParticipantInfoBase = ParticipantInfoBase.Layout("Candidate").Hidden(),
            Ui.Footer(cancel, dialog.m_DecisionButton = decide),
        ]);

    public void OpenFriendMode(
        List<FriendDataModel> friends, List<int> selecting, int limit, Action<List<ParticipantInfoBase>, List<int>> onSubmit) =>
        Open(friends, (item, friend, onClick) => item.Init(friend, onClick), selecting, limit, onSubmit);

    public void OpenOfficialCharaMode(
        List<PromiseOfficialCharacterMasterDataModel> idols, List<int> selecting, int limit,
        Action<List<ParticipantInfoBase>, List<int>> onSubmit) =>
        Open(idols, (item, idol, onClick) => item.Init(idol, onClick), selecting, limit, onSubmit);

    public void OpenAutoMatchMode(
        List<PromiseUserCharacterDataModel> users, List<int> selecting, int limit,
        Action<List<ParticipantInfoBase>, List<int>> onSubmit) =>
        Open(users, (item, user, onClick) => item.Init(user, onClick), selecting, limit, onSubmit);

    /// <summary>Hands on the chosen cards and their positions, in the order of their slots, once all slots are filled.</summary>
    public void OnClickSubmitBtn()
    {
        if (m_SelectCount == m_SelectLimit)
            _onSubmit?.Invoke([.. m_CurrentSelectings.OfType<ParticipantInfoBase>()], [.. m_SelectingIdx]);
    }

    private void Open<T>(
        List<T> candidates, Action<ParticipantInfoBase, T, Action> init, List<int> selecting, int limit,
        Action<List<ParticipantInfoBase>, List<int>> onSubmit)
    {
        (m_SelectingIdx, m_SelectLimit) = ([.. selecting], limit);
        while (m_ParticipantInfoObjectList.Count < candidates.Count)
            CreateParticipantInfoObject();
        foreach (var (index, item) in m_ParticipantInfoObjectList.Index())
        {
            item.OnOff(index < candidates.Count);
            if (index < candidates.Count)
                init(item, candidates[index], () => OnClickSelector(item));
        }

        SetSelectParticipants(candidates.Count);
        _emptyNote.SetActive(candidates.Count == 0);
        _onSubmit = onSubmit;
        // The join-limitation dialog closes the picker itself, and runs what follows.
        Show(() => { });
        _scroll.VerticalPosition = 1;
    }

    private void CreateParticipantInfoObject()
    {
        var item = m_ParticipantInfoBase.Owner.Clone(m_IconObjectsParent.Owner).Require<ParticipantInfoBase>();
        item.Owner.Name = $"Candidate{m_ParticipantInfoObjectList.Count}";
        m_ParticipantInfoObjectList.Add(item);
    }

    /// <summary>Marks the remembered cards. A position that no card of this opening has, or one past the limit, is dropped.</summary>
    private void SetSelectParticipants(int candidateCount)
    {
        m_ParticipantInfoObjectList.ForEach(item => item.UnSelect());
        m_CurrentSelectings = [];
        List<int> kept = [];
        foreach (var position in m_SelectingIdx)
        {
            if (position < 0 || position >= candidateCount || kept.Count == m_SelectLimit)
                continue;

            m_ParticipantInfoObjectList[position].Select(kept.Count);
            m_CurrentSelectings.Add(m_ParticipantInfoObjectList[position]);
            kept.Add(position);
        }

        (m_SelectingIdx, m_SelectCount) = (kept, kept.Count);
        ShowRemaining();
    }

    private void OnClickSelector(ParticipantInfoBase item)
    {
        if (item.IsSelect)
        {
            var slot = m_CurrentSelectings.IndexOf(item);
            item.UnSelect();
            m_SelectCount--;
            GM.PlaySE(SE.BACK);
            (m_SelectingIdx[slot], m_CurrentSelectings[slot]) = (EmptySlot, null);
        }
        else if (m_SelectCount < m_SelectLimit)
        {
            var (slot, position) = (m_CurrentSelectings.IndexOf(null), m_ParticipantInfoObjectList.IndexOf(item));
            if (slot < 0)
            {
                slot = m_CurrentSelectings.Count;
                m_CurrentSelectings.Add(item);
                m_SelectingIdx.Add(position);
            }
            else
            {
                (m_SelectingIdx[slot], m_CurrentSelectings[slot]) = (position, item);
            }

            item.Select(slot);
            m_SelectCount++;
            GM.PlaySE(SE.JINGLE_FE_COORD_01);
        }

        ShowRemaining();
    }

    private void ShowRemaining()
    {
        var remaining = m_SelectLimit - m_SelectCount;
        (m_RemainNumText.Text, m_DecisionButton.Interactable) = ($"あと{remaining}人", remaining == 0);
    }
}
