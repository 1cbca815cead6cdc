using System.Reflection;
using Vellica.Engine.UI;
using Vellica.Game.Scenes.Result.Dialogs;
using Vellica.Game.Scenes.Result.Extras;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Widgets;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Results;

/// <summary>The widgets of the result screen that its steps do not open: the rank-up dialog, the status and mission panels.</summary>
public sealed class ResultExtrasTests : BackendTest
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAtom]", StringComparison.Ordinal));
        base.Dispose();
    }

    private static T Field<T>(object owner, string name) => (T)owner.GetType().GetField(name, Hidden)!.GetValue(owner)!;

    // The small ribbons take the two ranks; a second after it opens, the dialog puts up its card of rewards, whatever the
    // card holds, and can be closed only once the card has gone.
    [Fact]
    public void TheRankUpDialogPutsUpItsCardASecondAfterItOpens()
    {
        var dialog = ResultRankUpDialogUI.Layout(ResultDialogBgUI.Layout()).In(new SceneObject("root"));
        dialog.Owner.SetActive(true);
        dialog.SetResultStatus(3, 12);
        Assert.Equal((3, 12, false), (Field<IdolRankRibbon>(dialog, "before").GetRank(), Field<IdolRankRibbon>(dialog, "after").GetRank(), dialog.Owner.ActiveSelf));

        dialog.Owner.SetActive(true);
        var card = dialog.m_ResultRankUpRewardDialog;
        var close = dialog.Owner.GetAllInChildren<Button>(true).First(button => button.Owner.GetAllInChildren<Label>().Any(label => label.PlainText == "とじる")).Owner;
        dialog.StartRoutine(dialog.OpenRewardDialog());
        Frames(50);
        Assert.Equal((true, false), (card.IsCloseDialog, close.ActiveSelf));
        Frames(20);
        Assert.Equal((false, false), (card.IsCloseDialog, close.ActiveSelf));
        card.CloseDialog();
        Frames(2);
        Assert.True(close.ActiveSelf);
    }

    // The record of a rise is filled by nothing: the home hub only keeps one.
    [Fact]
    public void TheRecordOfARiseTakesNothingFromTheServersAnswer()
    {
        var rise = new ResultUIUtil.RANKUP_REWARD_RESPONSE();
        rise.DummyMake();
        rise.SetResponse(new RankUpDataModel { startIdolRank = 2, endIdolRank = 3, nextRankIine = 5 });
        Assert.Equal((0, 0, 0, 0), (rise.StartIdolRank, rise.EndIdolRank, rise.NextRankIine, rise.RewardNum));
        Assert.Empty(rise.Rewards);
    }

    // Only a bonus live writes its kind and its score; the total counts the bonus score all the same.
    [Theory]
    [InlineData(BONUSLIVE_ID.NONE, "", 0u)]
    [InlineData(BONUSLIVE_ID.SUPER_LUM_HOUR, "Result_Text_01", 500u)]
    [InlineData(BONUSLIVE_ID.ZENTH_CHALLENGE, "Result_Text_02", 500u)]
    public void TheStatusPanelWritesABonusOnlyForABonusLive(BONUSLIVE_ID bonus, string sprite, uint bonusScore)
    {
        var (selection, live) = (Sys.DataStore.SelectGameData, Sys.DataStore.LiveData);
        (selection.CoordScore, live.LiveScore, selection.BonusLiveId, live.BonusLiveScore) = (1000, 2000, bonus, 500);
        var status = ResultStatusUI.Layout().In(new SceneObject("root"));
        var made = Field<NamedImage>(status, "BonusLiveType").SpriteName;

        status.SetResultStatus();

        Assert.Equal(sprite == "" ? made : sprite, Field<NamedImage>(status, "BonusLiveType").SpriteName);
        Assert.Equal((3000u, bonusScore, 3500u), (Field<TextureNumber>(status, "TotalPlayValue").Value,
            Field<TextureNumber>(status, "BonusLiveValue").Value, Field<TextureNumber>(status, "TotalValue").Value));
    }

    // The goal is written in its colour; two seconds on, a cleared mission writes its pay on each label and on its shadow.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMissionPanelWritesThePayOfAClearedMission(bool isCleared)
    {
        var dialog = ResultMissionDialog.Layout().In(new SceneObject("root"));
        Sys.DataStore.UserData.AdvSystem.PlayMissionInfo = new MissionData { ClearBonus = 50, ClearCoin = 200 };
        Sys.DataStore.LiveData.Result = isCleared ? LiveResultDataT.ResultType.CLEAR : LiveResultDataT.ResultType.FAILE;
        List<string> heard = [];
        heard.AddRange(Logged("PlaySE=", () => dialog.StartRoutine(dialog.OpenDialog())));
        Assert.StartsWith("[743f6e]", Field<Label>(dialog, "Panneltitle").Text);
        heard.AddRange(Logged("PlaySE=", () => Frames(130)));

        Assert.Equal(["Menu:SE_FE_GET_01", "Menu:SE_FE_GET_01"], heard);
        Assert.Equal(isCleared, dialog.Owner.FindDeep("Clear")!.ActiveSelf);
        foreach (var (name, text) in new[] { ("Label_Score", "50いいね❤"), ("Label_Coin", "200コイン") })
        {
            var label = dialog.Owner.FindDeep(name)!;
            Assert.Equal(isCleared ? text : "", label.Require<Label>().Text);
            Assert.Equal(isCleared ? text : "", label.Require("Label_shadow").Require<Label>().Text);
        }
    }
}
