/*
 * Builds the gauge's widgets in code and leaves in the controller's fields those that its other
 * methods drive later. Layout makes the counters and the dialogs, ties the buttons to their
 * handlers and returns the controller. The fields stay null until it has run, so Init and the
 * balance setters need a gauge that came from it. The charge list, age and balance dialogs start
 * hidden; the purchase sequence and the click handlers switch them on and off.
 */
namespace Vellica.Game.Scenes.Shop.Currency;

public sealed partial class IdolGaugeController
{
    private const float CounterWidth = 184;

    private Label _gold = null!;
    private Label _silver = null!;
    private Label _tickets = null!;
    /// <summary>
    /// Paid and free gold together, so 1,200 paid and 300 free read as 1,500; GageAjust writes it,
    /// and opening the balance dialog writes it again.
    /// </summary>
    private Label _totalGold = null!;
    private Image _ticketIcon = null!;

    // The gauge's own ticket, shown for a gacha whose ticket has no picture of its own.
    private Sprite? _ticketIconDefault;
    /// <summary>
    /// Takes a share from 0 to 1, which GageAjust works out against 99,999 and clamps: 50,000 gold
    /// gives about 0.5, and 120,000 gives 1.
    /// </summary>
    private ImageGage _goldBar = null!;
    private ImageGage _silverBar = null!;
    private SceneObject _silverPart = null!;
    private SceneObject _ticketBox = null!;
    private SceneObject _expiryButton = null!;
    private SceneObject _list = null!;
    private SceneObject _ageDialog = null!;
    private Button _ageDecide = null!;
    private SceneObject _balanceDialog = null!;
    private GridLayout _rows = null!;
    /// <summary>
    /// PurchaserInit clones this once for each product the store lists, passing the owner of _rows
    /// to the clone.
    /// </summary>
    private IdolChargeItem _rowTemplate = null!;
    private GoldBalance _listBalance = null!;
    private GoldBalance _breakdown = null!;
    private IdolSuccessDialog _successDialog = null!;
    private IdolHistoryDialog _historyDialog = null!;

    /// <summary>The counters, which stand at the top right unless the screen moves them.</summary>
    public LineLayout Bar { get; private set; } = null!;

    /// <summary>A child for a whole screen: it fills its parent, and its dialogs lie over everything else there.</summary>
    public static IdolGaugeController Layout() => Ui.Group("IdolGauge").As<IdolGaugeController>(gauge =>
    [
        gauge.Bar = gauge.Counters().At(Anchor.TopRight, -Theme.Margin, -22),
        Ui.Group("Dialogs",
            gauge.ChargeList().Hidden().Keep(out gauge._list),
            gauge.AgeDialog().Hidden().Keep(out gauge._ageDialog),
            gauge.BalanceDialog().Hidden().Keep(out gauge._balanceDialog),
            gauge._historyDialog = IdolHistoryDialog.Layout(),
            gauge._successDialog = IdolSuccessDialog.Layout().Set(dialog => dialog.Closed.Bind(gauge, static g => g.OnSuccessDialogClose())))
            .OnCanvas(UiOrder.Charge),
    ]);

    /// <summary>
    /// The track is 184 - 72 = 112 wide and starts 52 from the left, past the icon, so it ends at
    /// 164 and leaves 20 free on the right. The fill starts with no width and is held by the gauge
    /// component, whose max of 1 matches the share that GageAjust sets.
    /// </summary>
    private static Image Counter(string name, Icon icon, Tone tone, out Label amount, out ImageGage bar)
    {
        const float barWidth = CounterWidth - 72;
        var fill = Ui.Image("Bar", Chrome.Capsule).Tinted(tone.Deep).Sized(0, 4).At(Anchor.Left);
        bar = fill.Owner.Add(new ImageGage { mGage = fill, maxWidth = barWidth, max = 1 });
        return Ui.Counter(name, icon, amount = Ui.Label("Amount", "0"), CounterWidth)
            .With(Ui.Image("Track", Chrome.Capsule).Tinted(tone.Pale).Sized(barWidth, 4).At(Anchor.BottomLeft, 52, 4).With(fill));
    }

    private static Button Link(string name, string text) => Ui.Button(name, text, Theme.Plain).Small().Wide(200).Cmn(SE.OK_02);

