namespace Vellica.Game.Scenes.Promises;

/// <summary>The summary of one promise, as a row of a list.</summary>
public sealed class PromiseSimpleItem : Component
{
    public const float Width = 528;
    public const float Height = 104;

    private readonly Sprite m_NormalBg = Chrome.Card(Tone.Sky);
    private readonly Sprite m_SilverBg = Chrome.Card(Tone.Silver);
    private readonly Sprite m_GoldBg = Chrome.Card(Tone.Gold);
    private readonly Sprite m_OfficialBg = Chrome.Card(Tone.Pink);
    private readonly Sprite m_LiveSprite = PromiseGenre.LIVE.Sticker;
    private readonly Sprite m_SnaproundSprite = PromiseGenre.SNAPROUND.Sticker;
    private Image m_Bg = null!;
    private Image m_GenreIcon = null!;
    private Image _rewardIcon = null!;
    private RawImage _picture = null!;
    private UserIcon m_HostIcon = null!;
    private SceneObject m_MarkerBase = null!;
    private SceneObject m_OfficialLabel = null!;
    private SceneObject m_FriendLabel = null!;
    private SceneObject m_OwnLabel = null!;
    private Label m_RoomName = null!;
    private Label m_HostName = null!;
    private Label m_LimitTime = null!;
    private Label m_StageName = null!;
    private SceneObject m_SelFrame = null!;
    private SceneObject m_OfficialIcon = null!;
    private SceneObject m_LimitationFriendIcon = null!;
    private DateTime expiredTime;
    private float timeLeft;

    // The host of the promise shown: an icon load for another host is dropped.
    private string m_CurrentOwnerId = "";

    public Button Button { get; private set; } = null!;

    /// <summary>Seconds left; the row counts none down, so it is 0 from <see cref="Reset"/> on.</summary>
    public float TimeLeft => timeLeft;

    public static PromiseSimpleItem Layout() => Ui.Card("Summary", Width, Height).As<PromiseSimpleItem>(item =>
    [
        MemberMark.On(item.m_HostIcon = UserIcon.Layout("Host", 80),
                MemberMark.Layout("Official", "公", Theme.Premium).Keep(out item.m_OfficialLabel),
                MemberMark.Layout("Friend", "F", Theme.Positive).Keep(out item.m_FriendLabel),
                MemberMark.Layout("Own", "私", Theme.Primary).Keep(out item.m_OwnLabel))
            .At(Anchor.Left, 12).Set(host => item.m_MarkerBase = host.Owner.Require("Markers")),
        item.m_RoomName = Ui.Label("RoomName", Theme.StrongLeft with { Size = 25, Wrap = false })
            .Verbatim().Sized(320, 36).At(Anchor.TopLeft, 108, -6),
        item.m_GenreIcon = Ui.Image("Genre", 28, 28).At(Anchor.Left, 106, -3),
        item.m_StageName = Ui.Label("StageName", Theme.BodyLeft with { Size = 22, Wrap = false })
            .Sized(288, 30).At(Anchor.Left, 138, -3),
        item.m_HostName = Ui.Label("HostName", Theme.CaptionLeft with { Size = 20, Color = Theme.Ink, Wrap = false })
            .Verbatim().Sized(164, 28).At(Anchor.BottomLeft, 108, 6),
        item.m_LimitTime = Ui.Label("LimitTime", Theme.Number with { Size = 18, Bold = false })
            .Sized(152, 28).At(Anchor.BottomRight, -104, 6),
        Ui.Framed("Cover", item._picture = Ui.RawImage("Picture", 0, 0).Set(picture => picture.Fit = ImageFit.Cover), 80, 80)
            .At(Anchor.Right, -14),
        item._rewardIcon = Ui.Image("Reward", 40, 40).At(Anchor.TopRight, 2, 2),
        Ui.Badge("Official", "公式", Theme.Premium).Scaled(0.85f).At(Anchor.BottomRight, -104, 6).Keep(out item.m_OfficialIcon),
        Ui.Icon("FriendsOnly", Icon.Friend, 40, Theme.Positive).At(Anchor.BottomRight, 2, -2)
            .Keep(out item.m_LimitationFriendIcon),
        Ui.Image("Selected", Chrome.Frame).Fill(-4).Tinted(Theme.Primary.Deep).Hidden().Keep(out item.m_SelFrame),
    ]).Set(item => (item.m_Bg, item.Button) = (item.Require<Image>(), item.Tappable()));

