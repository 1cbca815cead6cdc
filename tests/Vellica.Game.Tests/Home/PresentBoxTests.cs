using Vellica.Game.Scenes.Home.Presents;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

public sealed class PresentBoxTests : BackendTest
{
    // The box for either tab, empty or not: the counter, the title, the way to the other tab, and what stands in for the rows.
    [Theory]
    [InlineData(PRESENT_BOX_TAG.GIFT, 0, "0/100", "プレゼントボックス", "受取済", true, false, "受取可能なプレゼントはありません。")]
    [InlineData(PRESENT_BOX_TAG.GIFT, 2, "2/100", "プレゼントボックス", "受取済", true, true, null)]
    [InlineData(PRESENT_BOX_TAG.RECEIVED, 0, "0/100", "受取済みリスト", "プレゼント", false, false, "表示可能な受取済みプレゼントはありません。")]
    [InlineData(PRESENT_BOX_TAG.RECEIVED, 3, "3/100", "受取済みリスト", "プレゼント", false, true, null)]
    public void TheBoxIsFilledForItsTab(
        PRESENT_BOX_TAG tag, int count, string counter, string title, string otherTab, bool receiveAll, bool canReceiveAll, string? empty)
    {
        var box = PresentBoxUIController.Layout(null!).In(new SceneObject("Screen"));
        box.Owner.SetActive(true);

        box.CreateList([.. Enumerable.Range(1, count).Select(i => new GiftItemData(new MyGiftDataModel { id = $"g{i}" }, "銀ポム＄", null))], tag);

        var allGet = box.Owner.FindDeep("AllGet")!;
        var tab = box.Owner.FindDeep("Tag")!.Require<Button>();
        Assert.Equal((counter, title, otherTab, true), (Text("Count"), box.Owner.FindDeep("Window")!.Require<Window>().Title.Text,
            tab.Label!.Text, tab.Interactable));
        Assert.Equal((receiveAll, canReceiveAll), (allGet.ActiveSelf, allGet.Require<Button>().Interactable));
        Assert.Equal(empty, box.Owner.FindDeep("Empty")!.ActiveSelf ? Text("Empty") : null);
        Assert.Equal(count > 0, box.Owner.FindDeep("Gifts")!.ActiveSelf);
        var rows = box.GetAllInChildren<PresentBoxGiftItem>().ToList();
        Assert.Equal(count, rows.Count);
        Assert.All(rows, row => Assert.Equal(tag == PRESENT_BOX_TAG.GIFT, row.Owner.FindDeep("Receive")!.ActiveSelf));

        string Text(string name) => box.Owner.FindDeep(name)!.Require<Label>().Text;
    }

    // Presents of one name are summed into one row, in the order of their first present; the sum is written without
    // separators, and a balloon or a song has no name of its own.
    [Fact]
    public void ReceivingAllSumsThePresentsByName()
    {
        var dialog = PresentBoxBulkReceiveDialog.Layout(null!).In(new SceneObject("Screen"));
        dialog.OpenDialog(
        [
            new MyGiftDataModel { itemType = ItemType.DOLLAR, addCount = 1000 },
            new MyGiftDataModel { itemType = ItemType.BALLOON, addCount = 1 },
            new MyGiftDataModel { itemType = ItemType.COORDINATE_ITEM, addCount = 1 },
            new MyGiftDataModel { itemType = ItemType.DOLLAR, addCount = 500 },
            new MyGiftDataModel { itemType = ItemType.SONG, addCount = 1 },
        ]);

        var rows = dialog.GetAllInChildren<PresentBoxBulkGiftItem>().Where(row => row.Owner.ActiveSelf)
            .Select(row => (Text(row, "Title"), Text(row, "Count")));
        Assert.Equal([("銀ポム＄", "x 1500"), ("", "x 2"), ("コーディネートアイテム", "x 1")], rows);

        static string Text(PresentBoxBulkGiftItem row, string name) => row.Owner.FindDeep(name)!.Require<Label>().Text;
    }

