namespace Vellica.Game.Scenes.Shop.Gachas;

public sealed partial class GachaUIController
{
    private SceneObject m_UIBase = null!;
    private SceneObject _arrows = null!;
    private SceneObject m_BlockObject = null!;
    private SceneObject m_SkipButton = null!;
    private GachaUIBigScroller m_GachaUIBigScroller = null!;
    private MileagePopup m_MileagePopup = null!;
    private LineLayout _dots = null!;
    private LineLayout _courses = null!;
    private Label _mileage = null!;

    public GachaDirectionController Direction { get; private set; } = null!;

    public GachaUIGachaResultPopUp ResultPopUp { get; private set; } = null!;

    public PointChangePopup PointChange { get; private set; } = null!;

    public MileageAchievementPopUp Achievement { get; private set; } = null!;

    public static GachaUIController Layout() => Ui.Group("Gacha").As<GachaUIController>(page =>
    [
        page.Machine().At(Anchor.TopRight, -Theme.Margin, -176).Hidden().Keep(out page.m_UIBase),
        Ui.Group("Popups",
            page.m_MileagePopup = MileagePopup.Layout(),
            Ui.Blocker("Block").Hidden().Keep(out page.m_BlockObject),
            page.Direction = GachaDirectionController.Layout(),
            Ui.Button("Skip", "スキップ", Theme.Accent).WithIcon(Icon.Skip).Cmn(SE.OK).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
                .OnClick(page, static p => p.OnClickGachaDirectionSkip()).Hidden().Keep(out page.m_SkipButton),
            page.ResultPopUp = GachaUIGachaResultPopUp.Layout(
                Ui.No("とじる").Cmn(SE.BACK).OnClick(page, static p => p.OnClickResultCloseButton())),
            page.PointChange = PointChangePopup.Layout(),
            page.Achievement = MileageAchievementPopUp.Layout()).OnCanvas(UiOrder.Overlay),
    ]);

    private UiRect Machine()
    {
        var moving = Ui.Blocker("Moving").Hidden();
        return Ui.Group("Machine", JXShopUIController.PageWidth, 524,
            (m_GachaUIBigScroller = GachaUIBigScroller.Layout(moving.Owner)).At(Anchor.Top),
            Ui.Group("Arrows", JXShopUIController.PageWidth, GachaUIBigCellView.Height,
                Ui.IconButton("PrevGacha", Icon.Back, size: 60).Cmn(SE.SELECT_01).At(Anchor.Left, -22)
                    .OnClick(this, static p => p.OnClickArrow(-1)),
                Ui.IconButton("NextGacha", Icon.Next, size: 60).Cmn(SE.SELECT_02).At(Anchor.Right, 18)
                    .OnClick(this, static p => p.OnClickArrow(1))).At(Anchor.Top).Keep(out _arrows),
            Ui.Group("Links", JXShopUIController.PageWidth, 56,
                Ui.Button("Mileage", "マイレージ", Theme.Positive).Small().Cmn(SE.OK_02).At(Anchor.Left)
                    .OnClick(this, static p => p.OnclickMileage()),
                Ui.Counter("Points", Icon.Medal, _mileage = Ui.Label("Amount"), 140).At(Anchor.Left, 188),
                _dots = Ui.Row("Dots", 8).At(Anchor.Centre, 40),
                Ui.Button("Odds", "確率", Theme.Secondary).Small().Cmn(SE.OK_02).At(Anchor.Right)
                    .OnClick(this, static p => p.OnclickWebView())).At(Anchor.Bottom, 0, 120),
            _courses = Ui.Row("Courses", 24).At(Anchor.Bottom),
            moving);
    }
}
