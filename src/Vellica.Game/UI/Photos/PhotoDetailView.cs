/*
 * Holds the state of the open photo and decides which buttons show and which can be pressed. Init
 * comes first and sets up the mode, then SetOwnGlossaMode if the mode is Glossa, then Open for
 * each photo, and SetUserInfoButton after Open where the poster is to be shown. A button's object
 * being active says whether it belongs to the mode, while Enabled and Interactable say whether it
 * works for this photo. The click handlers in the other half of the class read the same fields and
 * use SetAllButtonEnabled to lock the view while they work.
 */
namespace Vellica.Game.UI.Photos;

/// <summary>
/// One photo at full size, with the buttons that fit where it is shown. It tells its scene what the player has done.
/// </summary>
public sealed partial class PhotoDetailView : BaseBehaviour
{
    private const string ShareText = "「ブリスベイルヴェリカ」のグロスフィードに投稿したフォト画像だよ！ #vellica #ゾルフェ";

    private DisplayMode m_DisplayMode;
    private Vector2 m_MaxPhotoRectSize;
    private string m_PhotoId = "";
    private int m_GoodCount;
    private int m_EvaluationAddCount = 1;
    /// <summary>
    /// Remembers whether this photo may be liked, so that unlocking all the buttons does not bring
    /// back a like that was ruled out.
    /// </summary>
    private bool m_GoodButtonDefaultEnabled;
    /// <summary>
    /// True only in Glossa mode, after SetOwnGlossaMode(true); in the other modes it stays false,
    /// even for a photo of her own.
    /// </summary>
    private bool m_IsOwnGlossa;

    public enum DisplayMode { None = 0, FriendBoard = 1, Glossa = 2, Album = 3 }

    public void Init(DisplayMode displayMode)
    {
        (m_DisplayMode, m_IsOwnGlossa, m_GoodButtonDefaultEnabled) = (displayMode, false, true);
        Off();
        // Taken before any photo has resized the frame. Without Init the limit would be zero, and
        // after an Open it would be the last photo's fitted size.
        m_MaxPhotoRectSize = _frame.Size;
        // A step the server does not give is 1; one that is not a number adds nothing.
        m_EvaluationAddCount = EnviromentDataModleList.instance.data.ContainsKey("EVALUATION_PHOTO_ADD_COUNT")
            ? EnviromentDataModleList.instance.GetInt("EVALUATION_PHOTO_ADD_COUNT", 0)
            : 1;

        // The feed sets its buttons when it knows whose photos it shows.
        switch (displayMode)
        {
            // The album has no likes and nothing to report, so only upload and delete are offered.
            case DisplayMode.Album:
                m_UploadButton.Owner.SetActive(true);
                m_GoodArea.SetActive(false);
                SwitchBetweenReportAndDelete(isOwn: true);
                break;
            case DisplayMode.Glossa:
                break;
            case DisplayMode.FriendBoard:
                m_UserInfoButton.Owner.SetActive(true);
                SwitchBetweenReportAndDelete(isOwn: false);
                break;
            default:
                Log.Error("PhotoDetailViewの表示モードを指定してください。");
                break;
        }
    }

    /// <summary>
    /// Has to follow Init, which clears the flag, and come before Open, which reads it for the like
    /// button and the report notice.
    /// </summary>
    public void SetOwnGlossaMode(bool isOwn)
    {
        if (m_DisplayMode != DisplayMode.Glossa)
            return;
        m_IsOwnGlossa = isOwn;
        m_PhotoChangeButton.Owner.SetActive(isOwn);
        m_NativeShare.Owner.SetActive(isOwn);
        SwitchBetweenReportAndDelete(isOwn);
        m_GoodButton.Enabled = m_GoodButtonDefaultEnabled = !isOwn;
    }

    public async Task Open(
        string photoFilename, string photoId, int goodCount, bool isEvaluatedByMe, bool isReportedByMe, string userId)
    {
        var photo = await Sys.Repository.GetSpriteFromCloudFront(photoFilename);
        // The view may have been destroyed during the download, and its parts must not be touched
        // then.
        if (!IsDestroyed)
            Open(photo, photoId, goodCount, isEvaluatedByMe, isReportedByMe, userId);
    }

