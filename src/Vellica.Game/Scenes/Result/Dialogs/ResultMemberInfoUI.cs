/*
 * Shows one member of the finished promise and collects the likes that the player gives. One
 * MakeMemberInfo overload fills the card for an official character and hides the buttons; the
 * other fills it for a player and waits for her icon. A press on the heart runs from
 * OnPointerDownEvaluation through a delay timer to StartRepeat and an interval, with AddEvaluation
 * counting each like. Release, leaving the heart or reaching the maximum all end the press in
 * OnPointerExitOrClickEvaluation. The likes stay in the card until ResultMemberDialogUI reads
 * UserID and EvaluationCount.
 */
using R3;

namespace Vellica.Game.Scenes.Result.Dialogs;

/// <summary>One member's card. Another player's has a friend button, and a like button that repeats while it is held.</summary>
public sealed class ResultMemberInfoUI : BaseBehaviour
{
    /// <summary>
    /// With the defaults of 20 likes in steps of 1, a held press gives likes at 0, 0.5, 0.6, 0.7
    /// seconds and so on, and is full after about 2.3 seconds.
    /// </summary>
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
    private UserCharacterDataModel? m_UserCharacterDataModel;
    /// <summary>
    /// This and the step below are defaults that ReadLikeSettings may replace.
    /// </summary>
    private int m_MaxEvaluationNum = 20;
    private int m_EvaluationPromiseAddCount = 1;
    /// <summary>
    /// True from an accepted press until it ends. AddEvaluation can end the press itself, so
    /// callers check this again before they start a timer.
    /// </summary>
    private bool m_IsTapEvaluationButton;
    private int m_EvaluationCount;

    // The hold delay, then the repeat; both end with the card.
    private IDisposable? m_LongIntervalObs;
    private IDisposable? m_ShortIntervalObs;

    /// <summary>
    /// Empty on an official character's card. Such cards take no likes, so GetEvaluationInfo
    /// filters them out before it uses this as a dictionary key, where two empty ids would clash.
    /// </summary>
    public string UserID => m_UserCharacterDataModel?.userId ?? "";

    public int EvaluationCount => m_EvaluationCount;

    /// <summary>
    /// Tested with &gt;= because a step can overshoot: with a maximum of 20 and a step of 3, the
    /// count goes from 18 to 21.
    /// </summary>
    public bool IsMaxEvaluation => EvaluationCount >= m_MaxEvaluationNum;

    private static Sprite m_EvaluationIconOn => Chrome.Sticker(Icon.Heart, 76, Theme.Premium);

    private static Sprite m_EvaluationIconOff => Chrome.Sticker(Icon.Heart, 76, Theme.Primary);

    private static Sprite? FriendIconRequest => FriendIcon(StatusForProfileView.NO_RELATION);

    private static Sprite? FriendIconApplying => FriendIcon(StatusForProfileView.REQUEST_SENDING);

    private static Sprite? FriendIconPermission => FriendIcon(StatusForProfileView.REQUEST_RECEIVING);

    private static Sprite? FriendIconMutual => FriendIcon(StatusForProfileView.FRIEND);

    private static Sprite? FriendIconImpossible => FriendIcon(StatusForProfileView.ME_LIMITED);

