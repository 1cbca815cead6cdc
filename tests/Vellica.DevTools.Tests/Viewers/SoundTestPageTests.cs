using System.Reflection;
using Vellica.DevTools.Viewers.Sounds;
using Vellica.Engine.Audio;
using Vellica.Game.Tests.Backend;

namespace Vellica.DevTools.Tests.Viewers;

public sealed class SoundTestPageTests : BackendTest
{
    public SoundTestPageTests() => Resources.PackagedFolder = Folder;

    // Pages of 3 rows by 4 columns; a page past the last is not shown.
    [Fact]
    public void EveryListHasAPageAndEachLabelIsNumberedThroughThePages()
    {
        var ui = Screen();
        ui.InitQueSheetSelect(20, 0);
        ui.SetDispPage_QueSheetSelect(1);
        ui.SetDispPage_QueSheetSelect(2);
        Assert.Equal(["Grid_Page_2"], ShownPages(ui, "_Root_QueSheetSelObj"));
        Assert.Equal((1, "2 / 2"), (ui.NowDispPageIdx_QS, PageNo(ui, "_Label_PageNo_QueSheetSelect")));

        ui.InitQueSelect(0, 0);
        Assert.Equal(["Grid_Page_1"], Pages(ui, "_Root_QueSelObj").Select(page => page.Name));
        Assert.Empty(Pages(ui, "_Root_QueSelObj")[0].Children);
        Assert.Equal("1 / 1", PageNo(ui, "_Label_PageNo_QueSelect"));

        ui.DeleteCueSelectUI();
        Frames();
        ui.InitQueSelect(14, 0);
        Assert.Equal(["Label_Que_13", "Label_Que_14"], Pages(ui, "_Root_QueSelObj")[1].Children.Select(label => label.Name));
    }

    // A bank with a stream file of its name beside it streams; the list keeps the folder's order and only the banks.
    [Fact]
    public void BanksAreNamedByTheirFilesAndStreamWithAStreamFileBesideThem()
    {
        var sound = QyxDef.STR_AUDIO_ROOT;
        Directory.CreateDirectory(sound + "/voices");
        foreach (var file in new[] { "menu.acb", "voices/hello.acb", "readme.txt", "music.acb", "music.awb" })
            File.WriteAllText(sound + "/" + file, "");

        var banks = SoundTest.getAllAcbFileList();
        Assert.Equal(Directory.GetFiles(sound, "*.acb", SearchOption.AllDirectories).Select(path => path.Replace('\\', '/')), banks);
        var named = banks.Select(SoundTest.AcbInfo.Of).ToDictionary(bank => bank.cuesheet_name);
        Assert.Equal(["hello", "menu", "music"], named.Keys.Order());
        Assert.Equal(SoundTest.ACB_TYPE.STREAM, named["music"].snd_type);
        Assert.Equal(named["music"].file_path_acb[..^".acb".Length] + ".awb", named["music"].file_path_awb);
        Assert.Equal((SoundTest.ACB_TYPE.ON_MEMORY, null), (named["menu"].snd_type, named["menu"].file_path_awb));
    }

    // The game holds a sheet named as the bank "Menu": the tool opens the bank under a name of its own, so that closing it
    // leaves the game's sheet, and the game's sounds, in place. The cues are written on a white page, so not in white.
    [Fact]
    public void ABankThatSharesItsNameWithTheGamesSheetLeavesThatSheetAlone()
    {
        var clip = SoundClip.Encode(new float[4800]);
        var (bank, _) = CueSheet.Write([("tap", clip, false), ("back", clip, false)], MediaCipher.Key);
        Directory.CreateDirectory(QyxDef.STR_AUDIO_ROOT + "SE");
        File.WriteAllBytes(QyxDef.STR_AUDIO_ROOT + "SE/Menu.acb", bank);
        var games = SoundLibrary.Add("Menu", bank);
        Templates.Register(typeof(SoundTest).Assembly);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var test = Templates.Instantiate("dev/SoundTest", root.Owner).Require<SoundTest>();
        Frames();

        Press(test.procQueSheetSelect, Pad.A);
        Press(test.procQueSelect, Pad.Down);
        Press(test.procQueSelect, Pad.A);
        Frames();
        Assert.Equal(SoundStatus.Playing, test.AtomSource.Status);
        var cue = root.Owner.FindDeep("Label_Que_1")!.Require<Label>().Color;
        Assert.True(0.2126f * cue.R + 0.7152f * cue.G + 0.0722f * cue.B < 0.5f, $"A cue label of {cue} is lost on the white page.");
        Press(test.procQueSelect, Pad.B);

        Assert.Same(games, SoundLibrary.Find("Menu"));
        SoundLibrary.Remove("Menu");
    }

    // A pad button pressed, and so repeating too, in the step of the list that shows.
    private static void Press(Action step, Pad button)
    {
        (Sys.HID.Trg, Sys.HID.Rep) = (button, button);
        step();
        (Sys.HID.Trg, Sys.HID.Rep) = (0, 0);
    }

    private static SoundTestUIController Screen()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var ui = SoundTestUIController.Layout().In(root);
        Field(ui, "_RowNum").SetValue(ui, 3);
        Field(ui, "_ColNum").SetValue(ui, 4);
        Frames();
        return ui;
    }

    private static List<SceneObject> Pages(SoundTestUIController ui, string root) =>
        ((SceneObject)Field(ui, root).GetValue(ui)!).Children.Where(child => child.Name.StartsWith("Grid_Page_", StringComparison.Ordinal)).ToList();

    private static List<string> ShownPages(SoundTestUIController ui, string root) => [.. Pages(ui, root).Where(page => page.ActiveSelf).Select(page => page.Name)];

    private static string PageNo(SoundTestUIController ui, string label) => ((Label)Field(ui, label).GetValue(ui)!).Text;

    private static FieldInfo Field(SoundTestUIController ui, string name) =>
        typeof(SoundTestUIController).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!;
}
