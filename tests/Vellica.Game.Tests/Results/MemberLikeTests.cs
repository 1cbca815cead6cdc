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

    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("[SysAtom]", StringComparison.Ordinal)
            || error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }
}
