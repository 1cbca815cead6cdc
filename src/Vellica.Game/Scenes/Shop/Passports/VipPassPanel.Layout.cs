/*
 * Builds the three surfaces of the passport shop, all hidden at first: the list, the details of
 * one passport, and the card shown beside the purchase confirmation. Layout assembles them and
 * stores the parts that change in fields, which the other half of the class fills and switches.
 * Detail and CheckPanel are instance methods because they assign those fields while building. The
 * height constants are shared with ShowDetail, which sizes the columns by them, so rows and
 * constants must change together.
 */
namespace Vellica.Game.Scenes.Shop.Passports;

public sealed partial class VipPassPanel
{
    /// <summary>
    /// Shared by the description, the rewards and the benefits. It equals the width of a
    /// VipPassItemDetail card, and the scroll view around them is 48 wider.
    /// </summary>
    private const float TextWidth = 600;

    // The rows of the details: a reward, a benefit, and the heading and period above the benefits.
    private const float RewardHeight = 70;
    /// <summary>
    /// Both the height of a benefit row as built and the step by which ShowDetail grows the block
    /// for each benefit shown.
    /// </summary>
    private const float BenefitHeight = 30;
    /// <summary>
    /// Divided between the heading, for which 44 is set aside, and the period label, which takes
    /// the remaining 45.
    /// </summary>
    private const float BenefitsHeadHeight = 89;

    private SceneObject buyPanel = null!;
    private SceneObject detailePanel = null!;
    private SceneObject buyCheckPanel = null!;
    /// <summary>
    /// Explains a missing buy button when another passport of the same group is running; it stays
    /// hidden when the passport on view is itself the running one.
    /// </summary>
    private SceneObject groupLabel = null!;
    private SceneObject passRewardObj = null!;
    /// <summary>
    /// ShowDetail switches these three rows one by one and counts the active ones to size
    /// passRewardObj, which holds them.
    /// </summary>
    private SceneObject passReward1 = null!;
    private SceneObject passReward2 = null!;
    private SceneObject passReward3 = null!;
    private SceneObject _noneNote = null!;
    /// <summary>
    /// Hidden while any passport of the group runs, the one on view included.
    /// </summary>
    private SceneObject _buy = null!;
    private ScrollView _list = null!;
    /// <summary>
    /// Emptied and refilled for each passport viewed, with its height set from the number of
    /// rewards.
    /// </summary>
    private LineLayout _rewards = null!;
    private Image _icon = null!;
    private Label _title = null!;
    private Label _description = null!;
    private Label _period = null!;
    private Label _checkTitle = null!;
    private Label _checkPrice = null!;
    private Label _checkWarning = null!;

    /// <summary>A child for a whole screen. It shows nothing until <see cref="Init"/>.</summary>
    public static VipPassPanel Layout() => Ui.Group("VipPassPanel").OnCanvas(UiOrder.Overlay).As<VipPassPanel>(panel =>
    [
        Ui.Dialog("PassportList", "パスポート", 1104, 632,
            Ui.Well("Shelf", 1040, 544).At(Anchor.Bottom, 0, 32).With(
                panel._list = Ui.Scroll("List", 1040, 536),
                Ui.EmptyNote("いま えらべる パスポートは ありません", Icon.Ticket).Keep(out panel._noneNote)),
            Ui.Close().Cmn(SE.BACK).OnClick(panel, static p => p.OnClose_Pnael())).Hidden().Keep(out panel.buyPanel),
        panel.Detail().Hidden().Keep(out panel.detailePanel),
        panel.CheckPanel().Hidden().Keep(out panel.buyCheckPanel),
    ]);

    /// <summary>
    /// The row is handed out as well as returned, so that it can be placed in the column and still
    /// be switched later. The text is 64 narrower than the column to leave room for the icon.
    /// </summary>
    private static LineLayout Benefit(Icon icon, string text, out SceneObject row) => Ui.Row("Benefit", 12,
        Ui.Icon("Icon", icon, BenefitHeight), Ui.Label("Text", text, Theme.BodyLeft with { Size = 24 }).Sized(TextWidth - 64, BenefitHeight))
            .Keep(out row);

    /// <summary>
    /// Must be built before ShowDetail runs, which writes to the labels, icon and columns assigned
    /// here. The footer holds both the buy button and the note that can stand in for it.
    /// </summary>
    private UiRect Detail() => Ui.Dialog("PassportDetail", "パスポートの内容", 1040, 616,
        Ui.Group("Showcase", 320, 400,
            Ui.Rays(320).At(Anchor.Centre, 0, 48),
            _icon = Ui.Image("Icon", 232, 232).At(Anchor.Centre, 0, 48).Fitted(),
            _title = Ui.Label("Name", Theme.Heading).Sized(312, 88).At(Anchor.Bottom, 0, 8)).At(Anchor.TopLeft, 32, -64),
        Ui.Scroll("Contents", TextWidth + 48, 432,
            _description = Ui.Label("Description", Theme.Paragraph).Wide(TextWidth),
            _rewards = Ui.Column("Rewards", RewardHeight - VipPassItemDetail.Height).Wide(TextWidth).Gathered(Anchor.Top),
            Ui.Column("Benefits", 0,
                Ui.Section("Heading", "きかん中の特典", TextWidth),
                _period = Ui.Label("Period", Theme.CaptionLeft).Sized(TextWidth, BenefitsHeadHeight - 44),
                Benefit(Icon.Gift, "とくべつな ログインボーナス", out passReward1),
                Benefit(Icon.Clock, "シアターの ムービーを ひと足先に見られる", out passReward2),
                Benefit(Icon.Movie, "シアターの げんていムービーを見られる", out passReward3)).Keep(out passRewardObj))
            .At(Anchor.TopRight, -32, -56),
        Ui.Footer(
            Ui.No("とじる").Cmn(SE.BACK).OnClick(this, static p => p.OnClose_Detail()),
            Ui.Label("GroupHeld", "おなじ種類のパスポートが 有効なあいだは 購入できません", Theme.Warning).Keep(out groupLabel),
            Ui.Yes("購入する").Cmn(SE.OK).OnClick(this, static p => p.OnClick_BuyCheck()).Keep(out _buy)));

    // What buying the passport commits her to, beside its confirmation, which stands aside to leave it in view.
    private UiRect CheckPanel() => Ui.Group("BuyCheck").OnCanvas(UiOrder.Purchase + 1).With(
        Ui.Card("Card", 352, 344).At(Anchor.Left, Theme.Margin, 0).Also(new KeptInView()).With(
            Ui.Column("Lines", 14,
                Ui.Badge("Caption", "購入の前に", Theme.Accent),
                _checkTitle = Ui.Label("Title", Theme.Heading).Sized(304, 80),
                Ui.Counter("Price", Icon.Coin, _checkPrice = Ui.Label("Amount"), 200),
                _checkWarning = Ui.Label("Warning", Theme.BodyLeft with { Size = 22 }).Wide(304)).At(Anchor.Top, 0, -36)));
}
