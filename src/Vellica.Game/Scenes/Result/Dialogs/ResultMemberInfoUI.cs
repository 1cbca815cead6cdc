namespace Vellica.Game.Scenes.Result.Dialogs;

/// <summary>One member's card. Another player's has a friend button, and a like button that repeats while it is held.</summary>
public sealed class ResultMemberInfoUI : BaseBehaviour
{
    private const float m_LongInterval = 0.5f;
    private const float m_ShortInterval = 0.1f;

    private static readonly Color HeldTint = new(0.75f, 0.75f, 0.75f, 1);

    private UserIcon CharaIcon = null!;
    private Label Nickname = null!;
    private SceneObject ButtonsParent = null!;
    private Button FriendIconButton = null!;
    private Image m_EvaluationButton = null!;
    private Label m_EvaluationCountText = null!;
    private ProfileDataModel? m_ProfileDataModel;
    private int m_MaxEvaluationNum = 20;
    private int m_EvaluationPromiseAddCount = 1;
    private bool m_IsTapEvaluationButton;
    private float _untilRepeat;

    public string UserID { get; private set; } = "";

    public int EvaluationCount { get; private set; }

    public bool IsMaxEvaluation => EvaluationCount >= m_MaxEvaluationNum;

    public static ResultMemberInfoUI Layout() => Ui.Card("Member", 264, 328).As<ResultMemberInfoUI>(row =>
    {
        var press = Ui.Node("Like", new PressEvents()).Also(new HitArea()).Sized(104, 100);
        press.Down.Bind(row, static (r, _) => r.OnPointerDownEvaluation());
        press.Up.Bind(row, static (r, _) => r.OnPointerExitOrClickEvaluation());
        press.Exited.Bind(row, static (r, _) => r.OnPointerExitOrClickEvaluation());
        return
        [
            row.CharaIcon = UserIcon.Layout("Icon", 160).At(Anchor.Top, 0, -18),
            row.Nickname = Ui.Label("Nickname", Theme.Strong).Verbatim().Sized(240, 40).At(Anchor.Top, 0, -184),
            Ui.Row("Buttons", 24,
                row.FriendIconButton = Ui.Image("Friend", 80, 80).Tappable().Cmn(SE.OK)
                    .OnClick(row, static r => r.OnClickFriendButton()),
                press.With(
                    row.m_EvaluationButton = Ui.Image("Heart", 76, 76).At(Anchor.Top, 0, 4),
                    row.m_EvaluationCountText = Ui.Label("Count", Theme.Strong with { Size = 22 })
                        .Sized(104, 30).At(Anchor.Bottom)))
                .At(Anchor.Bottom, 0, 8).Keep(out row.ButtonsParent),
        ];
    });

    public void MakeMemberInfo(int officialCharacterId)
    {
        CharaIcon.SetOfficialIcon(officialCharacterId);
        Nickname.Text = CharaDef.GetCharaName(CharaDef.GetPlayableCharaId(officialCharacterId));
        ButtonsParent.SetActive(false);
    }

    public void MakeMemberInfo(UserCharacterDataModel idol, ProfileDataModel profile)
    {
        (UserID, Nickname.Text, m_ProfileDataModel) = (idol.userId, idol.name, profile);
        CharaIcon.Owner.SetActive(!string.IsNullOrEmpty(profile.thumbnailImage));
        if (CharaIcon.Owner.ActiveSelf)
            CharaIcon.SetIconFromPath(profile.thumbnailImage, UserIcon.Blank).Forget();
        ChangeFriendIcon(profile.statusForProfileView);

        var settings = EnviromentDataModleList.instance;
        m_MaxEvaluationNum = settings.GetInt("EVALUATION_PROMISE_MAX_COUNT", m_MaxEvaluationNum);
        m_EvaluationPromiseAddCount = settings.GetInt("EVALUATION_PROMISE_ADD_COUNT", m_EvaluationPromiseAddCount);
        ShowLikes();
    }

    public void OnPointerDownEvaluation()
    {
        if (IsMaxEvaluation)
            return;
        (m_IsTapEvaluationButton, _untilRepeat, m_EvaluationButton.Color) = (true, m_LongInterval, HeldTint);
        AddEvaluation();
    }

    public void OnPointerExitOrClickEvaluation() => (m_IsTapEvaluationButton, m_EvaluationButton.Color) = (false, Color.White);

    public void OnClickFriendButton() => Debounce(() =>
    {
        if (m_ProfileDataModel is { statusForProfileView: StatusForProfileView.NO_RELATION } profile)
            GM.OpenFriendDialog(
                profile, Nickname.Text, null, relation => ChangeFriendIcon(profile.statusForProfileView = relation));
    });

    protected override void Update()
    {
        if (!m_IsTapEvaluationButton || (_untilRepeat -= Time.Delta) > 0)
            return;
        _untilRepeat += m_ShortInterval;
        AddEvaluation();
    }

    private void AddEvaluation()
    {
        GM.PlaySE(SE.COIN);
        CommonEvaluationEffect.Create(m_EvaluationButton.Owner).Play(3, is2D: true);
        EvaluationCount += m_EvaluationPromiseAddCount;
        ShowLikes();
        if (IsMaxEvaluation)
            OnPointerExitOrClickEvaluation();
    }

    private void ShowLikes()
    {
        m_EvaluationCountText.Text = $"{EvaluationCount} / {m_MaxEvaluationNum}";
        m_EvaluationButton.Sprite = Chrome.Sticker(Icon.Heart, 76, IsMaxEvaluation ? Theme.Premium : Theme.Primary);
    }

    private void ChangeFriendIcon(StatusForProfileView relation)
    {
        FriendIconButton.Require<Image>().Sprite = LocalResourceManager.Instance.GetFriendStateIcon(relation);
        FriendIconButton.Enabled = relation == StatusForProfileView.NO_RELATION;
    }
}
