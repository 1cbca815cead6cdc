/*
 * Plays movies that the tests write themselves, whose shade of grey carries the frame number, so
 * that the picture tells which frame is shown. A test saves a file, gives it to the player, calls
 * Play and moves the game loop on. The expected numbers fit sixty ticks a second against ten movie
 * frames, so six ticks show one frame.
 */
using Vellica.Engine.Audio;
using Vellica.Engine.Movies;
using Vellica.Engine.Rendering;

namespace Vellica.Engine.Tests.Movies;

public sealed class MoviePlayerTests : EngineTest
{
    private readonly MoviePlayer _player;

    public MoviePlayerTests() => _player = new MoviePlayer(new SceneObject("screen"));

    public override void Dispose()
    {
        // The switch is static and would otherwise stay on for later tests.
        MediaCipher.DeciphersMovies = false;
        base.Dispose();
    }

    [Fact]
    public void AppendedMoviesPlayPauseSeekLoopAndEnd()
    {
        MediaCipher.DeciphersMovies = false;
        _player.SetFile("file://" + Save("plain movie", Movie(firstFrame: 0)));
        (MediaCipher.Key, MediaCipher.DeciphersMovies) = ("key", true);
        var second = Movie(firstFrame: 10);
        // Enciphers the array in place, under the same name that the file is saved with.
        MediaCipher.For("key", "e_second").Apply(second);
        _player.AppendFile(Save("e_second", second));
        _player.Loop = true;
        var loops = 0;
        _player.LoopPointReached += () => loops++;
        _player.Play();
        Complete(() => Wait.Until(() => _player.Status == MovieStatus.Playing));
        Assert.Equal((20, 10f), (_player.Info!.FrameCount, _player.Info.FrameRate));

        // 75 ticks are 1.25 seconds, which is frame 12, in the second file.
        Frames(75);
        _player.IsPaused = true;
        Frames(30);
        Assert.Equal(12, ShownFrame());

        _player.Seek(18);
        Frames(30);
        Assert.Equal(18, ShownFrame());

        _player.IsPaused = false;
        // From 1.8 seconds, 0.55 more pass the end at 2.0 and come round to 0.35, frame 3.
        Frames(33);
        Assert.Equal((3, 1), (ShownFrame(), loops));

        _player.Loop = false;
        // The end raises the event even without looping, hence the second count, and the last
        // frame stays.
        Frames(120);
        Assert.Equal((MovieStatus.PlayEnd, 19, 2), (_player.Status, ShownFrame(), loops));
    }

    [Fact]
    public void DamagedFilesEndInErrorOrPlayButNeverThrowOrHang()
    {
        var (movie, random) = (Movie(firstFrame: 0), new Random(1));
        Assert.Equal(MovieStatus.Error, Outcome(Path.Combine(Folder, "missing")));
        foreach (var length in new[] { 0, 7, 100, movie.Length / 2, movie.Length - 1 })
        {
            Assert.Equal(MovieStatus.Error, Outcome(Save($"short{length}", movie[..length])));
        }

        // The movie must be at least 400 bytes long, or the index runs out of range.
        for (var index = 0; index < 400; index++)
        {
            var damaged = movie.ToArray();
            // Starting at 1 keeps the mask from being zero, so the byte really changes.
            damaged[index] ^= (byte)random.Next(1, 256);
            Assert.NotEqual(MovieStatus.Preparing, Outcome(Save($"damaged{index}", damaged)));
        }
    }

    [Fact]
    public void AShownMovieDecodesEachFrameIntoThePixelsOfTheLast()
    {
        const int Side = 128;
        _player.SetFile(Save("large", Movie(firstFrame: 0, Side)));
        _player.Play();
        Complete(() => Wait.Until(() => _player.Status == MovieStatus.Playing));
        var picture = _player.CurrentPicture()!;
        GraphicsThread.Run(() => picture.Bind(0));

        Frames(12);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Same(picture, _player.CurrentPicture());
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // One frame takes 128 * 128 * 4 = 65536 bytes, so a fresh pixel array would break this
        // limit of 16384.
        Assert.InRange(allocated, 0, Side * Side);
        Assert.Equal(2, ShownFrame());
    }

    private MovieStatus Outcome(string path)
    {
        _player.SetFile(path);
        _player.Play();
        Frames(3);
        _player.CurrentPicture();
        return _player.Status;
    }

    /// <summary>
    /// JPEG may shift a shade slightly; rounding forgives less than 5, so 121 still reads as 12.
    /// </summary>
    private int ShownFrame() => (int)Math.Round(_player.CurrentPicture()!.GetPixel(0, 0).R / 10.0);

    /// <summary>One second whose frames tell their number by their shade of grey.</summary>
    private static byte[] Movie(int firstFrame, int side = 1)
    {
        var shades = Enumerable.Range(firstFrame, 10).Select(frame => (byte)(frame * 10));
        var jpegs = shades.Select(shade =>
            new Texture(side, side, [.. Enumerable.Repeat(new Color32(shade, shade, shade, 255), side * side)]).EncodeJpeg(100));
        return MovieWriter.Write(side, side, 10, [.. jpegs], new float[100]);
    }

    private string Save(string name, byte[] bytes)
    {
        var path = Path.Combine(Folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
