namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>The hash tags of an offer: a row for a piece, or for each piece of a set.</summary>
public sealed class ShopHashTagPanel : BaseBehaviour
{
    private const int TagsInRow = 4;

    private static readonly Icon[] Kinds = [Icon.Top, Icon.Skirt, Icon.Shoe, Icon.Bow];

    private Label TitleLabel = null!;
    private Image[] PartsParentList = [];
    private Action<SceneObject>? _onClose;

    // A row's chips, found once the panel is alive.
    [field: NotCloned]
    private List<ItemHashTag> ItemHashTagList => field ??=
        [.. PartsParentList.Select(row => new ItemHashTag([.. row.GetAllInChildren<CmnHashTag>(includeInactive: true)]))];

    public static ShopHashTagPanel Layout() => Ui.Dialog<ShopHashTagPanel>("ハッシュタグ", 1088, 592, panel =>
    [
        panel.TitleLabel = Ui.Label("Subject", Theme.Strong).Sized(992, 48).At(Anchor.Top, 0, -52),
        Ui.Column("Pieces", 10, [.. panel.PartsParentList = [.. Kinds.Select(Row)]]).At(Anchor.Centre, 0, 6),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(panel, static p => p.OnClickClose())),
    ]).Require<ShopHashTagPanel>().Hidden();

    /// <summary>Hides every row and chip.</summary>
    public void HashTagInit()
    {
        foreach (var (row, tags) in PartsParentList.Zip(ItemHashTagList))
        {
            row.Owner.SetActive(false);
            tags.Hide();
        }
    }

    /// <summary>A set shows a row for each of its pieces on sale, and none for bottoms under a dress.</summary>
    public void ShowHashTag(ShopItemBaseDataModel item, Action<SceneObject> onClose)
    {
        _onClose = onClose;
        HashTagInit();
        TitleLabel.Text = item.name + "のハッシュタグ情報";
        if (item is ShopItemSetDataModel set)
        {
            var isDress = ItemDef.IsDress(MasterDataManager.Instance.GetCoordinateItemData(set.tops?.coordinateItemId));
            ShowRow(0, set.tops);
            ShowRow(1, isDress ? null : set.bottoms);
            ShowRow(2, set.shoes);
            ShowRow(3, set.hairAccessory);
        }
        else
        {
            var kind = item.coordinateType - CoordinateType.TOPS;
            if (kind is < 0 or > 3)
                throw new ArgumentOutOfRangeException(nameof(item), item.coordinateType, "Not a kind of piece.");
            ShowRow((int)kind, item);
        }

        On();
    }

    private void ShowRow(int index, ShopItemBaseDataModel? part)
    {
        if (part is not { shopCoordinateItemSetId.Length: > 0 })
            return;
        PartsParentList[index].Owner.SetActive(true);
        ItemHashTagList[index].Show(part.hashTags);
    }

    private void OnClickClose()
    {
        if (_onClose is { } close)
            close(Owner);
        else
            Off();
    }

    private static Image Row(Icon kind) => Ui.Card(kind.ToString(), 992, 80).With(
        Ui.Icon("Kind", kind, 64).At(Anchor.Left, 16),
        Ui.Row("Tags", 10, [.. Enumerable.Range(0, TagsInRow).Select(_ => CmnHashTag.Layout())]).At(Anchor.Left, 104));
}
