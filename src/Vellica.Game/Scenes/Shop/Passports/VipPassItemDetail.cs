/*
 * Fills a column with one card for each reward of a passport. List empties the column, then lays
 * out and initialises a card per reward; Init picks the picture and name by item type.
 */
namespace Vellica.Game.Scenes.Shop.Passports;

/// <summary>One reward that comes with a passport.</summary>
public sealed class VipPassItemDetail : Component
{
    private Image _icon = null!;
    private Label _name = null!;
    private Label _count = null!;

    /// <summary>Replaces the children of a column with the passport's rewards.</summary>
    public static void List(PassportDataModel passport, Component column)
    {
        // ToList copies the children first, since destroying them changes the collection being
        // walked.
        foreach (var row in column.Owner.Children.ToList())
            row.DestroyImmediate();
        foreach (var reward in passport.passportReward)
            Layout(reward.id).In(column).Init(reward);
    }

    /// <summary>
    /// VipPassPanel subtracts this from its own row height to get the gap between cards: 70 - 64 =
    /// 6.
    /// </summary>
    public const float Height = 64;

    public static VipPassItemDetail Layout(string name) => Ui.Card(name, 600, Height).As<VipPassItemDetail>(row =>
    [
        row._icon = Ui.Icon("Icon", Icon.Gift).At(Anchor.Left, 16).Fitted(),
        row._name = Ui.Label("Name", "プレゼント", Theme.BodyLeft).Fill(88, 4, 144, 4),
        row._count = Ui.Label("Count", Theme.Number).Sized(120, 48).At(Anchor.Right, -20),
    ]);

    public void Init(PassportReward reward)
    {
        // A type not handled below, or an item absent from the master data, keeps the gift icon
        // and the name プレゼント from Layout; only the count is then particular to the reward.
        var type = (ItemType)reward.itemType;
        _count.Text = "x" + reward.addCount.ToString(CultureInfo.InvariantCulture);
        if (type == ItemType.ITEM && MasterDataManager.Instance.GetItemsDataModelWithItemid(reward.itemMasterId) is { } item)
            (_icon.Sprite, _name.Text) = (Sys.Repository.GetGiftIconImage(item.filename), item.name);
        else if (type is ItemType.DOLLAR or ItemType.PROFILE_SKIN)
            (_icon.Sprite, _name.Text) =
                (LocalResourceManager.Instance.GetGiftItemIcon(type), type == ItemType.DOLLAR ? "銀ポム＄" : "プロフィールスキン");
    }
}
