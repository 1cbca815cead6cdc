using Vellica.Journeys.Making;
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Shop;

public static class ShopJourneys
{
    [Journey("shop")]
    public static async Task OutfitsAreTriedOnAndBoughtWithinHerMeans(Player player)
    {
        await player.StartAt("SceneShop", new AccountSeed { HelpsSeen = false, Goods = [new(-3000, "silver")] });
        // The second tap of a double click on the talk's skip tries on nothing of what lay beneath before the help came up.
        var shoes = await player.Ask(() => Worn(Chara3DModel.Shoes));
        await player.DoubleTap("TalkSkip", over: $"{await RowOf(player, "set-2")}/Tiles/SHOES");
        await player.Tap("HelpPopup/Window/Close");
        await player.Shows("front");
        Assert.Equal(shoes, await player.Ask(() => Worn(Chara3DModel.Shoes)));

        // When the window changes shape she rests where she would had the shop opened in it, on the pedestal within the bars.
        foreach (var (resize, name) in new (Func<Task>, string)[] { (() => player.ResizeWindow(900, 1000), "narrow"), (player.RestoreWindow, "restored") })
        {
            await resize();
            await player.Picture(name, after: 0.3);
            Assert.Equal(
                await player.Ask(() => Shop3DController.GetModelOffset),
                await player.Ask(() => World.Find<Shop3DController>()!.GetPlayerBasePos()));
        }

        await player.PlaysTheLineupBar();

        var worn = await player.Ask(() => WornTops());
        await player.Tap($"{await RowOf(player, "set-2")}/Tiles/SET");
        Assert.NotEqual(worn, await player.Ask(() => WornTops()));
        await player.Sees("ブランド");

        // A set that is sold for good shows no end of its sale, which would read as this year's last day.
        await player.SeesNo("期間限定");
        await player.Tap("Explanation");
        await player.Shows("trying-on");
        await player.Tap("HashTags");
        await player.Shows("hash-tags");
        await player.Tap("とじる");
        await player.BuysPictured();
        await player.Sees("入手済み");
        await player.Sees("800");
        Assert.Equal(worn, await player.Ask(() => WornTops()));
        Assert.Contains("item-41020", await player.Ask(async () =>
            (await Sys.Repository.GetCoordinateItemDataModels())!.ConvertAll(item => item.coordinateItemId)));

        // Each piece is brought to the middle of the view: the skirt with her legs, the shoes, the accessory with her head.
        foreach (var kind in new[] { "BOTTOMS", "SHOES", "HAIR_ACCESSORY" })
        {
            await player.Tap($"{await RowOf(player, "set-5")}/Tiles/{kind}");
            await player.Shows(kind == "HAIR_ACCESSORY" ? "accessory" : kind.ToLowerInvariant());
        }

        await player.Tap($"{await RowOf(player, "set-5")}/Tiles/SET");
        await player.Sees("銀ポム＄が たりません");
        await player.Tap("購入する");
        await player.Sees("購入できません");
        await player.Shows("too-little");
        Assert.True(await player.Ask(MakingJourneys.FaceIsInView), "The notice covers her face.");
        await player.Tap("とじる");
        Assert.Equal(800, (await player.Balances()).silver);

        // A purchase that the server refuses is not reported as done.
        await player.Tap($"{await RowOf(player, "set-5")}/Tiles/TOPS");
        await player.Do(async () =>
        {
            var offer = World.Find<JXShopUIController>()!.SelectingShopItemBaseDataModel!.shopCoordinateItemSetId;
            await Sys.Repository.BuyShopItemNew(offer, CoordinateType.BOTTOMS);
            await Sys.Repository.BuyShopItemNew(offer, CoordinateType.SHOES);
        });
        await player.Tap("購入する");
        await player.Tap("はい");
        await player.Sees("とじる");
        await player.SeesNo("購入完了");
        await player.Tap("とじる");
        await player.Sees("80");

        // A rare set is reported bought as any other: no capsule opens, and nothing offers to share it.
        await player.Tap("Tabs/6");
        await player.Tap($"{await RowOf(player, "set-12")}/Tiles/SET");
        await player.Tap("購入する");
        await player.Tap("はい");
        await player.SeesNo("ヴェリカレア！！");
        await player.SeesNo("シェア");
        await player.SeesItBought();
        Assert.False(Directory.Exists(Path.Join(player.Folder, "Shared")));
        await player.Sees("入手済み");
        Assert.Equal(1100, (await player.Balances()).gold + (await player.Balances()).freeGold);

        await player.Tap($"{await RowOf(player, "set-12")}/Tiles/TOPS");
        await player.Drag("TryOn", 60, 0);
        await player.ResizeWindow(1600, 720);
        await player.Shows("wide");
        await player.ResizeWindow(1280, 960);
        await player.Tap($"{await RowOf(player, "set-12")}/Tiles/SET");
        await player.Shows("tall");

        // Drags lift her, or lower her, at most 45 of her holder's units from the middle at her size, as far as her resting
        // place lies from it: 9 world units at scale 1.
        foreach (var (sense, name) in new[] { (1, "lifted"), (-1, "lowered") })
        {
            for (var drag = 0; drag < 5; drag++)
                await player.Drag("TryOn", 0, sense * 400);
            await player.Shows(name);
            Assert.Equal(sense * 9, (await player.Ask(() => World.Find<Shop3DController>()!.GetPlayerBasePos())).Y, 0.001f);
        }

        await player.JumpTo("SceneOption");
        await player.JumpTo("SceneShop");
        await player.Tap("Back");
        await player.Reaches("SceneOption");
    }

