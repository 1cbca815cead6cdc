/*
 * Leads the player from the kind of recruitment to who may join and, for active users, idols and
 * friends, on to a picker. Init loads the candidates and has to finish before Open, or the pickers
 * have nobody to offer. Turn shows one page at a time, and the pages are all hidden while the
 * picker is up. Each final choice ends in Submit, which hands the result to the caller and closes
 * the dialog; a picker's result passes through Accept first, which remembers the chosen positions
 * for the next opening.
 */
using static Vellica.Game.Scenes.Promises.Creation.PromiseNewCreateUIController;

namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Asks whether a promise starts at once or waits for its members, and then who they may be.</summary>
public sealed class JoinLimitationDialog : FormDialog
{
    private SceneObject m_RecruitmentTypeDialog = null!;
    private SceneObject m_ImmediatelyJoinLimitationDialog = null!;
    private SceneObject m_CommitmentJoinLimitationDialog = null!;
    private ParticipantsSelectDialog m_ParticipantsSelectDialog = null!;
    private Action<List<ParticipantInfoBase>?, JoinLimitation, bool>? m_OnSubmit;
    private List<FriendDataModel> m_FriendDataModels = [];
    private List<PromiseOfficialCharacterMasterDataModel> m_OfficialCharacterDataModels = [];
    private List<PromiseUserCharacterDataModel> m_ActiveUsers = [];
    /// <summary>
    /// The exact number of cards that a picker asks for before it accepts; each Open sets it anew.
    /// </summary>
    private int m_RequiredMemberNum;

    // Where the last accepted choice of each kind stood, so that its picker opens with them marked.
    private List<int> m_SelectingOfficialCharaIdxList = [];
    /// <summary>
    /// These are indexes into the candidate lists, not ids, so they point at the same people only
    /// while those lists keep their order.
    /// </summary>
    private List<int> m_SelectingActiveUserIdxList = [];
    private List<int> m_SelectingFriendIdxList = [];

    public static JoinLimitationDialog Layout() => Ui.Group("JoinLimitation").Hidden().As<JoinLimitationDialog>(dialog =>
    [
        dialog.Page("メンバーの集めかた", static d => d.OnClick_RecruitmentTypeDialogClose(),
            dialog.Way(m_ImmediatelyText, "メンバーを呼んで\nすぐにあそべるよ", Icon.Play, Tone.Pink, static d => d.OnClickImmediately()),
            dialog.Way(m_CommitmentText, "カウンターに出して\nメンバーを待つよ", Icon.Calendar, Tone.Sky, static d => d.OnClickCommitment()))
            .Keep(out dialog.m_RecruitmentTypeDialog),
        dialog.Page("だれを呼ぶ？", static d => d.OnClick_ImmediatelyJoinLimitationDialogClose(),
            dialog.Way(m_RandomJoinText, "だれが来るかは\nおたのしみ", Icon.Sparkle, Tone.Pink, static d => d.OnClick_Random()),
            dialog.Way(m_ActiveUserJoinText, "あそんでいる人から\nえらぶよ", Icon.AddFriend, Tone.Mint, static d => d.OnClick_ActiveUser()),
            dialog.Way(m_OfficialJoinText, "銀ポム＄で\nオファーするよ", Icon.Crown, Tone.Gold, static d => d.OnClick_OfficialChara()))
            .Keep(out dialog.m_ImmediatelyJoinLimitationDialog),
        dialog.Page("だれが参加できる？", static d => d.OnClick_CommitmentJoinLimitationClose(),
            dialog.Way(m_AllJoinableText, "みんなに\nよびかけるよ", Icon.Smile, Tone.Sky, static d => d.OnClick_All()),
            dialog.Way(m_FriendJoinText, "えらんだフレンドだけ\n参加できるよ", Icon.Friend, Tone.Mint, static d => d.OnClick_Friend()))
            .Keep(out dialog.m_CommitmentJoinLimitationDialog),
        dialog.m_ParticipantsSelectDialog = ParticipantsSelectDialog.Layout(
            Ui.No("キャンセル").Cmn(SE.BACK).OnClick(dialog, static d => d.OnClickLimitedFriendSelectCancelButton()),
            Ui.Yes("けってい").Cmn(SE.OK).OnClick(dialog, static d => d.OnClickLimitedFriendSelectOKButton())),
    ]);

