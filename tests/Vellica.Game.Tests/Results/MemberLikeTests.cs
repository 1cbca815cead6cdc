using Vellica.Engine.UI;
using Vellica.Game.Backend.Holders;
using Vellica.Game.Scenes.Result.Dialogs;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Widgets;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Results;

public sealed class MemberLikeTests : BackendTest
{
    [Fact]
    public void AHeldLikeButtonRepeatsAfterItsDelayUntilItIsLetGo()
    {
        var card = ResultMemberInfoUI.Layout().In(new SceneObject("root"));
        card.MakeMemberInfo(new UserCharacterDataModel { userId = "u1", name = "ミライ" }, new ProfileDataModel());

        card.OnPointerDownEvaluation();
        Assert.Equal(1, card.EvaluationCount);
        Frames(27);
        Assert.Equal(1, card.EvaluationCount);
        Frames(6);
        Assert.Equal(2, card.EvaluationCount);
        Frames(12);
        Assert.Equal(4, card.EvaluationCount);

        card.OnPointerExitOrClickEvaluation();
        Frames(60);
        Assert.Equal(4, card.EvaluationCount);

        // Held to the end, it stops at the most that one member can be given. No server has changed that here.
        card.OnPointerDownEvaluation();
        Frames(600);
        Assert.Equal(20, card.EvaluationCount);
        Assert.True(card.IsMaxEvaluation);
        Frames(60);
        Assert.Equal(20, card.EvaluationCount);
    }

    // The step counts only beside a maximum of the server's; a value that is not a number counts as 0. One tap, let go.
    // The heart starts unfilled whatever the maximum, even one of 0 that takes no like.
    [Theory]
    [InlineData(null, null, "0 / 20", 1)]
    [InlineData(null, "5", "0 / 20", 1)]
    [InlineData("30", null, "0 / 30", 1)]
    [InlineData("30", "3", "0 / 30", 3)]
    [InlineData("30", "many", "0 / 30", 0)]
    [InlineData("lots", "3", "0 / 0", 0)]
    public void TheLikeSettingsOfTheServerGoTogether(string? max, string? step, string shown, int afterOneTap)
    {
        var unfilled = Heart(Card()).Sprite;
        var settings = EnviromentDataModleList.instance.data;
        if (max is not null)
            settings["EVALUATION_PROMISE_MAX_COUNT"] = max;
        if (step is not null)
            settings["EVALUATION_PROMISE_ADD_COUNT"] = step;
        var card = Card();
        Assert.Equal(shown, card.Owner.FindDeep("Count")!.Require<Label>().Text);
        Assert.Same(unfilled, Heart(card).Sprite);

        // What a press starts resumes on the game's frames, so they run from before it: otherwise the test never ends.
        Frames();
        card.OnPointerDownEvaluation();
        card.OnPointerExitOrClickEvaluation();
        Frames(60);
        Assert.Equal(afterOneTap, card.EvaluationCount);
        Assert.Same(unfilled, Heart(card).Sprite);

        static ResultMemberInfoUI Card()
        {
            var card = ResultMemberInfoUI.Layout().In(new SceneObject("root"));
            card.MakeMemberInfo(new UserCharacterDataModel { userId = "u1", name = "ミライ" }, new ProfileDataModel());
            return card;
        }

        static Image Heart(ResultMemberInfoUI card) => card.Owner.FindDeep("Heart")!.Require<Image>();
    }

    // The count is not held at the maximum: a step that passes it is shown, and sent, as it stands.
    [Fact]
    public void TheLastStepMayPassTheMaximum()
    {
        var settings = EnviromentDataModleList.instance.data;
        (settings["EVALUATION_PROMISE_MAX_COUNT"], settings["EVALUATION_PROMISE_ADD_COUNT"]) = ("20", "3");
        var card = ResultMemberInfoUI.Layout().In(new SceneObject("root"));
        card.MakeMemberInfo(new UserCharacterDataModel { userId = "u1", name = "ミライ" }, new ProfileDataModel());
        Frames();

        card.OnPointerDownEvaluation();
        Frames(900);
        card.OnPointerDownEvaluation();
        Frames(60);
        Assert.Equal((21, true), (card.EvaluationCount, card.IsMaxEvaluation));
        Assert.Equal("21 / 20", card.Owner.FindDeep("Count")!.Require<Label>().Text);

        // Reaching it fills the heart.
        var fresh = ResultMemberInfoUI.Layout().In(new SceneObject("root"));
        fresh.MakeMemberInfo(new UserCharacterDataModel { userId = "u2", name = "ハナ" }, new ProfileDataModel());
        Assert.NotSame(fresh.Owner.FindDeep("Heart")!.Require<Image>().Sprite, card.Owner.FindDeep("Heart")!.Require<Image>().Sprite);
    }

    // An official idol takes no likes, yet her card reads the server's maximum as a player's does, and shows the heart unfilled.
    [Fact]
    public void AnOfficialIdolsCardCountsToTheServersMaximum()
    {
        EnviromentDataModleList.instance.data["EVALUATION_PROMISE_MAX_COUNT"] = "10";
        var card = ResultMemberInfoUI.Layout().In(new SceneObject("root"));
        card.MakeMemberInfo(officialCharacterId: 12);

        Assert.Equal("0 / 10", card.Owner.FindDeep("Count")!.Require<Label>().Text);
        Assert.False(card.IsMaxEvaluation);
        Assert.False(card.Owner.FindDeep("Buttons")!.ActiveSelf);
    }

    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("[SysAtom]", StringComparison.Ordinal)
            || error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }
}
