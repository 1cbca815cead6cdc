namespace Vellica.Game.Scenes.Promises;

/// <summary>The summary of one promise, as a row of a list.</summary>
public sealed class PromiseSimpleItem : Component
{
    public const float Width = 528;
    public const float Height = 104;

    private Image m_Bg = null!;
    private Image m_GenreIcon = null!;
    private Image _rewardIcon = null!;
    private RawImage _picture = null!;
    private MemberIcon m_HostIcon = null!;
    private Label m_RoomName = null!;
    private Label m_HostName = null!;
    private Label m_LimitTime = null!;
    private Label m_StageName = null!;
    private SceneObject m_SelFrame = null!;
    private SceneObject m_OfficialIcon = null!;
    private SceneObject m_LimitationFriendIcon = null!;

    public Button Button { get; private set; } = null!;

    public static PromiseSimpleItem Layout() => Ui.Card("Summary", Width, Height).As<PromiseSimpleItem>(item =>
    [
        item.m_HostIcon = MemberIcon.Layout("Host", 80).At(Anchor.Left, 12),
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
        SetBGTexture(info.rank, info.IsOfficialPromise);
        (m_GenreIcon.Sprite, m_StageName.Text) = (info.promiseGenre.Sticker, data.StageName);
        _picture.Texture = data.LoadStagePicture();
        m_OfficialIcon.SetActive(info.IsOfficialPromise);
        m_LimitationFriendIcon.SetActive(info.joinLimitation == JoinLimitation.FRIEND && !data.IsHostedByPlayer);
        (m_RoomName.Text, m_HostName.Text) = (info.title, data.HostName);
        m_LimitTime.Text = data.ExpiresAt.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture) + "まで";
        m_LimitTime.Owner.SetActive(!info.IsOfficialPromise);
        SetIcon(data);
    }

    public void SetSelFrameVis(bool isShown) => m_SelFrame.SetActive(isShown);

    private void SetBGTexture(PromiseRank rank, bool isOfficialPromise)
    {
        m_Bg.Sprite = Chrome.Card(rank.Tier switch
        {
            _ when isOfficialPromise => Tone.Pink,
            PromiseTier.Silver => Tone.Silver,
            PromiseTier.Gold => Tone.Gold,
            _ => Tone.Sky,
        });
        _rewardIcon.Sprite = isOfficialPromise ? null : Chrome.Sticker(rank.Tier.RewardIcon);
    }

    private void SetIcon(PromiseDataModel data)
    {
        if (data.OfficialHost is { } official)
            m_HostIcon.ShowOfficial(official);
        else
            m_HostIcon.ShowUser(data.promise.ownerUserId);

        if (data.IsHostedByPlayer)
            m_HostIcon.MarkAsOwn();
    }
}
