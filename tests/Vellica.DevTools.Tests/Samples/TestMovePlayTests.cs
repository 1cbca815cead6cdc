/*
 * Plays a movie from the packaged folder, first with the file missing and then with one written by
 * the test. The packaged folder is a global setting, so the constructor points it at the test's
 * own folder and Dispose puts the old one back.
 */
using Vellica.DevTools.Samples;

namespace Vellica.DevTools.Tests.Samples;

public sealed class TestMovePlayTests : EngineTest
{
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public TestMovePlayTests() => Resources.PackagedFolder = Folder;

    public override void Dispose()
    {
        Resources.PackagedFolder = _packagedBefore;
        base.Dispose();
    }

    [Fact]
    public void ThePackagedTestMovieIsPlayedInAPictureOfItsShapeFiveHundredHigh()
    {
        var test = Ui.RawImage("TestMovie", 0, 0).Owner.Add<TestMovePlay>();
        test.Owner.Spawn();
        Frames();
        test.Play();
        // Playing without a movie logs a single error and does not throw. The list is cleared once
        // the error is checked.
        Assert.Equal("not loaded movie", Assert.Single(Errors));
        Errors.Clear();
        Assert.False(test.IsPlaying());

        Directory.CreateDirectory(Path.Combine(Folder, "Movie"));
        var frames = Enumerable.Repeat(Texture.White.EncodeJpeg(), 20).ToArray();
        File.WriteAllBytes(Path.Combine(Folder, "Movie", "Test.mp4"), MovieWriter.Write(640, 360, 10, frames, null));
        // A new player is made now that the file exists, and this one starts without a call to
        // Play.
        test = Ui.RawImage("TestMovie", 0, 0).Owner.Add<TestMovePlay>();
        test.Owner.Spawn();
        Frames();
        Complete(() => Wait.Until(test.IsPlaying), maxFrames: 600);

        // At a height of 500, a 640 by 360 picture is 500 × 640 / 360 = 888.9 wide, which is cut
        // to 888.
        Assert.Equal(new Vector2(888, 500), test.Box.Size);

        // A held movie is not playing, and a second pause asks nothing more of it.
        test.Pause();
        test.Pause();
        Assert.Equal((false, true), (test.IsPlaying(), test.IsPaused()));
        test.Play();
        Assert.True(test.IsPlaying());
    }
}
