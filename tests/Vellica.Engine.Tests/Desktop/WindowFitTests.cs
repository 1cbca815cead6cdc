using Vellica.Engine.Desktop;

namespace Vellica.Engine.Tests.Desktop;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1040, 1280, 720)] // fits with room to spare
    [InlineData(1280, 720, 1280, 720)] // fits exactly
    [InlineData(1024, 768, 1024, 576)] // too wide: the width decides
    [InlineData(1280, 680, 1208, 680)] // too tall: the height decides
    [InlineData(1024, 728, 1024, 576)] // a taskbar takes a little of the height
    [InlineData(500, 300, 640, 360)] // smaller than the window may be
    [InlineData(0, 0, 1280, 720)] // a display that cannot tell its size
    [InlineData(1024, 0, 1280, 720)]
    [InlineData(-1, 768, 1280, 720)]
    public void OpensAtTheLargestSizeOfItsShapeThatFits(int usableWidth, int usableHeight, int width, int height) =>
        Assert.Equal((width, height), WindowFit.Choose((1280, 720), (usableWidth, usableHeight), (640, 360)));
}