    /// <summary>
    /// A missing answer from the repository leaves an empty friend list, for which the picker shows
    /// its note that nobody can be chosen. The list of active users is kept by reference, not
    /// copied.
    /// </summary>
    public async Task Init(List<PromiseUserCharacterDataModel> activeUsers)
    {
        m_FriendDataModels = (await Sys.Repository.GetMyFriendDataModels())?.friend ?? [];
        m_OfficialCharacterDataModels = MasterDataManager.Instance.GetAllPromiseOfficialCharacterMaster();
        m_ActiveUsers = activeUsers;
    }

    /// <param name="onSubmit">Given the chosen cards (none for everybody or a draw), the limitation and whether it is a draw.</param>
    public void Open(int requiredMemberNum, Action<List<ParticipantInfoBase>?, JoinLimitation, bool> onSubmit, Action onClose)
    {
        (m_RequiredMemberNum, m_OnSubmit) = (requiredMemberNum, onSubmit);
        Turn(m_RecruitmentTypeDialog);
        Show(onClose);
    }

    /// <summary>
    /// Forgets the positions of this kind only, so that its picker next opens with no card marked;
    /// the other two kinds keep theirs.
    /// </summary>
    public void ResetSelectFriend() => m_SelectingFriendIdxList = [];

    public void ResetSelectOfficialChara() => m_SelectingOfficialCharaIdxList = [];

    public void ResetSelectActiveUser() => m_SelectingActiveUserIdxList = [];

    /// <summary>
    /// The width follows the number of ways: 304 is a card's 280 plus the row's gap of 24, so two
    /// ways give 2 * 304 + 88 = 696 and three give 1000.
    /// </summary>
    private UiRect Page(string title, Action<JoinLimitationDialog> close, params UiNode[] ways) => Ui.Dialog(
        "Page", title, ways.Length * 304 + 88, 448, Ui.Row("Ways", 24, ways).At(Anchor.Centre, 0, -12),
        Ui.Close().Cmn(SE.BACK).OnClick(this, dialog => Debounce(() => close(dialog))));

    /// <summary>
    /// The handler receives the dialog as its argument, which lets the layout pass static lambdas
    /// that capture nothing.
    /// </summary>
    private Button Way(string title, string hint, Icon icon, Tone tone, Action<JoinLimitationDialog> choose) =>
        Ui.Card("Way", 280, 328, tone).With(
            Ui.Icon("Icon", icon, 144).At(Anchor.Top, 0, -28),
            Ui.Label("Name", title, Theme.Lettering(tone, 32)).At(Anchor.Centre, 0, -40),
            Ui.Label("Hint", hint, Theme.Body with { Size = 22 }).At(Anchor.Bottom, 0, 24))
        .Tappable().Cmn(SE.OK).OnClick(this, dialog => Debounce(() => choose(dialog)));

    /// <summary>
    /// Null matches none of the pages and so hides all three, which is how the picker gets the
    /// screen to itself.
    /// </summary>
    private void Turn(SceneObject? page)
    {
        SceneObject[] pages = [m_RecruitmentTypeDialog, m_ImmediatelyJoinLimitationDialog, m_CommitmentJoinLimitationDialog];
        foreach (var each in pages)
            each.SetActive(each == page);
    }

    private void OnClickImmediately() => Turn(m_ImmediatelyJoinLimitationDialog);

    private void OnClickCommitment() => Turn(m_CommitmentJoinLimitationDialog);

