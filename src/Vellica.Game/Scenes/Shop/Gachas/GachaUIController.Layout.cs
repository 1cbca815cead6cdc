/*
 * Builds the page's object tree and, on the way, fills the fields through which the rest of the
 * controller works. Layout makes two branches: the machine, with its banners, arrows, links and
 * course buttons, and a group of popups on the overlay canvas. The machine starts hidden and is
 * switched by Open and Close, while the popups come and go on their own. Buttons are wired here to
 * handlers of this class, which act on the panels or push a GachaProcMode to the registered
 * callback. The fields are null until Layout has run, so it has to precede MakeGachaUI and Open.
 */
namespace Vellica.Game.Scenes.Shop.Gachas;

public sealed partial class GachaUIController
{
    private SceneObject m_UIBase = null!;
    /// <summary>
    /// Switched on when a draw is confirmed and off again by CloseBlock, so a path that ends a draw
    /// without closing the results has to call that itself.
    /// </summary>
    private SceneObject m_BlockObject = null!;
    /// <summary>
    /// Hidden until SkipButtonSetActive shows it, a method that MakeGachaUI hands to the direction
    /// controller. A press only pushes DIRECTIONSKIP and leaves the button as it is.
    /// </summary>
    private SceneObject m_SkipButton = null!;
    /// <summary>
    /// Both arrows go away while the banners move and return in OnSnapEnd, but only if the lineup
    /// has more than one gacha.
    /// </summary>
    private Button m_PrevGachaButton = null!;
    private Button m_NextGachaButton = null!;
    private GachaUIBigScroller m_GachaUIBigScroller = null!;
    private GachaUIActiveBallController m_ActiveBallController = null!;
    private GachaUIGachaButtonController m_GachaButtonController = null!;
    private GachaMovieController m_GachaMovieController = null!;
    private GachaDirectionController m_GachaDirectionController = null!;
    private GachaUIGachaResultPopUp m_GachaResultPopUp = null!;
    private GachaUIResultItemInfoPopup m_ResultItemInfoPopup = null!;
    private PointChangePopup m_PointChangePopup = null!;
    private MileageAchievementPopUp m_MileageAchievementPopUp = null!;
    private MileagePopup m_MileagePopup = null!;
    private GachaUIGachaDollarChargePopup m_GachaDollarChargePopup = null!;
    private GachaUIGachaCreditPopUp m_GachaCreditPopUp = null!;
    /// <summary>
    /// Its close button shares the cancel handler of the charge popup, which closes both panels and
    /// pushes DOLLAR_CHARGE_CANCEL.
    /// </summary>
    private GachaUIMoneyCheckErrPopup m_MoneyCheckErrPopup = null!;
    private GachaUIGachaHelpPopup m_GachaHelpPopup = null!;
    /// <summary>
    /// Written only by UpDateMyLeageSetData, which gives the mileage popup the same total, so that
    /// the two agree.
    /// </summary>
    private Label _mileage = null!;

    public GachaDirectionController Direction => m_GachaDirectionController;

    public GachaMovieController GachaMovieController => m_GachaMovieController;

    public GachaUIGachaResultPopUp ResultPopUp => m_GachaResultPopUp;

    public GachaUIGachaDollarChargePopup DollarChargePopup => m_GachaDollarChargePopup;

    // Panels of the page that the shop itself does not open: it confirms a draw, and gives its help, through the common
    // dialogs and the tutorial overlay.
    public GachaUIGachaCreditPopUp CreditPopUp => m_GachaCreditPopUp;

    public GachaUIMoneyCheckErrPopup MoneyCheckErrPopup => m_MoneyCheckErrPopup;

    public GachaUIGachaHelpPopup HelpPopup => m_GachaHelpPopup;

