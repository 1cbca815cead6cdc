using Vellica.Game.Live.Play.Tools;

namespace Vellica.Game.Tests.Live;

/// <summary>The developer's panel of the live, put up by itself, since the live's HUD takes it away.</summary>
public sealed class DebugCommandTests : LiveTest
{
    // Only the first skip press counts, whichever it is, and the panel takes nothing from being set up; nor, outside mission
    // mode, does a skip write a result.
    [Fact]
    public void OnlyTheFirstSkipPressCounts()
    {
        Assert.Null(Sys.CmnUI.GeneralUI.FindDeep("DebugCommand"));
        var panel = IngameDebugCommand.Layout().In(new SceneObject("Hud")).Owner.Require<IngameDebugCommand>();
        bool Marked(string button) => panel.Owner.Require(button).FindDeep("Mark")!.ActiveSelf;
        PlayAs(SELECT_LIVE_ID.TV_LIVE, 1);
        Sys.DataStore.LiveData.Result = LiveResultDataT.ResultType.CLEAR;

        panel.Init(Scene);
        panel.OnClickSkipBad();
        panel.OnClickSkipGood();
        panel.OnClickSkipBad();
        Frames(60);

        Assert.Equal((true, false), (Marked("SkipBad"), Marked("SkipGood")));
        Assert.Equal(LiveResultDataT.ResultType.CLEAR, Sys.DataStore.LiveData.Result);
    }
}
