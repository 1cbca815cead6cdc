/*
 * Runs the character selection scene frame by frame against a scripted server and reads the log to
 * see which voices and sounds start. The constructor points the game's settings at that server
 * before the test jumps to the scene. Waits are loops capped at 600 frames, so a state that never
 * comes fails an assertion instead of hanging the run.
 */
using System.Reflection;
using Vellica.Game.Scenes.Making.Select;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Making;

/// <summary>The character carousel, from its greeting to a choice.</summary>
public sealed class CharaSelectSceneTests : DirectorTest
{
    private readonly ScriptedServer _server;

    public CharaSelectSceneTests()
    {
        _server = new();
        GameManager.Settings.key0 = [_server.Url, "p0", "s0", "k0"];
        GameManager.Settings.cfs = ["/url.txt", "X-One", "1", "X-Two", "2", "Cookie", "{0},{1},{2}"];
        _server.AnswerEveryRoute();
    }

    public override void Dispose()
    {
        // Sound banks may still be loading when the test ends, so frames run on while the server
        // can still answer.
        for (var frame = 0; frame < 600 && Sys.Atom.IsLoadingACB(); frame++)
            Frames();
        _server.Dispose();
        Errors.RemoveAll(error => error.StartsWith("[SysAtom]", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal));
        base.Dispose();
    }

    /// <summary>
    /// Looked up anew at each use, so it needs SceneCharaSelect to be the current scene.
    /// </summary>
    private static CharaSelectUIController Ui => (CharaSelectUIController)typeof(SceneCharaSelect)
        .GetField("_CharaSelectUI", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(Sys.QyxScene.Current)!;

    private static T Find<T>(string name) where T : Component => Ui.Owner.GetAllInChildren<T>(true).First(part => part.Owner.Name == name);

    // The carousel takes a turn or a choice only a moment after the centre's sample voice has begun; a turn to the right
    // nudges the left arrow, and the name follows once the banners have settled; a choice says her line before the chime.
    [Fact]
    public void TheCarouselWaitsOnHerVoiceAndItsNameOnTheTurn()
    {
        // The list starts with 5 but the greeting expected below is character 1's, so opening on
        // the first entry would fail.
        Sys.DataStore.UserData.CharaIds = [5, 1, 3, 2, 4];
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_CHARASELECT);
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneCharaSelect { IsLoaded: true }; frame++)
            Frames();

        List<bool> pushable = [];
        List<string> greeting = [];
        for (var frame = 0; frame < 600 && !Ui.CanPush; frame++)
        {
            // The frame that logs her voice adds the first entry, so four entries, such as false,
            // false, false, true, mean three frames of waiting.
            greeting.AddRange(Logged("PlayVoice=", () => Frames()));
            if (greeting.Exists(line => line.Contains("VO_ME_CHR_S_")))
                pushable.Add(Ui.CanPush);
        }

        Assert.Equal("MenuVoice:VO_ME_CHR_S_" + CharaDef.GetVoiceNo(1, 4), greeting[^1]);
        Assert.True(pushable.Count > 3, $"Pushable {pushable.Count - 1} frames after her voice began.");

        var name = Find<Label>("Name");
        var before = name.Text;
        Ui.Turn(InputButton.Right);
        Frames(2);
        Assert.Equal(before, name.Text);
        Assert.Equal((true, false), (Find<Animator>("Left").IsIn("Nudge"), Find<Animator>("Right").IsIn("Nudge")));
        for (var frame = 0; frame < 600 && !Ui.CanPush; frame++)
            Frames();
        Assert.Equal(CharaDef.GetCharaName((int)Ui.SelectChara), name.Text);

        var chosen = Logged("Play", () => Find<Button>("Choose").Clicked.Invoke());
        // Lines from the click and the next three frames join in order, so the comparison also
        // proves that the voice precedes the chime.
        chosen.AddRange(Logged("Play", () => Frames(3)));
        Assert.Equal(["Voice=MenuVoice:VO_ME_CHR_D_" + CharaDef.GetVoiceNo((int)Ui.SelectChara, 4), "SE=Menu:SE_FE_OK_01"],
            chosen.FindAll(line => line.Contains("VO_ME_CHR_D_") || line.Contains("SE_FE_")));
    }
}