    /// <summary>
    /// The movie controller is assigned inside the argument list, so it exists before the direction
    /// controller's layout receives it. The click handlers are static lambdas that get the page as
    /// an argument and thus capture nothing.
    /// </summary>
    public static GachaUIController Layout() => Ui.Group("Gacha").As<GachaUIController>(page =>
    [
        page.Machine().At(Anchor.TopRight, -Theme.Margin, -176).Hidden().Keep(out page.m_UIBase),
        Ui.Group("Popups",
            page.m_MileagePopup = MileagePopup.Layout(),
            Ui.Blocker("Block").Hidden().Keep(out page.m_BlockObject),
            page.m_GachaDirectionController = GachaDirectionController.Layout(page.m_GachaMovieController = GachaMovieController.Layout()),
            Ui.Button("Skip", "スキップ", Theme.Accent).WithIcon(Icon.Skip).Cmn(SE.OK).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
                .OnClick(page, static p => p.OnClickGachaDirectionSkip()).Hidden().Keep(out page.m_SkipButton),
            page.m_GachaResultPopUp = GachaUIGachaResultPopUp.Layout(
                Ui.No("とじる").Cmn(SE.BACK).OnClick(page, static p => p.OnClickResultCloseButton())),
            page.m_ResultItemInfoPopup = GachaUIResultItemInfoPopup.Layout(
                Ui.No("とじる").Cmn(SE.BACK).OnClick(page, static p => p.OnClickResultItemInfoPopupCloseButton())),
            page.m_PointChangePopup = PointChangePopup.Layout(
                Ui.Yes("OK").Cmn(SE.OK).OnClick(page, static p => p.OnClickChangeMileageOkButton())),
            page.m_MileageAchievementPopUp = MileageAchievementPopUp.Layout(),
            page.m_GachaDollarChargePopup = GachaUIGachaDollarChargePopup.Layout(
                Ui.No("やめる").Cmn(SE.BACK).OnClick(page, static p => p.OnClickGachaDollarChargeCancel()),
                Ui.Yes("チャージする").WithIcon(Icon.Coin).Cmn(SE.OK).OnClick(page, static p => p.OnClickGachaDollarChargeDecide())),
            page.m_GachaCreditPopUp = GachaUIGachaCreditPopUp.Layout(
                Ui.No("いいえ").Cmn(SE.BACK).OnClick(page, static p => p.OnClickExecuteConfirmCancelButton()),
                Ui.Yes("はい").Cmn(SE.OK).OnClick(page, static p => p.OnClickExecuteConfirmOkButton())),
            page.m_MoneyCheckErrPopup = GachaUIMoneyCheckErrPopup.Layout(
                Ui.No("とじる").Cmn(SE.BACK).OnClick(page, static p => p.OnClickGachaDollarChargeCancel())),
            page.m_GachaHelpPopup = GachaUIGachaHelpPopup.Layout())
            .OnCanvas(UiOrder.Overlay),
    ]);

    /// <summary>
    /// Runs on the page while Layout builds it, since it sets fields of that instance. Placing,
    /// hiding and keeping the result in m_UIBase are left to the caller.
    /// </summary>
    private UiRect Machine()
    {
        // Made ahead of the group because the scroller's layout needs its object, yet added as the
        // group's last child, after the arrows, links and course buttons.
        var moving = Ui.Blocker("Moving").Hidden();
        return Ui.Group("Machine", JXShopUIController.PageWidth, 524,
            (m_GachaUIBigScroller = GachaUIBigScroller.Layout(moving.Owner)).At(Anchor.Top),
            // The arrows hang a little over the banner's edges, alike on both sides and clear of the window's edge.
            Ui.Group("Arrows", JXShopUIController.PageWidth, GachaUIBigCellView.Height,
                m_PrevGachaButton = Ui.IconButton("PrevGacha", Icon.Back, size: 60).Cmn(SE.SELECT_01).At(Anchor.Left, -8)
                    .OnClick(this, static p => p.OnClickPrevGacha()),
                m_NextGachaButton = Ui.IconButton("NextGacha", Icon.Next, size: 60).Cmn(SE.SELECT_02).At(Anchor.Right, 8)
                    .OnClick(this, static p => p.OnClickNextGacha())).At(Anchor.Top),
            Ui.Group("Links", JXShopUIController.PageWidth, 56,
                Ui.Button("Mileage", "マイレージ", Theme.Positive).Small().Cmn(SE.OK_02).At(Anchor.Left)
                    .OnClick(this, static p => p.OnclickMileage()),
                Ui.Counter("Points", Icon.Medal, _mileage = Ui.Label("Amount"), 140).At(Anchor.Left, 188),
                (m_ActiveBallController = GachaUIActiveBallController.Layout()).At(Anchor.Centre, 84),
                Ui.Button("Odds", "確率", Theme.Secondary).Small().Cmn(SE.OK_02).At(Anchor.Right)
                    .OnClick(this, static p => p.OnclickWebView())).At(Anchor.Bottom, 0, 120),
            m_GachaButtonController = GachaUIGachaButtonController.Layout(this),
            moving);
    }
}
