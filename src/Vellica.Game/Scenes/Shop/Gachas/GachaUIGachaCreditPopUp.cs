namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>A draw's confirmation as a panel of the gacha page: what the course spends, and the balance before and after.</summary>
public sealed class GachaUIGachaCreditPopUp : BaseBehaviour
{
    private const int GoldImage = 0;
    private const int SilverImage = 1;

    private Label m_MessageLabel = null!;
    private Label m_CurrentLabel = null!;
    private Label m_AfterLabel = null!;
    private Label m_HeldLabel = null!;
    private Label m_LeftLabel = null!;
    private ImageSwitcher m_BeforeIcon = null!;
    private ImageSwitcher m_AfterIcon = null!;

    // The picture of the ticket that the course spends, made for this panel and destroyed with its release.
    private Sprite? _ticket;

    private Window Window => GetInChildren<Window>(includeInactive: true)!;

    /// <param name="cancel">Its handler goes back to the gacha page.</param>
    /// <param name="ok">Its handler starts the draw.</param>
    public static GachaUIGachaCreditPopUp Layout(Button cancel, Button ok) =>
        Ui.Dialog<GachaUIGachaCreditPopUp>("ガチャ", 800, 480, popup =>
        [
            popup.m_MessageLabel = Ui.Label("Message").Sized(704, 72).At(Anchor.Top, 0, -72),
            Ui.Column("Balances", 12,
                Balance("Before", out popup.m_CurrentLabel, out popup.m_HeldLabel, out popup.m_BeforeIcon),
                Balance("After", out popup.m_AfterLabel, out popup.m_LeftLabel, out popup.m_AfterIcon)).At(Anchor.Bottom, 0, 124),
            Ui.Footer(cancel, ok),
        ]).Require<GachaUIGachaCreditPopUp>().Hidden();

    /// <summary>Fills the panel for a course of a gacha, with the amount held of what the course spends, and shows it.</summary>
    public void Open(GachaData data, GachaCourse course, int held)
    {
        Release();
        Window.Title.Text = data.GachaName;
        var unit = UnitOf(data, course.paymentType);
        m_CurrentLabel.Text = "現在の" + unit;
        m_AfterLabel.Text = "利用後" + unit;
        m_MessageLabel.Text = $"{unit}{course.consumeCount}を 使用して {course.executeCount}回ガチャを引きます。";
        m_HeldLabel.Text = held.ToString(CultureInfo.InvariantCulture);
        m_LeftLabel.Text = (held - course.consumeCount).ToString(CultureInfo.InvariantCulture);
        On();
    }

    /// <summary>Empties both icons and destroys the ticket's picture.</summary>
    public void Release()
    {
        foreach (var icon in (ImageSwitcher[])[m_BeforeIcon, m_AfterIcon])
            icon.Require<Image>().Sprite = null;
        _ticket?.Destroy();
        _ticket = null;
    }

    private static UiRect Balance(string name, out Label caption, out Label amount, out ImageSwitcher icon)
    {
        var counter = Ui.Counter("Amount", Icon.Coin, amount = Ui.Label("Amount"), 240);
        icon = counter.Owner.Require("Icon").Require<Image>().Fitted().Owner.Add(new ImageSwitcher
        {
            Sprites = [Chrome.Sticker(Icon.Coin), Chrome.Sticker(Icon.SilverCoin)],
        });
        caption = Ui.Label("Caption", Theme.StrongLeft with { Wrap = false });
        return Ui.Group(name, 560, 48, caption.Sized(280, 48).At(Anchor.Left), counter.At(Anchor.Right));
    }

    // A ticket is named after the first of the gacha's tickets that the item master knows, whose picture then stands for it.
    private string UnitOf(GachaData data, PaymentType type)
    {
        switch (type)
        {
            case PaymentType.ITEM:
                if (data.gachaTicket.Count == 0)
                    return "";
                if (data.gachaTicket.Select(MasterDataManager.Instance.GetItemsDataModelWithItemid).FirstOrDefault(row => row is not null)
                    is not { } ticket)
                    return "チケット";
                if (Sys.Repository.GetTicketImg(ticket.filename) is { } texture)
                {
                    _ticket = new Sprite(texture);
                    m_BeforeIcon.Require<Image>().Sprite = m_AfterIcon.Require<Image>().Sprite = _ticket;
                }

                return ticket.name;
            case PaymentType.GOLD_DOLLAR:
                m_BeforeIcon.ChangeImage(GoldImage);
                m_AfterIcon.ChangeImage(GoldImage);
                return "金ポム＄";
            case PaymentType.DOLLAR:
                m_BeforeIcon.ChangeImage(SilverImage);
                m_AfterIcon.ChangeImage(SilverImage);
                return "ポム＄";
            default:
                return "";
        }
    }
}