    // An item is named by its master row, so two items make two rows; a present of nought still makes its row.
    [Fact]
    public void ReceivingAllNamesItemsByTheirMasterRows()
    {
        MasterItems.Instance.SetItem([new() { itemId = "501", name = "ガチャチケット" }, new() { itemId = "502", name = "ライブチケット" }]);
        var dialog = PresentBoxBulkReceiveDialog.Layout(null!).In(new SceneObject("Screen"));

        dialog.OpenDialog(
        [
            new() { itemType = ItemType.ITEM, itemMasterId = "501", addCount = 2 },
            new() { itemType = ItemType.ITEM, itemMasterId = "502", addCount = 1 },
            new() { itemType = ItemType.DOLLAR, addCount = 1234 },
            new() { itemType = ItemType.ITEM, itemMasterId = "501", addCount = 0 },
            new() { itemType = ItemType.GOLD_DOLLAR, addCount = 0 },
        ]);

        var rows = dialog.GetAllInChildren<PresentBoxBulkGiftItem>().Where(row => row.Owner.ActiveSelf)
            .Select(row => (Text(row, "Title"), Text(row, "Count")));
        Assert.Equal([("ガチャチケット", "x 2"), ("ライブチケット", "x 1"), ("銀ポム＄", "x 1234"), ("無償金ポム＄", "x 0")], rows);

        static string Text(PresentBoxBulkGiftItem row, string name) => row.Owner.FindDeep(name)!.Require<Label>().Text;
    }

    // Closing takes the rows down, so an opening shows only its own presents.
    [Fact]
    public void ClosingTheSumsLeavesNoRowsForTheNextOpening()
    {
        var dialog = PresentBoxBulkReceiveDialog.Layout(null!).In(new SceneObject("Screen"));
        Assert.False(dialog.IsActive);
        dialog.OpenDialog([new() { itemType = ItemType.DOLLAR, addCount = 100 }, new() { itemType = ItemType.PROFILE_SKIN, addCount = 1 }]);
        Assert.True(dialog.IsActive);

        dialog.CloseDialog();
        Frames();
        Assert.False(dialog.IsActive);
        Assert.DoesNotContain(dialog.GetAllInChildren<PresentBoxBulkGiftItem>(), row => row.Owner.ActiveSelf);

        dialog.OpenDialog([new() { itemType = ItemType.CHARACTER_PART, addCount = 1 }]);
        Frames();
        Assert.Equal(["キャラパーツ"], dialog.GetAllInChildren<PresentBoxBulkGiftItem>().Where(row => row.Owner.ActiveSelf)
            .Select(row => row.Owner.FindDeep("Title")!.Require<Label>().Text));
    }

    // Several presents received at once: the silver and the gold each summed into one row, then a row for each piece of
    // clothing or look; a second filling starts again from nothing.
    [Fact]
    public void SeveralPresentsReceivedShowTheMoneySummedAndEachPieceOnItsOwn()
    {
        var dialog = PresentBoxItemGetDialog.Layout().In(new SceneObject("Screen"));
        List<MyGiftDataModel> gifts =
        [
            new() { id = "g1", itemType = ItemType.DOLLAR, addCount = 100 },
            new() { id = "g2", itemType = ItemType.GOLD_DOLLAR, addCount = 20 },
            new() { id = "g3", itemType = ItemType.COORDINATE_ITEM, addCount = 1 },
            new() { id = "g4", itemType = ItemType.DOLLAR, addCount = 50 },
            new() { id = "g5", itemType = ItemType.CHARACTER_PART, addCount = 1 },
            new() { id = "g6", itemType = ItemType.PROFILE_SKIN, addCount = 1 },
            new() { id = "g7", itemType = ItemType.ITEM, addCount = 2 },
        ];

        dialog.SetItemData(gifts, new UserStatusDataModel());
        dialog.GenelateItem(gifts);

        var rows = dialog.GetAllInChildren<PresentBoxItemGetMultiItem>().Where(row => row.Owner.ActiveSelf && !row.IsDestroyed)
            .Select(row => (Text(row, "Name"), Text(row, "Count")));
        Assert.Equal([("銀ポム＄", "150"), ("金ポム＄", "20"), ("コーデ", "1"), ("キャラパーツ", "1")], rows);

        static string Text(PresentBoxItemGetMultiItem row, string name) => row.Owner.FindDeep(name)!.Require<Label>().Text;
    }

    // A kind that the receipt cannot name is routine, and only the verbose log tells of it.
    [Theory]
    [InlineData(false, "GetItemName")]
    [InlineData(true, "CalcItemData")]
    public void AKindThatTheReceiptCannotNameIsToldInTheVerboseLog(bool withMoney, string teller)
    {
        var dialog = PresentBoxItemGetDialog.Layout().In(new SceneObject("Screen"));
        List<MyGiftDataModel> gifts = [new() { id = "g2", itemType = ItemType.BALLOON, addCount = 1 }];
        if (withMoney)
            gifts.Insert(0, new() { id = "g1", itemType = ItemType.DOLLAR, addCount = 100 });

        var lines = LoggedAt(teller + " Unsupported Type ", () => dialog.SetItemData(gifts, new UserStatusDataModel()));

        Assert.Equal([(LogLevel.Info, "[g2/6]")], lines);
    }

