/*
 * Shows the details of a drawn item in a dialog that Layout builds once and Open refills for each
 * result. Open looks up the item's master data, writes all the fields and only then shows the
 * dialog, so the previous item is not seen in between.
 */
namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The name, rarity, brand and hash tags of one drawn item.</summary>
public sealed class GachaUIResultItemInfoPopup : BaseBehaviour
{
    private Label m_ItemNameText = null!;
    private Label m_MileageInfoText = null!;
    private Image m_ItemIcon = null!;
    private CommonCoordinateItemRarity m_RarityIcon = null!;
    private CommonBrandIcon m_BrandIcon = null!;
    /// <summary>
    /// Layout makes four tags, and Open hands the same four to CmnHashTag.Fill for each item.
    /// </summary>
    private CmnHashTag[] m_HashTags = [];

    public static GachaUIResultItemInfoPopup Layout(Button close) => Ui.Dialog<GachaUIResultItemInfoPopup>("アイテム", 880, 504, popup =>
    [
        Ui.Well("Showcase", 256, 256).At(Anchor.TopLeft, 48, -64).With(popup.m_ItemIcon = Ui.Image("Item", 224, 224).Fitted()),
        popup.m_ItemNameText =
            Ui.Label("Name", Theme.Heading with { Align = Anchor.Left }).Sized(496, 48).At(Anchor.TopLeft, 336, -68),
        Ui.Row("Marks", 16, popup.m_RarityIcon = CommonCoordinateItemRarity.Layout(120),
            popup.m_BrandIcon = CommonBrandIcon.Layout())
            .At(Anchor.TopLeft, 336, -124),
        Ui.Grid("Tags", 2, 232, 40, [.. popup.m_HashTags = [.. Enumerable.Range(0, 4).Select(_ => CmnHashTag.Layout())]])
            .At(Anchor.TopLeft, 336, -212),
        popup.m_MileageInfoText = Ui.Label("Mileage", Theme.Warning).Sized(784, 40).At(Anchor.Bottom, 0, 124),
        Ui.Footer(close),
    ]).Require<GachaUIResultItemInfoPopup>().Hidden();

    public void Open(LotteryResult lotteryResult)
    {
        // Without master data there is nothing to describe, so the dialog is left as it is and
        // does not open.
        if (lotteryResult.MasterData is not { } item)
            return;
        (m_ItemNameText.Text, m_ItemIcon.Sprite) = (item.name, lotteryResult.Picture);
        m_RarityIcon.SetRarity(item.rarity);
        // An item without a brand shows no emblem, not that of the item looked at before.
        m_BrandIcon.SetEnabled(item.BrandData is not null);
        m_BrandIcon.SetBrand(item.BrandData);
        CmnHashTag.Fill(m_HashTags, item.HashTagDatas);
        // Mileage above zero means that the item was owned already and was exchanged for points.
        // Otherwise the line is emptied, which also clears the text of an earlier item.
        m_MileageInfoText.Text = lotteryResult.mileages > 0 ? $"入手済みのためマイレージ{lotteryResult.mileages}Pに交換されました。" : "";
        On();
    }

    public void Close() => Off();
}
