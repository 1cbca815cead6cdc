/*
 * Builds the object tree of the home screen and fills the controller's fields on the way. Layout
 * lists the parts, and the helpers below it each make one kind of piece, such as a shortcut, a
 * badge, a balloon or a menu tile. The fields that the rest of the class declares as non-null get
 * their objects here, through Keep or an assignment inside the list, so they can be used only
 * after Layout has run. Badges, balloons and the main menu start hidden, and other methods of the
 * class switch them on.
 */
using Vellica.Game.Scenes.Home.Widgets;
using static Vellica.Game.UI.Tutorials.TutorialStep;

namespace Vellica.Game.Scenes.Home.Menu;

public sealed partial class HomeUIController
{
    /// <summary>
    /// Two steps of the Home tutorial point at this name: one talks about the sign and the next
    /// waits for a tap on it, which ends the tutorial.
    /// </summary>
    private const string PromiseSign = "PromiseShopSign";
    /// <summary>
    /// Used for the width of the main menu and again for its position, so the two change together.
    /// </summary>
    private const float MenuWidth = 1088;

    // The screen itself carries the flick detector, below every button and the plaza's own panel.
    [Template("ui/HomeUIController")]
    private static SceneObject Layout() => Ui.Screen<HomeUIController>(home =>
    [
        home._screenInput = Ui.Blocker(HomeUIScreenInput.EventPanelName).Owner.Add<HomeUIScreenInput>(),
        home.LikeTouches(),
        Ui.Group("Buttons", home.TopButtons(),
            TurnHint("TurnLeft", Icon.Back, Anchor.Left, 6).OnClick(home, static h => h.OnClickTurn(-1)),
            TurnHint("TurnRight", Icon.Next, Anchor.Right, -6).OnClick(home, static h => h.OnClickTurn(1)),
            Ui.Picture("GachaBanner", "home/gacha_banner").Sized(270, 120).At(Anchor.BottomLeft, 16, 12).Tappable()
                .OnClick(home, static h => h.OnClickGacha()).Keep(out home._GachaBanner),
            home.PromiseShortcut(),
            home.Mascot(),
            home.MainMenu()).Keep(out home._defaultUi),
        home._idolGaugeCtrl = IdolGaugeController.Layout(),
        Ui.Group("Dialogs",
            home._vipPassPanel = VipPassPanel.Layout(),
            home.PromiseResList = PromiseReserveList.Layout(),
            home._ItemInventoryDialog = ItemInventoryDialog.Layout(),
            home._autoMatchResultDialog = AutoMatchResultDialog.Layout(),
            home.infoListDialogController = InfoListDialogController.Layout(),
            home._PresentBoxUIController = PresentBoxUIController.Layout(home),
            home._presentBulkReceiveDialog = PresentBoxBulkReceiveDialog.Layout(home),
            home.RankingSelectDialogController = RankingSelectDialogController.Layout(),
            home.RankingDialogController = RankingDialogController.Layout()).Keep(out home.m_DialogParent),
        home._CharacterTalk = CharacterTalkController.Layout(),
        home._tutorialManager = TutorialManager.Layout(
            new("Home",
                Talk(DescriptionKey.Home1),
                Talk(DescriptionKey.Home2).On(PromiseSign),
                Tap(PromiseSign).Running(home, static h => h._tutorialManager.End())),
            new("AfterPromise", Talk(DescriptionKey.HomeAfterPromise)))
                .Ending(home, static (h, id) => h.OnTutorialEnd(id).Forget()),
    ]).Add<UIButtonInput>().Owner;

    // The plaza's multi-select: a touch area for each like marker, picked by a tap or by a sweep across them. No step of
    // the hub puts it up, and while it is down it takes none of the plaza's taps and swipes.
    private UiRect LikeTouches() => Ui.Row("FavoSwipe", 24,
            [.. Enumerable.Range(0, SceneHome.EvaluationForPlaza.Length).Select(area => (UiNode)Ui.Node($"FavoTouch{area}", new HitArea())
                .Sized(150, 150).Owner.Add<HomeUITouch>())])
        .CentredAt(Anchor.Centre, 0, 0).As<HomeUIFavoSwipe>()
        .Set(favo => (_favoSwipe = favo)._buttonObj.AddRange(favo.Owner.Children)).Hidden().Box;

    // The arrows at the sides turn the plaza a place, as a swipe would; a tap on them never reaches the buildings behind.
    private static Button TurnHint(string name, Icon arrow, Anchor side, float x) =>
        Ui.Icon(name, arrow, 44, Tone.Lavender).At(side, x, -56).Faded(0.85f).Tappable();

    /// <summary>
    /// The caption is attached to the button itself, so hiding the button takes the text with it.
    /// </summary>
    private static Button Shortcut(string name, string text, Icon icon) => Ui.IconButton(name, icon, Theme.Plain, 68)
        .With(Ui.Label("Text", text, Theme.OnPicture with { Size = 18 }).CentredAt(Anchor.Bottom, 0, -4));

    /// <summary>
    /// A badge starts hidden. Whoever builds one has to keep its object, as is done for the notice,
    /// promise and present marks, or nothing can switch it on.
    /// </summary>
    private static LineLayout Mark(string name, string text) =>
        Ui.Badge(name, text).CentredAt(Anchor.TopRight, -12, -6).Pulsing().Hidden();