    /// <summary>
    /// Closing any page leaves the whole dialog and runs the caller's close action; no page turns
    /// back to the one before it.
    /// </summary>
    private void OnClick_RecruitmentTypeDialogClose() => Leave();

    /// <summary>
    /// A draw and a choice of active users share the AUTO_MATCH limitation. The last argument tells
    /// them apart: true with no cards here, false with the chosen cards from Accept.
    /// </summary>
    private void OnClick_Random() => Submit(null, JoinLimitation.AUTO_MATCH, isRandom: true);

    private void OnClick_ActiveUser()
    {
        Turn(null);
        // The remembered positions go in to be marked, and Accept replaces them only when the
        // player decides, so a cancelled picker leaves them as they were.
        m_ParticipantsSelectDialog.OpenAutoMatchMode(m_ActiveUsers, m_SelectingActiveUserIdxList, m_RequiredMemberNum,
            (items, positions) => Accept(items, positions, JoinLimitation.AUTO_MATCH, out m_SelectingActiveUserIdxList));
    }

    private void OnClick_OfficialChara()
    {
        Turn(null);
        m_ParticipantsSelectDialog.OpenOfficialCharaMode(m_OfficialCharacterDataModels, m_SelectingOfficialCharaIdxList,
            m_RequiredMemberNum,
            (items, positions) => Accept(items, positions, JoinLimitation.OFFICIAL, out m_SelectingOfficialCharaIdxList));
    }

    private void OnClick_ImmediatelyJoinLimitationDialogClose() => Leave();

    private void OnClick_All() => Submit(null, JoinLimitation.ALL, isRandom: false);

    private void OnClick_Friend()
    {
        Turn(null);
        m_ParticipantsSelectDialog.OpenFriendMode(m_FriendDataModels, m_SelectingFriendIdxList, m_RequiredMemberNum,
            (items, positions) => Accept(items, positions, JoinLimitation.FRIEND, out m_SelectingFriendIdxList));
    }

    private void OnClick_CommitmentJoinLimitationClose() => Leave();

    /// <summary>
    /// The picker calls back only when all its slots are filled; otherwise this does nothing and
    /// the picker stays open.
    /// </summary>
    private void OnClickLimitedFriendSelectOKButton() => Debounce(m_ParticipantsSelectDialog.OnClickSubmitBtn);

    /// <summary>
    /// The picker's own close action is empty, so the second Close is what hides this dialog and
    /// tells the caller. The pages were already hidden when the picker opened, so no Turn is
    /// needed.
    /// </summary>
    private void OnClickLimitedFriendSelectCancelButton() => Debounce(() =>
    {
        m_ParticipantsSelectDialog.Close();
        Close();
    });

    /// <summary>
    /// The out parameter says which kind's memory to overwrite, so one method serves all three
    /// pickers. Positions come in slot order: choosing card 4 and then card 0 stores [4, 0], and
    /// the next opening puts card 4 in the first slot again.
    /// </summary>
    private void Accept(List<ParticipantInfoBase> items, List<int> positions, JoinLimitation joinLimitation, out List<int> remembered)
    {
        remembered = [.. positions];
        m_ParticipantsSelectDialog.Close();
        Submit(items, joinLimitation, isRandom: false);
    }

    /// <summary>
    /// The items are the picker's own cards, which its next opening fills with other people, so the
    /// receiver has to read their data before then.
    /// </summary>
    private void Submit(List<ParticipantInfoBase>? items, JoinLimitation joinLimitation, bool isRandom)
    {
        // The result goes out while this dialog is still on. Leave then runs the close action,
        // which therefore follows an accepted choice as well as a refusal.
        m_OnSubmit?.Invoke(items, joinLimitation, isRandom);
        Leave();
    }

    // The page that was left is hidden with the dialog, so that nothing of it shows when the dialog is next put up.
    private void Leave()
    {
        Turn(null);
        Close();
    }
}
