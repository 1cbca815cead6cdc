using Vellica.Game.Scenes.Title.Download;

namespace Vellica.Game.Tests.Title;

public sealed class DownloadTextTests
{
    // Sizes are in mebibytes with two decimals and separators; a download too small to show still reads 0.01.
    [Theory]
    [InlineData(1572864f, "必要なデータDL容量：1.50MB")]
    [InlineData(1000f, "必要なデータDL容量：0.01MB")]
    [InlineData(2147483648f, "必要なデータDL容量：2,048.00MB")]
    public void TheDownloadsSizeIsToldInMebibytes(float bytes, string expected) => Assert.Equal(expected, UpdateStartDialog.VolumeText(bytes));
}
