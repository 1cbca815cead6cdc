using System.Reflection;
using Vellica.Game.Scenes.Title.Download;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Title;

/// <summary>The download screen's gauge, as it counts a download too small to show.</summary>
public sealed class DownloadGaugeTests : BackendTest
{
    private readonly DownloadUIController _screen;

    // Made once the common screens are up, which the base's set-up does first.
    public DownloadGaugeTests() =>
        _screen = Templates.Instantiate("ui/DownloadUIController", Sys.CmnUI.GeneralUI).Require<DownloadUIController>();

    // The total never reads zero; what is done reads zero until the last file is in, and only then what the total reads, and
    // only when the total is too small to show.
    [Theory]
    [InlineData(0f, 1000f, 0f, 3f, "0.00/0.01MB", "0.00%")]
    [InlineData(500f, 1000f, 2f, 3f, "0.00/0.01MB", "66.67%")]
    [InlineData(1000f, 1000f, 3f, 3f, "0.01/0.01MB", "100.00%")]
    [InlineData(1073741824f, 2147483648f, 1f, 2f, "1,024.00/2,048.00MB", "50.00%")]
    [InlineData(0f, 5242880f, 3f, 3f, "0.00/5.00MB", "100.00%")]
    public void ASmallDownloadIsCountedToItsEnd(float done, float total, float files, float allFiles, string size, string percent)
    {
        _screen.SetDownloadScale(done, total, files, allFiles);

        Assert.Equal(size, Text("_downloadProgressTxt"));
        Assert.Equal(percent, Text("_downloadProgressScaleTxt"));
    }

    private string Text(string label) =>
        ((Label)typeof(DownloadUIController).GetField(label, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_screen)!).Text;
}
