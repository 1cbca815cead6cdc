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

    // A piece is marked before it is drawn, so a selected piece can be tapped again once the rows are redrawn; the set is
    // drawn before it is marked, and a selected set cannot.
    [Fact]
    public void ASelectedPieceCanBeTappedAgainAfterARedrawAndASelectedSetCannot()
    {
        var list = ListOf("7", new ShopItemSetDataModel
        {
            tops = new() { coordinateItemId = "7", coordinateType = CoordinateType.TOPS, filename = "1" },
        });
        var tiles = list.Owner.GetAllInChildren<ShopItem0>();
        Button ButtonOf(ShopItem0 tile) => tile.Owner.GetAllInChildren<Button>()[0];

        foreach (var tile in tiles.Take(2))
        {
            ButtonOf(tile).Clicked.Invoke();
            Frames();
            Assert.False(ButtonOf(tile).Interactable);
            list.RefreshActiveCellViews();
            Assert.True(tile.Owner.FindDeep("Select")!.ActiveSelf);
            Assert.Equal(tile == tiles[1], ButtonOf(tile).Interactable);
        }
    }

    // The chosen look of the first tab stands out past its top left corner, of the last past its bottom right, and those
    // between are centred; every picture but the first tab's moves 2 to the right. A single tab counts as the first.
    [Theory]
    [InlineData(0, 3, 0, 1, -90, 40, false)]
    [InlineData(1, 3, 0.5f, 0.5f, 0, 0, true)]
    [InlineData(2, 3, 0.5f, 0.5f, 0, 0, true)]
    [InlineData(3, 3, 1, 0, 90, -40, true)]
    [InlineData(0, 0, 0, 1, -90, 40, false)]
    public void EachTabPlacesItsChosenLookByItsPlaceInTheRow(
        int index, int lastIndex, float pivotX, float pivotY, float x, float y, bool isPictureMoved)
    {
        var tab = TabControl.Layout("Tab").In(new SceneObject("Screen"));
        var picture = tab.Owner.Require("Icon").Require<UiRect>();
        var before = picture.AnchoredPosition;

        tab.SetData(new ShopItemTabsDataModel { pickupType = 12, filename = "1" }, index, lastIndex, _ => { });

        var active = tab.Owner.Require("Active").Require<UiRect>();
        Assert.Equal("12", tab.Owner.Name);
        Assert.Equal((new Vector2(pivotX, pivotY), new Vector2(x, y)), (active.Pivot, active.AnchoredPosition));
        Assert.Equal(isPictureMoved ? new Vector2(2, 0) : before, picture.AnchoredPosition);
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }

    // The sound plays once while the animation holds at 1, and again after a re-arming even if it still holds there; a
    // trigger that is enabled at 1 plays at once.
    [Fact]
    public void AGetItemSoundPlaysOnceUntilItIsReArmed()
    {
        var host = new SceneObject("Host");
        var sound = host.Add(new ShopSeEffect { seType = SE.GACHA_03, PlayTiming = 0.99f });
        host.Spawn();
        List<string> Played(Action action) => Logged("ShopSeEffectSE_", action);
        Assert.Empty(Played(() => Frames()));

        sound.PlayTiming = 1;
        Assert.Equal(["GACHA_03"], Played(() => Frames(3)));
        sound.Init();
        Assert.Equal(["GACHA_03"], Played(() => Frames(3)));

        host.SetActive(false);
        sound.Init();
        Assert.Equal(["GACHA_03"], Played(() => host.SetActive(true)));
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
