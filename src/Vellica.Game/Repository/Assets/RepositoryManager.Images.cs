/*
 * Maps short picture names to files of the user interface and loads them as textures or sprites.
 * The getters hold no state: each joins a fixed folder, and at times a prefix, a suffix or a
 * padded number, to the caller's name and passes on what the load returns, null included. Where a
 * picture is offered both as Texture and as Sprite, the two getters spell out the same path
 * separately, so a moved folder must be changed in both. Several getters are only other names for
 * a neighbour and follow it.
 */
namespace Vellica.Game.Repository;

public sealed partial class RepositoryManager
{
    public Texture? GetTicketImg(string filename) => Load<Texture>("Hud/Tickets/" + filename);

    public Sprite? GetTicketSprite(string filename) => Load<Sprite>("Hud/Tickets/" + filename);

    public Texture? GetShopTabtImg(string filename) => Load<Texture>("Hud/ShopTabs/" + filename);

    public Sprite? GetShopTabSprite(string filename) => Load<Sprite>("Hud/ShopTabs/" + filename);

    /// <summary>
    /// The caller passes only what follows "SH_BG": "01" loads "HUD/ShopBg/SH_BG01".
    /// </summary>
    public Texture? GetShopBgImage(string filename) => Load<Texture>("HUD/ShopBg/SH_BG" + filename);

    /// <summary>
    /// The big banner getters also come here for their default picture, so a change of folder moves
    /// their fallback too.
    /// </summary>
    public Texture? GetGachaBannerTexture(string filename) => Load<Texture>("HUD/Gacha/" + filename);

    /// <summary>
    /// Reads the same folder name as GetItemIconTexture but yields a sprite; the login bonus icons
    /// for tickets and currencies come through here.
    /// </summary>
    public Sprite? GetGiftIconImage(string filename) => Load<Sprite>("HUD/PresentBox/" + filename);

    public Texture? GetItemIconTexture(string filename) => Load<Texture>("Hud/PresentBox/" + filename);

    /// <summary>
    /// This getter and the two login bonus getters below resolve to GetItemIconTexture, so login
    /// bonus backgrounds are looked for among the present box pictures.
    /// </summary>
    public Texture? GetItemIconTexture2D(string filename) => GetItemIconTexture(filename);

    public Texture? GetLoginBonusBgImage(string filename) => GetItemIconTexture(filename);

    public Texture? GetLoginBonusTexture2D(string filename) => GetItemIconTexture(filename);

    public Texture? GetHashTagImage(string filename) => Load<Texture>("Hud/Hashtag/" + filename);

    public Sprite? GetHashTagSprite(string filename) => Load<Sprite>("Hud/Hashtag/" + filename);

    public Sprite? GetBalloonImage(string filename) => Load<Sprite>("Hud/BalloonTalk/Stamp/" + filename);

    public Sprite? GetBalloonCategoryImage(string filename) => Load<Sprite>("Hud/BalloonTalk/Category/" + filename);

    public Sprite? GetFriendListSprite(string filename) => Load<Sprite>("Hud/FriendList/" + filename);

    public Texture? GetTalkCharacterImage(string filename) => Load<Texture>("HUD/talk_cg/" + filename);

    public Sprite? GetTutorialHelpImage(string filename) => Load<Sprite>("HUD/Help_dialog/" + filename);

    public Texture? GetLoadingImage(string filename) => Load<Texture>("hud/loading/" + filename);

    public Texture? GetLoadingImage2D(string filename) => GetLoadingImage(filename);

    public Texture? GetFadeImage2D(string filename) => Load<Texture>("hud/FadeImages/" + filename);

    public Texture? GetMovieTheaterThumbnail(string filename) => Load<Texture>("Hud/MovieTheater/" + filename);

    public Texture? GetPhotoStudioPoseThumbnail(string filename) => Load<Texture>("Hud/PhotoStudio/PoseThum/" + filename);

