/*
 * Shows one finished promise as a card: what was done, whose promise it was and what it earned.
 * Layout builds the card and its sprites once; AutoMatchResultScroller then takes cards from its
 * list and has SetData fill each one for its index. SetData finds the owner in the master data for
 * an official character, else in PromiseUserDataCache, which the scroller fills before it loads
 * the list. Both ways end in ShowOwner and an icon.
 */
namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>One promise that was matched automatically, with its reward.</summary>
public sealed class AutoMatchResultItemBase : Component
{
    private Image m_GenreIcon = null!;
    /// <summary>
    /// Layout makes these sprites once for the card, so that SetData only has to switch between
    /// them.
    /// </summary>
    private Sprite m_LiveIconSprite = null!;
    private Sprite m_SnaproundIconSprite = null!;
    private Sprite m_EvaluationBannerSprite = null!;
    private Sprite m_DollarBannerSprite = null!;
    private Sprite m_PremiumBannerSprite = null!;
    private Sprite m_OfficialBannerSprite = null!;
    private UserIcon m_UserIcon = null!;
    private SceneObject m_FriendMarker = null!;
    private Label m_PromiseTitle = null!;
    private Label m_ContentText = null!;
    private Label m_CreateDay = null!;
    private Label m_OwnerName = null!;
    private Label m_GetDollar = null!;
    private Label m_GetEvaluation = null!;

    public static AutoMatchResultItemBase Layout() => Ui.Card("Result", 930, 88).As<AutoMatchResultItemBase>(card =>
    [
        card.m_GenreIcon = Ui.Image("Genre", 60, 60).At(Anchor.Left, 12),
        card.m_PromiseTitle = Line("Title", Theme.StrongLeft with { Size = 24 }, 84, 17, 350),
        card.m_ContentText = Line("Content", Theme.CaptionLeft, 84, -17, 350),
        card.m_UserIcon = UserIcon.Layout("Owner", 68).At(Anchor.Left, 444),
        Ui.Icon("Friend", Icon.Friend, 32, Tone.Mint).At(Anchor.Left, 490, -24).Keep(out card.m_FriendMarker),
        card.m_OwnerName = Line("OwnerName", Theme.StrongLeft with { Size = 22 }, 528, 17, 170),
        card.m_CreateDay = Line("Day", Theme.CaptionLeft with { Size = 20 }, 528, -17, 170),
        Ui.Icon("Coin", Icon.SilverCoin, 34).At(Anchor.Left, 706, 17),
        card.m_GetDollar = Line("Silver", Theme.StrongLeft with { Size = 22 }, 744, 17, 176),
        Ui.Icon("Heart", Icon.Heart, 34).At(Anchor.Left, 706, -17),
        card.m_GetEvaluation = Line("Likes", Theme.StrongLeft with { Size = 22 }, 744, -17, 176),
    ]).Set(card =>
    {
        (card.m_LiveIconSprite, card.m_SnaproundIconSprite) = (Chrome.Sticker(Icon.Microphone), Chrome.Sticker(Icon.Camera));
        (card.m_EvaluationBannerSprite, card.m_DollarBannerSprite) = (Chrome.Card(Tone.Pink), Chrome.Card(Tone.Sky));
        (card.m_PremiumBannerSprite, card.m_OfficialBannerSprite) = (Chrome.Card(Tone.Gold), Chrome.Card(Tone.Mint));
    });

    private Image m_Bg => Require<Image>();

    public void SetData(AutoMatchingResultDataModel result)
    {
        // A result with no song is a photo shoot, so its picture and text come from the shooting
        // place. A place or song that the master data lacks leaves the text empty.
        var (master, isShoot) = (MasterDataManager.Instance, string.IsNullOrEmpty(result.songId));
        m_GenreIcon.Sprite = isShoot ? m_SnaproundIconSprite : m_LiveIconSprite;
        m_ContentText.Text = isShoot
            ? master.GetShootingPlaceMaster(result.shootingPlaceId)?.name ?? ""
            : master.GetSongData(result.songId)?.name ?? "";
        m_CreateDay.Text = Dates.Written(result.createdAt);
        (m_GetDollar.Text, m_GetEvaluation.Text) = ($"{result.silverCount}銀ポム＄", $"{result.evaluationCount}いいね　");
        // An official character's promise ignores the rank and the user cache: it takes its title
        // from the character's name and is never marked as a friend's.
        if (master.GetOfficialCharacter(result.officialCharacterId) is { } official)
        {
            m_Bg.Sprite = m_OfficialBannerSprite;
            ShowOwner(official.name + "のプロミス", official.name, isFriend: false);
            m_UserIcon.SetOfficialIcon(official.characterId);
            return;
        }

        // An owner missing from the cache still gives a usable card: no name, no friend marker,
        // and a null path for the icon.
        var owner = PromiseUserDataCache.Instance.GetUserData(result.ownerUserId);
        m_Bg.Sprite = BannerOf(result.rank) ?? m_Bg.Sprite;
        ShowOwner(result.title, owner?.name ?? "", owner is { isFriend: true });
        m_UserIcon.SetIconFromPath(owner?.thumbnailImage, UserIcon.Blank).Forget();
    }

    // Another rank keeps the background that the card already has.
    private Sprite? BannerOf(PromiseRank rank) => rank switch
    {
        PromiseRank.AUTO_EVALUATION => m_EvaluationBannerSprite,
        PromiseRank.AUTO_SILVER_DOLLAR => m_DollarBannerSprite,
        PromiseRank.AUTO_PREMIUM => m_PremiumBannerSprite,
        _ => null,
    };

    /// <summary>
    /// Text is kept to one line because the columns are tight: 84 + 350 ends at 434, before the
    /// owner's icon at 444; 528 + 170 ends at 698, before the coin at 706; 744 + 176 ends at 920 on
    /// a card 930 wide.
    /// </summary>
    private static Label Line(string name, TextStyle style, float x, float y, float width) =>
        Ui.Label(name, style with { Wrap = false }).Verbatim().Sized(width, 32).At(Anchor.Left, x, y);

    private void ShowOwner(string title, string name, bool isFriend)
    {
        (m_PromiseTitle.Text, m_OwnerName.Text) = (title, name);
        m_FriendMarker.SetActive(isFriend);
    }
}
