using Vellica.DevTools.Addresses;
using Vellica.Game.Tests.Backend;

namespace Vellica.DevTools.Tests.Addresses;

public sealed class CipherToolTests : BackendTest
{
    // The key field stays empty and no line of the log holds the key; a text that cannot be deciphered leaves the last result.
    [Fact]
    public void TheCipherNamesItsInputAndIvButNeverItsKeyAndAFailureKeepsTheLastResult()
    {
        Templates.Register(typeof(EncryptTool).Assembly);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var fields = Templates.Instantiate("dev/EncryptTool", root.Owner).GetAllInChildren<TextField>().ToDictionary(field => field.Owner.Name);
        var buttons = root.Owner.GetAllInChildren<Button>().ToDictionary(button => button.Owner.Name);
        Frames();
        (fields["Before"].Text, fields["Iv"].Text) = ("hello", "abcdefghijklmnop");

        var lines = LoggedAt("", () =>
        {
            buttons["Encrypt"].Clicked.Invoke();
            var enciphered = fields["After"].Text;
            fields["Before"].Text = enciphered;
            buttons["Decrypt"].Clicked.Invoke();
            Assert.Equal("hello", fields["After"].Text);
            fields["Before"].Text = "%%%";
            Assert.Throws<FormatException>(buttons["Decrypt"].Clicked.Invoke);
        });

        Assert.Equal(("hello", "", true), (fields["After"].Text, fields["SecretKey"].Text, fields["SecretKey"].ReadOnly));
        Assert.Contains((LogLevel.Info, "Encrypt::hello : abcdefghijklmnop"), lines);
        Assert.Contains((LogLevel.Info, "Decrypt::%%% : abcdefghijklmnop"), lines);
        Assert.DoesNotContain(lines, line => line.Line.Contains(Key, StringComparison.Ordinal));
    }

    // Text that is not base64, an IV that is not 16 bytes once written as UTF-8, and deciphering under another IV: the
    // cipher's error is raised, and the result keeps what it showed.
    [Theory]
    [InlineData("Decrypt", "@@@", "1234567890123456", typeof(FormatException))]
    [InlineData("Encrypt", "hello", "short", typeof(ArgumentException))]
    [InlineData("Encrypt", "hello", "abcdefghijklmnoé", typeof(ArgumentException))]
    [InlineData("Decrypt", "enciphered", "6543210987654321", typeof(System.Security.Cryptography.CryptographicException))]
    public void ATextOrIvThatTheCipherCannotTakeRaisesItsErrorAndKeepsTheResult(string button, string input, string iv, Type error)
    {
        Templates.Register(typeof(EncryptTool).Assembly);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var fields = Templates.Instantiate("dev/EncryptTool", root.Owner).GetAllInChildren<TextField>().ToDictionary(field => field.Owner.Name);
        var buttons = root.Owner.GetAllInChildren<Button>().ToDictionary(button => button.Owner.Name);
        Frames();

        var text = input == "enciphered" ? CryptionManager.GetEncryptString("hello", "1234567890123456") : input;
        (fields["Before"].Text, fields["Iv"].Text, fields["After"].Text) = (text, iv, "old");
        Assert.IsType(error, Record.Exception(buttons[button].Clicked.Invoke), exactMatch: false);
        Assert.Equal("old", fields["After"].Text);
    }

    // An IV of 16 characters but 17 bytes cannot encipher the addresses: the error is raised before the document is shown
    // or anything is stored.
    [Fact]
    public void TheUrlInfoToolShowsAndStoresNothingWhenItsIvCannotEncipher()
    {
        Templates.Register(typeof(UrlJsonTool).Assembly);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var fields = Templates.Instantiate("dev/UrlJsonTool", root.Owner).GetAllInChildren<TextField>().ToDictionary(field => field.Owner.Name);
        var create = root.Owner.GetAllInChildren<Button>().Single(static button => button.Owner.Name == "Create");
        Frames();

        (fields["Iv"].Text, fields["Json"].Text) = ("abcdefghijklmnoé", "{}");
        Assert.Throws<ArgumentException>(create.Clicked.Invoke);
        Assert.Equal("{}", fields["Json"].Text);
        Assert.DoesNotContain(DataFolder.SaveFile.Keys, static key => key.StartsWith("UrlJson_", StringComparison.Ordinal));
    }
}