    [Journey("promise-shop")]
    public static async Task APromisesGiftsAreSoldWithoutTabs(Player player)
    {
        await player.StartAt(null, new AccountSeed { JoinedOffers = ["offer-pair"], HelpsSeen = false });
        await player.Do(async () =>
        {
            Sys.DataStore.JoinPromiseId = "offer-pair";
            await Sys.Repository.BeginPromise("offer-pair");
            MasterShopInfos.Instance.SetPromiseShopID(MasterShopInfos.Instance.ShopPromiseItems[0].shopPromiseId);
        });
        await player.JumpTo("SceneShop");
        await player.Tap("TalkSkip");
        await player.Picture("help", after: 0.5);
        await player.Tap("HelpPopup/Window/Close");
        await player.Tap($"{await RowOf(player, "set-11")}/Tiles/SET");
        await player.SeesNo("GachaTab");
        await player.SeesNo("LineUpBase");
        await player.Shows("gifts");

        // The gachas are read with the promise's shop too, though it offers none of them.
        Assert.NotEqual("", await player.Ask(() => World.Find<JXShopUIController>()!.GetCurrentDisplayGachaData()?.GachaID ?? ""));
    }

    [Journey("song-select")]
    public static async Task TheCarouselWrapsAndOnlyItsMiddleDecides(Player player)
    {
        await player.StartAt("SceneShop");
        await player.Do(() =>
        {
            Sys.DataStore.UserData.MusicIds = [1, 3, 4];
            var view = Sys.CmnUI.Open<MusicSelectUIController>(MusicSelectUIController.Template);
            view.Init([.. Enumerable.Range(1, 5).Select(id => new MusicData { MusicId = id, MusicType = MusicType.TVLive })]);
            view.StartDisplay();
            view.ChangeMusic(MusicSelectUIController.MSInputButton.Left);
            view.CanPush = true;
        });
        await player.Sees("03");
        await player.Shows("carousel");
        await player.Tap("Jacket2");
        Assert.False(await player.Ask(() => World.Find<MusicSelectUIController>()!.IsMusicDecision));
        await player.Tap("Jacket1");
        Assert.True(await player.Ask(() => World.Find<MusicSelectUIController>()!.IsMusicDecision));
    }

