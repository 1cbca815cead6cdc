namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The button of one course: how many draws, for what price.</summary>
public sealed class GachaUIGachaButton : BaseBehaviour
{
    private GachaUIController _page = null!;
    private Button CmnButton_ = null!;
    private Image _price = null!;
    private Label m_LimitLabel = null!;
    private SceneObject chargeLabel = null!;
    private GachaCourse? m_GachaCourse;

    public GachaCourse? Course => m_GachaCourse;

    public static GachaUIGachaButton Layout(string name, GachaUIController page)
    {
        var button = Ui.Button(name, "").Large().Sized(344, 108).Cmn(SE.OK);
        button.Label.Fill(24, 6, 24, 50);
        return button.As<GachaUIGachaButton>(course =>
        {
            (course._page, course.CmnButton_) =
                (page, button.OnClick(course, static c => c._page.OnClickGachaButton(c)));
            return
            [
                course._price = BalanceChange.Counter("Price").Sized(152, 38).At(Anchor.Bottom, 0, 12),
                Ui.Badge("PaidOnly", "有償", Theme.Premium).At(Anchor.BottomLeft, 20, 14).Keep(out course.chargeLabel),
                course.m_LimitLabel = Ui.Label("Limit", Theme.OnPicture with { Size = 22 }).Sized(320, 28).At(Anchor.Top, 0, 18),
            ];
        });
    }

    public void SetGachaData(GachaData gacha, int index)
    {
        (m_GachaCourse, CmnButton_.Interactable) = gacha.CourseAt(index);
        OnOff(m_GachaCourse is not null);
        if (m_GachaCourse is not { } course)
        {
            // The gacha needs this button, but offers nothing at its place in a way of paying that is known here.
            if (index < gacha.GachaButtonCnt)
                GM.OpenOkDialog("ガチャエラー", "ガチャ消費データが見つかりません。", "とじる", static () => GameManager.Instance.PlaySE(SE.BACK));
            return;
        }

        CmnButton_.Toned(course.executeCount > 1 ? Theme.Primary : Theme.Accent).Label.Text = $"{course.executeCount}回ガチャ";
        BalanceChange.Fill(_price, course.consumeCount, Money.IconOf(course.paymentType, gacha.TicketFor(course)));
        chargeLabel.SetActive(course.paymentType == PaymentType.GOLD_DOLLAR);
        m_LimitLabel.Text = gacha.Remaining(course) is { } remaining ? $"あと{remaining}回引けます。" : "";
    }
}
