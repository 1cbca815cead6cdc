namespace Vellica.Game.Scenes.Home.Balloons;

/// <summary>A set of stamps on sale, with its price.</summary>
public sealed class BalloonTalkAddBalloonItem : BaseBehaviour
{
    private Image m_StampImage = null!;
    private Image m_ItemIcon = null!;
    private Label m_CostValue = null!;
    private Label m_SetTitleText = null!;
    private Sprite m_SilverDollarIcon = null!;
    private Sprite m_GoldDollarIcon = null!;
    private BalloonTalkShopItemMasterDataModel m_Data = null!;
    private Action<BalloonTalkShopItemMasterDataModel>? m_OpenListAction;

    public static BalloonTalkAddBalloonItem Layout() => Ui.Card("Set", 0, 144).FillAcross().As<BalloonTalkAddBalloonItem>(row =>
    [
        row.m_StampImage = Ui.Image("Picture", 132, 132).At(Anchor.Left, 16),
        row.m_SetTitleText = Ui.Label("Title", Theme.StrongLeft with { Size = 32 }).Fill(172, 0, 230, 0),
        row.m_ItemIcon = Ui.Image("Money", 56, 56).At(Anchor.Right, -160),
        row.m_CostValue = Ui.Label("Cost", Theme.Number with { Size = 34 }).Sized(100, 48).At(Anchor.Right, -56),
        Ui.Sign("Arrow", Icon.Next, 28, Tone.Pink.Main).At(Anchor.Right, -16),
    ]).Set(row =>
    {
        (row.m_SilverDollarIcon, row.m_GoldDollarIcon) = (Money.IconOf(PaymentType.DOLLAR), Money.IconOf(PaymentType.GOLD_DOLLAR));
        row.Tappable().OnClick(row, static r => Debounce(r.OnClick));
    });

    public void SetData(BalloonTalkShopItemMasterDataModel item, Action<BalloonTalkShopItemMasterDataModel> openList)
    {
        m_Data = item;
        var category = MasterDataManager.Instance.GetBalloonCategoryDataById(item.balloonCategoryId) ?? new();
        (m_SetTitleText.Text, m_StampImage.Sprite) = (category.name, Sys.Repository.GetBalloonCategoryImage(category.filename));
        m_ItemIcon.Sprite = item.paymentType switch
        {
            PaymentType.ITEM => Money.IconOf(PaymentType.ITEM, item.itemId),
            PaymentType.DOLLAR => m_SilverDollarIcon,
            _ => m_GoldDollarIcon,
        };
        m_CostValue.Text = $"{item.consumeCount}";
        m_OpenListAction = openList;
    }

    private void OnClick()
    {
        GM.PlaySE(SE.OK);
        m_OpenListAction?.Invoke(m_Data);
    }
}
