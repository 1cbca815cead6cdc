using Vellica.Game.Scenes.Home.Lists;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

public sealed class ItemInventoryTests : BackendTest
{
    // Only items held and known to the master data get a row; the count is plain decimal; the use button stays hidden,
    // and using a row hands the list one of the row's item.
    [Fact]
    public void TheInventoryShowsTheOwnedItemsWithTheirCounts()
    {
        MasterItems.Instance.SetItem(
        [
            new() { itemId = "ticket", name = "プロミスチケット", description = "プロミスに使えます", filename = "ticket" },
            new() { itemId = "pass", name = "パス", description = "一日有効", filename = "ticket" },
        ]);
        UserItemData.Instance.SetItem(
        [
            new() { itemId = "ticket", count = 1200 },
            new() { itemId = "gone", count = 2 },
            new() { itemId = "pass", count = 0 },
        ]);
        var screen = new SceneObject("Screen");
        var dialog = ItemInventoryDialog.Layout().In(screen);
        var list = dialog.GetAllInChildren<ItemInventoryDialogScrollBase>().Single();
        var used = new List<(string, int)>();
        list.OnClickUseButton = (item, count) => used.Add((item.itemId!, count));
        Frames();

        dialog.OpenDialog(() => { });
        Frames(2);

        var rows = dialog.GetAllInChildren<ItemListOne>(includeInactive: true).Where(row => row.Owner.Name.StartsWith("Cell", StringComparison.Ordinal))
            .OrderBy(row => row.Owner.Name).ToList();
        Assert.Equal([true], rows.Select(row => row.Owner.ActiveSelf));
        Assert.Equal(("プロミスチケット", "×1200"), (Text(rows[0], "Name"), Text(rows[0], "Count")));
        Assert.False(rows[0].Owner.FindDeep("Use")!.ActiveSelf);

        rows[0].OnclickUse();
        Assert.Equal([("ticket", 1)], used);

        static string Text(ItemListOne row, string name) => row.Owner.FindDeep(name)!.Require<Label>().Text;
    }

    // An icon is made once for its file and covers the whole texture from its corner; one destroyed since is made again in
    // its place.
    [Fact]
    public void AnIconIsMadeOnceForItsFileAndAgainOnceDestroyed()
    {
        using var content = new BuiltContent();
        var dialog = ItemInventoryDialog.Layout().In(new SceneObject("Screen"));

        var first = dialog.LoadItemSprite("ticket_gacha")!;
        Assert.Same(first, dialog.LoadItemSprite("ticket_gacha"));
        first.DestroyImmediate();
        var again = dialog.LoadItemSprite("ticket_gacha")!;

        Assert.NotSame(first, again);
        Assert.Same(again, dialog.LoadItemSprite("ticket_gacha"));
        Assert.Equal((0f, 0f, (float)again.Texture.Width, (float)again.Texture.Height, Vector2.Zero),
            (again.Rect.X, again.Rect.Y, again.Rect.Width, again.Rect.Height, again.Pivot));
    }
}