    public static ResultMemberInfoUI Layout() => Ui.Card("Member", 264, 328).As<ResultMemberInfoUI>(row =>
    {
        // Leaving the heart ends a hold just as lifting the finger does. If both events arrive for
        // one press, the second finds the flag cleared and does nothing.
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

    /// <summary>
    /// Leaves the idol and profile models null, which is what makes UserID empty.
    /// </summary>
    public void MakeMemberInfo(int officialCharacterId)
    {
        CharaIcon.SetOfficialIcon(officialCharacterId);
        Nickname.Text = CharaDef.GetCharaName(CharaDef.GetPlayableCharaId(officialCharacterId));
        ButtonsParent.SetActive(false);
        MakeLikes();
    }

    /// <summary>Fills the card of another player; it is done once her icon has come.</summary>
    public async Task MakeMemberInfo(UserCharacterDataModel idol, ProfileDataModel profile)
    {
        (m_UserCharacterDataModel, m_ProfileDataModel) = (idol, profile);
        ButtonsParent.SetActive(true);
        // Without a thumbnail path the icon is hidden, and the check below then skips the loading.
        CharaIcon.Owner.SetActive(!string.IsNullOrEmpty(profile.thumbnailImage));
        if (CharaIcon.Owner.ActiveSelf)
            await CharaIcon.SetIconFromPath(profile.thumbnailImage, UserIcon.Blank);
        // Set after the wait, so the name, friend state and like text appear only once the icon is
        // done. The models are stored before it, so UserID is already right while the icon loads.
        Nickname.Text = idol.name;
        ChangeFriendIcon(profile.statusForProfileView);
        MakeLikes();
    }

    private void MakeLikes()
    {
        // Has to come before ShowLikes, whose text includes the maximum.
        ReadLikeSettings(EnviromentDataModleList.instance.data);

        // The heart starts unfilled even where a maximum of 0 takes no like at all.
        m_EvaluationButton.Sprite = m_EvaluationIconOff;
        ShowLikes();
    }

    // The step is the server's only where it also sets the maximum; a value that is not a number counts as 0.
    private void ReadLikeSettings(Dictionary<string, string> settings)
    {
        // Without a maximum both defaults stay, even if a step is present.
        if (!settings.TryGetValue("EVALUATION_PROMISE_MAX_COUNT", out var max))
            return;
        m_MaxEvaluationNum = ParseOrZero(max);
        if (settings.TryGetValue("EVALUATION_PROMISE_ADD_COUNT", out var step))
            m_EvaluationPromiseAddCount = ParseOrZero(step);
    }

    /// <summary>
    /// Spaces around the number and a leading sign are accepted; "1.5" or a number too large for an
    /// int gives 0.
    /// </summary>
    private static int ParseOrZero(string value) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public void OnPointerDownEvaluation()
    {
        if (IsMaxEvaluation)
            return;
        (m_IsTapEvaluationButton, m_EvaluationButton.Color) = (true, HeldTint);
        // The flag is set first because this call may reach the maximum and end the press. At 19
        // of 20 the like makes it 20, the flag is cleared again, and no timer starts.
        AddEvaluation();
        if (m_IsTapEvaluationButton)
            m_LongIntervalObs = Observable.Timer(TimeSpan.FromSeconds(m_LongInterval))
                .Subscribe(this, static (_, row) => row.StartRepeat()).TieTo(this);
    }

    public void OnPointerExitOrClickEvaluation()
    {
        if (!m_IsTapEvaluationButton)
            return;
        (m_IsTapEvaluationButton, m_EvaluationButton.Color) = (false, Color.White);
        StopTimers();
    }

    /// <summary>
    /// The dialog opens only while there is no relation. Its callback stores the new relation in
    /// the profile as well as changing the icon, so the next tap is judged by the new state.
    /// </summary>
    public void OnClickFriendButton() => Debounce(() =>
    {
        if (m_ProfileDataModel is { statusForProfileView: StatusForProfileView.NO_RELATION } profile)
            GM.OpenFriendDialog(
                profile, m_UserCharacterDataModel?.name ?? Nickname.Text, null, relation => ChangeFriendIcon(profile.statusForProfileView = relation));
    });

    private void StartRepeat()
    {
        m_LongIntervalObs?.Dispose();
        m_LongIntervalObs = null;
        // Gives the second like at once; the interval's own first tick comes 0.1 seconds later.
        AddEvaluation();
        if (m_IsTapEvaluationButton)
            m_ShortIntervalObs = Observable.Interval(TimeSpan.FromSeconds(m_ShortInterval))
                .Subscribe(this, static (_, row) => row.AddEvaluation()).TieTo(this);
    }

    /// <summary>
    /// Can be called with either timer missing, as when a press ends before the repeat has begun.
    /// </summary>
    private void StopTimers()
    {
        m_LongIntervalObs?.Dispose();
        m_ShortIntervalObs?.Dispose();
        (m_LongIntervalObs, m_ShortIntervalObs) = (null, null);
    }

    private void AddEvaluation()
    {
        if (IsMaxEvaluation)
            return;
        GM.PlaySE(SE.COIN);
        CommonEvaluationEffect.Create(m_EvaluationButton.Owner).Play(3, is2D: true);
        m_EvaluationCount += m_EvaluationPromiseAddCount;
        ShowLikes();
        if (!IsMaxEvaluation)
            return;
        m_EvaluationButton.Sprite = m_EvaluationIconOn;
        // Clears the tint and stops the timers, so a repeat ends from within its own tick while
        // the finger is still down.
        OnPointerExitOrClickEvaluation();
    }

    private void ShowLikes() => m_EvaluationCountText.Text = $"{EvaluationCount} / {m_MaxEvaluationNum}";

    private static Sprite? FriendIcon(StatusForProfileView relation) => LocalResourceManager.Instance.GetFriendStateIcon(relation);

    /// <summary>A relation that the game does not know leaves the button as it was.</summary>
    private void ChangeFriendIcon(StatusForProfileView relation)
    {
        Sprite? icon;
        switch (relation)
        {
            case StatusForProfileView.NO_RELATION:
                icon = FriendIconRequest;
                break;
            case StatusForProfileView.FRIEND:
                icon = FriendIconMutual;
                break;
            case StatusForProfileView.REQUEST_SENDING:
                icon = FriendIconApplying;
                break;
            case StatusForProfileView.REQUEST_RECEIVING:
                icon = FriendIconPermission;
                break;
            // Both limits share one picture.
            case StatusForProfileView.ME_LIMITED or StatusForProfileView.TARGET_LIMITED:
                icon = FriendIconImpossible;
                break;
            default:
                return;
        }

        FriendIconButton.Require<Image>().Sprite = icon;
        // Matches the check in OnClickFriendButton: only a member with no relation can be sent a
        // request.
        FriendIconButton.Enabled = relation == StatusForProfileView.NO_RELATION;
    }
}