    /// <summary>
    /// ReadPhotoStudioBgImageAsync repeats this path; the two must stay equal to find the same
    /// background.
    /// </summary>
    public Texture? GetPhotoStudioBgImage(string filename) => Load<Texture>("Hud/PhotoStudio/BgImage/" + filename);

    /// <summary>A studio background read and decoded off the main thread; null when it cannot be read.</summary>
    public static Task<Texture?> ReadPhotoStudioBgImageAsync(string filename) => ReadAsync<Texture>("Hud/PhotoStudio/BgImage/" + filename);

    /// <summary>
    /// The thumbnail lies in a folder of its own, with no prefix on the name, so the background's
    /// name can serve for both.
    /// </summary>
    public Texture? GetPhotoStudioBgThumbnail(string filename) => Load<Texture>("Hud/PhotoStudio/BgThum/" + filename);

    public Texture? GetSnaproundThumbnail_Stage(string filename) => Load<Texture>("Hud/SnaproundThum/" + filename);

    /// <summary>
    /// The number is padded to three digits: 7 loads "Snapr_MT_007".
    /// </summary>
    public Sprite? GetSnaproundThumbnail_Motion(int mtNumber) => Load<Sprite>($"Hud/SnaproundThum/MT/Snapr_MT_{mtNumber:000}");

    /// <summary>
    /// The selected state stands before the number: serial 12 loads "Snapround_SpotPin_select_012"
    /// when selected and "Snapround_SpotPin_012" otherwise.
    /// </summary>
    public Sprite? GetSnaproundThumbnail_SpotPin(int serialNumber, bool bSelect) =>
        Load<Sprite>($"Hud/SnaproundThum/SpotPin/Snapround_SpotPin{(bSelect ? "_select" : "")}_{serialNumber:000}");

    public Sprite? GetGlossfeedUISprite(string filename) => Load<Sprite>("HUD/Glossfeed/" + filename);

    public Texture? GetAlbumDummyImage(string filename) => Load<Texture>("Hud/Album/Dummy/" + filename);

    public Texture? GetProfileBgImage(string filename) => Load<Texture>("Hud/Profile/" + filename);

    /// <summary>
    /// Takes the name without the prefix: "bg01" loads "t_bg01" from the thumbnail folder, while
    /// GetProfileBgImage loads "bg01" itself from the folder above.
    /// </summary>
    public Texture? GetProfileBgThumbnailImage(string filename) => Load<Texture>("Hud/Profile/thumbnail/t_" + filename);

    public Sprite? GetProfileBgThumbnailSprite(string filename) => Load<Sprite>("Hud/Profile/thumbnail/t_" + filename);

    /// <summary>
    /// The suffix is added here, so the caller passes the bare name: "a" loads "a_mask".
    /// </summary>
    public Texture? GetProfileSignatureMaskImage(string filename) => Load<Texture>($"Hud/Profile/mask/{filename}_mask");

    /// <summary>
    /// One fixed mask that does not vary by user, unlike the signature masks, which are chosen by
    /// name.
    /// </summary>
    public Texture? GetProfileUserIconMask() => Load<Texture>("hud/Profile/user_icon_mask");

    public Texture? GetSongTitleImage(string filename) => Load<Texture>("hud/ingame/soundtitle/" + filename);

    /// <summary>
    /// The shop shows the same title pictures as the live, so replacing one changes both.
    /// </summary>
    public Texture? GetShopSongTitleImage(string filename) => GetSongTitleImage(filename);

    public Texture? GetLiveIntroduceCutInTexture(string filename) => Load<Texture>("hud/ingame/introduce/cutin/" + filename);

    public Texture? GetMemberIntroduceBgImage(string filename) => Load<Texture>("hud/ingame/introduce/bg/" + filename);

    public Texture? GetRunwayBgImage(string filename) => Load<Texture>("hud/ingame/runway/runwaybg/" + filename);
}
