using Vellica.Game.Scenes.Title;
using Vellica.Game.Tests.Photos;

namespace Vellica.Game.Tests.Title;

/// <summary>The idol-select scene from its loading to a choice.</summary>
public sealed class MyCharaSelectSceneTests : ContentlessScreenTest
{
    protected override SceneObject Screen => ((SceneMyCharaSelect)Sys.QyxScene.Current!).MyCharaSelectUI!.Owner;

    // A card tapped before the slots are up waits for them; the slots come up without an animation, and the choice is
    // taken with its sound.
    [Fact]
    public void TheSlotsComeUpStillAndAChoiceTakenEarlyWaitsForThem()
    {
        SceneMyCharaSelect._mode = SceneMyCharaSelect.Mode.MyCharaCoord;
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_MYCHARASELECT);
        List<int> steps = [];
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneMyCharaSelect { IsLoaded: true }; frame++)
        {
            Frames();
            if (Sys.QyxScene.Current is SceneMyCharaSelect scene && (steps.Count == 0 || steps[^1] != scene.RnoLoad))
                steps.Add(scene.RnoLoad);
        }

        Assert.Equal([0, 3, 4, 10, 11, 12], steps);
        var ui = ((SceneMyCharaSelect)Sys.QyxScene.Current!).MyCharaSelectUI!;
        var slots = Find("SelectWindow");
        var heard = Logged("PlaySE=", () =>
        {
            Find("mychara_05").Require<Button>().Clicked.Invoke();
            Frames(30);
            Assert.True((slots.ActiveSelf, ui.IsMyCharaDecision) == (false, true));
            Frames(60);
        });

        Assert.True(slots.ActiveSelf);
        Assert.False(slots.Require<Animator>().Enabled);
        Assert.Equal(["Menu:SE_FE_OK_01"], heard);
        Assert.Equal(PlayableChara.MyCharaSub4, Sys.DataStore.PlayerData._SelectedChara);
    }
}
