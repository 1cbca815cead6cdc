/*
 * Measures how long frames take while a wardrobe of thousands of shoe copies is scrolled and
 * filtered. The copies go into the master data and into what she owns before the outfit screen
 * opens, and the bench then taps the shoes tab. Filter and Scroll run through Ask, wrap their work
 * in FrameMeter.Begin and End, and hand back the costs that the bench holds to limits of 4 ms.
 */
using Vellica.Game.Scenes.Outfits;
using Vellica.Game.Scenes.Outfits.Lists;
using Vellica.Game.Scenes.Outfits.Search;

namespace Vellica.Journeys.Outfits;

public static class OutfitBenches
{
    private const int ItemCount = 2000;

    [Bench("outfits")]
    public static async Task ALargeWardrobeScrollsAndFilters(Player player, Figures figures)
    {
        await player.StartAt(null);
        await player.Do(OwnManyShoes);
        await player.JumpTo(QyxDef.SUBSCENE_COORDSELECT);
        await player.Tap("シューズ");

        // The first round pays for compiling the code.
        await player.Ask(Filter);
        await player.Ask(Scroll);
        var scrolling = await player.Ask(Scroll);
        figures.AtMost($"{ItemCount} items: 99th percentile, scrolling", scrolling.P99, 4, "ms");
        figures.AtMost($"{ItemCount} items: slowest frame, scrolling", scrolling.Worst, 4, "ms");
        figures.AtMost($"{ItemCount} items: slowest frame, filtering", (await player.Ask(Filter)).Worst, 4, "ms");
    }

    private static async Task OwnManyShoes()
    {
        var (owned, all) =
            (await Sys.Repository.GetCoordinateItemDataModels(), MasterDataManager.Instance.GetAllCoordinateItem());
        var shoes = all.FindAll(item => item.coordinateType == CoordinateType.SHOES);
        // FindAll gave a list of its own, so shoes keeps its length while all grows. With 30
        // shoes, copy-31 would take its looks from index 1.
        for (var i = 0; i < ItemCount; i++)
        {
            var model = shoes[i % shoes.Count];
            all.Add(new()
            {
                id = $"copy-{i}",
                name = $"{model.name}{i}",
                filename = model.filename,
                dataName = model.dataName,
                coordinateType = model.coordinateType,
                brandId = model.brandId,
                rarity = model.rarity,
            });
            owned!.Add(new() { coordinateItemId = all[^1].id });
        }
    }

    private static async Task<FrameCosts> Scroll()
    {
        var list = World.Find<CoordSelectUIController>()!.GetInChildren<RecyclingList>()!;
        // Each row holds CellCount items, so a shorter list means that the copies never reached
        // the screen and the figures would describe a small wardrobe.
        Assert.True(list.Count >= ItemCount / SelectCoordItemRow.CellCount);
        FrameMeter.Begin();
        for (var frame = 0; frame < 600; frame++)
        {
            // One step a frame moves the list 24,000 units over the 600 frames.
            list.Position += 40;
            await Wait.NextFrame();
        }

        return FrameMeter.End();
    }

    private static async Task<FrameCosts> Filter()
    {
        var screen = World.Find<CoordSelectUIController>()!;
        var brands = MasterDataManager.Instance.GetAllCoordinateItem().Select(item => item.brandId).Distinct().ToList();
        FrameMeter.Begin();
        foreach (var sort in Enum.GetValues<OutfitSort>())
        {
            // The other orders search for their own number, which occurs in the numbered names of
            // the copies, so the keyword changes along with the order.
            var text = sort == OutfitSort.GetDesc ? "" : $"{(int)sort}";
            screen.SetSearchData(brands, [], [.. Enum.GetValues<CoordinateItemRarity>()], text, (int)sort);
            screen.ReturnBeforeSelectTab();
            await Wait.Frames(30);
        }

        return FrameMeter.End();
    }
}
