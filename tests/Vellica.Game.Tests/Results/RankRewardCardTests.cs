using System.Reflection;
using Vellica.Engine.UI;
using Vellica.Game.Scenes.Result.Extras;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Results;

/// <summary>What the card of a new rank's rewards writes of what it gives.</summary>
public sealed class RankRewardCardTests : BackendTest
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAtom]", StringComparison.Ordinal));
        base.Dispose();
    }

    // A step's reward writes two part texts at most and leaves the icons' row where it was when none came; a rank's reward
    // writes every part, and a part with no id is named as a part.
    [Theory]
    [InlineData(true, "p1 p2 p3", "Ribbon1　獲得！ Ribbon2　獲得！")]
    [InlineData(false, "p1 p2 p3", "Ribbon1　獲得！ Ribbon2　獲得！ Ribbon3　獲得！")]
    [InlineData(true, "", "キャラクターパーツ　獲得！")]
    [InlineData(false, "", "キャラクターパーツ　獲得！")]
    public void ThePartsAreWrittenAsTheRewardAllows(bool isStep, string ids, string shown)
    {
        typeof(MasterDataManager).GetField("m_CharacterParts", Hidden)!.SetValue(MasterDataManager.Instance,
            Enumerable.Range(1, 3).Select(i => new CharacterPartsMasterDataModel { id = $"p{i}", name = $"Ribbon{i}", partType = (PartType)3, filename = "x" }).ToList());
        var card = ResultRankUpRewardDialogUI.Layout().In(new SceneObject("root"));
        var icons = (SceneObject)typeof(ResultRankUpRewardDialogUI).GetField("ItemIconParentObj", Hidden)!.GetValue(card)!;
        var x = icons.Box.AnchoredPosition.X;
        string[] parts = ids.Split(' ');
        if (isStep)
            card.SetmyRewordStatus(new() { parts = [.. parts.Select(id => new myRewardPartDatModel { id = id, typeId = (int)ItemType.CHARACTER_PART })] });
        else
            card.SetResultStatus([.. parts.Select(id => new RewardDataModel { itemMasterid = id, itemType = ItemType.CHARACTER_PART })]);

        var texts = (SceneObject)typeof(ResultRankUpRewardDialogUI).GetField("ItemTextParentObj", Hidden)!.GetValue(card)!;
        Assert.Equal(parts.Length, texts.Children.Count);
        Assert.Equal(shown, string.Join(' ', texts.Children.Where(text => text.ActiveSelf).Select(text => text.Require<Label>().Text)));
        Assert.Equal(x, icons.Box.AnchoredPosition.X);
    }

    // Silver is summed over its rewards and tickets over the items that are promise tickets; an item that the master data
    // does not know is no ticket, and a line with nothing to show is hidden.
    [Fact]
    public void SilverAndTicketsAreSummedOverTheirOwnRewards()
    {
        ((List<ItemsDataModel>)typeof(MasterItems).GetField("itemsDataModels", Hidden)!.GetValue(MasterItems.Instance)!).AddRange(
            [new() { itemId = "ticket", itemKind = ItemKind.PROMISE_TICKET }, new() { itemId = "other", itemKind = (ItemKind)99 }]);
        var card = ResultRankUpRewardDialogUI.Layout().In(new SceneObject("root"));
        card.SetResultStatus([
            new() { itemType = ItemType.DOLLAR, addCount = 300 }, new() { itemType = ItemType.ITEM, itemMasterid = "ticket", addCount = 2 },
            new() { itemType = ItemType.ITEM, itemMasterid = "other", addCount = 5 }, new() { itemType = ItemType.ITEM, itemMasterid = "unknown", addCount = 4 },
            new() { itemType = ItemType.DOLLAR, addCount = 200 }, new() { itemType = ItemType.ITEM, itemMasterid = "ticket", addCount = 1 },
            new() { itemType = (ItemType)7, addCount = 9 }]);
        Assert.Equal((true, "500", true, "3"), Lines(card));

        card.SetResultStatus([new() { itemType = ItemType.DOLLAR, addCount = 300 }]);
        Assert.Equal((true, "300", false, "0"), Lines(card));
        Assert.False(card.Owner.ActiveSelf);
    }

    // A step's answer may name no list of parts at all: it gives none.
    [Fact]
    public void AStepWithNoListOfPartsGivesNone()
    {
        var card = ResultRankUpRewardDialogUI.Layout().In(new SceneObject("root"));
        card.SetmyRewordStatus(new() { dollar = 5, promiseTicketNum = 1, parts = null! });
        Assert.Equal((true, "5", true, "1"), Lines(card));
    }

    private static (bool, string, bool, string) Lines(ResultRankUpRewardDialogUI card)
    {
        T Field<T>(string name) => (T)typeof(ResultRankUpRewardDialogUI).GetField(name, Hidden)!.GetValue(card)!;
        return (Field<SceneObject>("RewardDollarObj").ActiveSelf, Field<Label>("RewardDollarLabel").Text,
            Field<SceneObject>("RewardTicketObj").ActiveSelf, Field<Label>("RewardTicketLabel").Text);
    }
}
