/*
 * Checks which rows and pictures the hashtag panel switches on for a whole set and for a single
 * piece. The constructor puts the coordinate items into the shared master data and lays out the
 * panel; each test then calls ShowHashTag and reads the active children by path. Set and Single
 * are two pages under Window, and only the one that fits the offer may be active.
 */
namespace Vellica.Game.Tests.Shop;

public sealed class ShopHashTagTests : EngineTest
{
    private readonly ShopHashTagPanel _panel;

    public ShopHashTagTests()
    {
        // The two tops differ only in itemPurposeNo, so that value alone decides whether the Skirt
        // row is shown.
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem = [new() { id = "dress", itemPurposeNo = 16 }, new() { id = "blouse" }],
        });
        _panel = ShopHashTagPanel.Layout().In(new SceneObject("Screen"));
    }

    [Theory]
    [InlineData("dress", "Top Shoe Bow")]
    [InlineData("blouse", "Top Skirt Shoe Bow")]
    public void ASetShowsARowForEachPieceOnSaleAndNoneForBottomsUnderADress(string tops, string rows)
    {
        var set = new ShopItemSetDataModel
        {
            name = "いちご",
            coordinateType = CoordinateType.SET,
            tops = Piece(tops, CoordinateType.TOPS),
            bottoms = Piece("skirt", CoordinateType.BOTTOMS),
            shoes = Piece("shoes", CoordinateType.SHOES),
            hairAccessory = Piece("bow", CoordinateType.HAIR_ACCESSORY),
        };

        _panel.ShowHashTag(set, _ => { });

        Assert.Equal(rows, string.Join(' ', Shown("Set/Pieces")));
        Assert.False(_panel.Owner.Require("Window").Require("Single").ActiveSelf);
        Assert.Contains("いちごのハッシュタグ情報", Texts());
    }

    [Fact]
    public void APieceShowsThePictureOfItsKindOnItsOwnPage()
    {
        _panel.ShowHashTag(Piece("shoes", CoordinateType.SHOES), _ => { });

        Assert.Equal(["Shoe"], Shown("Single/Piece/Kinds"));
        Assert.False(_panel.Owner.Require("Window").Require("Set").ActiveSelf);
        // A single piece must be of a piece's kind; SET has no picture on this page and is
        // refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => _panel.ShowHashTag(Piece("set", CoordinateType.SET), _ => { }));
    }

    private static ShopItemDataModel Piece(string id, CoordinateType type) => new()
    {
        coordinateItemId = id,
        shopCoordinateItemSetId = "set-1",
        coordinateType = type,
        name = id,
        hashTags = [new() { id = "sweet", name = "スイーツ" }],
    };

    /// <summary>
    /// Walks down from Window one name at a time and gives the active children in their order in
    /// the tree, which is why the expected rows read top to bottom.
    /// </summary>
    private IEnumerable<string> Shown(string path) =>
        path.Split('/').Aggregate(_panel.Owner.Require("Window"), (node, name) => node.Require(name))
            .Children.Where(child => child.ActiveSelf).Select(child => child.Name);

    private IEnumerable<string> Texts() =>
        _panel.GetAllInChildren<Label>().Where(label => label.Owner.ActiveInHierarchy).Select(label => label.Text);
}
