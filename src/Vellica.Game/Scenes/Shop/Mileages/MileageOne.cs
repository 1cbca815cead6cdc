namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>One reward of the mileage table, ticked once it has been reached in this round.</summary>
public sealed class MileageOne : Component
{
    private Label point = null!;
    private Label ItemName = null!;
    private Image icon = null!;
    private SceneObject checkObj = null!;

    public static MileageOne Layout() => Ui.Card("Reward", 736, 88).As<MileageOne>(row =>
    [
        row.point = Ui.Label("Point", Theme.Heading).Sized(128, 48).At(Anchor.Left, 16),
        row.icon = Ui.Image("Icon", 72, 72).Fitted().At(Anchor.Left, 156),
        row.ItemName = Ui.Label("Name", Theme.StrongLeft).Fill(244, 4, 96, 4),
        Ui.Icon("Reached", Icon.Check, 64, Theme.Positive).At(Anchor.Right, -20).Keep(out row.checkObj),
    ]);

    /// <summary>The picture and the name of a reward, with how many of it there are.</summary>
    public static (Sprite Picture, string Name) Describe(ShopGachaMileageDataModel reward) => reward.itemType == ItemType.DOLLAR
        ? (Chrome.Sticker(Icon.SilverCoin, 160), $"銀ポム＄ ×{reward.addCount}")
        : (Money.TicketOf(reward.itemMasterId) ?? Chrome.Sticker(Icon.Gift, 160),
            $"{MasterItems.Instance.GetItemWithId(reward.itemMasterId)?.name ?? "アイテム"} ×{reward.addCount}");

    public void SetData(ShopGachaMileageDataModel reward, int nowPoint)
    {
        (icon.Sprite, ItemName.Text) = Describe(reward);
        point.Text = $"{reward.mileages}P";
        checkObj.SetActive(nowPoint >= reward.mileages);
    }
}
