/*
 * Builds the whole movie in memory and returns its bytes, with a new writer for each call of
 * Write. Chunk does the nesting: it writes a header with a blank size, then the data, lets a
 * callback write the inner chunks, and fills in the size. The headers come first, then each
 * frame's JPEG followed by the sound that plays with it, and last the index gathered on the way.
 * MovieFile reads this layout back and compares the sound header with SoundFormat.
 */
using System.Runtime.InteropServices;
using Vellica.Engine.Audio;

namespace Vellica.Engine.Movies;

/// <summary>Writes an AVI file of JPEG frames and 16-bit sound, which ordinary players and editors open too.</summary>
public sealed class MovieWriter
{
    private const int BytesPerSoundFrame = SoundClip.Channels * sizeof(short);
    private const int HasIndexAndIsInterleaved = 0x110;
    private const int KeyFrame = 0x10;

    private readonly MemoryStream _file = new();
    private readonly MemoryStream _index = new();
    private readonly MovieInfo _info;

    private MovieWriter(MovieInfo info) => _info = info;

    /// <param name="sound">
    /// Left and right samples in turn, cut or padded to the picture's length; null for a silent movie.
    /// </param>
    public static byte[] Write(int width, int height, int framesPerSecond, IReadOnlyList<byte[]> jpegs, float[]? sound)
    {
        var writer = new MovieWriter(new MovieInfo(width, height, jpegs.Count, framesPerSecond));
        writer.Chunk("RIFF"u8, "AVI "u8, () =>
        {
            writer.Chunk("LIST"u8, "hdrl"u8, () => writer.Headers(sound is not null));
            writer.Chunk("LIST"u8, "movi"u8, () => writer.Frames(jpegs, sound));
            // Comes last, since Frames fills the index as it writes.
            writer.Chunk("idx1"u8, writer._index.ToArray());
        });
        return writer._file.ToArray();
    }

    private void Headers(bool hasSound)
    {
        var (width, height, frames, rate, _) = _info;
        Chunk("avih"u8, Ints(
            1_000_000 / rate, 0, 0, HasIndexAndIsInterleaved, frames, 0, hasSound ? 2 : 1, 0, width, height, 0, 0, 0, 0));
        Chunk("LIST"u8, "strl"u8, () =>
        {
            Chunk("strh"u8, [.. "vidsMJPG"u8, .. Ints(0, 0, 0, 1, rate, 0, frames, 0, -1, 0, 0, Pair(width, height))]);
            Chunk("strf"u8, [.. Ints(40, width, height, Pair(1, 24)), .. "MJPG"u8, .. Ints(width * height * 3, 0, 0, 0, 0)]);
        });
        if (hasSound)
        {
            Chunk("LIST"u8, "strl"u8, SoundHeaders);
        }
    }

    private void SoundHeaders()
    {
        var length = (int)_info.SoundFrameOf(_info.FrameCount);
        Chunk("strh"u8, [.. "auds"u8, .. Ints(0, 0, 0, 0, 1, SoundClip.SampleRate, 0, length, 0, -1, BytesPerSoundFrame, 0, 0)]);
        Chunk("strf"u8, SoundFormat);
    }

    /// <summary>The header of the one sound format that movies have: plain 16-bit stereo at the mixer's rate.</summary>
    internal static byte[] SoundFormat => Ints(
        Pair(1, SoundClip.Channels),
        SoundClip.SampleRate,
        SoundClip.SampleRate * BytesPerSoundFrame,
        Pair(BytesPerSoundFrame, 16));

    private void Frames(IReadOnlyList<byte[]> jpegs, float[]? sound)
    {
        // Index offsets count from the word movi, which has just been written, so the first chunk
        // is at 4.
        var origin = _file.Position - "movi".Length;
        foreach (var (frame, jpeg) in jpegs.Index())
        {
            Indexed("00dc"u8, jpeg, origin);
            if (sound is not null)
            {
                Indexed("01wb"u8, MemoryMarshal.AsBytes(SoundOf(frame, sound).AsSpan()), origin);
            }
        }
    }

    private short[] SoundOf(int frame, float[] sound)
    {
        var first = _info.SoundFrameOf(frame) * SoundClip.Channels;
        // Taking the difference of two rounded starts keeps rounding from adding up: at 7 frames a
        // second and 48 kHz, the first three frames get 6858, 6857 and 6857 sound frames.
        var pcm = new short[_info.SoundFrameOf(frame + 1) * SoundClip.Channels - first];
        // Where the sound runs out, the rest stays zero, which is silence.
        for (var i = 0; i < pcm.Length && first + i < sound.Length; i++)
        {
            pcm[i] = (short)(Math.Clamp(sound[first + i], -1, 1) * short.MaxValue);
        }

        return pcm;
    }

    private void Indexed(ReadOnlySpan<byte> id, ReadOnlySpan<byte> data, long origin)
    {
        // Must come before Chunk, which moves the position that is noted here.
        _index.Write([.. id, .. Ints(KeyFrame, (int)(_file.Position - origin), data.Length)]);
        Chunk(id, data);
    }

    private void Chunk(ReadOnlySpan<byte> id, ReadOnlySpan<byte> data, Action? writeRest = null)
    {
        _file.Write([.. id, .. Ints(0)]);
        var start = (int)_file.Position;
        _file.Write(data);
        writeRest?.Invoke();
        var size = (int)_file.Position - start;
        // The size is known only now. The buffer is fetched after the writes, since growing the
        // stream replaces it.
        Ints(size).CopyTo(_file.GetBuffer(), start - sizeof(int));
        // An odd body gets a zero byte that its size leaves out; MovieFile skips it.
        _file.Write(new byte[size % 2]);
    }

    /// <summary>
    /// The low half must fit in 16 bits, or it would spill into the high one: Pair(1, 24) is
    /// 0x00180001.
    /// </summary>
    private static int Pair(int low, int high) => low | high << 16;

    private static byte[] Ints(params ReadOnlySpan<int> values) => MemoryMarshal.AsBytes(values).ToArray();
}
