namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Asks whether a promise starts at once or waits for its members, and then who they may be.</summary>
public sealed class JoinLimitationDialog : FormDialog
{
    public const string AllText = "だれでも";
    public const string FriendText = "フレンド";
    public const string OfficialText = "好きなアイドル";
    public const string ActiveUserText = "えらんで招待";
    public const string RandomText = "おまかせ";

    private SceneObject m_RecruitmentTypeDialog = null!;
    private SceneObject m_ImmediatelyJoinLimitationDialog = null!;
    private SceneObject m_CommitmentJoinLimitationDialog = null!;
    private ParticipantsSelectDialog m_ParticipantsSelectDialog = null!;
    private List<FriendDataModel> m_FriendDataModels = [];
    private List<PromiseUserCharacterDataModel> m_ActiveUsers = [];
    private JoinChoice _current = JoinChoice.Random;
    private int m_RequiredMemberNum;
    private Action<JoinChoice>? m_OnSubmit;

    public static JoinLimitationDialog Layout() => Ui.Group("JoinLimitation").Hidden().As<JoinLimitationDialog>(dialog =>
    [
        dialog.Page("メンバーの集めかた",
            dialog.Way("すぐに始める", "メンバーを呼んで\nすぐにあそべるよ", Icon.Play, Tone.Pink,
                static d => d.Turn(d.m_ImmediatelyJoinLimitationDialog)),
            dialog.Way("予約して集める", "カウンターに出して\nメンバーを待つよ", Icon.Calendar, Tone.Sky,
                static d => d.Turn(d.m_CommitmentJoinLimitationDialog)))
            .Keep(out dialog.m_RecruitmentTypeDialog),
        dialog.Page("だれを呼ぶ？",
            dialog.Way(RandomText, "だれが来るかは\nおたのしみ", Icon.Sparkle, Tone.Pink, static d => d.Submit(JoinChoice.Random)),
            dialog.Way(ActiveUserText, "あそんでいる人から\nえらぶよ", Icon.AddFriend, Tone.Mint, static d => d.OnClick_ActiveUser()),
            dialog.Way(OfficialText, "銀ポム＄で\nオファーするよ", Icon.Crown, Tone.Gold, static d => d.OnClick_OfficialChara()))
            .Keep(out dialog.m_ImmediatelyJoinLimitationDialog),
        dialog.Page("だれが参加できる？",
            dialog.Way(AllText, "みんなに\nよびかけるよ", Icon.Smile, Tone.Sky, static d => d.Submit(new(JoinLimitation.ALL))),
            dialog.Way(FriendText, "えらんだフレンドだけ\n参加できるよ", Icon.Friend, Tone.Mint, static d => d.OnClick_Friend()))
            .Keep(out dialog.m_CommitmentJoinLimitationDialog),
        dialog.m_ParticipantsSelectDialog = ParticipantsSelectDialog.Layout(),
    ]);

    public async Task Init(List<PromiseUserCharacterDataModel> activeUsers)
    {
        m_FriendDataModels = (await Sys.Repository.GetMyFriendDataModels())?.friend ?? [];
        m_ActiveUsers = activeUsers;
    }

    /// <param name="current">The picker of its kind opens with its members marked.</param>
    public void Open(int requiredMemberNum, JoinChoice current, Action<JoinChoice> onSubmit, Action onClose)
    {
        (m_RequiredMemberNum, _current, m_OnSubmit) = (requiredMemberNum, current, onSubmit);
        Turn(m_RecruitmentTypeDialog);
        Show(onClose);
    }

    private UiRect Page(string title, params UiNode[] ways) => Ui.Dialog(
        "Page", title, ways.Length * 304 + 88, 448, Ui.Row("Ways", 24, ways).At(Anchor.Centre, 0, -12), CloseButton());

    private Button Way(string title, string hint, Icon icon, Tone tone, Action<JoinLimitationDialog> choose) =>
        Ui.Card("Way", 280, 328, tone).With(
            Ui.Icon("Icon", icon, 144).At(Anchor.Top, 0, -28),
            Ui.Label("Name", title, Theme.Lettering(tone, 32)).At(Anchor.Centre, 0, -40),
            Ui.Label("Hint", hint, Theme.Body with { Size = 22 }).At(Anchor.Bottom, 0, 24))
        .Tappable().Cmn(SE.OK).OnClick(this, dialog => Debounce(() => choose(dialog)));

    private void Turn(SceneObject? page)
    {
        SceneObject[] pages = [m_RecruitmentTypeDialog, m_ImmediatelyJoinLimitationDialog, m_CommitmentJoinLimitationDialog];
        foreach (var each in pages)
            each.SetActive(each == page);
    }

    private void OnClick_ActiveUser() => Pick(m_ActiveUsers, (card, user) => card.Init(user),
        _current.SelectActiveUsers, users => new(JoinLimitation.AUTO_MATCH) { SelectActiveUsers = users });

    private void OnClick_OfficialChara() => Pick(
        MasterDataManager.Instance.GetAllPromiseOfficialCharacterMaster(), (card, idol) => card.Init(idol),
        _current.OfficialCharacters, idols => new(JoinLimitation.OFFICIAL) { OfficialCharacters = idols });

    private void OnClick_Friend() => Pick(m_FriendDataModels, (card, friend) => card.Init(friend),
        _current.LimitedFriends, friends => new(JoinLimitation.FRIEND) { LimitedFriends = friends });

    private void Pick<T>(
        List<T> candidates, Action<ParticipantInfoBase, T> init, List<T> chosen, Func<List<T>, JoinChoice> choice)
    {
        Turn(null);
        m_ParticipantsSelectDialog.Open(candidates, init, chosen, m_RequiredMemberNum, members => Submit(choice(members)), Close);
    }

    private void Submit(JoinChoice choice) => Finish(() => m_OnSubmit?.Invoke(choice));
}