    /// <summary>
    /// The ticket box and the expiry button stay hidden until SetActiveTicket and
    /// SetBtnSilverIdolExpiration show them. The ticket's default picture is read here, before
    /// SetGachaTicketIcon can replace it; read later, it could be some gacha's own picture.
    /// </summary>
    private LineLayout Counters() => Ui.Row("Counters", 18,
        Ui.Counter("Tickets", Icon.Ticket, _tickets = Ui.Label("Amount", "0"), CounterWidth).Hidden().Keep(out _ticketBox)
            .Set(box => _ticketIconDefault = (_ticketIcon = box.Owner.Require("Icon").Require<Image>().Fitted()).Sprite),
        Ui.IconButton("Charge", Icon.Plus, Theme.Primary, 56).Cmn(SE.OK).OnClick(this, static g => g.OnIdolChargeButton()),
        Counter("Gold", Icon.Coin, Tone.Gold, out _gold, out _goldBar),
        Counter("Silver", Icon.SilverCoin, Tone.Silver, out _silver, out _silverBar).Keep(out _silverPart),
        Ui.IconButton("Expiry", Icon.Clock, size: 48).Cmn(SE.OK).OnClick(this, static g => g.OnClick_ExpirationIdol())
            .Hidden().Keep(out _expiryButton));

    /// <summary>
    /// The caution link is debounced here because OpenCautionDialog does not do it itself, while
    /// the handlers of the other four links do. The close button is not debounced: OnClose ignores
    /// a tap while an input is waiting, the list takes none or an outcome is shown.
    /// </summary>
    private UiRect ChargeList()
    {
        _rowTemplate = IdolChargeItem.Layout();
        _rows = Ui.Grid("Products", 2, IdolChargeItem.Width, IdolChargeItem.Height);
        return Ui.Dialog("ChargeList", "金ポム＄の購入", 1168, 632,
            (_listBalance = GoldBalance.Layout()).At(Anchor.Top, 0, -48),
            Ui.Well("Shelf", 1104, 424).At(Anchor.Top, 0, -108).With(Ui.Scroll("Scroll", 1104, 416, _rows)),
            Ui.Row("Links", 16,
                Link("History", "履歴").OnClick(this, static g => g.OnClick_Hisotry()),
                Link("Balance", "残高の内訳").OnClick(this, static g => g.OnClick_OpenBalance()),
                Link("Specified", "特定商取引法").OnClick(this, static g => g.OnClick_Specified()),
                Link("Settlement", "資金決済法").OnClick(this, static g => g.OnClick_Settlement()),
                Link("Caution", "注意").OnClick(this, static g => Debounce(g.OpenCautionDialog)))
                .At(Anchor.Bottom, 0, 28),
            Ui.Close().Cmn(SE.BACK).OnClick(this, static g => g.OnClose()));
    }

    private UiRect AgeDialog()
    {
        // Kept in a field as well, since Init greys this button and its label each time the gauge
        // is set up.
        var decide = _ageDecide = Ui.Yes("けってい").Cmn(SE.OK).OnClick(this, static g => g.OnSelectAge());
        var dialog = Ui.Dialog("AgeDialog", "年齢確認", 840, 480,
            Ui.Label("Message", "年齢によって、ひと月に購入できる金額が決まります。\n生年月日を えらんでください。")
                .Sized(744, 104).At(Anchor.Top, 0, -68),
            Ui.Footer(Ui.No("やめる").Cmn(SE.BACK).OnClick(this, static g => g.OnClick_CloseSelectAgeDialog()), decide));
        // The date picker goes into the dialog's window, which exists only once the dialog is
        // built, and it gets the decide button so that it can light it up.
        ChoiceTime.Layout(dialog.Owner.Require("Window").Box, decide);
        return dialog;
    }

    private UiRect BalanceDialog() => Ui.Dialog("BalanceDialog", "残高の内訳", 840, 400,
        Ui.Column("Body", 32,
            Ui.Row("Total", 24, Ui.Label("Caption", "金ポム＄の合計", Theme.Strong),
                Ui.Counter("Gold", Icon.Coin, _totalGold = Ui.Label("Amount"), 240)),
            _breakdown = GoldBalance.Layout()).At(Anchor.Centre, 0, 36),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(this, static g => g.OnClick_CloseBalance())));
}
