/*
 * Pins the arithmetic of the live's clock while music drives it. The constructor writes a
 * four-second silent bank under the test's own folder and loads it; the test plays it, reads its
 * position and steps the clock twice at that position. Dispose puts the static folder back.
 */
using System.Reflection;
using Vellica.Engine.Assets;
using Vellica.Engine.Audio;
using Vellica.Game.Core.Sound;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Live;

public sealed class LiveClockTests : BackendTest
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this still sees the folder that the
    /// body replaces.
    /// </summary>
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public LiveClockTests()
    {
        Resources.PackagedFolder = Path.Combine(Folder, "packaged");
        var bank = QyxUtil.GetACBFilePath("Test/Bank");
        Directory.CreateDirectory(Path.GetDirectoryName(bank)!);
        var song = SoundClip.Encode(new float[SoundClip.SampleRate * SoundClip.Channels * 4]);
        File.WriteAllBytes(bank, CueSheet.Write([("song", song, false)], MediaCipher.Key).Sheet);
        Complete(() =>
        {
            Sys.Atom.LoadBank("BGM", "Test/Bank");
            return Wait.While(Sys.Atom.IsLoadingACB);
        });
    }

    public override void Dispose()
    {
        Resources.PackagedFolder = _packagedBefore;
        base.Dispose();
    }

    // On the music, the clock is its position plus the offset, and a step in which the music has not moved stands still.
    [Fact]
    public void TheClockFollowsTheMusicFromItsOffset()
    {
        var clock = Sys.Ingame;
        clock.Reset();
        Sys.Atom.PlayBGM("BGM", "song");
        Frames(60);
        var position = Sys.Atom.GetBGM()._AtomSource.Milliseconds;
        // The offset is cut to whole milliseconds: 0.2508 s counts as 250, so a position of 1000
        // gives a GameTime of 1.25 and a GameFrame of 75.
        clock.SetTimeMode(SysIngame.MusicTime, 0.2508f);

        clock.UpdateTime();
        Assert.Equal(((position + 250) / 1000f, (position + 250) / 1000f * 60, position / 1000f, position / 1000f * 60),
            (clock.GameTime, clock.GameFrame, clock.GameDeltaTime, clock.GameDeltaFrame));
        Assert.Equal(position, SoundDeltaTimeMs());

        // No frame runs between the two steps, so the position is unchanged.
        clock.UpdateTime();
        Assert.Equal(((position + 250) / 1000f, 0f, 0f), (clock.GameTime, clock.GameDeltaTime, clock.GameDeltaFrame));
    }

    private static long SoundDeltaTimeMs() =>
        (long)typeof(SysIngame).GetField("soundDeltaTimeMs", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Sys.Ingame)!;
}
