/*
 * Builds the feed's view tree and holds the looks that the controller switches between. Layout
 * stores each part that changes later in a field, so the fields set to null! are usable only once
 * it has run. Init then picks the card, icon, inks and menu for her own feed or another player's,
 * SetItems clones the photo cell into the grid, and SetFriendReqState applies one of the
 * FriendLook values to the friend button.
 */
namespace Vellica.Game.Scenes.Photos.Feed;

public sealed partial class GlossfeedUIController
{
    private readonly Sprite _MyGlossaInfoBG = Chrome.Card(Tone.Pink);
    private readonly Sprite _OtherGlossaInfoBG = Chrome.Card(Tone.Sky);
    private readonly Sprite _FriendNumIconMySelf = Chrome.Sticker(Icon.Friend, 58);
    private readonly Sprite _FriendNumIconOther = Chrome.Sticker(Icon.Person, 58);
    /// <summary>
    /// Shown when a player has no thumbnail path, and also handed to the cut-in's two icons.
    /// </summary>
    private readonly Sprite BlankUserIcon = UserIcon.Blank;

    // The lettering's ink on each card: her own pink one, or another player's sky-blue one.
    private readonly Color _MyGlossaFontMaterial = Tone.Pink.Ink;
    /// <summary>
    /// Another player's card takes two inks, this one for the like and friend counts and the next
    /// for the name; her own card uses a single ink for all three.
    /// </summary>
    private readonly Color _OtherGlossaCountFontMaterial = Theme.Ink;
    private readonly Color _OtherGlossaNameFontMaterial = Tone.Sky.Ink;
    private readonly FriendLook _NoRelationSprite = new("トモダチになる", Theme.Primary);
    private readonly FriendLook _FriendSprite = new("トモダチ", Theme.Positive);
    private readonly FriendLook _FriendRequestSprite = new("しんせいちゅう", Theme.Secondary);
    private readonly FriendLook _FriendReceivingSprite = new("しょうにんする", Theme.Premium);
    /// <summary>
    /// Serves both limits, ME_LIMITED and TARGET_LIMITED.
    /// </summary>
    private readonly FriendLook _FriendLimitedSprite = new("トモダチまんいん", Tone.Silver);

    private Image _UserInfoBGImage = null!;
    private Image _FriendNumIcon = null!;
    /// <summary>
    /// Order matters: Init shows index 0 on her own feed and index 1 on another player's, and hides
    /// the other.
    /// </summary>
    private SceneObject[] _TopMenuGuidBtn = null!;
    private Image _TopMenuFriendButtonImage = null!;
    private GridLayout _ListGridLayout = null!;
    /// <summary>
    /// The pattern for every cell. It stays in a hidden group, and SetItems clones it under
    /// _PhotoBaseParent, the grid's own object, where the copies are laid out.
    /// </summary>
    private PhotoListItem PhotoBaseObj = null!;
    private UserIcon CharaIcon = null!;
    private IdolRankRibbon RankRibbon = null!;
    private Label ShowName = null!;
    private Label _GoodLabel = null!;
    private Label _FriendLabel = null!;
    private Button _friendButton = null!;
    private SceneObject _PhotoBaseParent = null!;
    private ActivityView _activityView = null!;
    private HashTagView _hashTagView = null!;
    private PhotoDetailView m_PhotoDetailView = null!;
    private SceneObject _dialog = null!;

