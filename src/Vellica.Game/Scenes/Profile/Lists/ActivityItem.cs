namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>One like in the activity feed: who gave it, where and when, and a button to thank her.</summary>
public sealed class ActivityItem : Component
{
    private const float CELL_SIZE_Y = 109;

    private UserIcon m_PlayerIcon = null!;
    private Label m_PlayerName = null!;
    private Label m_TimeStampText = null!;
    private Label m_GoodInfoText = null!;
    private Button m_ProfileButton = null!;
    private Button m_ThanksButton = null!;
    private Image m_FriendStatusIcon = null!;
    private ActivityDataModel m_ActivityData = new();
    private Action<bool>? m_AllButtonBlockAction;

    public enum ThanksButtonState { Sendable, CannotSend, AlreadySend }

    public static ActivityItem Layout() => Ui.Card("Activity", 1080, CELL_SIZE_Y).As<ActivityItem>(cell =>
    [
        cell.m_PlayerIcon = UserIcon.Layout("Icon", 84).At(Anchor.Left, 20),
        cell.m_FriendStatusIcon = Ui.Image("Relation", 40, 40).At(Anchor.Left, 76, -28),
        cell.m_PlayerName = Ui.Label("Name", Theme.StrongLeft).Verbatim().Sized(340, 40).At(Anchor.TopLeft, 132, -14),
        cell.m_TimeStampText = Ui.Label("Time", Theme.Caption).Sized(168, 40).At(Anchor.TopLeft, 504, -14),
        cell.m_GoodInfoText = Ui.Label("Where", Theme.BodyLeft with { Size = 22 }).Sized(548, 36).At(Anchor.BottomLeft, 132, 16),
        cell.m_ProfileButton = Ui.Button("Visit", "プロフィール", Theme.Accent).Small().Wide(184).At(Anchor.Right, -200).Cmn(SE.OK)
            .OnClick(cell, static c => c.OnClickProfileButton()),
        cell.m_ThanksButton = Ui.Button("Thanks", "お礼する").Small().At(Anchor.Right, -20).Cmn(SE.OK)
            .OnClick(cell, static c => c.OnClickSendThanksButton().Forget()),
    ]);

    public void Init(ActivityDataModel data, Action<bool>? allButtonBlockAction)
    {
        (m_ActivityData, m_AllButtonBlockAction) = (data, allButtonBlockAction);
        SetInfoText(data.evaluationType);
        SetEvaluationAtText(data.activityAt);
        SetThanksButtonState(data.evaluationType != EvaluationType.PLAZA ? ThanksButtonState.CannotSend
            : data.isGaveBack ? ThanksButtonState.AlreadySend
            : ThanksButtonState.Sendable);

        var isOfficial = data.evaluationType == EvaluationType.NPC;
        m_ProfileButton.Interactable = m_FriendStatusIcon.Enabled = !isOfficial;
        if (isOfficial)
        {
            m_PlayerName.Text = CharaDef.GetCharaName(CharaDef.GetPlayableCharaId(data.characterNo));
            m_PlayerIcon.SetOfficialIcon(data.characterNo);
            return;
        }

        m_PlayerName.Text = data.name;
        SetFriendStatusIcon(data.statusForProfileView);
        m_PlayerIcon.SetIcon(null);
        m_PlayerIcon.SetIconFromPath(data.thumbnailImage).Forget();
    }

    private void SetInfoText(EvaluationType type) => m_GoodInfoText.Text = type switch
    {
        EvaluationType.PLAZA => "プラザであなたにいいねをしてくれました",
        EvaluationType.GAVE_BACK => "アクティビティであなたにいいねをしてくれました",
        EvaluationType.PHOTO => "あなたの写真にいいねをしてくれました",
        EvaluationType.PROMISE => "プロミスであなたにいいねをしてくれました",
        _ => "",
    };

    private void SetEvaluationAtText(string activityAt) => m_TimeStampText.Text =
        WireDate.TryParse(activityAt, out var time) ? time.ToString("MM/dd HH:mm", CultureInfo.InvariantCulture) : "";

    private void SetFriendStatusIcon(StatusForProfileView status) => m_FriendStatusIcon.Sprite = status switch
    {
        StatusForProfileView.FRIEND => Chrome.Sticker(Icon.Friend, 40),
        StatusForProfileView.REQUEST_SENDING => Chrome.Sticker(Icon.Clock, 40),
        StatusForProfileView.REQUEST_RECEIVING => Chrome.Sticker(Icon.Mail, 40),
        StatusForProfileView.ME_LIMITED or StatusForProfileView.TARGET_LIMITED => Chrome.Sticker(Icon.Block, 40),
        _ => Chrome.Sticker(Icon.Person, 40, Tone.Silver),
    };

    private void SetThanksButtonState(ThanksButtonState state)
    {
        var isSent = state == ThanksButtonState.AlreadySend;
        m_ThanksButton.Toned(isSent ? Theme.Positive : Theme.Primary).Label.Text = isSent ? "お礼済" : "お礼する";
        m_ThanksButton.Interactable = state != ThanksButtonState.CannotSend;
        m_ThanksButton.Enabled = !isSent;
    }

    private async Task OnClickSendThanksButton()
    {
        var like = m_ActivityData;
        m_ThanksButton.Interactable = false;
        var reply = await Sys.Repository.SendActivityEvaluation(
            like.fromUserId, _ => MarkThanked(like), code =>
            {
                if (code == NETWORK_ERROR_CODE.ALREADY_EVALUATE)
                    MarkThanked(like);
            });
        if (reply is not null && IsShowing(like))
            CommonEvaluationEffect.Create(m_ThanksButton.Owner).Play(3, is2D: true);
    }

    private void MarkThanked(ActivityDataModel like)
    {
        like.isGaveBack = true;
        if (IsShowing(like))
            SetThanksButtonState(ThanksButtonState.AlreadySend);
    }

    // The cell may have been handed another like while the request ran.
    private bool IsShowing(ActivityDataModel like) => !IsDestroyed && like == m_ActivityData;

    private void OnClickProfileButton()
    {
        m_AllButtonBlockAction?.Invoke(true);
        SceneProfile.SetDisplayUser(m_ActivityData.fromUserId, m_ActivityData.name);
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_PROFILE);
    }
}