    public void Open(Sprite? photoSprite, string photoId, int goodCount, bool isEvaluatedByMe, bool isReported, string userId)
    {
        SetPhoto(photoSprite);
        m_PhotoId = photoId;
        SetGoodCount(goodCount);
        m_NativeShare.SetClickAction(() => m_NativeShare.Share(photoSprite?.Texture, ShareText, ShareText));

        var isOwn = m_IsOwnGlossa;
        if (m_DisplayMode == DisplayMode.FriendBoard)
        {
            // The board mixes photos of many players, so ownership is decided per photo by user
            // id, and her own gets no report button.
            isOwn = userId == LocalStorage.UserID;
            m_ReportButton.Owner.SetActive(!isOwn);
        }

        // SendLike turns this off and leaves it off after a refusal, so each photo starts afresh.
        // The order below matters: SetReported can only take the like away, so it follows
        // SetGoodButtonState; the unreadable notice needs the m_Photo.Enabled it sets; and the
        // unlocking comes last, to respect both.
        m_GoodButton.Interactable = true;
        SetGoodButtonState(isOwn, isEvaluatedByMe);
        SetReported(isReported);
        _unreadable.SetActive(photoSprite is null && m_Photo.Enabled);
        // Hides the last poster's card until SetUserInfoButton has loaded the icon for this photo.
        m_UserInfoButton.Owner.SetActive(false);
        SetAllButtonEnabled(true);
        On();
    }

    /// <summary>The button appears once its icon is there, unless the player has gone on to another photo.</summary>
    public async Task SetUserInfoButton(string? iconFileName, string userName, int idolRank, string photoId, Action? onClick)
    {
        m_UserIcon.SetIcon(null);
        m_UserName.Text = userName;
        m_IdolRankRibbon.SetRank(idolRank);
        // Adding to a null onClick still gives a working action. The caller's part runs first,
        // then the view is locked until something enables the buttons again.
        m_UserInfoButton.Setup(onClick + (() => SetAllButtonEnabled(false)));
        await m_UserIcon.SetIconFromPath(iconFileName);
        if (!IsDestroyed && photoId == m_PhotoId)
            m_UserInfoButton.Owner.SetActive(true);
    }

    public void SetAllButtonEnabled(bool enabled)
    {
        m_BackButton.Enabled = m_PhotoChangeButton.Enabled = m_UploadButton.Enabled = enabled;
        m_UserInfoButton.Enabled = m_DeleteButton.Enabled = enabled;
        m_GoodButton.Enabled = enabled && m_GoodButtonDefaultEnabled;
        // A reported photo's button has lost its Interactable, and its Enabled stays true even
        // while the others are locked.
        m_ReportButton.Enabled = enabled || !m_ReportButton.Interactable;
    }

    private void SwitchBetweenReportAndDelete(bool isOwn)
    {
        m_DeleteButton.Owner.SetActive(isOwn);
        m_ReportButton.Owner.SetActive(!isOwn);
    }

    private void SetPhoto(Sprite? sprite)
    {
        m_Photo.Sprite = sprite;
        // With no picture the frame keeps its last size; a side of zero would make the division
        // below meaningless.
        if (sprite is null || sprite.Size.X * sprite.Size.Y == 0)
            return;

        // The sprite's own rectangle, which may be a part of its texture.
        var size = sprite.Size;
        // The smaller ratio makes both sides fit, and small pictures are enlarged too. In 912 by
        // 560, a 1920 by 1080 photo gets min(0.475, 0.519) and becomes 912 by 513.
        _frame.Size = size * MathF.Min(m_MaxPhotoRectSize.X / size.X, m_MaxPhotoRectSize.Y / size.Y);
    }

    private void SetGoodCount(int count) => m_GoodCountText.Text = $"{m_GoodCount = count}";

    private void SetGoodButtonState(bool isOwn, bool isEvaluatedByMe)
    {
        var isLikeable = m_GoodButton.Enabled = m_GoodButtonDefaultEnabled = !isOwn && !isEvaluatedByMe;
        m_GoodButton.Require<Image>().Sprite = isLikeable ? m_GoodOffIcon : m_GoodOnIcon;
    }

    /// <summary>She still sees a reported photo of her own, under a notice; another player's is not shown at all.</summary>
    private void SetReported(bool isReported)
    {
        m_HideByOperation.SetActive(isReported && m_IsOwnGlossa);
        m_NativeShareButton.Interactable = m_ReportButton.Interactable = !isReported;
        m_ReportText.Alpha = isReported ? 0.5f : 1;
        m_Photo.Enabled = !isReported || m_IsOwnGlossa;
        m_ReportImage.SetActive(!m_Photo.Enabled);
        // Clearing the default as well keeps SetAllButtonEnabled(true) from reviving the like.
        if (isReported)
            m_GoodButton.Enabled = m_GoodButtonDefaultEnabled = false;
    }
}
