using System.Reflection;
using Vellica.Engine.UI;
using Vellica.Game.Scenes.Result.Extras;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Results;

/// <summary>What the card of a new rank's rewards writes of the parts it gives.</summary>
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
}