    public void SetData(PromiseDataModel data)
    {
        var info = data.promise;
        SetSelFrameVis(false);
        m_CurrentOwnerId = info.ownerUserId;
        // An official promise can name her as its organiser too; it is then hers as much as one that she made.
        var (isOfficial, isOwnPromise) = (info.IsOfficialPromise, info.ownerUserId == LocalStorage.UserID);
        SetGenre(data);
        SetBGTexture(info.rank, isOfficial);
        _picture.Texture = data.LoadStagePicture();
        m_OfficialIcon.SetActive(isOfficial);
        m_LimitationFriendIcon.SetActive(info.joinLimitation == JoinLimitation.FRIEND && !isOwnPromise);
        m_RoomName.Text = info.title;
        expiredTime = data.ExpiresAt;
        m_LimitTime.Text = expiredTime.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture) + "まで";
        m_LimitTime.Owner.SetActive(!isOfficial);
        // The first member names the host whenever she is an official character; only an official promise shows her icon.
        SetOwnerName(info.ownerUserId, data.participants.FirstOrDefault()?.OfficialCharaData);
        SetIcon(info.ownerUserId, data.OfficialHost, isOwnPromise);
    }

    /// <summary>Empties the row, its date running out now.</summary>
    public void Reset()
    {
        m_GenreIcon.Sprite = null;
        m_RoomName.Text = m_HostName.Text = "";
        m_HostIcon.SetIcon(null);
        MarkerSet(false, false, false);
        timeLeft = 0;
        expiredTime = ServerTime.Now;
        m_LimitTime.Text = UtilString.GetTimeString(0);
    }

    public void SetSelFrameVis(bool isShown) => m_SelFrame.SetActive(isShown);

    /// <summary>A song or place that the master data does not know leaves the name empty.</summary>
    private void SetGenre(PromiseDataModel data)
    {
        m_GenreIcon.Sprite = data.IsLive ? m_LiveSprite : m_SnaproundSprite;
        m_StageName.Text = data.StageName;
    }

    private void SetBGTexture(PromiseRank rank, bool isOfficialPromise)
    {
        var tier = rank.Tier;
        m_Bg.Sprite = isOfficialPromise ? m_OfficialBg : tier switch
        {
            PromiseTier.Silver => m_SilverBg,
            PromiseTier.Gold => m_GoldBg,
            _ => m_NormalBg,
        };
        _rewardIcon.Sprite = isOfficialPromise ? null : Chrome.Sticker(tier.RewardIcon);
    }

    /// <summary>A host who is not in the cache has no name yet.</summary>
    private void SetOwnerName(string ownerUserId, OfficialCharacterDataModel? officialChara) =>
        m_HostName.Text = officialChara?.name ?? PromiseUserDataCache.Instance.GetUserData(ownerUserId)?.name ?? "";

    /// <summary>The player's own mark gives way to the official one.</summary>
    public void MarkerSet(bool isFriend, bool isOfficial, bool isOwn)
    {
        m_MarkerBase.SetActive(isFriend || isOfficial || isOwn);
        m_FriendLabel.SetActive(isFriend);
        m_OfficialLabel.SetActive(isOfficial);
        m_OwnLabel.SetActive(isOwn && !isOfficial);
    }

    protected override void OnDestroy() => m_CurrentOwnerId = "";

    /// <summary>A host who is not in the cache, or whose picture cannot be had, shows no icon and no mark.</summary>
    private void SetIcon(string ownerUserId, OfficialCharacterDataModel? officialChara, bool isOwnPromise)
    {
        m_HostIcon.SetIcon(null);
        MarkerSet(false, false, false);
        if (officialChara is not null)
        {
            m_HostIcon.SetOfficialIcon(officialChara.characterId);
            MarkerSet(false, true, false);
        }
        else if (PromiseUserDataCache.Instance.GetUserData(ownerUserId) is { } host)
        {
            MarkerSet(host.isFriend, false, isOwnPromise);
            m_HostIcon.SetIconFromPath(host.thumbnailImage, isWanted: () => m_CurrentOwnerId == ownerUserId).Forget();
        }
    }
}