    [Journey("passport-and-song")]
    public static async Task APassportAndASongAreBought(Player player)
    {
        await player.StartAt("SceneShop");
        await player.Do(async () =>
        {
            await Sys.Repository.GetVipPassportList();
            await Sys.Repository.GetUserVipPassportList();
            VipPassPanel.Layout().In(Sys.CmnUI.GeneralUI).Init(null);
        });
        await player.Tap("passport-trial/Details");
        await player.Shows("passport");
        await player.Tap("購入する");
        await player.Tap("いいえ");
        await player.SeesNo("・払いもどしは できません");
        await player.Tap("購入する");
        await player.Sees("・払いもどしは できません");
        await player.Shows("confirmation");
        await player.Tap("はい");
        // What came with the passport waits in the present box, and the dialog says so.
        await player.Sees("特典は プレゼントボックスに送りました。");
        await player.SeesItBought();
        Assert.Contains("おためしVIPパスの購入特典です。",
            await player.Ask(async () => (await Sys.Repository.GetMyGifts(true))!.ConvertAll(gift => gift.text)));
        await player.SeesNo("・払いもどしは できません");
        await player.Sees("有効日数：7日");
        await player.Shows("passports");
        await player.Tap("passport-month/Details");
        await player.Sees("GroupHeld");
        await player.Tap("とじる");
        await player.Tap("PassportList/Window/Close");
        Assert.Equal(1400, (await player.Balances()).freeGold);

        await player.Do(() => { MusicShop.Instance.SetMusicShop((song, _) => Notices.Show("Chosen", song.id), null); });
        await player.Tap("song-5");
        await player.Shows("song-offer");
        await player.Tap("いいえ");
        await player.Tap("けってい");
        await player.Sees("楽曲販売");
        await player.Tap("とじる");
        await player.Tap("song-5");
        await player.Tap("はい");
        // A double click on the close of what was bought offers no song from the list beneath it.
        await player.DoubleTap("とじる");
        await player.Waits(1);
        await player.SeesNo("を所持しておりません。");
        // The next offer starts from what the server says is left.
        await player.Tap("song-9");
        await player.Sees("1,150");
        await player.Tap("いいえ");
        await player.Tap("song-5");
        await player.Tap("SortType");
        await player.Tap("SortStart");
        await player.Shows("song-sorts");
        await player.Tap("SortSong");
        Assert.Equal(SortSongKInd.MusicName, await player.Ask(() => GameManager.Instance.GetMusicShopSortKind()));
        // The order is still the reverse one that the button chose.
        var names = await player.Ask(() => SongNames().ToList());
        Assert.Equal(names.OrderDescending(TextOrder.Japanese), names);
        await player.Shows("songs");
        await player.Tap("けってい");
        await player.Sees("Chosen");
        await player.Sees("song-5");
        Assert.True((await player.Balances()).freeGold < 1400);

        // The next opening keeps the order; leaving it chooses nothing.
        await player.Tap("とじる");
        await player.Do(() => { MusicShop.Instance.SetMusicShop(null, () => Notices.Show("Cancelled", "")); });
        await player.Sees("昇順 ▲");
        await player.Sees("曲名順");
        await player.Tap("Back");
        await player.Sees("Cancelled");
    }

