using Vellica.Journeys.Making;

namespace Vellica.Journeys.Shop;

public static class GachaJourneys
{
    [Journey("gacha")]
    public static async Task DrawsEndInResultsThatMatchTheServers(Player player)
    {
        await player.StartAt("SceneShop");
        await player.Tap("GachaTab");
        await player.Sees("500");
        // The shop's gachas never end, so their banners name no end.
        await player.SeesNo("開催期間");
        await player.Shows("page");
        await player.Tap("NextGacha");
        await player.Sees("600");
        await player.Shows("next");
        await player.Drag("Banners", -500, 0);
        await player.Sees("500");
        await player.Scroll("Banners", -1);
        await player.Sees("600");
        await player.Scroll("Banners", 1);
        await player.Sees("500");
        await player.Tap("確率");
        await player.Shows("odds");
        await player.Tap("とじる");

        var owned = await player.Owned();
        await player.Tap("10回ガチャ");
        await player.Shows("confirmation");
        Assert.True(await player.Ask(MakingJourneys.FaceIsInView), "The question covers her face.");
        await player.Tap("はい");
        await player.Sees("スキップ");
        await player.Waits(0.6);
        await player.Shows("intro");
        await player.Waits(0.9);
        await player.Shows("capsule");
        await player.Picture("prize", once: "Prize/Name", after: 0.3);
        owned = await player.ReadsResults("first", 10, owned);

        // Skipped, the show drops what she had before and goes straight on to what is new.
        await player.Tap("10回ガチャ");
        await player.Tap("はい");
        await player.Tap("スキップ");
        await player.SeesNo("スキップ");
        await player.Picture("skipped", once: "Prize/Name");
        owned = await player.ReadsResults("second", 10, owned);
        Assert.Equal(500, (await player.Balances()).freeGold);
        var mileage = await player.Ask(async () => (await Sys.Repository.GetMyPlayInfo(isRequest: true))!.totalMileage);
        await player.Sees($"{mileage}P");
        await player.Tap("マイレージ");
        await player.Shows("mileage");
        await player.Tap("とじる");

        // Her tickets pay for a single draw, whose movies have gone missing.
        await player.Do(() => File.WriteAllText(GachaMovieController.GetPath("gacha_bg_01"), "broken"));
        await player.Do(() => File.Delete(GachaMovieController.GetPath("gacha_intro")));
        await player.JumpTo("SceneShop");
        await player.Tap("GachaTab");
        await player.Tap("1回ガチャ");
        await player.Picture("ticket-confirmation", once: "チケット1を使用して");
        await player.SeesNo("ガチャチケット1を使用して");
        await player.Tap("はい");

        // The looping backdrop goes round once where the intro should have been.
        await player.Sees("スキップ");
        await player.Waits(1.5);
        await player.Picture("backdrop");
        await player.ReadsResults("single", 1, owned, impatiently: true);
        Assert.Equal(500, (await player.Balances()).freeGold);

        // The tickets left after the draw, with any that its mileage gave, are counted from its answer as the server counts them.
        var (shown, held) = await player.Ask(async () => (
            World.Find<IdolGaugeController>()!.Owner.GetAllInChildren<Label>(true)
                .First(label => label.Owner.Name == "Amount" && label.Owner.Parent?.Name == "Tickets").Text,
            (await Sys.Repository.GetHasItemList(isUpdate: true))!.Find(item => item.itemId == "ticket-gacha")?.count ?? 0));
        Assert.Equal($"{held}", shown);

        // Short of gold, she is told so, and where gold is bought, instead of being offered a draw.
        await player.Tap("NextGacha");
        await player.Sees("600");
        await player.Tap("10回ガチャ");
        await player.Sees("購入できません");
        await player.Shows("short-of-gold");
        await player.Tap("とじる");
        await player.SeesNo("購入できません");
    }

    [Journey("gacha-tickets")]
    public static async Task AMillionTicketsFitTheirCounter(Player player)
    {
        await player.StartAt("SceneShop", new Server.Accounts.AccountSeed { Goods = [new(1_000_000, "ticket-gacha")] });
        await player.Tap("GachaTab");
        await player.Sees("999,999+");
        await player.Picture("page");
    }

    [Journey("gacha-rarities")]
    public static async Task EachRarityHasAPresentation(Player player)
    {
        await player.StartAt("SceneShop");
        for (var rarity = 1; rarity <= 4; rarity++)
        {
            var grade = rarity;
            await player.Do(() =>
            {
                var item = MasterDataManager.Instance.GetAllCoordinateItem()
                    .FindLast(row => (int)row.rarity == grade && ItemDef.IsDress(row))
                    ?? MasterDataManager.Instance.GetAllCoordinateItem().FindLast(row => (int)row.rarity == grade)!;
                var show = World.Find<JXShopUIController>()!.Gacha.Direction;
                show.Release();
                show.SetGachaExecuteData(new() { lotteryResult = [new() { itemMasterId = item.id, rarity = grade, isNew = true }] });
                show.StartGachaDirection();
            });
            await player.Tap("スキップ");
            if (grade == 4)
                await player.Picture("capsule");
            await player.Picture($"prize-{grade}", once: "Prize/Name", after: 0.3 * grade);
            await player.Until(() => !World.Find<JXShopUIController>()!.Gacha.Direction.IsDirection);
        }
    }

    private static Task<int> Owned(this Player player) =>
        player.Ask(async () => (await Sys.Repository.GetCoordinateItemDataModels(isRequest: true))!.Count);

    // The results show as many items as were drawn, and NEW on exactly those that the server now holds for the first time.
    // Closed impatiently, with a double click, the results close and no second draw is offered from the button beneath.
    private static async Task<int> ReadsResults(this Player player, string name, int draws, int ownedBefore, bool impatiently = false)
    {
        await player.Until(() => Eyes.Find("OK").Count + Eyes.Find("ガチャのけっか").Count > 0, within: 60);
        for (var popup = 0; await player.Ask(() => Eyes.Find("ガチャのけっか").Count == 0); popup++)
        {
            await player.Shows($"{name}-mileage-{popup}");
            await player.Tap("OK");
            await player.Waits(0.2);
        }

        await player.Waits(0.5);
        await player.Shows(name + "-results");
        var owned = await player.Owned();
        Assert.Equal(draws, await player.Ask(() => Enumerable.Range(0, draws + 1).Count(i => Eyes.Find($"GachaResult/Window/Items/Result{i}").Count > 0)));
        Assert.Equal(owned - ownedBefore, await player.Ask(() => Eyes.Find("NEW").Count));
        await player.Tap("Result0");
        await player.Shows(name + "-item");
        await player.Tap("GachaUIResultItemInfoPopup/Window/Footer/No");
        if (!impatiently)
        {
            await player.Tap("とじる");
            return owned;
        }

        await player.DoubleTap("とじる");
        await player.SeesNo("ガチャのけっか");
        await player.Waits(1);
        await player.SeesNo("を引きます。");
        return owned;
    }
}
