/*
 * Fills in the title's takeover dialog, presses its buttons and checks what the player is told,
 * what is sent and what stays on the device. The constructor activates the dialog directly, so
 * most tests skip the title's own takeover button. A reply is queued before the press that needs
 * it, and frames are then run so that the request and its notice can complete.
 */
using System.Reflection;
using Vellica.Game.Scenes.Title;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Title;

/// <summary>The title's takeover by ID and password, against a server that turns it down.</summary>
public sealed class TakeoverAtTitleTests : TitleScreenTest
{
    private readonly TitleUIController _title;
    private readonly SceneObject _dialog;

    public TakeoverAtTitleTests()
    {
        _title = OpenScreen<TitleUIController>("ui/TitleUIController");
        _dialog = _title.Owner.FindDeep("AccountTakeover")!;
        _dialog.SetActive(true);
        Frames(2);
    }

    private void Fill(string id, string password)
    {
        _dialog.FindDeep("TakeoverId")!.Require<TextField>().Text = id;
        _dialog.FindDeep("TakeoverPass")!.Require<TextField>().Text = password;
    }

    /// <summary>
    /// Searches the whole world, not just the dialog, because notices may stand elsewhere. The
    /// first active button with the text is pressed, and 30 frames let its effects finish.
    /// </summary>
    private static void Click(string text)
    {
        var button = World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
            .First(each => each.Owner.ActiveInHierarchy && each.Label.PlainText == text);
        button.Clicked.Invoke();
        Frames(30);
    }

    /// <summary>
    /// Statuses 4 and 5 share the lock notice, 3 and 6 the invalid one. The unlisted 42 shows that
    /// an unknown status is still a refusal, with the same notice as 1, 7 and 8.
    /// </summary>
    [Theory]
    [InlineData(1, "誤りがあります")]
    [InlineData(3, "無効です")]
    [InlineData(4, "ロックされました")]
    [InlineData(5, "ロックされました")]
    [InlineData(6, "無効です")]
    [InlineData(7, "誤りがあります")]
    [InlineData(8, "誤りがあります")]
    [InlineData(42, "誤りがあります")]
    public void ARefusedTakeoverSaysWhyAndLeavesNoAccount(int status, string says)
    {
        Fill("ABCD1234", "kirakira123");
        // Three dollar signs make only triple braces a placeholder, so the double brace that ends
        // the JSON stays plain text.
        Server.Reply($$$"""{"migrationStatus":{{{status}}},"migrationParameter":{}}""");

        Click("けってい");

        Assert.Single(Server.Requests);
        Assert.True(Shows(says), Texts);
        Assert.False(LocalStorage.HasLocalDataFromStorage());
    }

    [Fact]
    public void AnEmptyFieldAsksNothingAndItsNoticeSoundsOnceAndLeadsBack()
    {
        Fill("ABCD1234", "");

        Click("けってい");
        Assert.Empty(Server.Requests);
        Assert.True(Shows("誤りがあります"), Texts);

        // Collects only the sounds played while the notice closes, so a sound from both the button
        // and the dialog would appear as two entries.
        var sounds = Logged("PlaySE=", () => Click("とじる"));

        Assert.Equal(["Menu:SE_FE_BACK"], sounds);
        Assert.True(_dialog.ActiveSelf);
        // The ID is emptied too, although only the password was missing.
        Assert.Equal("", _dialog.FindDeep("TakeoverId")!.Require<TextField>().Text);
    }

    // The takeover is the button's from the tap on, so an update asked for on the way leaves it so.
    [Fact]
    public void TheTakeoverButtonOwnsTheTakeoverEvenWhenAnUpdateIsAskedFor()
    {
        Server.Reply("""{"AppVer":"99.0.0"}""");

        _title.Owner.FindDeep("Takeover")!.Require<Button>().Clicked.Invoke();
        Frames(30);

        Assert.True(Shows("新しいバージョンのアプリがあります。"), Texts);
        // No screen shows this flag, so it is read from the private field by name; a renamed field
        // makes the lookup return null and the test fail.
        var fromButton = typeof(TitleUIController).GetField("m_IsTakeOverFromButton", BindingFlags.NonPublic | BindingFlags.Instance)!;
        Assert.True((bool)fromButton.GetValue(_title)!);
    }

    // The device keeps the account it had, with its files, until the server says the takeover has succeeded; a double tap on
    // apply sends one takeover, and trying again sends a new password.
    [Fact]
    public void ARefusedTakeoverKeepsTheAccountAndFilesOfTheDevice()
    {
        LocalAccount.Replace(new() { userId = "100", username = "u100", friendCode = "AAAA1111BB", terminalCode = "t1" }, "stored");
        string[] files = [DataFolder.Root + "/CharaIcon.png", DataFolder.Root + "/signature.png", AlbumStore.ALBUM_DATA_PATH + "/p.png"];
        Directory.CreateDirectory(AlbumStore.ALBUM_DATA_PATH);
        foreach (var file in files)
            File.WriteAllText(file, "kept");
        // Taken once the account is stored, to be compared whole with the file after both
        // refusals.
        var saved = File.ReadAllText(DataFolder.Root + "/save.json");
        LocalStorage.Token = "T0";
        // The button is held because Click runs 30 frames after its press, while a double tap
        // needs two presses with no frame between them.
        var apply = _dialog.GetAllInChildren<Button>().First(button => button.Label.PlainText == "けってい");

        for (var attempt = 1; attempt <= 2; attempt++)
        {
            Fill("ABCD1234", "kirakira123");
            Server.Reply("""{"migrationStatus":7,"migrationParameter":{}}""");
            apply.Clicked.Invoke();
            apply.Clicked.Invoke();
            Frames(30);
            // The count runs over both rounds: 1 after the first double tap, 2 after the second. A
            // second tap that got through would already make it 2 in the first round.
            Assert.Equal(attempt, Server.Requests.Count);
            Click("とじる");
        }

        // The same password is typed both times, so the difference comes from what is made of it
        // for sending.
        Assert.NotEqual(Password(0), Password(1));
        // FirstRun reads as 0 when it is unset, so a refusal must not mark the first run as passed
        // either.
        Assert.Equal((saved, "T0", 0), (File.ReadAllText(DataFolder.Root + "/save.json"), LocalStorage.Token, DataFolder.Preferences.Get("FirstRun", 0)));
        Assert.All(files, file => Assert.True(File.Exists(file), file));
    }

    /// <summary>
    /// Takes the zero-based position of the request and returns the decoded form value, or null
    /// when the form has no password.
    /// </summary>
    private string? Password(int request) => System.Web.HttpUtility.ParseQueryString(Server.Requests[request].Form)["password"];
}