    // A single present's receipt shows money's balance before and after it, nought to nought for a skin or an item, and no
    // figures for clothes and looks. Free gold is counted in the gold that the player holds, as the gauge shows it: the paid
    // gold alone would put a free present against a balance that never held it.
    [Theory]
    [InlineData(ItemType.DOLLAR, 300, "銀ポム＄を受け取りました。", "200 → 500")]
    [InlineData(ItemType.GOLD_DOLLAR, 30, "無償金ポム＄を受け取りました。", "470 → 500")]
    [InlineData(ItemType.PROFILE_SKIN, 1, "プロフィールスキンを受け取りました。", "0 → 0")]
    [InlineData(ItemType.CHARACTER_PART, 1, "キャラパーツを受け取りました。", "")]
    [InlineData(ItemType.BALLOON, 1, "を受け取りました。", "")]
    public void OnePresentsReceiptShowsTheBalanceOfItsKind(ItemType type, int count, string title, string balance)
    {
        var dialog = PresentBoxItemGetDialog.Layout().In(new SceneObject("Screen"));
        _ = LoggedAt("GetItemName", () =>
            dialog.SetItemData([new() { id = "g1", itemType = type, addCount = count }], new UserStatusDataModel { dollarsSilver = 500, dollarsFreeGold = 500 }));

        Assert.Equal((title, balance), (Text("Message"), Text("Balance")));

        string Text(string name) => dialog.Owner.FindDeep(name)!.Require<Label>().Text;
    }

    // A receipt of no presents is a fault of its caller: it is logged as an error, and the dialog keeps what it showed.
    [Fact]
    public void AReceiptOfNoPresentsIsAnErrorAndChangesNothing()
    {
        var dialog = PresentBoxItemGetDialog.Layout().In(new SceneObject("Screen"));
        dialog.SetItemData([new() { id = "g1", itemType = ItemType.DOLLAR, addCount = 30 }], new UserStatusDataModel { dollarsSilver = 50 });

        Assert.Equal([LogLevel.Error], LoggedAt("", () => dialog.SetItemData([], new UserStatusDataModel())).ConvertAll(line => line.Level));
        Errors.Clear();

        Assert.Equal(("銀ポム＄を受け取りました。", "20 → 50"), (Text("Message"), Text("Balance")));

        string Text(string name) => dialog.Owner.FindDeep(name)!.Require<Label>().Text;
    }

    // Why presents could not be received, for each reason the server gives and for any other; the dialog is shown and
    // hidden by its caller.
    [Theory]
    [InlineData(0, "プレゼントは受け取れませんでした。")]
    [InlineData(1, "ポム＄がいっぱいで受け取れません。")]
    [InlineData(2, "プロミスチケットがいっぱいで 受け取れません。")]
    [InlineData(3, "保存できる上限数を超えるため、 受け取ることができませんでした。")]
    [InlineData(4, "一部のプレゼントは受け取れませんでした。")]
    [InlineData(5, "エラーが発生しました。")]
    [InlineData(-1, "エラーが発生しました。")]
    public void TheErrorDialogSaysWhyThePresentsWereNotReceived(int type, string message)
    {
        var dialog = HomeUIErrorDialog.Layout().In(new SceneObject("Screen"));
        dialog.SetMessage(0);

        dialog.SetMessage(type);
        dialog.SetActive(true);

        Assert.Single(dialog.Owner.GetAllInChildren<Label>(), label => label.Text == message);
        dialog.SetActive(false);
        Assert.False(dialog.Owner.ActiveSelf);
    }

    // A row's title counts money and items in plain digits, and a balloon or a song has neither name nor icon.
    [Theory]
    [InlineData(ItemType.DOLLAR, 0, "銀ポム＄")]
    [InlineData(ItemType.DOLLAR, 1500, "銀ポム＄x1500")]
    [InlineData(ItemType.GOLD_DOLLAR, 30, "無償金ポム＄x30")]
    [InlineData(ItemType.ITEM, 2, "ガチャチケットx2")]
    [InlineData(ItemType.COORDINATE_ITEM, 3, "コーディネートアイテム")]
    [InlineData(ItemType.CHARACTER_PART, 1, "キャラパーツ")]
    [InlineData(ItemType.PROFILE_SKIN, 1, "プロフィールスキン")]
    [InlineData(ItemType.BALLOON, 2, "")]
    [InlineData(ItemType.SONG, 2, "")]
    public void ARowIsTitledByItsKindAndCount(ItemType type, int count, string title)
    {
        MasterItems.Instance.SetItem([new() { itemId = "t1", name = "ガチャチケット", filename = "ticket_gacha" }]);

        var row = GiftItemData.Of(new MyGiftDataModel { itemType = type, itemMasterId = "t1", addCount = count });

        Assert.Equal(title, row.title);
        if (type is ItemType.BALLOON or ItemType.SONG)
            Assert.Null(row.iconSprite);
    }

