using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class ShopListTests : ScriptedServerTest
{
    // The song shop's gauge reads the store's products through the shared repository, which keeps them for later tests.
    public override void Dispose()
    {
        Sys.Repository.RequestFlagReset();
        base.Dispose();
    }

    // The set and its tops share the id 7: only the kind tells the two tiles apart.
    [Fact]
    public void TappingAPieceSelectsThatPieceAloneAndASetWithoutAHairAccessoryLeavesItsLastTileEmpty()
    {
        var tapped = new List<ShopItem0>();
        var list = ListOf("7", new ShopItemSetDataModel
        {
            tops = new() { shopCoordinateItemSetId = "7", coordinateItemId = "7", coordinateType = CoordinateType.TOPS, filename = "1" },
            bottoms = new() { shopCoordinateItemSetId = "7", coordinateItemId = "8", coordinateType = CoordinateType.BOTTOMS, filename = "1" },
            shoes = new() { shopCoordinateItemSetId = "7", coordinateItemId = "9", coordinateType = CoordinateType.SHOES, filename = "1" },
        }, tapped.Add);
        var tiles = list.Owner.GetAllInChildren<ShopItem0>();

        tiles[1].Owner.GetAllInChildren<Button>()[0].Clicked.Invoke();
        Frames();

        Assert.Equal([tiles[1]], tapped);
        Assert.Equal(("7", CoordinateType.TOPS), (list.GetSelectItemId(), list.GetCoordinateType()));
        Assert.Equal([false, true, false, false], tiles.Take(4).Select(IsSelected));
        Assert.Null(tiles[4].Data);

        tiles[0].Owner.GetAllInChildren<Button>()[0].Clicked.Invoke();
        Frames();
        Assert.Equal(("7", CoordinateType.SET), (list.GetSelectItemId(), list.GetCoordinateType()));
        Assert.Equal([true, false, false, false], tiles.Take(4).Select(IsSelected));

        static bool IsSelected(ShopItem0 tile) => tile.Owner.FindDeep("Select")!.ActiveSelf;
    }

    // A row is named by its place in the list. A dress set leaves the bottoms' tile empty: each piece stays in the tile of its kind.
    [Fact]
    public void ARowIsNamedByItsPlaceAndADressSetLeavesTheBottomsTileEmpty()
    {
        var list = ListOf("8", new ShopItemSetDataModel
        {
            tops = new() { coordinateItemId = "dress", coordinateType = CoordinateType.TOPS, filename = "1" },
            shoes = new() { coordinateItemId = "shoes", coordinateType = CoordinateType.SHOES, filename = "1" },
            hairAccessory = new() { coordinateItemId = "bow", coordinateType = CoordinateType.HAIR_ACCESSORY, filename = "1" },
        });

        var tiles = list.Owner.GetAllInChildren<ShopItem0>(includeInactive: true);
        Assert.Equal(["dress", null, "shoes", "bow"], tiles.Skip(1).Select(tile => tile.Data?.coordinateItemId));
        Assert.Equal("Cell 0", list.Owner.GetInChildren<ItemOneLine>()!.Owner.Name);
    }

    // The song last chosen is no longer listed: the grid opens where the player last left it, not at its foot. A grid that fits
    // its view stays at its top, wherever its cursor is.
    [Theory]
    [InlineData("", 9, 1)]
    [InlineData("gone", 9, 0.25)]
    [InlineData("s1", 9, 0)]
    [InlineData("s1", 6, 1)]
    public void TheSongGridOpensAtItsCursorElseWhereItWasLeft(string remembered, int count, float position)
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_SongInformations = [.. Enumerable.Range(1, 9).Select(n => new SongInformationMasterDataModel { songId = $"s{n}", musicId = n })],
        });
        GameManager.Instance.ResetMusicShopSongId();
        GameManager.Instance.SetMusicShopSongId(remembered);
        GameManager.Instance.SetMusicShopScrollPos(0.25f);
        var shop = OpenScreen<MusicShopUIController>(MusicShopUIController.Template);
        var songs = Enumerable.Range(1, count).Select(n => new SongMasterDataModel { id = $"s{n}", name = $"{n}", sort = n }).ToList();
        // The store sells no gold here.
        Server.Reply("[]");
        Complete(() => shop.Init(songs, [.. songs.Select(song => new MySongsDataModel { songId = song.id })], null, null));

        shop.SelectItemPosReset();

        Assert.Equal(position, shop.Owner.GetInChildren<ScrollView>()!.VerticalPosition, 3);
    }

    // An offer out of reach shows the block sign and no price, whether or not she owns it; an owned one says so.
    [Theory]
    [InlineData(true, false, true, false, false)]
    [InlineData(true, true, true, false, true)]
    [InlineData(false, true, false, false, true)]
    [InlineData(false, false, false, true, false)]
    public void ATileShowsTheBlockSignForEveryOfferOutOfReach(bool isDisabled, bool isOwned, bool isSign, bool isPrice, bool isBadge)
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var tile = ShopItem0.Layout(CoordinateType.TOPS).In(root);
        tile.SetData(new ShopItemBaseDataModel { filename = "1", disabled = isDisabled, alreadyHave = isOwned, price = 100 }, _ => { });

        bool Shown(string name) => tile.Owner.FindDeep(name)!.ActiveSelf;
        Assert.Equal((isSign, isPrice, isBadge), (Shown("Disabled"), Shown("Price"), Shown("Owned")));
    }

    /// <summary>One set of that id, with the pieces given, in a list of its own.</summary>
    private static ItemListScroll ListOf(string id, ShopItemSetDataModel set, Action<ShopItem0>? onTap = null)
    {
        (set.shopCoordinateItemSetId, set.coordinateItemSetId, set.coordinateType, set.filename) = (id, "set-" + id, CoordinateType.SET, id);
        var root = Ui.Root("Root");
        var list = ItemListScroll.Layout().Sized(720, 600).In(root);
        root.Owner.Spawn();
        list.InitializeScroll([set], onTap ?? (static _ => { }), 1);
        Frames();
        return list;
    }
}
