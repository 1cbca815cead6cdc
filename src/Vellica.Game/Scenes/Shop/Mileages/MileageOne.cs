namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>One reward of the mileage table, ticked once it has been reached in this round.</summary>
public sealed class MileageOne : Component
{
    private const int SilverImage = 1;

    private Label point = null!;
    private Label ItemName = null!;
    private Image icon = null!;
    private ImageSwitcher DollIcon = null!;
    private SceneObject checkObj = null!;
    private MileagePopup mileagePopup = null!;
    private ShopGachaMileageDataModel shopGachaMileageData = new();

    // The points within the current round, against which the reward is ticked.
    private int mNowPoint;

    public static MileageOne Layout() => Ui.Card("Reward", 736, 88).As<MileageOne>(row =>
    [
        row.point = Ui.Label("Point", Theme.Heading).Sized(128, 48).At(Anchor.Left, 16),
        row.icon = Ui.Image("Icon", 72, 72).Fitted().At(Anchor.Left, 156),
        Ui.Image("Silver", 72, 72).Fitted().At(Anchor.Left, 156).Set(image => row.DollIcon = image.Owner.Add(new ImageSwitcher
        {
            Sprites = [Chrome.Sticker(Icon.Coin, 160), Chrome.Sticker(Icon.SilverCoin, 160)],
        })),
        row.ItemName = Ui.Label("Name", Theme.StrongLeft).Fill(244, 4, 96, 4),
        Ui.Icon("Reached", Icon.Check, 64, Theme.Positive).At(Anchor.Right, -20).Keep(out row.checkObj),
    ]);

    /// <param name="nowPoint">The points within the current round.</param>
    /// <param name="mileagePopup">Makes, and keeps, the pictures of items.</param>
    public void SetData(ShopGachaMileageDataModel data, int nowPoint, MileagePopup mileagePopup)
    {
        (shopGachaMileageData, mNowPoint, this.mileagePopup) = (data, nowPoint, mileagePopup);
        RefreshCellView();
    }

    /// <summary>Ticks the reward against new points, and makes again the picture that a closed popup let go of.</summary>
    public void RefreshCellView(int nowPoint)
    {
        mNowPoint = nowPoint;
        RefreshCellView();
    }

    private void RefreshCellView()
    {
        var data = shopGachaMileageData;
        point.Text = $"{data.mileages}P";
        checkObj.SetActive(mNowPoint >= data.mileages);
        var isSilver = data.itemType == ItemType.DOLLAR;
        DollIcon.Owner.SetActive(isSilver);
        icon.Owner.SetActive(!isSilver);
        if (isSilver)
        {
            DollIcon.ChangeImage(SilverImage);
            ItemName.Text = "銀ポム＄";
            return;
        }

        // An item is named so until its row in the item master is found.
        var name = data.itemType == ItemType.ITEM ? "アイテム" : "";
        icon.Sprite = Chrome.Sticker(Icon.Gift, 160);
        if (data.itemType == ItemType.ITEM && MasterItems.Instance.GetItemWithId(data.itemMasterId) is { } item)
        {
            icon.Sprite = mileagePopup.LoadItemSprite(item.filename) ?? icon.Sprite;
            name = item.name;
        }

        ItemName.Text = name;
    }
}
