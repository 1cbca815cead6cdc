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

    private static SceneOption Scene => (SceneOption)Sys.QyxScene.Current!;

    private static FieldInfo Field(object owner, string name) => owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!;

    // The percentages are written from the sliders in the screen's frame, half to even, and not while the timing test has the
    // frame: then nothing is heard of the sliders either, though a choice made is still taken. A slider moved before the screen
    // takes presses changes nothing.
    [Fact]
    public void ThePercentagesFollowTheSlidersOnlyInTheScreensFrame()
    {
        var (sliders, labels) = ((Slider[])Field(Screen, "SliderUI").GetValue(Screen)!, (Label[])Field(Screen, "_SliderParam").GetValue(Screen)!);
        Screen.CanPush = false;
        sliders[1].Value = 0.2f;
        Assert.Equal(("100", false), (labels[1].Text, Screen.IsDrag));
        sliders[1].SetWithoutNotify(1);
        Screen.CanPush = true;

        Screen.Owner.GetInChildren<NoteTimingTest>(includeInactive: true)!.Open(_ => { });
        Frames();
        Sys.Atom.SetBgmVolume(0.3f);
        sliders[0].Value = 0.875f;
        typeof(OptionUIController).GetProperty("SelectItemIndex")!.SetValue(Screen, (int)PROC_ITEM.SE);
        Screen.IsSelect = true;
        Frames();
        Assert.Equal(("100", 0.3f, 1f), (labels[0].Text, Sys.Atom.BgmVolume, (float)Field(Scene, "bgmVolume").GetValue(Scene)!));
        Assert.Equal((PROC_ITEM.SE, false), ((PROC_ITEM)Field(Scene, "procItem").GetValue(Scene)!, Screen.IsSelect));

        Screen.Owner.GetInChildren<NoteTimingTest>(includeInactive: true)!.Owner.SetActive(false);
        Frames();
        Assert.Equal(("88", 0.875f, 0.875f), (labels[0].Text, Sys.Atom.BgmVolume, (float)Field(Scene, "bgmVolume").GetValue(Scene)!));
        sliders[0].SetWithoutNotify(0.125f);
        Frames();
        Assert.Equal("12", labels[0].Text);
    }

    // The row's own steps: a volume by a whole 1 up to 5, heard at once (the audio service holds it to 1) and its marks shown
    // for it; story voice on to the left, a text speed of 0 to 2, gold pad type 1 to the left. At an end nothing changes or sounds.
    [Theory]
    [InlineData(PROC_ITEM.BGM, 1f, "MoveLeft", 0f, "PlaySE=Menu:SE_FE_SELECT_03")]
    [InlineData(PROC_ITEM.BGM, 0f, "MoveLeft", 0f, null)]
    [InlineData(PROC_ITEM.SE, 0.5f, "MoveRight", 1.5f, "PlaySE=Menu:SE_FE_OK_01")]
    [InlineData(PROC_ITEM.VOICE, 5f, "MoveRight", 5f, null)]
    [InlineData(PROC_ITEM.VOICE, 0f, "MoveRight", 1f, "PlayVoice=MenuVoice:VO_ME_OPT_101")]
    [InlineData(PROC_ITEM.STORY_VOICE, 0, "MoveLeft", 1, "OPT_button04_use_ON")]
    [InlineData(PROC_ITEM.STORY_VOICE, 1, "MoveLeft", 1, null)]
    [InlineData(PROC_ITEM.STORY_VOICE, 1, "MoveRight", 0, "OPT_button04_notuse_ON")]
    [InlineData(PROC_ITEM.LETTER_SPEED, 1, "MoveLeft", 0, "OPT_button05_slow_ON")]
    [InlineData(PROC_ITEM.LETTER_SPEED, 0, "MoveLeft", 0, null)]
    [InlineData(PROC_ITEM.LETTER_SPEED, 1, "MoveRight", 2, "OPT_button05_fast_ON")]
    [InlineData(PROC_ITEM.LETTER_SPEED, 2, "MoveRight", 2, null)]
    [InlineData(PROC_ITEM.GOLD_PAD_TYPE, 0, "MoveRight", 1, "OPT_button06_type2_ON")]
    [InlineData(PROC_ITEM.GOLD_PAD_TYPE, 1, "MoveRight", 1, null)]
    [InlineData(PROC_ITEM.GOLD_PAD_TYPE, 1, "MoveLeft", 0, "OPT_button06_type1_ON")]
    public void ARowStepsOnlyWithinItsOwnBounds(PROC_ITEM row, float value, string move, float after, string? shown)
    {
        Screen.Owner.FindDeep("Tabs")!.Find("Tab1")!.Require<Toggle>().IsOn = true;
        Frames(20);
        var name = new[] { "bgmVolume", "seVolume", "voiceVolume", "storyVoiceEnable", "letterSpeed", "goldPadType" }[(int)row];
        var isVolume = row <= PROC_ITEM.VOICE;
        Field(Scene, "procItem").SetValue(Scene, row);
        Field(Scene, name).SetValue(Scene, isVolume ? value : (object)(int)value);
        Sys.Atom.SetBgmVolume(0.3f);
        Sys.Atom.SetSeVolume(0.3f);
        Sys.Atom.SetVoiceVolume(0.3f);
        var rowObject = Screen.Owner.FindDeep($"index_{(int)row + 1:00}")!;

        var heard = Logged("Play", () => typeof(SceneOption).GetMethod(move, BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(Scene, []));

        Assert.Equal(after, Convert.ToSingle(Field(Scene, name).GetValue(Scene), CultureInfo.InvariantCulture));
        if (isVolume)
        {
            Assert.Equal(shown is null ? [] : [shown[4..]], heard);
            float[] audio = [Sys.Atom.BgmVolume, Sys.Atom.SeVolume, Sys.Atom.VoiceVolume];
            Assert.Equal(shown is null ? 0.3f : Math.Clamp(after, 0, 1), audio[(int)row]);
            if (shown is not null)
                Assert.Equal(
                    string.Join(',', Enumerable.Range(0, 2).Select(mark => mark == after ? 1 : 0)),
                    string.Join(',', rowObject.FindDeep("Volume")!.Children.Select(mark => mark.ActiveSelf ? 1 : 0)));
        }
        else
        {
            Assert.Equal(shown is null ? [] : ["SE=Menu:SE_FE_SELECT_03"], heard);
            if (shown is not null)
                Assert.Equal(shown, rowObject.Require<Animator>().Current?.Name);
        }
    }

    // Leaving without saving, from the title's menu: the screen goes at once and the title is asked for, with nothing saved.
    [Fact]
    public void AnUnsavedLeaveTakesTheScreenAwayAndAsksForTheTitle()
    {
        Sys.OptionToTitleFlag = true;
        var ui = Screen.Owner;
        var saved = File.Exists(DataFolder.Root + "/save.json") ? File.ReadAllText(DataFolder.Root + "/save.json") : null;

        typeof(OptionUIController).GetMethod("OnClickDialog", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(Screen, [1]);
        Frames();

        Assert.Equal((QyxDef.SUBSCENE_TITLE, false, true), (Sys.QyxScene._NextSceneName, Sys.OptionToTitleFlag, ui.IsDestroyed));
        Assert.Equal(saved, File.Exists(DataFolder.Root + "/save.json") ? File.ReadAllText(DataFolder.Root + "/save.json") : null);
    }
}

