using System.Reflection;
using Vellica.Game.Scenes.Title.Options;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Title;

/// <summary>The options scene around its screen: how it opens and how it leaves.</summary>
public sealed class OptionSceneTests : BackendTest
{
    public OptionSceneTests()
    {
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_OPTION);
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneOption { IsLoaded: true }; frame++)
            Frames();
        Frames(3);
    }

    public override void Dispose()
    {
        // The tests have no sound banks.
        Errors.RemoveAll(line => line.StartsWith("[SysAudioFile]") || line.Contains("stays silent"));
        base.Dispose();
    }

    private static OptionUIController Screen =>
        (OptionUIController)typeof(SceneOption).GetField("OptionUI", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Sys.QyxScene.Current)!;

    // The sound effects are a bank alone; the music and the voices have their stream files too.
    [Fact]
    public void TheEffectsSheetsAreRegisteredWithoutAStreamFile()
    {
        var requests = (System.Collections.IEnumerable)typeof(SysAtom).GetField("acbLoadReqList", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(Sys.Atom)!;
        var streams = requests.Cast<object>().ToDictionary(
            request => (string)request.GetType().GetProperty("CuesheetName")!.GetValue(request)!,
            request => (((string?, string?))request.GetType().GetProperty("Packaged")!.GetValue(request)!).Item2 is not null);

        Assert.Equal(
            [("BGM_BASE", true), ("Menu", false), ("InGame", false), ("BGM", true), ("MenuVoice", true)],
            new[] { "BGM_BASE", "Menu", "InGame", "BGM", "MenuVoice" }.Select(sheet => (sheet, streams[sheet])));
    }

    // The closing effect's second is counted down frame by frame and is over only once it has gone below 0; the jump, to the
    // title that the screen was opened from, is asked for in the frame after, and the title's mark is then gone.
    [Fact]
    public void ASavedLeaveWaitsUntilItsSecondHasGoneBelowNothing()
    {
        Sys.OptionToTitleFlag = true;
        Screen.IsDecision = true;

        var frames = 0;
        while (Sys.QyxScene._NextSceneName != QyxDef.SUBSCENE_TITLE && frames < 20)
        {
            GameLoop.Tick(0.25, draw: false);
            frames++;
        }

        Assert.Equal((7, false), (frames, Sys.OptionToTitleFlag));
    }

    // Of a volume row's marks, child n shows while its volume is n, once the slider moved is let go of.
    [Theory]
    [InlineData("index_01", 0f, "1,0")]
    [InlineData("index_02", 1f, "0,1")]
    [InlineData("index_03", 0.5f, "0,0")]
    public void AVolumeRowShowsTheMarkOfItsVolume(string name, float volume, string shown)
    {
        var row = Screen.Owner.FindDeep(name)!;
        var slider = row.FindDeep("Slider")!.Require<Slider>();
        slider.Pressed.Invoke();
        slider.Value = volume == 1 ? 0.5f : 1;
        Frames(3);
        slider.Value = volume;
        Frames(3);

        Assert.Equal(shown, string.Join(',', row.FindDeep("Volume")!.Children.Select(mark => mark.ActiveSelf ? 1 : 0)));
    }
}
