/*
 * Builds the node tree of the profile's main view and stores the widgets that the view's other
 * methods fill later. Layout takes the screen first and then builds the cards, whose taps are
 * bound to that screen's handlers. Cards made through Editable also enter a shared list, which
 * SetEditable walks to show or hide their edit marks. No profile data is read here; Render writes
 * it into the stored widgets.
 */
namespace Vellica.Game.Scenes.Profile;

public sealed partial class MainView
{
    /// <summary>
    /// The columns add up to the group's width of 1216 with a gap of 24 on either side of the
    /// middle: 328 + 24 + 512 + 24 + 328.
    /// </summary>
    private const float MiddleWidth = 512;
    private const float SideWidth = 328;

    /// <summary>
    /// Filled by Editable while the cards are built, so it is complete only once Layout has built
    /// them.
    /// </summary>
    private readonly List<Button> _ownButtons = [];

    /// <summary>The cards that only their owner may tap.</summary>
    public IReadOnlyList<Button> OwnButtons => _ownButtons;

    private ProfileUIController _screen = null!;
    private RawImage _icon = null!;
    private IdolRankRibbon _rank = null!;
    private Label _nickname = null!;
    private Label _likes = null!;
    private Label _birthday = null!;
    private Label _question = null!;
    private TextScrollCtrl _catchphrase = null!;
    private Label _introduction = null!;
    private SceneObject _noCatchphrase = null!;
    private SceneObject _noIntroduction = null!;
    private RawImage _signature = null!;
    private RawImage _signatureMask = null!;
    private SceneObject _noSignature = null!;
    private RawImage _favoriteItem = null!;
    private RawImage _favoriteBrand = null!;
    private SceneObject _noFavorite = null!;
    private RawImage _qrCode = null!;

    public static MainView Layout(ProfileUIController screen) => Ui.Group("MainView", 1216, 584).As<MainView>(view =>
    {
        // Must come before the cards: they read handlers such as _screen.OnCharaIcon while they
        // are being built, and the field would still be null.
        view._screen = screen;
        return
        [
            view.IdolCard().At(Anchor.Left),
            view.CatchphraseCard().At(Anchor.Top),
            view.IntroductionCard().At(Anchor.Top, 0, -128),
            view.SignatureCard().At(Anchor.Bottom),
            view.FavoriteCard().At(Anchor.TopRight),
            view.QrCard().At(Anchor.BottomRight),
        ];
    });

    /// <summary>
    /// Starts at 60 to clear the mark, which is 36 wide and covers 16 to 52.
    /// </summary>
    private static Label Caption(string text, float width) =>
        Ui.Label("Caption", text, Theme.Heading with { Size = 22, Align = Anchor.Left })
            .Sized(width, 32).At(Anchor.TopLeft, 60, -12);

    private static Image Mark(Icon icon) => Ui.Icon("Mark", icon, 36).At(Anchor.TopLeft, 16, -10);

    /// <summary>
    /// Render shows or hides this note by whether the text is empty, so each card that uses it
    /// keeps its scene object.
    /// </summary>
    private static Label Unwritten() => Ui.Label("Unwritten", "まだ かいていないよ", Theme.Caption).At(Anchor.Centre, 0, -18);

    /// <summary>
    /// Makes the widget tappable through the screen's Asking and adds it to the owner's buttons.
    /// With a null mark, as for the likes, no EditMark is made, and SetEditable then passes over
    /// that button.
    /// </summary>
    private Button Editable(Component widget, Action tap, Icon? mark = Icon.Edit, float inset = 0)
    {
        if (mark is { } sign)
        {
            // With no inset the badge stands 8 units outside the corner; the icon's inset of 24
            // gives 8 - 24 = -16, which brings it inside.
            widget.With(Ui.Image("EditMark", Chrome.Round(Theme.Secondary)).Sized(44, 44)
                .At(Anchor.TopRight, 8 - inset, 8 - inset)
                .With(Ui.Sign("Sign", sign, 26, Color.White)));
        }

        return ProfileUIController.Asking(widget.Tappable(), tap).Set(button => button.GreysOut = false).Set(_ownButtons.Add);
    }