    /// <summary>
    /// Wrapping is off, so the text stays on one line and the caller must pass a width that holds
    /// it: 256 for the promise balloon, 172 for the mascot's.
    /// </summary>
    private static Image Speech(string name, string text, float width) => Ui.Balloon(name, width, 48).Hidden()
        .With(Ui.Label("Text", text, Theme.Heading with { Size = 20, Wrap = false }).Fill(8, 0, 8, 0));

    /// <summary>
    /// The VIP button goes to OnClick_VipPass, which loads the passport list and opens the panel
    /// before it tries to raise IsVipTicket. The other three raise their flag at once through
    /// Decide.
    /// </summary>
    private LineLayout TopButtons() => Ui.Row("TopButtons", 18,
        Shortcut("Option", "せってい", Icon.Gear).OnClick(this, static h => h.OnClickOption()).Keep(out _optionButton),
        Shortcut("Info", "お知らせ", Icon.Bell).OnClick(this, static h => h.OnClickInfo()).Keep(out _infoButton)
            .With(Mark("NewInfo", "!").Keep(out _infoNewMarker)),
        Shortcut("VipTicket", "VIPパス", Icon.Crown).OnClick(this, static h => h.OnClick_VipPass()).Keep(out _VipTicket),
        Shortcut("Ranking", "イベント", Icon.Trophy).OnClick(this, static h => h.OnClickRankingButton())
            .Keep(out _eventRankingBUtton))
        .At(Anchor.TopLeft, Theme.Margin, -14);

    /// <summary>
    /// The balloon hangs on this button, so it is seen only while the button is, and SetMainMenuVis
    /// takes the button away when the menu opens.
    /// </summary>
    private Button PromiseShortcut() => Ui.Button("PromiseMenu", "プロミスリスト", Theme.Primary).Sized(270, 68).WithIcon(Icon.Calendar)
        .At(Anchor.BottomRight, -172, 22).OnClick(this, static h => h.OnClickPromiseListSC()).Keep(out _PromiseMenu)
        .With(Speech("PromiseWindow", "メンバーが そろったよ！", 256).At(Anchor.Top, -36, 64).Keep(out _PromiseWindow));

    /// <summary>
    /// A press only raises IsBearIcon, and the menu changes when ChangeMenuVis is called.
    /// SetTolloTalkWindow switches the balloon here together with the badge on the Present entry.
    /// </summary>
    private Button Mascot() => Ui.Picture("BearIcon", "home/bear").Sized(140, 140).At(Anchor.BottomRight, -20, 18).Tappable()
        .OnClick(this, static h => h.OnClickBearIcon()).Keep(out _bearIcon)
        .With(
            Ui.Label("Text", "メニュー", Theme.Lettering(Theme.Accent, 26)).CentredAt(Anchor.Bottom, 0, 12),
            Speech("TolloTalk", "プレゼントだよ！", 172).At(Anchor.Top, -2, 60).Keep(out _TolloTalk));

    /// <summary>
    /// The entries must stand in the order of the MainMenus values, because MainMenuButtonDisp
    /// finds a tile by its number: Profile is 1 and the first child, Present is 7 and the last. The
    /// box is placed by its centre, at 16 + 1088 / 2 = 560, which puts its left edge 16 from the
    /// side of the screen.
    /// </summary>
    private LineLayout MainMenu() => Ui.Row("MainMenu", 0, Ui.Row("MainMenuBase", 10,
            Entry(MainMenus.Profile, "プロフィール", Icon.Person, Tone.Sky),
            Entry(MainMenus.CharaEdit, "キャラメイク", Icon.Palette, Tone.Lavender),
            Entry(MainMenus.Coordinat, "コーデ", Icon.Dress, Tone.Mint),
            Entry(MainMenus.PromiseList, "プロミスリスト", Icon.Calendar, Tone.Pink).With(Mark("PromiseOK", "OK!").Keep(out _promiseOK)),
            Entry(MainMenus.FriendList, "トモダチ", Icon.Friend, Tone.Lavender),
            Entry(MainMenus.ItemList, "アイテム", Icon.Ticket, Tone.Sky),
            Entry(MainMenus.Present, "プレゼント", Icon.Gift, Tone.Mint).With(Mark("PresentMarker", "!").Keep(out _PresentMarker)))
        .Keep(out _MainMenuBase))
        .Padded(16).Wide(MenuWidth).Also(new Image { Sprite = Chrome.Card(Theme.Plain), RaycastTarget = true })
        .CentredAt(Anchor.BottomLeft, 16 + MenuWidth / 2, 97).Popping().Hidden().Keep(out _mainMenu);

    private Button Entry(MainMenus entry, string text, Icon icon, Tone tone)
    {
        // The lambda captures entry, so each tile reports its own value to the one shared handler.
        var button = Ui.Tile(entry.ToString(), text, icon, tone, 142).OnClick(this, h => h.OnClickMainMenu(entry));
        // This is the lit face. It lies under the Normal image and shows only when
        // MainMenuButtonDisp hides that image.
        button.Require<Image>().Sprite = Chrome.Tile(Theme.Premium);
        // As first sibling the usual face is child 0, where MainMenuButtonDisp and
        // MainMenuButtonReset look for it, and the tile's text and icon are drawn over it. Another
        // child put in front of it would be hidden in its place.
        Ui.Image("Normal", Chrome.Tile(tone)).Fill().In(button).Owner.SetAsFirstSibling();
        return button;
    }
}
