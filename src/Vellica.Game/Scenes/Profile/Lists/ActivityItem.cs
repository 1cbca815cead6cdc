/*
 * Shows one like in a list cell that is used again for other likes as the list scrolls. Layout
 * builds the parts and sprites once; Init then fills them from a like and has to set what depends
 * on it, since the cell may still show the one before. The thanks button sends a request, and
 * MarkThanked records the result on the like itself. As the cell can change hands while the
 * request runs, IsShowing guards what is drawn afterwards. The profile button covers the page
 * through the block action, then jumps to the sender's profile.
 */
namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>One like in the activity feed: who gave it, where and when, and a button to thank her.</summary>
public sealed class ActivityItem : Component
{
    // Each thanks makes a fresh burst of hearts under the button, which goes away by itself.
    private static readonly Func<SceneObject, CommonEvaluationEffect> m_EvaluationEffect = CommonEvaluationEffect.Create;

    private UserIcon m_PlayerIcon = null!;
    private Label m_PlayerName = null!;
    private Label m_TimeStampText = null!;
    private Label m_GoodInfoText = null!;
    private Button m_ProfileButton = null!;
    private Label m_ProfileText = null!;
    private Button m_ThanksButton = null!;
    private Sprite m_SendableThanksSprite = null!;
    private Sprite m_AlreadyThanksSprite = null!;
    private Label m_ThanksText = null!;
    /// <summary>
    /// The text styles are swapped together with the pill sprites, so that the lettering matches
    /// the tone behind it.
    /// </summary>
    private TextStyle m_SendableThanksFontMaterial = null!;
    private TextStyle m_AlreadyThanksFontMaterial = null!;
    private Image m_FriendStatusIcon = null!;
    private Sprite m_NoRelationSprite = null!;
    private Sprite m_FriendSprite = null!;
    private Sprite m_RequestSendingSprite = null!;
    private Sprite m_RequestReceivingSprite = null!;
    private Sprite m_LimitedSprite = null!;
    /// <summary>
    /// Replaced by each Init. IsShowing compares it with the like that a running request was
    /// started for.
    /// </summary>
    private ActivityDataModel m_ActivityData = new();
    private Action<bool>? m_AllButtonBlockAction;

    public enum ThanksButtonState { Sendable, CannotSend, AlreadySend }

    public static ActivityItem Layout() => Ui.Card("Activity", 1080, ActivityItemScrollController.CELL_SIZE_Y).As<ActivityItem>(cell =>
    [
        cell.m_PlayerIcon = UserIcon.Layout("Icon", 84).At(Anchor.Left, 20),
        cell.m_FriendStatusIcon = Ui.Image("Relation", 40, 40).At(Anchor.Left, 76, -28),
        cell.m_PlayerName = Ui.Label("Name", Theme.StrongLeft).Verbatim().Sized(340, 40).At(Anchor.TopLeft, 132, -14),
        cell.m_TimeStampText = Ui.Label("Time", Theme.Caption).Sized(168, 40).At(Anchor.TopLeft, 504, -14),
        cell.m_GoodInfoText = Ui.Label("Where", Theme.BodyLeft with { Size = 22 }).Sized(548, 36).At(Anchor.BottomLeft, 132, 16),
        cell.m_ProfileButton = Ui.Button("Visit", "プロフィール", Theme.Accent).Small().Wide(184).At(Anchor.Right, -200).Cmn(SE.OK)
            .OnClick(cell, static c => c.OnClickProfileButton()).Set(visit => cell.m_ProfileText = visit.Label),
        cell.m_ThanksButton = Ui.Button("Thanks", "お礼する").Small().At(Anchor.Right, -20).Cmn(SE.OK)
            .OnClick(cell, static c => c.OnClickSendThanksButton().Forget()).Set(thanks => cell.m_ThanksText = thanks.Label),
    ]).Set(cell =>
    {
        // Read only after the tree is built, because the button's Set callback above is what fills
        // m_ThanksText. Both letterings are made for this size.
        var size = cell.m_ThanksText.FontSize;
        (cell.m_SendableThanksSprite, cell.m_SendableThanksFontMaterial) = (Chrome.Pill(Theme.Primary), Theme.Lettering(Theme.Primary, size));
        (cell.m_AlreadyThanksSprite, cell.m_AlreadyThanksFontMaterial) = (Chrome.Pill(Theme.Positive), Theme.Lettering(Theme.Positive, size));
        cell.m_NoRelationSprite = Chrome.Sticker(Icon.Person, 40, Tone.Silver);
        cell.m_FriendSprite = Chrome.Sticker(Icon.Friend, 40);
        cell.m_RequestSendingSprite = Chrome.Sticker(Icon.Clock, 40);
        cell.m_RequestReceivingSprite = Chrome.Sticker(Icon.Mail, 40);
        cell.m_LimitedSprite = Chrome.Sticker(Icon.Block, 40);
    });

