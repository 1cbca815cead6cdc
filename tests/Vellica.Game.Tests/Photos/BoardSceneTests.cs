using Vellica.Game.Scenes.Photos.Board;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Photos;

public sealed class BoardSceneTests : BackendTest
{
    // The board lights its scene as the others do, clears the wait that the last scene left, and covers nothing in white.
    [Fact]
    public void TheBoardStartsInTheUsualLightWithNothingCovered()
    {
        var board = Templates.Instantiate("scene/SceneFriendBoard", new SceneObject("Scene")).Require<SceneFriendBoard>();
        Light.AmbientColor = Color.Red;
        Sys.QyxScene.ScenesTime.Init(3);

        board.Init();

        Assert.Equal((Color.Gray, false, false),
            (Light.AmbientColor, Sys.QyxScene.ScenesTime.IsStandbyFlg, Sys.CmnUI.CmnFade.IsCovering));
    }
}