    [Journey("gold")]
    public static async Task GoldIsBoughtWithinTheLimitAndCreditedOnce(Player player)
    {
        await player.StartAt("SceneShop");
        await player.Tap("Charge");
        await player.Tap("ChooseDate");
        await player.Shows("birth-date");
        await player.Tap("けってい");
        await player.Shows("age-class");
        await player.Tap("はい");
        await player.Tap("￥3,000");
        await player.Shows("store");
        await player.Expects("OnPurchaseFailed: FAIL.");
        await player.Tap("キャンセル");
        await player.Sees("購入をキャンセルしました。");
        await player.Tap("とじる");
        await player.Tap("￥3,000");
        await player.Tap("購入する");
        await player.SeesItBought();
        await player.Sees("4,950");

        await player.Tap("Charge");
        await player.Tap("￥3,000");
        await player.Sees("購入上限");
        await player.Shows("limit");
        await player.Tap("とじる");
        await player.Shows("products");
        await player.Tap("履歴");
        await player.Sees("金ポム＄を購入");
        await player.Shows("history");
        await player.Tap("消費");
        await player.Sees("消費の履歴は ありません");
        await player.SeesNo("金ポム＄を購入");
        await player.Tap("IdolHistoryDialog/Window/Close");
        await player.Tap("特定商取引法");
        await player.Sees("特定商取引法・資金決済法");
        await player.Tap("Panel/Window/Footer/Close");

        // The game dies with the receipt in the store: once before the server has it, and once after.
        await player.Tap("￥480");
        await player.Do(() => World.Find<SceneShop>()!.PauseSceneTick());
        await player.Tap("購入する");
        var receipt = Directory.GetFiles(Path.Join(player.Folder, "Store")).Single();
        var product = File.ReadAllText(receipt);
        for (var start = 0; start < 2; start++)
        {
            File.WriteAllText(receipt, product);
            await player.Restart("SceneShop");
            await player.Sees("5,450");
            Assert.False(File.Exists(receipt));
        }
    }

    // Each button of the bar under the tabs shows its lineup and alone looks chosen, and the bar follows the tab row; its
    // round button leads to the gacha, whose page takes the bar's place.
    private static async Task PlaysTheLineupBar(this Player player)
    {
        (string Button, string Shown, string Picture)[] lineups =
        [
            ("Lineup1", "ビタミンチアコーデ", "weekly"), ("Lineup2", "ネイビースクールコーデ", "monthly"),
            ("Lineup3", "わかばピクニックコーデ", "spring"), ("Lineup0", "ソーダマリンコーデ", "featured"),
        ];
        foreach (var (button, shown, picture) in lineups)
        {
            await player.Tap(button);
            await player.Sees(shown);
            await player.Shows(picture);
            Assert.Equal([button], await player.Ask(ChosenLineups));
        }

        await player.Tap("Tabs/6");
        await player.Sees("シルバースノウコーデ");
        Assert.Empty(await player.Ask(ChosenLineups));
        await player.Tap("LineupGacha");
        await player.Sees("10回ガチャ");
        await player.SeesNo("LineUpBase");
        await player.Tap("Tabs/1");
        await player.Sees("いちごギンガムコーデ");
        Assert.Equal(["Lineup0"], await player.Ask(ChosenLineups));
    }

    private static List<string> ChosenLineups() =>
    [
        .. World.Find<JXShopUIController>()!.Owner.FindDeep("LineUpBase")!.Require("Buttons").Children
            .Where(button => button.Require("Active").ActiveSelf).Select(button => button.Name),
    ];

    // The purchase button, the confirmation and the report that it is done, each pictured.
    private static async Task BuysPictured(this Player player)
    {
        await player.Tap("購入する");
        await player.Shows("confirmation");
        Assert.True(await player.Ask(MakingJourneys.FaceIsInView), "The question covers her face.");
        await player.Tap("はい");
        await player.SeesItBought();
    }

    private static async Task SeesItBought(this Player player)
    {
        await player.Sees("購入完了");
        await player.Shows("bought");
        await player.Tap("とじる");
    }

    private static IEnumerable<string> SongNames() =>
        World.Find<MusicShopUIController>()!.SongsItemData.Select(song => song.name);

    private static string WornTops() => Worn(Chara3DModel.Tops);

    private static string Worn(Chara3DModel part) => TavoroChara3DManager.Instance.Charas[0].Edit.ModelOf(part)!.Name;

    // The rows of the shop's list are named by their place; a set is found by the row that shows it.
    private static Task<string> RowOf(Player player, string set) => player.Ask(() =>
        World.FindAll<ItemOneLine>().Single(row => row.Owner.ActiveInHierarchy && row.Set?.coordinateItemSetId == set).Owner.Name);
}