    public void Init(ActivityDataModel data, Action<bool>? allButtonBlockAction)
    {
        (m_ActivityData, m_AllButtonBlockAction) = (data, allButtonBlockAction);
        SetInfoText(data.evaluationType);
        SetEvaluationAtText(data.activityAt);

        // For an NPC like the name and icon come from characterNo, with no relation to show and no
        // profile to visit. The values below are set both ways, because the cell may have shown a
        // like of the other sort before.
        var isOfficial = data.evaluationType == EvaluationType.NPC;
        m_FriendStatusIcon.Enabled = !isOfficial;
        m_ProfileButton.Interactable = !isOfficial;
        m_ProfileText.Alpha = isOfficial ? 0.5f : 1;
        if (isOfficial)
        {
            m_PlayerName.Text = CharaDef.GetCharaName(CharaDef.GetPlayableCharaId(data.characterNo));
            m_PlayerIcon.SetOfficialIcon(data.characterNo);
            SetThanksButtonState(ThanksButtonState.CannotSend);
            // Leaves before the player's part, so an NPC like sets no relation sprite and loads no
            // thumbnail.
            return;
        }

        m_PlayerName.Text = data.name;
        SetFriendStatusIcon(data.statusForProfileView);
        // The kind is tested before isGaveBack. Only a PLAZA like can be thanked, so a PHOTO like
        // with isGaveBack set still ends as CannotSend.
        SetThanksButtonState(data.evaluationType != EvaluationType.PLAZA ? ThanksButtonState.CannotSend
            : data.isGaveBack ? ThanksButtonState.AlreadySend
            : ThanksButtonState.Sendable);
        // Comes before the load below, which is not awaited: until that ends, the cell could
        // otherwise go on showing the previous sender's icon.
        m_PlayerIcon.SetIcon(null);
        m_PlayerIcon.SetIconFromPath(data.thumbnailImage).Forget();
    }

    /// <summary>Where the like was given. A kind this version does not know leaves the line as it was.</summary>
    public void SetInfoText(EvaluationType type) => m_GoodInfoText.Text = type switch
    {
        EvaluationType.NPC => "",
        EvaluationType.PLAZA => "プラザであなたにいいねをしてくれました",
        EvaluationType.GAVE_BACK => "アクティビティであなたにいいねをしてくれました",
        EvaluationType.PHOTO => "あなたの写真にいいねをしてくれました",
        EvaluationType.PROMISE => "プロミスであなたにいいねをしてくれました",
        _ => m_GoodInfoText.Text,
    };

    /// <summary>Month, day and time; a stamp that cannot be read shows nothing.</summary>
    public void SetEvaluationAtText(string activityAt) => m_TimeStampText.Text =
        WireDate.TryParse(activityAt, out var time) ? time.ToString("MM/dd HH:mm", CultureInfo.InvariantCulture) : "";

    /// <summary>A relation this version does not know keeps the sprite shown before.</summary>
    public void SetFriendStatusIcon(StatusForProfileView status) => m_FriendStatusIcon.Sprite = status switch
    {
        StatusForProfileView.NO_RELATION => m_NoRelationSprite,
        StatusForProfileView.FRIEND => m_FriendSprite,
        StatusForProfileView.REQUEST_SENDING => m_RequestSendingSprite,
        StatusForProfileView.REQUEST_RECEIVING => m_RequestReceivingSprite,
        StatusForProfileView.ME_LIMITED or StatusForProfileView.TARGET_LIMITED => m_LimitedSprite,
        _ => m_FriendStatusIcon.Sprite,
    };

    public void SetThanksButtonState(ThanksButtonState state)
    {
        switch (state)
        {
            case ThanksButtonState.Sendable:
                SetThanksButton(m_SendableThanksSprite, enabled: true, interactable: true, "お礼する", 1, m_SendableThanksFontMaterial);
                break;
            case ThanksButtonState.CannotSend:
                SetThanksButton(m_SendableThanksSprite, enabled: true, interactable: false, "お礼する", 0.5f, m_SendableThanksFontMaterial);
                break;
            // Taps are stopped through enabled rather than interactable, so the button is not
            // greyed and its label keeps full alpha.
            case ThanksButtonState.AlreadySend:
                SetThanksButton(m_AlreadyThanksSprite, enabled: false, interactable: true, "お礼済", 1, m_AlreadyThanksFontMaterial);
                break;
        }
    }

    /// <summary>A button that is not enabled keeps its look but takes no taps; one that is not interactable is greyed.</summary>
    public void SetThanksButton(Sprite sprite, bool enabled, bool interactable, string text, float alpha, TextStyle material)
    {
        m_ThanksButton.Image.Sprite = sprite;
        m_ThanksButton.Enabled = enabled;
        m_ThanksButton.Interactable = interactable;
        m_ThanksText.Style = material;
        m_ThanksText.Text = text;
        m_ThanksText.Alpha = alpha;
    }

    public async Task OnClickSendThanksButton()
    {
        // Held in a local because Init may replace m_ActivityData before the reply comes. The
        // callbacks must mark the like that was tapped, not the one shown by then.
        var like = m_ActivityData;
        // Keeps a second tap from sending the same thanks while the request runs.
        m_ThanksButton.Interactable = false;
        var reply = await Sys.Repository.SendActivityEvaluation(
            like.fromUserId, _ => MarkThanked(like), code =>
            {
                // This error is treated as a success for the like, which ends up marked as thanked
                // either way.
                if (code == NETWORK_ERROR_CODE.ALREADY_EVALUATE)
                    MarkThanked(like);
            });
        // Tested again after the wait: the hearts play only if there was a reply and the cell
        // still shows the like that was thanked.
        if (reply is not null && IsShowing(like))
            m_EvaluationEffect(m_ThanksButton.Owner).Play(3, is2D: true);
    }

    private void MarkThanked(ActivityDataModel like)
    {
        // Set whether or not the cell still shows this like. When the like is scrolled back into
        // view, Init reads the flag and picks AlreadySend.
        like.isGaveBack = true;
        if (IsShowing(like))
            SetThanksButtonState(ThanksButtonState.AlreadySend);
    }

    // The cell may have been handed another like while the request ran.
    private bool IsShowing(ActivityDataModel like) => !IsDestroyed && like == m_ActivityData;

    private void OnClickProfileButton()
    {
        // The cover goes up before the jump is requested, so that no other button can start a
        // second one in between. Without an action the jump still goes ahead.
        m_AllButtonBlockAction?.Invoke(true);
        SceneProfile.SetDisplayUser(m_ActivityData.fromUserId, m_ActivityData.name);
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_PROFILE);
    }
}