    /// <summary>
    /// SceneGlossfeed opens the view by this same key, so the two strings must change together.
    /// </summary>
    [Template("ui/GlossfeedUIController")]
    private static SceneObject Layout() => Ui.Screen<GlossfeedUIController>(ui =>
    {
        // Square cells take a square photo of the studio whole, and a wide one of a live with all of its height.
        ui._ListGridLayout = Ui.Grid("Grid", 4, 200, 200);
        ui.PhotoBaseObj = PhotoListItem.Layout(ui._ListGridLayout.CellSize.X, ui._ListGridLayout.CellSize.Y);
        // SetItems and ShowSlot look this child up by the name "Free" in each clone. The icon
        // given here is replaced there by a plus on her own feed or a photo on another's.
        ui.PhotoBaseObj.With(Ui.Sign("Free", Icon.Plus, 56, Theme.Accent.Light));
        var friends = Ui.Counter("Friends", Icon.Friend, ui._FriendLabel = Ui.Label("Count"), 240);
        // Taken out by name because Init swaps the sprite; the counter is built ahead of the tree
        // for this.
        ui._FriendNumIcon = friends.Owner.Require("Icon").Get<Image>()!;
        ui._friendButton = Ui.Button("Friend", "トモダチになる").Wide(280).Cmn(SE.OK).OnClick(ui, static u => u.OnClickOpenFriend());
        ui._TopMenuFriendButtonImage = ui._friendButton.Image;
        // The two own-menu handlers are debounced here, not inside themselves, because the
        // activity and hashtag views also receive them as callbacks. OnClickOpenFriend does its
        // own debouncing, so the friend button passes it straight.
        ui._TopMenuGuidBtn =
        [
            PageMenu.Row("OwnMenu",
                PageMenu.HashTags().Cmn(SE.OK).OnClick(ui, static u => Debounce(u.OnClickHashTag)),
                PageMenu.Activity().Cmn(SE.OK).OnClick(ui, static u => Debounce(u.OnClickActivity))).Owner,
            Ui.Group("OtherMenu", 280, 72, ui._friendButton).At(Anchor.TopRight, -24, -16).Owner,
        ];
        return
        [
        Ui.Backdrop(Icon.Photo),
        ui._UserInfoBGImage = Ui.Card("UserInfo", 304, 580).At(Anchor.Centre, -464, -44).With(
            ui.CharaIcon = UserIcon.Layout("Icon", 192).At(Anchor.Top, 0, -28),
            ui.RankRibbon = IdolRankRibbon.Layout("Rank", 88).At(Anchor.Top, 92, -144),
            ui.ShowName = Ui.Label("Name", Theme.Heading).Verbatim().Sized(272, 48).At(Anchor.Top, 0, -236),
            Ui.Counter("Likes", Icon.Heart, ui._GoodLabel = Ui.Label("Count"), 240).At(Anchor.Top, 0, -304),
            friends.At(Anchor.Top, 0, -376),
            Ui.Button("Profile", "プロフィール", Theme.Accent).At(Anchor.Bottom, 0, 36).Cmn(SE.OK).OnClick(ui, static u => u.OnClickProfile())),
        Ui.Scroll("Photos", 900, 588, ui._ListGridLayout.Keep(out ui._PhotoBaseParent)).At(Anchor.Centre, 164, -44),
        Ui.Group("PhotoBase", ui.PhotoBaseObj).Hidden(),
        Ui.Header("グロスフィード", Ui.Back().Cmn(SE.BACK).OnClick(ui, static u => u.OnClickSceneBack()), Icon.Photo),
        ui._TopMenuGuidBtn[0],
        ui._TopMenuGuidBtn[1],
        ui._activityView = ActivityView.Layout(),
        ui._hashTagView = HashTagView.Layout(),
        ui.m_PhotoDetailView = PhotoDetailView.Layout(),
        Ui.Dialog("FeedDialog", "", 560, 320, Ui.Close().Cmn(SE.BACK).OnClick(ui, static u => u.OnClickDialogClose()))
            .Hidden().Keep(out ui._dialog),
        ui.m_ApproveUIController = ApproveLayout(ui),
        ];
    });

    /// <summary>How the friend button shows one relation: its pill and its caption.</summary>
    private sealed record FriendLook(string Text, Tone Tone)
    {
        /// <summary>
        /// Drawn once when the look is created, so a change of relation only swaps sprites. A copy
        /// made using "with" and a new Tone would keep the old pill.
        /// </summary>
        public Sprite Sprite { get; } = Chrome.Pill(Tone);
    }
}
