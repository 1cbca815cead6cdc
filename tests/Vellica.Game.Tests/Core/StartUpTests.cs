/*
 * Checks what the app settles when it starts and how it answers to the shape of its window: the
 * size of off-screen pictures, the logging and background priority set by SysApp, and the
 * orientation kept over a suspend. The last two change shared state in Background, Screen and
 * GameLoop and put it back themselves.
 */
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Core;

public sealed class StartUpTests : BackendTest
{
    /// <summary>
    /// Height follows the capped width with the fraction dropped: 2400 by 1080 gives 1080 * 1152 /
    /// 2400 = 518.4, so 518. A screen no wider than 1152 keeps its size.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1152, 518)]
    [InlineData(1600, 900, 1152, 648)]
    [InlineData(1153, 649, 1152, 648)]
    [InlineData(1152, 700, 1152, 700)]
    [InlineData(1024, 768, 1024, 768)]
    public void OffScreenPicturesAreCappedInWidthAndKeepTheScreensShape(int width, int height, int renderWidth, int renderHeight) =>
        Assert.Equal((renderWidth, renderHeight), SysApp.RenderSize(1152, width, height));

    [Fact]
    public void TheAppsStartNamesItsPlatformWithVerboseLoggingOffAndLowersBackgroundLoading()
    {
        var before = Background.Priority;
        // The running SysApp is removed at once, so that the one added below goes through its
        // start while the warnings are heard.
        SysApp.I.Owner.DestroyImmediate();
        try
        {
            // Starts as true, so the check fails unless the start really leaves verbose logging
            // off.
            var isVerbose = true;
            var warnings = Heard(LogLevel.Warning, () =>
            {
                new SceneObject("SysApp").Add<SysApp>();
                isVerbose = Log.Verbose;
            });
            Assert.Equal($"[SysApp] Target : {Environment.OSVersion.Platform}", Assert.Single(warnings));
            Assert.False(isVerbose);
            Assert.Equal(ThreadPriority.BelowNormal, Background.Priority);
        }
        finally
        {
            Background.Priority = before;
        }
    }

    // A window made taller than wide is told, every frame, to go back to the landscape side that it had when last suspended.
    [Fact]
    public void AnUprightWindowIsToldToTurnBackToTheSideItHadBeforeASuspend()
    {
        Assert.Equal(ScreenOrientation.LandscapeLeft, GameManager.Instance.SuspendOrientation);
        Screen.Orientation = ScreenOrientation.LandscapeRight;
        GameLoop.SetPaused(true);
        Assert.Equal(ScreenOrientation.LandscapeRight, GameManager.Instance.SuspendOrientation);
        // Turned the other way while paused, so only the resume can bring LandscapeRight back.
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        GameLoop.SetPaused(false);
        var resumed = Screen.Orientation;
        // An upright value to begin with, so the check fails if the callback does not replace it.
        var keptWhileUpright = ScreenOrientation.Portrait;

        var lines = Logged("Suspend : ", () =>
        {
            Frames(1);
            Screen.Resize(720, 1280);
            Frames(2);
            GameLoop.SetPaused(true);
            keptWhileUpright = GameManager.Instance.SuspendOrientation;
            GameLoop.SetPaused(false);
            Frames(1);
        });
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);

        Assert.Equal(ScreenOrientation.LandscapeRight, resumed);
        // A suspend while upright keeps the side from before, so the side put back is never upright.
        Assert.Equal(ScreenOrientation.LandscapeRight, keptWhileUpright);
        // Two upright frames before the suspend and one after it make three lines; the landscape
        // frame adds none.
        Assert.Equal(["LandscapeRight", "LandscapeRight", "LandscapeRight"], lines);
        // Read first, so that the shared orientation can be put back before the last check.
        var after = Screen.Orientation;
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        Assert.Equal(ScreenOrientation.LandscapeRight, after);
    }
}
