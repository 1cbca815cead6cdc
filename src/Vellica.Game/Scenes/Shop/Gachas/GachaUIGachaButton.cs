namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The button of one course: how many draws, for what price.</summary>
public sealed class GachaUIGachaButton : BaseBehaviour
{
    // The pictures of the price's unit, by the index of the switcher.
    private const int GoldImage = 0;
    private const int SilverImage = 1;
    private const int TicketImage = 2;

    private GachaUIController _page = null!;
    private Button CmnButton_ = null!;
    private Label m_ButtonLabel = null!;
    private Label m_DollerLabel = null!;
    private Label m_LimitLabel = null!;
    private ImageSwitcher m_ImageSwitcher = null!;
    private Image m_Imageicon = null!;
    private SceneObject chargeLabel = null!;

    // Veils a button that the gacha needs but has no course for, so that its last course does not show through.
    private SceneObject m_Cover = null!;
    private GachaData? m_GachaData;
    private GachaCourse? m_GachaCourse;

    // The gacha's limit of single draws, 0 or less for none; it has been reached for this course.
    private int m_Limit;
    private bool m_IsLimit;
    private int m_ExecuteCount;

    public static GachaUIGachaButton Layout(string name, GachaUIController page)
    {
        var button = Ui.Button(name, "").Large().Sized(344, 108).Cmn(SE.OK);
        button.Label.Fill(24, 6, 24, 50);
        return button.As<GachaUIGachaButton>(course =>
        {
            (course._page, course.CmnButton_, course.m_ButtonLabel) =
                (page, button.OnClick(course, static c => c._page.OnClickGachaButton(c)), button.Label);
            var price = BalanceChange.Counter("Price").Sized(152, 38).At(Anchor.Bottom, 0, 12);
            var unit = price.Owner.Require("Icon").Require<Image>().Fitted();
            course.m_ImageSwitcher = unit.Owner.Add(new ImageSwitcher
            {
                Sprites = [Chrome.Sticker(Icon.Coin), Chrome.Sticker(Icon.SilverCoin), Chrome.Sticker(Icon.Ticket)],
            });
            course.m_DollerLabel = price.Owner.Require("Amount").Require<Label>();
            return
            [
                price.With(course.m_Imageicon = Ui.Image("Ticket", 58, 58).Fitted().At(Anchor.Left, -10).Hidden()),
                Ui.Badge("PaidOnly", "有償", Theme.Premium).At(Anchor.BottomLeft, 20, 14).Keep(out course.chargeLabel),
                course.m_LimitLabel = Ui.Label("Limit", Theme.OnPicture with { Size = 22 }).Sized(320, 28).At(Anchor.Top, 0, 18),
                Ui.Image("Cover", Chrome.Pill(Tone.Silver)).Fill().Hidden().Keep(out course.m_Cover),
            ];
        });
    }

    public GachaData? GetGachaData() => m_GachaData;

    public GachaCourse? GetGachaCourse() => m_GachaCourse;

    /// <summary>Offers the course at a place among the gacha's ways of paying, by what the player holds.</summary>
    public void SetGachaData(GachaData data, int idx, MyStatusDataModel status)
    {
        (m_GachaData, m_IsLimit, m_Limit) = (data, false, data.limitCount);
        var (course, isPressable) = data.CourseAt(idx, status);
        On();
        if (course is null)
        {
            // The gacha needs this button, but offers nothing at its place in a way of paying that is known here.
            m_GachaCourse = null;
            m_Cover.SetActive(true);
            CmnButton_.Interactable = false;
            GM.OpenOkDialog("ガチャエラー", "ガチャ消費データが見つかりません。", "とじる", static () => GameManager.Instance.PlaySE(SE.BACK));
            return;
        }

        SetGachaButton(course, course.paymentType);
        CmnButton_.Interactable = isPressable && !m_IsLimit;
    }

    public void SetGachaButton(GachaCourse course, PaymentType paymentType)
    {
        m_GachaCourse = course;
        var image = paymentType switch
        {
            PaymentType.DOLLAR => SilverImage,
            PaymentType.ITEM => TicketImage,
            _ => GoldImage,
        };

        // A ticket with a picture of its own shows that instead of the common one.
        var ticket = paymentType == PaymentType.ITEM ? m_GachaData?.gachaTicketSprite : null;
        m_ImageSwitcher.Owner.SetActive(ticket is null);
        m_Imageicon.Sprite = ticket;
        m_Imageicon.Owner.SetActive(ticket is not null);
        chargeLabel.SetActive(paymentType == PaymentType.GOLD_DOLLAR);
        SetGachaText(course, image, m_Limit, m_Limit > 0);
    }

    public void SetGachaText(GachaCourse course, int imgVal, int limitCnt, bool isLimit)
    {
        CmnButton_.Toned(course.executeCount > 1 ? Theme.Primary : Theme.Accent);
        m_ButtonLabel.Text = $"{course.executeCount}回ガチャ";
        m_DollerLabel.Text = GlobalDefine.GetNumberString(course.consumeCount);
        m_ImageSwitcher.ChangeImage(imgVal);
        m_Cover.SetActive(false);
        CmnButton_.Enabled = true;
        m_ExecuteCount = course.executeCount;
        m_LimitLabel.Owner.SetActive(isLimit);
        if (isLimit)
            ShowRemaining(limitCnt);
    }

    /// <summary>Rewrites the draws that remain after a draw. It only ever takes the button away, never gives it back.</summary>
    public void UpdateLimitCnt()
    {
        if (m_Limit > 0)
            ShowRemaining(m_Limit);
    }

    private void ShowRemaining(int limitCnt)
    {
        var remaining = GachaData.Remaining(limitCnt, UserItemData.Instance.GetPlayCount(m_GachaData?.GachaID ?? ""), m_ExecuteCount);
        m_LimitLabel.Text = $"あと{remaining}回引けます。";
        if (remaining >= 1)
            return;
        m_IsLimit = true;
        CmnButton_.Interactable = false;
    }
}