    /// <summary>
    /// The heights are placed by hand from the top: the picture takes 28 to 292, the name 324 to
    /// 396, the likes 412 to 480 and the birthday 492 to 560 of the card's 584. A taller entry
    /// means moving those below it.
    /// </summary>
    private Image IdolCard() => Ui.Card("Idol", SideWidth, 584, Theme.Primary).With(
        Editable(Ui.Group("CharaIcon", 264, 264,
                Ui.Portrait("Portrait", _icon = Ui.RawImage("Picture", 264, 264), 264, Theme.Plain)),
            _screen.OnCharaIcon, Icon.Camera, inset: 24).At(Anchor.Top, 0, -28),
        _rank = IdolRankRibbon.Layout("Rank", 104).At(Anchor.TopLeft, 8, -204),
        Editable(Ui.Card("Nickname", 280, 72).With(_nickname = Ui.Label("Name", Theme.Heading).Verbatim().Fill(16, 4, 16, 4)),
            _screen.OnCharaName).At(Anchor.Top, 0, -324),
        Editable(Fact("Likes", Icon.Heart, "いいね", _likes = Ui.Label("Count", Theme.Number)), _screen.OnFavriteNum, mark: null)
            .At(Anchor.Top, 0, -412),
        Editable(Fact("Birthday", Icon.Gift, "たんじょうび", _birthday = Ui.Label("Date", Theme.Number)), _screen.OnBirthday)
            .At(Anchor.Top, 0, -492));

    /// <summary>
    /// Caption and value both start at 68, clear of the icon, which covers 12 to 60.
    /// </summary>
    private static Image Fact(string name, Icon icon, string caption, Label value) => Ui.Card(name, 280, 68).With(
        Ui.Icon("Mark", icon, 48).At(Anchor.Left, 12),
        Ui.Label("Caption", caption, Theme.CaptionLeft with { Size = 18 }).Sized(140, 24).At(Anchor.TopLeft, 68, -5),
        value.Fill(68, 26, 28, 4));

    /// <summary>
    /// The caption starts empty because SetEditable words it, as a question to the owner or as a
    /// plain heading for others.
    /// </summary>
    private Button CatchphraseCard() => Editable(Ui.Card("Catchphrase", MiddleWidth, 112).With(
        Mark(Icon.Sparkle),
        _question = Caption("", 400),
        Unwritten().Keep(out _noCatchphrase),
        _catchphrase = TextScrollCtrl.Layout("Answer", MiddleWidth - 48, 48, Theme.Strong).At(Anchor.Bottom, 0, 12)),
        _screen.OnEditQuery);

    private Button IntroductionCard() => Editable(Ui.Card("Introduction", MiddleWidth, 120).With(
        Mark(Icon.Talk),
        Caption("じこしょうかい", 400),
        Unwritten().Keep(out _noIntroduction),
        _introduction = Ui.Label("Text", Theme.Body).Verbatim().Fill(24, 44, 24, 8)),
        _screen.OnIntroduction);

    /// <summary>
    /// The strokes are a child of the frame's picture and have its size, 471 by 304, so the two
    /// stay aligned when the card moves.
    /// </summary>
    private Button SignatureCard() => Editable(Ui.Card("Signature", MiddleWidth, 320).With(
        _signatureMask = Ui.RawImage("Frame", 471, 304).With(_signature = Ui.RawImage("Strokes", 471, 304)),
        Ui.EmptyNote("サインは まだ ないよ", Icon.Edit).Keep(out _noSignature)),
        _screen.OnEditSign);

    /// <summary>
    /// The piece starts as a square of 226; LikeCoordRemake later sets its width from the picture's
    /// shape and keeps that height.
    /// </summary>
    private Button FavoriteCard() => Editable(Ui.Card("Favorite", SideWidth, 352).With(
        Ui.Group("Halo", 296, 288, Ui.Rays(300).Faded(0.5f)).Masked(24).At(Anchor.Centre, 0, -16),
        Mark(Icon.Dress),
        Caption("おきにいりコーデ", 240),
        _favoriteItem = Ui.RawImage("Item", LikeCoord_Tex_Size, LikeCoord_Tex_Size).At(Anchor.Centre, 0, -8),
        _favoriteBrand = Ui.RawImage("Brand", 128, 72).Set(brand => brand.Fit = ImageFit.Contain).At(Anchor.BottomRight, -12, 12),
        Ui.EmptyNote("まだ えらんでいないよ", Icon.Dress).At(Anchor.Centre, 0, -16).Keep(out _noFavorite)),
        _screen.OnLikeCoord);

    /// <summary>
    /// Made without Editable, so it has no edit mark, stays out of OwnButtons, and its tap goes
    /// straight to the screen instead of through Asking.
    /// </summary>
    private Button QrCard() => Ui.Card("QrCard", SideWidth, 216).With(
        Mark(Icon.QrCode),
        Caption("トモダチコード", 240),
        _qrCode = Ui.RawImage("QrCode", 156, 156).At(Anchor.Bottom, 0, 12))
        .Tappable().Cmn(SE.PANEL_01).OnClick(_screen, static screen => screen.OnClickQRCode());
}
