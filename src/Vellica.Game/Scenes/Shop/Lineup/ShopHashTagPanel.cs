namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>The hash tags of an offer: a page for a piece, with its kind, and a page for a set, with a row for each piece.</summary>
public sealed class ShopHashTagPanel : BaseBehaviour
{
    private const int TagsInRow = 4;

    private static readonly Icon[] Kinds = [Icon.Top, Icon.Skirt, Icon.Shoe, Icon.Bow];

    private SceneObject _singleWindow = null!;
    private Label _singleTitle = null!;
    private Image[] _singleIcons = [];
    private SceneObject _singleTags = null!;
    private SceneObject _setWindow = null!;
    private Label _setTitle = null!;
    private Image[] _setRows = [];
    private Action<SceneObject>? _onClose;

    // The pages' holders, found once the panel is alive.
    [field: NotCloned]
    private SingleItemData SingleItemHashTag => field ??=
        new(_singleWindow, _singleTitle, [.. _singleIcons.Select(icon => icon.Owner)], Chips(_singleTags));

    [field: NotCloned]
    private SetItemData SetItemHashTag => field ??=
        new(_setWindow, _setTitle, [.. _setRows.Select(row => row.Owner)], [.. _setRows.Select(row => Chips(row.Owner))]);

    public static ShopHashTagPanel Layout() => Ui.Dialog<ShopHashTagPanel>("ハッシュタグ", 1088, 592, panel =>
    [
        Ui.Group("Single",
            panel._singleTitle = Title(),
            Ui.Card("Piece", 992, 80).At(Anchor.Centre, 0, 6).With(
                Ui.Group("Kinds", 64, 64, [.. panel._singleIcons = [.. Kinds.Select(kind => Ui.Icon(kind.ToString(), kind, 64))]])
                    .At(Anchor.Left, 16),
                Tags().Keep(out panel._singleTags))).Fill().Keep(out panel._singleWindow),
        Ui.Group("Set",
            panel._setTitle = Title(),
            Ui.Column("Pieces", 10, [.. panel._setRows = [.. Kinds.Select(Row)]]).At(Anchor.Centre, 0, 6))
            .Fill().Keep(out panel._setWindow),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(panel, static p => p.OnClickClose())),
    ]).Require<ShopHashTagPanel>().Hidden();

    /// <summary>Hides both pages, their rows and pictures, and every chip.</summary>
    public void HashTagInit()
    {
        SingleItemHashTag.WindowObj.SetActive(false);
        SingleItemHashTag.ItemIconList.ForEach(icon => icon.SetActive(false));
        SingleItemHashTag.ItemHashTag.Hide();
        SetItemHashTag.WindowObj.SetActive(false);
        SetItemHashTag.PartsParentList.ForEach(row => row.SetActive(false));
        SetItemHashTag.ItemHashTagList.ForEach(tags => tags.Hide());
    }

    /// <summary>A set shows a row for each of its pieces on sale, and none for bottoms under a dress.</summary>
    public void ShowHashTag(ShopItemBaseDataModel item, Action<SceneObject> onClose)
    {
        _onClose = onClose;
        HashTagInit();
        if (item is ShopItemSetDataModel set)
        {
            var page = SetItemHashTag;
            page.WindowObj.SetActive(true);
            page.TitleLabel.Text = set.name + "のハッシュタグ情報";
            var isDress = ItemDef.IsDress(MasterDataManager.Instance.GetCoordinateItemData(set.tops?.coordinateItemId));
            ShopItemBaseDataModel?[] parts = [set.tops, isDress ? null : set.bottoms, set.shoes, set.hairAccessory];
            foreach (var (index, part) in parts.Index())
            {
                if (part is not { shopCoordinateItemSetId.Length: > 0 })
                    continue;
                page.PartsParentList[index].SetActive(true);
                page.ItemHashTagList[index].Show(part.hashTags);
            }
        }
        else
        {
            var kind = item.coordinateType - CoordinateType.TOPS;
            if (kind is < 0 or > 3)
                throw new ArgumentOutOfRangeException(nameof(item), item.coordinateType, "Not a kind of piece.");
            var page = SingleItemHashTag;
            page.WindowObj.SetActive(true);
            page.TitleLabel.Text = item.name + "のハッシュタグ情報";
            page.ItemIconList[(int)kind].SetActive(true);
            page.ItemHashTag.Show(item.hashTags);
        }

        On();
    }

    private static ItemHashTag Chips(SceneObject holder) => new([.. holder.GetAllInChildren<CmnHashTag>(includeInactive: true)]);

    private void OnClickClose()
    {
        if (_onClose is { } close)
            close(Owner);
        else
            Off();
    }

    private static Label Title() => Ui.Label("Subject", Theme.Strong).Sized(992, 48).At(Anchor.Top, 0, -52);

    private static LineLayout Tags() =>
        Ui.Row("Tags", 10, [.. Enumerable.Range(0, TagsInRow).Select(_ => CmnHashTag.Layout())]).At(Anchor.Left, 104);

    private static Image Row(Icon kind) => Ui.Card(kind.ToString(), 992, 80).With(Ui.Icon("Kind", kind, 64).At(Anchor.Left, 16), Tags());

    /// <summary>The page of one piece: the picture of its kind, and its chips.</summary>
    private sealed record SingleItemData(SceneObject WindowObj, Label TitleLabel, List<SceneObject> ItemIconList, ItemHashTag ItemHashTag);

    /// <summary>The page of a set: a row of chips for each piece, tops, bottoms, shoes and hair accessory.</summary>
    private sealed record SetItemData(
        SceneObject WindowObj, Label TitleLabel, List<SceneObject> PartsParentList, List<ItemHashTag> ItemHashTagList);
}
