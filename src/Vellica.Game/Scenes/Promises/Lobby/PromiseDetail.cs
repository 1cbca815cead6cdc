/*
 * Fills the card for one promise and decides what its button offers. Open stores the promise's id
 * and expiry, starts loading the members, writes the texts and pictures, refreshes the time left
 * and only then picks the button's state, which depends on that time. Members arrive later: the
 * load checks the stored id after its wait, so an answer for a card since closed or moved to
 * another promise is dropped. Init supplies the owned items from which the event bonus is counted,
 * and should run before Open.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>One promise in full, with the button that says what the player can do about it.</summary>
public sealed partial class PromiseDetail : BaseBehaviour
{
    private List<CoordinateItemsDataModel> m_PossessCoordinateItemList = [];
    /// <summary>
    /// Filled by Init, or by the first change of the button if that comes sooner.
    /// </summary>
    private Dictionary<DecisionButtonTextType, (string Text, Tone Tone)> detailDecisionButtonTextDict = [];
    /// <summary>
    /// Empty while the card is closed. SetParticipants compares it after its wait to learn whether
    /// its promise is still the one shown.
    /// </summary>
    private string m_CurrentOpenPromiseId = "";
    private DateTime m_ExpiredTime;

    // Whole seconds, as last written on the label.
    private long m_TimeLeft = -1;

    private DecisionButtonTextType m_CurrentButtonTextCondition;

    public DecisionButtonTextType CurrentButtonTextCondition => m_CurrentButtonTextCondition;

    /// <summary>
    /// The first arm that holds wins, so the order is the rule. A joined, full promise gives Start
    /// even when its time is over; joined but not full, it gives TimeOver, or Wait while time
    /// remains. Song and Dress are therefore reached only by a player who has not joined, with the
    /// song asked for before the tops.
    /// </summary>
    public static DecisionButtonTextType Decide(
        PromiseDataModel data, bool isJoined, bool isTimeOver, bool isPossessSong, List<string> possessTopsIds) => data switch
        {
            _ when isJoined && data.IsFull => DecisionButtonTextType.Start,
            _ when isTimeOver => DecisionButtonTextType.TimeOver,
            _ when isJoined => DecisionButtonTextType.Wait,
            _ when data.IsLive && !isPossessSong => DecisionButtonTextType.Song,
            _ when data.promise.DressCodeCoordinateItem is { } tops && !possessTopsIds.Contains(tops.id) =>
                DecisionButtonTextType.Dress,
            _ => DecisionButtonTextType.Join,
        };

    /// <summary>
    /// The count and the label are set together, because SetLimitTime skips the label when the
    /// count has not changed. With the count at 0 and another text on the label, an expired promise
    /// would keep that text.
    /// </summary>
    public void Init(List<CoordinateItemsDataModel> possessItems)
    {
        (m_TimeLeft, m_LimitTimeText.Text) = (0, UtilString.GetTimeString(0));
        DecisionButtonDataInit();
        m_PossessCoordinateItemList = possessItems;
    }

    /// <summary>
    /// The id has to be stored before SetParticipants starts, since that method checks it. The call
    /// is not awaited, so the rest of the card appears while the members load.
    /// </summary>
    public void Open(PromiseDataModel data, bool isTutorial, bool isPossessSong, List<string> possessTopsIds)
    {
        var info = data.promise;
        (m_CurrentOpenPromiseId, m_ExpiredTime) = (info.id, data.ExpiresAt);
        SetParticipants(data).Forget();
        m_LimitTimeParent.SetActive(!info.IsOfficialPromise);
        m_OfficialIcon.SetActive(info.IsOfficialPromise);
        (m_RoomNameText.Text, m_Comment.Text) = (info.title, info.description);
        SetStageIcon(data, isPossessSong);
        SetConditions(data);
        SetReward(info.rank);
        // Has to come before the button is chosen: a count of 0 is what Decide receives as time
        // over, and until this call it belongs to the promise shown before.
        SetLimitTime();

        var isJoined = PromiseListManager.Instance.FindUnfinished(info.id) is not null;
        // The tutorial skips the checks, so its button offers joining whatever the time, song or
        // tops.
        ChangeDetailButtonCondition(
            isTutorial ? DecisionButtonTextType.Join : Decide(data, isJoined, m_TimeLeft == 0, isPossessSong, possessTopsIds));
        On();
        PromiseMusic.Restore();
    }

    public void Close()
    {
        // Makes a member load that is still waiting stop at its check.
        m_CurrentOpenPromiseId = "";
        Off();
        PromiseMusic.Restore();
    }

    public void SetLimitTime()
    {
        // The cast drops the fraction and Max stops at zero: 59.9 seconds left gives 59, 0.9 gives
        // 0, and a time already past gives 0 as well.
        var left = Math.Max((long)(m_ExpiredTime - ServerTime.Now).TotalSeconds, 0);
        if (left != m_TimeLeft)
            (m_TimeLeft, m_LimitTimeText.Text) = (left, UtilString.GetTimeString(left));
    }

    // Members who were invited together keep the server's order.
    private static IEnumerable<PromiseParticipantDataModel> SortParticipant(PromiseDataModel data) =>
        data.promise.IsOfficialPromise || data.promise.joinLimitation is JoinLimitation.OFFICIAL or JoinLimitation.AUTO_MATCH
            ? data.participants
            : data.participants.OrderBy(member => WireDate.ParseOr(member.joinedPromiseAt, default));

    private void DecisionButtonDataInit() => detailDecisionButtonTextDict = new()
    {
        [DecisionButtonTextType.Join] = ("参加する", Theme.Primary),
        [DecisionButtonTextType.Start] = ("開催可", Theme.Primary),
        [DecisionButtonTextType.Wait] = ("待機中", Theme.Secondary),
        [DecisionButtonTextType.TimeOver] = ("時間切れ", Theme.Accent),
        [DecisionButtonTextType.Song] = ("曲を購入する", Theme.Premium),
        [DecisionButtonTextType.Dress] = ("コーデ未所持", Theme.Accent),
    };

    private void ChangeDetailButtonCondition(DecisionButtonTextType condition)
    {
        m_CurrentButtonTextCondition = condition;
        if (detailDecisionButtonTextDict.Count == 0)
            DecisionButtonDataInit();
        (m_DecisionButtonText.Text, var tone) = detailDecisionButtonTextDict[condition];
        m_DecisionButton.Toned(tone);
        // Only these two states block the button. Wait and Song leave it pressable, and
        // CurrentButtonTextCondition tells the reader of a press which state it was in.
        m_DecisionButton.Interactable = condition is not (DecisionButtonTextType.TimeOver or DecisionButtonTextType.Dress);
        m_DecisionButtonText.Alpha = m_DecisionButton.Interactable ? 1 : 0.75f;
    }

    private void SetStageIcon(PromiseDataModel data, bool isPossessSong)
    {
        // Only a song that can be named can be for sale.
        var isLocked = data.IsLive && data.promise.Song is not null && !isPossessSong;
        (m_GenreText.Text, m_StageName.Text) = (data.IsLive ? PromiseGenre.LIVE.Title : PromiseGenre.SNAPROUND.Title, data.StageName);
        _genreIcon.Sprite = data.promise.promiseGenre.Sticker;
        m_StageIcon.Texture = data.LoadStagePicture();
        // Without a picture the image is switched off, so that no empty rectangle is drawn in the
        // frame.
        m_StageIcon.Enabled = m_StageIcon.Texture != null;
        m_StageIcon.Color = isLocked ? Color.Gray : Color.White;
        m_NotPurchasedSongText.SetActive(isLocked);
        // One value drives both the sign and the button, so the speaker shows only where a tap is
        // taken: on live promises.
        _listenSign.SetActive(m_StageIconButton.Enabled = data.IsLive);
    }

    private void SetConditions(PromiseDataModel data)
    {
        var tops = data.promise.DressCodeCoordinateItem;
        m_DressCodeIcon.Sprite = tops is null ? null : Sys.Repository.GetCoordinateItemSprite(tops.filename);
        _noDressCode.SetActive(tops is null);
        m_HashTagText.Text = "ハッシュタグ\n" + (data.HasHashTag ? "あり" : "なし");
        // The magnifier and the button go together: there is something to look at if the promise
        // asks for tops, for hash tags or for both.
        _dressCodeSign.SetActive(m_DressCodeConfirmButton.Interactable = tops is not null || data.HasHashTag);

        // A limitation that this game does not know leaves the label and the button as they were.
        if (data.promise.joinLimitation switch
        {
            JoinLimitation.ALL => m_JoinLimitationAllText,
            JoinLimitation.FRIEND => m_JoinLimitationFriendText,
            JoinLimitation.OFFICIAL => m_JoinLimitationOfficialText,
            JoinLimitation.AUTO_MATCH => m_JoinLimitationAutoMatchText,
            _ => null,
        } is { } limitation)
        {
            m_JoinLimitaionText.Text = limitation;
            m_JoinLimitationConfirmButton.Enabled = data.promise.joinLimitation == JoinLimitation.FRIEND;
        }
    }

    private void SetReward(PromiseRank rank)
    {
        // Adds up the bonus of the valid event items that the player owns. Each event item counts
        // once, however many copies she has: owning items worth 10 and 5 gives 15.
        var bonus = MasterDataManager.Instance.GetValidEventCoordinateItemList()
            .Where(item => m_PossessCoordinateItemList.Exists(owned => owned.coordinateItemId == item.coordinateItemId))
            .Sum(item => item.bonus);
        // An official promise shows no event bonus, whatever she owns.
        var hasBonus = bonus > 0 && rank != PromiseRank.OFFICIAL;
        _rewardIcon.Sprite = Chrome.Sticker(rank.Tier.RewardIcon);

        // The two labels share one box: the blank lines of each leave room for the other.
        m_ClearReward.Text = rank.Tier.Reward + (hasBonus ? "\n\n " : "");
        m_EventBonusText.Text = $"\nイベントコーデボーナス\nいいね +{bonus}% ";
        m_EventBonusText.Owner.SetActive(hasBonus);
    }

    /// <summary>
    /// Works in two steps. Before the wait it blanks the slots, so that the last promise's members
    /// do not stay on the card; after it, it fills them from the cache.
    /// </summary>
    private async Task SetParticipants(PromiseDataModel data)
    {
        foreach (var (index, slot) in m_ParticipantIconTexList.Index())
        {
            slot.SetIcon(m_BlankIcon);
            // With a maxEntry of 4, slots 0 to 3 show and the last two are hidden.
            slot.Owner.SetActive(index < data.maxEntry);
            SetParticipantMarker(isOfficial: false, isFriend: false, index);
        }

        // Official characters are left out of the request, because their icons come from the
        // promise's own data and not from the user cache.
        await PromiseUserDataCache.Instance.SetCacheUserCharacterDataModel(
            data.participants.Where(member => !member.IsOfficialChara).Select(member => member.userId));
        // During the wait the card may have been destroyed, closed or opened for another promise,
        // and the slots are then no longer this call's to fill.
        if (IsDestroyed || m_CurrentOpenPromiseId != data.Id)
            return;

        var members = SortParticipant(data).ToList();
        foreach (var (index, slot) in m_ParticipantIconTexList.Index())
        {
            // A visible slot without a member keeps its blank icon and reads as a free seat.
            if (index >= data.maxEntry || index >= members.Count)
                continue;
            if (members[index].OfficialCharaData is { } official)
            {
                slot.SetOfficialIcon(official.characterId);
                SetParticipantMarker(isOfficial: true, isFriend: false, index);
            }
            else if (members[index].userId is { Length: > 0 } userId)
            {
                // Not awaited, so one slow picture does not hold up the members after it.
                SetParticipantData(userId, index).Forget();
            }
        }
    }

    /// <summary>A player who is not in the cache keeps the blank icon and no mark.</summary>
    private async Task SetParticipantData(string userId, int index)
    {
        if (PromiseUserDataCache.Instance.GetUserData(userId) is not { } user)
            return;
        // Set before the picture is awaited, so that a friend's mark does not depend on how long
        // the picture takes.
        SetParticipantMarker(isOfficial: false, user.isFriend, index);
        await m_ParticipantIconTexList[index].SetIconFromPath(user.thumbnailImage);
    }

    /// <summary>
    /// If both flags were set, official would win in letter and colour. With neither, the mark is
    /// hidden and its letter cleared.
    /// </summary>
    private void SetParticipantMarker(bool isOfficial, bool isFriend, int index)
    {
        m_ParticipantMarkerBaseList[index].SetActive(isOfficial || isFriend);
        m_ParticipantMarkerTextList[index].Text = isOfficial ? "公" : isFriend ? "F" : "";
        m_ParticipantMarkerBaseList[index].Require<Image>().Sprite = Chrome.Round(isOfficial ? Theme.Premium : Theme.Positive);
    }
}
