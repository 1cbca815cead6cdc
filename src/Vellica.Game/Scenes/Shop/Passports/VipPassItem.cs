/*
 * Lays out one row of the passport list and keeps its "in use" panel in step with the player's own
 * expiry dates. VipPassPanel calls Layout and then Init, which copies in the passport and ends
 * with SetSoldMask. The panel calls SetSoldMask again on its rows after a purchase, so the row
 * reads the new expiry without being rebuilt. ExpiryOf and IconOf are static because the panel
 * also needs them for passports apart from any row.
 */
namespace Vellica.Game.Scenes.Shop.Passports;

/// <summary>One passport in the list, with how long it still runs if the player holds it.</summary>
public sealed class VipPassItem : BaseBehaviour
{
    private VipPassPanel vipPassPanel = null!;
    private PassportDataModel data = new();
    private Image _icon = null!;
    private Label _name = null!;
    private Label _price = null!;
    private Label _description = null!;
    private Label _endDate = null!;
    private Label _daysLeft = null!;
    private SceneObject _onceOnly = null!;
    /// <summary>
    /// Shown while the passport is running, whatever the name suggests. Layout hides it and nothing
    /// in this class hides it again, so it is cleared only by building a new row.
    /// </summary>
    private SceneObject imgSold = null!;

    public static VipPassItem Layout(VipPassPanel panel) => Ui.Card("Passport", 1000, 164).FillAcross().As<VipPassItem>(row =>
    {
        row.vipPassPanel = panel;
        return
        [
            row._icon = Ui.Image("Icon", 144, 144).At(Anchor.Left, 20).Fitted(),
            row._name = Ui.Label("Name", Theme.Heading with { Align = Anchor.Left }).Sized(400, 44)
                .At(Anchor.TopLeft, 184, -16),
            row._description = Ui.Label("Description", Theme.Paragraph with { Size = 22 }).Sized(400, 84)
                .At(Anchor.TopLeft, 184, -66),
            Ui.Badge("OnceOnly", "1回かぎり").At(Anchor.TopLeft, 4, -4).Keep(out row._onceOnly),
            Ui.Image("Held", Chrome.Rounded).Tinted(Tone.Mint.Pale).Sized(192, 132).At(Anchor.Right, -216).Hidden().With(
                Ui.Badge("Mark", "ご利用中", Theme.Positive).At(Anchor.Top, 0, -6),
                row._daysLeft = Ui.Label("DaysLeft", Theme.Strong with { Size = 22 }).Sized(184, 30).At(Anchor.Top, 0, -42),
                row._endDate = Ui.Label("EndDate", Theme.Caption with { Size = 20 }).Sized(184, 56).At(Anchor.Bottom, 0, 4))
                .Keep(out row.imgSold),
            Ui.Counter("Price", Icon.Coin, row._price = Ui.Label("Amount"), 168).At(Anchor.TopRight, -24, -24),
            Ui.Button("Details", "くわしく").Small().Cmn(SE.OK).At(Anchor.BottomRight, -24, 22)
                .OnClick(row, static r => r.OnClick_Detailed()),
        ];
    });

    /// <summary>
    /// The picture depends only on the passport's length: an expires of 30 asks for "Passport_30",
    /// so passports of equal length share one.
    /// </summary>
    public static Sprite? IconOf(PassportDataModel passport) => Sys.Repository.GetTicketSprite($"Passport_{passport.expires}");

    /// <summary>Null for a passport that the player has never held.</summary>
    public static DateTime? ExpiryOf(PassportDataModel passport) =>
        WireDate.TryParse(UserPassportDataList.instance.data.GetValueOrDefault(passport.id, ""), out var end) ? end : null;

    /// <summary>
    /// The passport is stored first because SetSoldMask, called last, reads it from the field. The
    /// row may have switched itself off by the time this returns.
    /// </summary>
    public void Init(PassportDataModel passport)
    {
        (data, Owner.Name, _icon.Sprite, _name.Text) = (passport, passport.id, IconOf(passport), passport.name);
        _price.Text = VipPassPanel.PriceOf(passport);
        _description.Text = $"<line-height=70%>{passport.description}</line-height>";
        _onceOnly.SetActive(passport.isOneTimeOnly);
        SetSoldMask();
    }

    /// <summary>The passport's picture as this row shows it.</summary>
    public Sprite? GetIcon() => _icon.Sprite;

    /// <summary>
    /// Three outcomes: a running passport gets its remaining time, a lapsed one that can be bought
    /// only once takes its row away, and any other is left as it stands, so a lapsed repeatable
    /// passport can be chosen again.
    /// </summary>
    public void SetSoldMask()
    {
        if (ExpiryOf(data) is not { } expiry)
            return;
        // One that runs out at this very moment is neither running nor lapsed.
        if (expiry > ServerTime.Now)
            SetPassportTime(expiry);
        else if (data.isOneTimeOnly && expiry < ServerTime.Now)
            Off();
    }

    /// <summary>The hours between two times, whichever comes first, with their fraction.</summary>
    public static double GetSubHours(DateTime from, DateTime to) => Math.Abs((to - from).TotalHours);

    /// <summary>
    /// Only the id is passed; the panel looks the passport up in its catalogue.
    /// </summary>
    private void OnClick_Detailed() => Debounce(() => vipPassPanel.ShowDetail(data.id));

    private void SetPassportTime(DateTime expiry)
    {
        imgSold.SetActive(true);
        // Rounded up, so a started day counts whole: 25 hours left gives 2, exactly 24 gives 1,
        // and half an hour still gives 1.
        _daysLeft.Text = $"有効日数：{(int)Math.Ceiling(GetSubHours(ServerTime.Now, expiry) / 24)}日";
        _endDate.Text = $"<line-height=70%>{expiry.Year}年{expiry.Month}月{expiry.Day}日\nまで有効</line-height>";
    }
}
