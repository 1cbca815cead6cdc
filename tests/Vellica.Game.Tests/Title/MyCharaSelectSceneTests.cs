using System.Reflection;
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

    // The menu's sounds have a cue file alone. A tap leaves the cards as they are until the scene takes the choice up with the
    // card's own animation; the main idol's choice is then saved as her index, and the game goes home.
    [Fact]
    public void TheMainIdolsChoiceIsSavedAsHerIndexAndTheGameGoesHome()
    {
        var requests = (System.Collections.IList)typeof(SysAtom).GetField("acbLoadReqList", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(Sys.Atom)!;
        SceneMyCharaSelect._mode = SceneMyCharaSelect.Mode.MainMyCharaSelect;
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_MYCHARASELECT);
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneMyCharaSelect { IsLoaded: true }; frame++)
            Frames();
        var asked = requests.Cast<object>().Select(request => request.GetType().GetProperty("Packaged")!.GetValue(request)!.ToString()!);
        Assert.Contains(asked, files => files.Contains("SE/Menu") && !files.Contains(".awb", StringComparison.Ordinal));
        Frames(70);
        var cards = Find("SelectWindow").Require<Animator>();
        var before = cards.Current;

        Find("mychara_02").Require<Button>().Clicked.Invoke();
        Assert.Same(before, cards.Current);
        Frames(3);
        Assert.True(cards.IsIn("MycharaSelect_02_HITOUT"), cards.Current?.Name);
        Frames(70);

        Assert.Equal((1u, QyxDef.SUBSCENE_HOME), (Sys.DataStore.UserData.MyCharaIndex, Sys.QyxScene._NextSceneName));
    }
}
