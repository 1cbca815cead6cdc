/*
 * Drives the option scene from a jump in the constructor to the end of an asset download, with the
 * server's replies queued by the test. The helpers look up dialogs and buttons in the current
 * scene on each call, so they work only once the constructor has brought the option scene up.
 * Replies must be queued before the press or flag that leads to their request.
 */
using System.Reflection;
using Vellica.Game.Scenes.Title.Options;
using Vellica.Game.Tests.Assets;

namespace Vellica.Game.Tests.Title;

/// <summary>The options' asset update, run by the scene against a scripted CDN.</summary>
public sealed class OptionUpdateTests : CdnTest
{
    public OptionUpdateTests()
    {
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_OPTION);
        // The wait is bounded, so a scene that does not finish loading cannot hang the run.
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneOption { IsLoaded: true }; frame++)
            Frames();
        Frames(30);
    }

    public override void Dispose()
    {
        // The tests have no sound banks.
        Errors.RemoveAll(line => line.StartsWith("[SysAudioFile]") || line.Contains("stays silent"));
        base.Dispose();
    }

    /// <summary>
    /// The scene keeps its controller in a non-public field, so reflection reads it; renaming
    /// OptionUI breaks this at run time, not at compile time.
    /// </summary>
    private static OptionUIController Screen =>
        (OptionUIController)typeof(SceneOption).GetField("OptionUI", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Sys.QyxScene.Current)!;

    private static SceneObject Dialog(string name) => Screen.Owner.FindDeep(name)!;

    private static bool Loading => Sys.CmnUI.CmnLoadingDialog.Owner.FindDeep("Reading")!.ActiveSelf
        && Sys.CmnUI.CmnLoadingDialog.Owner.FindDeep("Filter")!.ActiveSelf;

    /// <summary>
    /// Single throws when no button or more than one in the dialog bears the text, so a label must
    /// be unique there.
    /// </summary>
    private static Button Button(string dialog, string text) =>
        Dialog(dialog).GetAllInChildren<Button>().Single(button => button.Label.PlainText == text);

    /// <summary>
    /// Runs frames until the condition holds, giving up after 900 rounds; the closing assert turns
    /// a timeout into a failure.
    /// </summary>
    private static void Until(Func<bool> condition)
    {
        for (var frame = 0; frame < 900 && !condition(); frame++)
            Frames();
        Assert.True(condition());
    }

    // The loading indicator dims the screen while the files come in, under the gauge, whose cancel button still takes the
    // press; the indicator goes with the gauge, whichever notice follows.
    [Theory]
    [InlineData(false, "UpdateEndDialog")]
    [InlineData(true, "UpdateCancelDialog")]
    public void TheDownloadRunsBehindTheLoadingIndicatorAndTheGaugeStaysAboveIt(bool cancel, string notice)
    {
        // Each file is declared as 10 bytes, the length of the body "ten bytes." served for it
        // below.
        var files = new[] { "one", "two", "three" }.Select(name => new DownloadFile { name = name, crc = 1, size = 10 });
        Server.Reply(JsonHandler.ToJson(new DownloadFiles { files = [.. files] }));
        Server.Reply("""{"files":[]}""", times: 2);
        Screen.IsUpdateStart = true;
        Until(() => Dialog("UpdateStartDialog").ActiveSelf);
        Server.Reply("ten bytes.", times: 3);

        Button("UpdateStartDialog", "はい").Clicked.Invoke();
        Frames(30);

        Assert.True(Dialog("UpdateGaugeDialog").ActiveSelf && Loading);
        var cancelButton = Button("UpdateGaugeDialog", "キャンセル");
        // Asks what a press at the button's centre would really reach; the loading filter lying
        // above the gauge would be found instead.
        var pressed = Pointers.PressTargetAt(cancelButton.Box.ScreenArea!.Value.Centre);
        Assert.True(pressed is not null && pressed.IsWithin(cancelButton.Owner), pressed?.Path);
        if (cancel)
            cancelButton.Clicked.Invoke();
        Until(() => Dialog(notice).ActiveSelf);
        Frames(30);
        Assert.False(Dialog("UpdateGaugeDialog").ActiveSelf || Loading);
    }
}
