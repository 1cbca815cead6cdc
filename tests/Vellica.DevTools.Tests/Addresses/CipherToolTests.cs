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
            buttons["Decrypt"].Clicked.Invoke();
        });

        Assert.Equal(("hello", "", true), (fields["After"].Text, fields["SecretKey"].Text, fields["SecretKey"].ReadOnly));
        Assert.Contains((LogLevel.Info, "Encrypt::hello : abcdefghijklmnop"), lines);
        Assert.Contains((LogLevel.Info, "Decrypt::%%% : abcdefghijklmnop"), lines);
        Assert.DoesNotContain(lines, line => line.Line.Contains(Key, StringComparison.Ordinal));
    }
}
