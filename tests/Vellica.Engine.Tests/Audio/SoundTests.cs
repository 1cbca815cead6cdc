/*
 * Checks sound playback, mixing, the playback clock and the handling of bad sound data. The
 * constructor encodes one tone twice, once plain and once with a loop point, and registers both as
 * cues of one sheet. While Mixer.IsRunning is false, positions advance with engine frames; the
 * mixing tests switch it on and pull blocks through Mixer.Render themselves. Key, library and
 * mixer are static, so setup and Dispose have to set them for each test.
 */
using Vellica.Engine.Audio;

namespace Vellica.Engine.Tests.Audio;

public sealed class SoundTests : EngineTest
{
    private const int Rate = SoundClip.SampleRate;

    /// <summary>Half a second of a tone that has a whole number of cycles in every tenth of a second.</summary>
    private static readonly float[] Tone = [.. Enumerable.Range(0, Rate).Select(i => ToneAt(i / 2))];

    private readonly SoundSource _source;

    public SoundTests()
    {
        MediaCipher.Key = "key";
        var plain = SoundClip.Encode(Tone);
        // The tone completes 44 cycles in a tenth of a second, so it is at the same phase at the
        // loop point and at the end, and the jump back cannot be heard.
        var looped = SoundClip.Encode(Tone, loopStart: Rate / 10);
        var (sheet, stream) = CueSheet.Write([("plain", plain, false), ("looped", looped, true)], MediaCipher.Key);
        File.WriteAllBytes(StreamPath, stream);
        SoundLibrary.Add("sheet", sheet, StreamPath);
        _source = new SceneObject("source").Add(new SoundSource { SheetName = "sheet", CueName = "plain" });
    }

    private string StreamPath => Path.Combine(Folder, "stream");

    public override void Dispose()
    {
        _source.Stop();
        Mixer.IsRunning = false;
        Mixer.Render(new float[2], 0);
        base.Dispose();
    }

    [Fact]
    public void WithoutADeviceThePositionFollowsTheEngineThroughPausesAndLoops()
    {
        _source.Loop = true;
        _source.Play();
        Frames(15);
        _source.IsPaused = true;
        Frames(60);
        // Fifteen frames are 250 ms; the sixty paused ones add nothing.
        Assert.Equal((SoundStatus.Playing, 250), (_source.Status, _source.Milliseconds));

        _source.IsPaused = false;
        Frames(30);
        _source.Loop = false;
        Assert.Equal((SoundStatus.Playing, 750), (_source.Status, _source.Milliseconds));

        Frames(30);
        // The position counts on across rounds of the 500 ms clip. With looping off at 750 ms, the
        // current round still plays out and the sound ends at 1000, though the frames run on to
        // 1250.
        Assert.Equal((SoundStatus.PlayEnd, 1000), (_source.Status, _source.Milliseconds));
    }

    [Fact]
    public void AClonedSourceTakesTheSettingsButNotTheSoundThatIsPlaying()
    {
        (_source.Loop, _source.Volume, _source.Pitch) = (true, 0.5f, 2);
        _source.Play();
        var twin = _source.Owner.Clone().Require<SoundSource>();
        Assert.Equal((SoundStatus.Stopped, true, 0.5f, 2f), (twin.Status, twin.Loop, twin.Volume, twin.Pitch));

        twin.IsPaused = true;
        twin.Stop();
        Frames(15);
        // At double pitch 250 ms of frames move the sound by 500 ms, and neither the pause nor the
        // stop of the twin may touch it.
        Assert.Equal((SoundStatus.Playing, 500), (_source.Status, _source.Milliseconds));
    }

    [Fact]
    public void SelfLoopingCueIsMixedInTimeAndWithoutASeamThenFadesOut()
    {
        Mixer.IsRunning = true;
        (_source.CueName, _source.Volume, _source.Fader) = ("looped", 0.5f, new SoundFader { FadeOutMilliseconds = 100 });
        _source.Play();

        // Blocks of 470 frames, two samples each, let the loop's seam fall inside a block and not
        // always on its edge.
        var block = new float[470 * 2];
        for (var frame = 0; frame < Rate * 2; frame += block.Length / 2)
        {
            Mixer.Render(block, 0);
            for (var i = 0; frame > 0 && i < block.Length; i++)
            {
                // Whole cycles per loop let the expected value come from the running frame alone,
                // halved for the volume of 0.5. The first block is left out.
                Assert.Equal(ToneAt(frame + i / 2) / 2, block[i], tolerance: 0.02);
            }
        }

        _source.Stop();
        var peaks = Enumerable.Range(0, 13).Select(_ =>
        {
            Mixer.Render(block, 0);
            return block.Max();
        }).ToList();
        // The fade may never rise. The fourth block must still be audible, which rules out a
        // sudden cut, and the last must be silent.
        Assert.Equal(peaks.OrderDescending(), peaks);
        Assert.True(peaks[3] > 0.1f && peaks[^1] == 0);
    }

