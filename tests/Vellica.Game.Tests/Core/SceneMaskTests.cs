/*
 * Resizes the window, runs two frames so that the layout can follow, and compares the bars, the
 * general UI and the loading indicator with sizes worked out from the window. Bar and Indicator
 * look their objects up afresh on each use. The window is shared, so Dispose puts its first size
 * back.
 */
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Core;

/// <summary>The letterbox: which bars a window's shape calls for, and how far the screens and the loading indicator spread.</summary>
public sealed class SceneMaskTests : BackendTest
{
    // The idle scene of these tests has no use for the mask, and puts it away when it wakes.
    public SceneMaskTests() => SceneMask.Instance.Owner.SetActive(true);

    /// <summary>
    /// The figures fit a largest layout of 1600 by 960. A window of 2560 by 1080 at 1.5 pixels to a
    /// unit is 1706.67 units wide, and the 106.67 left over make two side bars of 53.33.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0)]
    [InlineData(2560, 1080, 53.33f, 0)]
    [InlineData(1200, 1000, 0, 53.33f)]
    public void TheBarsTakeWhatLiesBeyondTheLargestLayoutAndTheScreensKeepWithinThem(int width, int height, float side, float foot)
    {
        Screen.Resize(width, height);
        SceneMask.Instance.SetPanelMask();
        Frames(2);

        Assert.Equal((side > 0, foot > 0), (Bar("Left").ActiveSelf, Bar("Foot").ActiveSelf));
        Assert.Equal(side, Bar("Left").Box.Width, 1);
        Assert.Equal(foot, Bar("Foot").Box.Height, 1);
        // Boxes are measured in UI units, so the pixels are converted before the bars are taken
        // off.
        var window = Screen.Size / UiRoot.PixelsPerUnit;
        Assert.Equal(window.X - 2 * side, Sys.CmnUI.GeneralUI.Box.Width, 1);
        Assert.Equal(window.Y - 2 * foot, Indicator.Height, 1);
    }

    [Fact]
    public void WithoutTheBarsTheScreensAndTheIndicatorSpreadOverTheWholeWindow()
    {
        Screen.Resize(2560, 1080);
        SceneMask.Instance.HideMask(false);
        Frames(2);

        var window = Screen.Size / UiRoot.PixelsPerUnit;
        Assert.False(Bar("Left").ActiveInHierarchy);
        Assert.Equal(window.X, Sys.CmnUI.GeneralUI.Box.Width, 1);
        Assert.Equal(window.X, Indicator.Width, 1);
    }

    /// <summary>
    /// HideMask takes whether the bars are to show: true brings up all four, even at 1920 by 1080,
    /// where SetPanelMask leaves them off.
    /// </summary>
    [Fact]
    public void ShowingTheMaskShowsAllFourBarsWhateverTheWindowCallsFor()
    {
        Screen.Resize(1920, 1080);
        SceneMask.Instance.SetPanelMask();
        Frames(2);

        string[] bars = ["Top", "Foot", "Right", "Left"];
        Assert.All(bars, bar => Assert.False(Bar(bar).ActiveSelf));
        SceneMask.Instance.HideMask(true);
        Assert.All(bars, bar => Assert.True(Bar(bar).ActiveInHierarchy));
        SceneMask.Instance.HideMask(false);
        // ActiveInHierarchy also counts the parents, so this holds whether the bars or an object
        // above them is switched off.
        Assert.All(bars, bar => Assert.False(Bar(bar).ActiveInHierarchy));
    }

    // The form size is the size of the UI, within the smallest and the largest layout.
    [Theory]
    [InlineData(1000, 1000, 1280, 960)]
    [InlineData(1700, 720, 1600, 720)]
    [InlineData(1400, 720, 1400, 720)]
    [InlineData(1280, 800, 1280, 800)]
    public void TheFormSizeIsTheUiSizeKeptWithinTheLayoutsBounds(int width, int height, float formWidth, float formHeight)
    {
        // 1000 by 1000 fitted to a width of 1280 is 1280 units high, which is cut to 960.
        Screen.Resize(width, height);
        Frames(2);

        Assert.Equal(new Vector2(formWidth, formHeight), GameManager.Instance.formSize);
    }

    public override void Dispose()
    {
        // Runs after each case, failed ones included, so the next test starts from the usual
        // window.
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        base.Dispose();
    }

    private static UiRect Indicator => Sys.CmnUI.CmnLoadingDialog.Owner.Require("Reading/Indicator").Box;

    private static SceneObject Bar(string name) => SceneMask.Instance.Owner.Require("Bars/" + name);
}
