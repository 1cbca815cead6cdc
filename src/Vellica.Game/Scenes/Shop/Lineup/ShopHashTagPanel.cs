namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>The hash tags of an offer: a row for a piece, or for each piece of a set.</summary>
public sealed class ShopHashTagPanel : BaseBehaviour
{
    private const int TagsInRow = 4;

    private static readonly Icon[] Kinds = [Icon.Top, Icon.Skirt, Icon.Shoe, Icon.Bow];

    private Label TitleLabel = null!;
    private Image[] PartsParentList = [];

    public static ShopHashTagPanel Layout() => Ui.Dialog<ShopHashTagPanel>("ハッシュタグ", 1088, 592, panel =>
    [
        panel.TitleLabel = Ui.Label("Subject", Theme.Strong).Sized(992, 48).At(Anchor.Top, 0, -52),
        Ui.Column("Pieces", 10, [.. panel.PartsParentList = [.. Kinds.Select(Row)]]).At(Anchor.Centre, 0, 6),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(panel, static p => p.Off())),
    ]).Require<ShopHashTagPanel>().Hidden();

    public void ShowHashTag(ShopItemBaseDataModel item)
    {
        ShopItemBaseDataModel?[] pieces =
            item is ShopItemSetDataModel set ? [set.tops, set.bottoms, set.shoes, set.hairAccessory] : [item];
        TitleLabel.Text = item.name + "のハッシュタグ情報";
        foreach (var (index, row) in PartsParentList.Index())
        {
            var piece = Array.Find(pieces, piece => piece?.coordinateType == CoordinateType.TOPS + index);
            row.Owner.SetActive(piece is not null);
            CmnHashTag.Fill(row.GetAllInChildren<CmnHashTag>(includeInactive: true), piece?.hashTags ?? []);
        }

        On();
    }

    private static Image Row(Icon kind) => Ui.Card(kind.ToString(), 992, 80).With(
        Ui.Icon("Kind", kind, 64).At(Anchor.Left, 16),
        Ui.Row("Tags", 10, [.. Enumerable.Range(0, TagsInRow).Select(_ => CmnHashTag.Layout())]).At(Anchor.Left, 104));
}