    [Fact]
    public void LoudSoundsTogetherAreTurnedDownBelowFullScaleNotBentAndComeBackAfter()
    {
        Mixer.IsRunning = true;
        var twin = new SceneObject("twin").Add(new SoundSource { SheetName = "sheet", CueName = "looped", Loop = true });
        (_source.CueName, _source.Loop) = ("looped", true);
        _source.Play();
        twin.Play();

        // The two tones add up to full scale.
        var block = new float[480 * 2];
        var peaks = Enumerable.Range(0, 50).Select(_ =>
        {
            Mixer.Render(block, 0);
            return block.Max(MathF.Abs);
        }).ToList();
        Assert.All(peaks, peak => Assert.InRange(peak, 0, 0.851f));
        // The lower bound shows the mix is not turned down more than needed; the first block is
        // exempt from it.
        Assert.All(peaks[1..], peak => Assert.InRange(peak, 0.8f, 0.851f));

        twin.Stop();
        // The gain needs time to recover, so many blocks pass before the remaining tone must be
        // back at its own peak of 0.5.
        Enumerable.Range(0, 150).ToList().ForEach(_ => Mixer.Render(block, 0));
        Assert.Equal(0.5, block.Max(MathF.Abs), tolerance: 0.02);
    }

    [Fact]
    public void DeviceClockIsStraightUnderJitterAndNeverGoesBackAfterAStall()
    {
        const double Buffer = 0.015;
        var (clock, jitter, last) = (new HeardClock(), new Random(1), 0.0);
        for (var step = 0; step < 400; step++)
        {
            var now = step * Buffer + (step >= 300 ? 0.5 : 0);
            // Each buffer is reported as heard 30 to 38 ms after now, and from step 300 on
            // everything comes half a second late.
            clock.Report(step * Buffer, (step + 1) * Buffer, now + 0.03 + jitter.NextDouble() * 0.008);
            var heard = clock.Read(now + 0.008);
            Assert.True(heard >= last);
            // The clock gets about fifty steps to settle, at the start and again after the stall.
            if (step % 300 > 50)
            {
                // The jitter averages 4 ms, so a buffer's start is heard 34 ms after now. Reading
                // at 8 ms is 26 ms before that.
                Assert.Equal(step * Buffer - 0.026, heard, tolerance: 0.001);
            }

            last = heard;
        }
    }

    [Fact]
    public void WrongKeyShortStreamAndUnknownCueEndInTheErrorStatus()
    {
        File.WriteAllBytes(StreamPath, new byte[100]);
        MediaCipher.Key = "another";
        foreach (var cue in new[] { "plain", "looped", "unknown" })
        {
            _source.CueName = cue;
            _source.Play();
            Assert.Equal(SoundStatus.Error, _source.Status);
        }

        // RemoveAll counts the reported errors, one for each cue, and clears them in the same
        // call.
        Assert.Equal(3, Errors.RemoveAll(_ => true));
        Assert.Throws<InvalidDataException>(() => new CueSheet(new byte[100]));
    }

    [Fact]
    public void TruncatedOrDamagedSheetIsRefusedAsBadData()
    {
        var (sheet, _) = CueSheet.Write([("plain", SoundClip.Encode(Tone.AsSpan(0, 4800).ToArray()), false)], MediaCipher.Key);
        var random = new Random(1);
        for (var i = 0; i < 400; i++)
        {
            var damaged = i % 2 == 0 ? sheet[..random.Next(sheet.Length)] : sheet.ToArray();
            // The XOR value is never 0, so the chosen byte always changes.
            if (i % 2 == 1)
                damaged[random.Next(damaged.Length)] ^= (byte)random.Next(1, 256);
            // The damage may come to light in the constructor or only in Find, so both run inside
            // the recorded call.
            Assert.IsType<InvalidDataException>(Record.Exception(() => new CueSheet(damaged).Find("plain")));
        }

        var noise = new byte[sheet.Length];
        random.NextBytes(noise);
        Assert.IsType<InvalidDataException>(Record.Exception(() => new CueSheet(noise)));
    }

    private static float ToneAt(int frame) => (float)(0.5 * Math.Sin(frame * Math.Tau * 440 / Rate));
}