    // Money and skins show the box's own icons, an outfit or a part the icon of its kind, and a ticket its whole picture.
    [Theory]
    [InlineData(ItemType.DOLLAR, "common_idol_silver")]
    [InlineData(ItemType.GOLD_DOLLAR, "common_idol_gold")]
    [InlineData(ItemType.PROFILE_SKIN, "common_profile _others_icon")]
    [InlineData(ItemType.COORDINATE_ITEM, "common_shoes_icon")]
    [InlineData(ItemType.ITEM, null)]
    public void ARowShowsTheIconOfWhatItHolds(ItemType type, string? icon)
    {
        using var content = new BuiltContent();
        MasterDataManager.Replace(new MasterDataManager { m_CoordinateItem = [new() { id = "t1", coordinateType = CoordinateType.SHOES }] });
        MasterItems.Instance.SetItem([new() { itemId = "t1", name = "ガチャチケット", filename = "ticket_gacha" }]);

        var sprite = GiftItemData.Of(new MyGiftDataModel { itemType = type, itemMasterId = "t1", addCount = 1 }).iconSprite;

        if (icon is null)
            Assert.Equal((Sys.Repository.GetTicketImg("ticket_gacha")!.Name, sprite!.Texture.Width), (sprite.Texture.Name, sprite.Rect.Width));
        else
            Assert.Equal(icon, sprite?.Name);
    }

    // A present's deadline shows only in the box and only when it has one; the received list tells when, or that it lapsed.
    [Theory]
    [InlineData(false, "2027-01-05 12:00:00", "", "受取期限 : 2027/01/05", null)]
    [InlineData(false, "", "", null, null)]
    [InlineData(true, "2027-01-05 12:00:00", "", null, "受取期限切れ")]
    [InlineData(true, "2027-01-05 12:00:00", "2027-01-02 08:00:00", null, "2027/01/02")]
    public void ARowTellsItsDeadlineOrWhenItWasReceived(bool received, string expiresAt, string receivedAt, string? deadline, string? when)
    {
        var list = PresentBoxGiftList.Layout(null!, 900, 400).In(new SceneObject("Screen"));
        list.CreateList([new(new MyGiftDataModel { id = "g1", expiresAt = expiresAt, receivedAt = receivedAt }, "銀ポム＄", null)], received);

        var row = list.GetAllInChildren<PresentBoxGiftItem>().Single().Owner;
        Assert.Equal(deadline, Shown("Expires"));
        Assert.Equal(when, Shown("Received"));
        Assert.Equal(!received, row.FindDeep("Receive")!.ActiveSelf);

        // Null for a label that is hidden.
        string? Shown(string name) => row.FindDeep(name) is { ActiveSelf: true } label ? label.Require<Label>().Text : null;
    }

    // The rows take the deadline's lead-in that their template was given.
    [Fact]
    public void TheRowsWriteTheirTemplatesLeadInBeforeTheDeadline()
    {
        var list = PresentBoxGiftList.Layout(null!, 900, 400).In(new SceneObject("Screen"));
        list.GetAllInChildren<PresentBoxGiftItem>(includeInactive: true).Single().ExpiresStr = "期限: ";

        list.CreateList([new(new MyGiftDataModel { id = "g1", expiresAt = "2027-01-05 12:00:00" }, "銀ポム＄", null)], bReceivedMode: false);

        var row = list.GetAllInChildren<PresentBoxGiftItem>().Single().Owner;
        Assert.Equal("期限: 2027/01/05", row.FindDeep("Expires")!.Require<Label>().Text);
    }

    // Deleting a row takes it off the list and off the screen, and releasing the list later leaves it alone.
    [Fact]
    public void ADeletedRowLeavesTheList()
    {
        var list = PresentBoxGiftList.Layout(null!, 900, 400).In(new SceneObject("Screen"));
        list.CreateList(
        [
            new(new MyGiftDataModel { id = "g1", text = "ひとつめ" }, "銀ポム＄", null),
            new(new MyGiftDataModel { id = "g2", text = "ふたつめ" }, "コーデ", null),
        ], bReceivedMode: false);
        var rows = Rows();

        list.DeleteGiftItem(rows[0]);
        Frames();

        Assert.True(rows[0].IsDestroyed);
        Assert.Equal(["g2"], Rows().Select(row => row.GiftData.myGiftDataModel.id));
        list.Release();
        Frames();
        Assert.True(rows[1].IsDestroyed);

        List<PresentBoxGiftItem> Rows() => [.. list.GetAllInChildren<PresentBoxGiftItem>().Where(row => !row.IsDestroyed)];
    }
}
