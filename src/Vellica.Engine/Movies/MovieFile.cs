/*
 * Opens an AVI file, maps its chunks once, and afterwards reads frames and sound straight from
 * their noted places. The constructor walks the nested lists, and Note sorts the other chunks into
 * _frames, _sound or Info; if a check fails, the file is closed and the exception goes on to the
 * caller. Reading goes by position and keeps no file pointer, and what is read is deciphered on
 * the way. The file stays open until Dispose.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Vellica.Engine.Assets;

namespace Vellica.Engine.Movies;

/// <summary>An open AVI file of JPEG frames, whose chunks are all known to lie inside it.</summary>
internal sealed class MovieFile : IDisposable
{
    private const int HeaderSize = 8;
    private const int LargestChunk = 16 << 20;
    private const int DeepestList = 4;
    private const int HighestFrameRate = 240;
    private const int LargestRateTerm = 10_000_000;

    private readonly SafeFileHandle _file;
    private readonly Keystream? _cipher;
    private readonly List<Extent> _frames = [];
    private readonly List<Extent> _sound = [];
    private bool _inSoundHeaders;

    /// <exception cref="InvalidDataException">It is no such movie, it is cut short, or its key is another.</exception>
    public MovieFile(string path, Keystream? cipher)
    {
        _file = File.OpenHandle(path, share: FileShare.Read | FileShare.Delete);
        _cipher = cipher;
        try
        {
            Require(Read(new Extent(0, HeaderSize)).AsSpan().StartsWith("RIFF"u8), "It is not a movie.");
            Walk(0, RandomAccess.GetLength(_file), depth: 0);
            // Counts the frames that were found, whatever the header claims.
            Info = Info with { FrameCount = _frames.Count };
            // Without a picture's stream header the rate is 0 / 0, which is NaN and fails the
            // range too.
            Require(Info is { FrameCount: > 0, FrameRate: >= 1 and <= HighestFrameRate }, "It has no picture.");
            // Two negative terms would pass as a rate, as -25 / -1 gives 25, so the sign is
            // checked here.
            Require(Info is { RateNumerator: > 0 and <= LargestRateTerm }, "Its frame rate is malformed.");
        }
        catch
        {
            _file.Dispose();
            throw;
        }
    }

    public MovieInfo Info { get; private set; } = new(0, 0, 0, 0);

    /// <summary>The number of samples, of both sides together.</summary>
    public long SoundLength => _sound.Sum(chunk => (long)chunk.Size / sizeof(short));

    /// <summary>The frame's JPEG, in a buffer that is grown if need be.</summary>
    public ReadOnlySpan<byte> ReadFrame(int frame, ref byte[] buffer)
    {
        var (start, size) = _frames[frame];
        if (buffer.Length < size)
        {
            // Twice the size leaves room for larger frames later; Note's limit on a chunk keeps
            // the product within an int.
            buffer = new byte[size * 2];
        }

        Read(start, buffer.AsSpan(0, size));
        return buffer.AsSpan(0, size);
    }

    /// <summary>Reads as much of the sound as fits.</summary>
    public void ReadSound(Span<short> samples)
    {
        foreach (var (start, size) in _sound)
        {
            var count = Math.Min(size / sizeof(short), samples.Length);
            Read(start, MemoryMarshal.AsBytes(samples[..count]));
            samples = samples[count..];
        }
    }

    public void Dispose() => _file.Dispose();

    private void Walk(long position, long end, int depth)
    {
        Require(depth <= DeepestList, "Its lists nest too deeply.");
        while (position + HeaderSize <= end)
        {
            var header = Read(new Extent(position, HeaderSize));
            var body = new Extent(position + HeaderSize, IntAt(header, 4));
            // Start is a long, so a huge size cannot wrap round and pass. A body that reaches
            // beyond its parent list is refused too.
            Require(IntAt(header, 0) != 0 && body.Size >= 0 && body.Start + body.Size <= end, "It is cut short.");
            if (header.AsSpan().StartsWith("RIFF"u8) || header.AsSpan().StartsWith("LIST"u8))
            {
                // The four bytes after a list's header name its kind and are stepped over.
                Walk(body.Start + sizeof(int), body.Start + body.Size, depth + 1);
            }
            else
            {
                Note(header.AsSpan(0, 4), body);
            }

            // A body of odd size has a byte of padding: 5 bytes from 20 end at 25, and the next
            // header is at 26.
            position = body.Start + body.Size + body.Size % 2;
        }
    }

    private void Note(ReadOnlySpan<byte> id, Extent body)
    {
        Require(body.Size <= LargestChunk, "A part of it is too large.");
        if (id.EndsWith("dc"u8))
        {
            _frames.Add(body);
        }
        else if (id.EndsWith("wb"u8))
        {
            _sound.Add(body);
        }
        else if (id.SequenceEqual("avih"u8))
        {
            var header = Read(body);
            Info = Info with { Width = IntAt(header, 32), Height = IntAt(header, 36) };
        }
        else if (id.SequenceEqual("strh"u8))
        {
            var header = Read(body);
            _inSoundHeaders = header.AsSpan().StartsWith("auds"u8);
            // The sound's header has a rate at the same offsets, which must not replace the
            // picture's.
            Info = _inSoundHeaders ? Info : Info with { RateDenominator = IntAt(header, 20), RateNumerator = IntAt(header, 24) };
        }
        else if (id.SequenceEqual("strf"u8) && _inSoundHeaders)
        {
            // Relies on the strh chunk having come before. Only the leading bytes are compared, so
            // a longer header passes.
            Require(Read(body).AsSpan().StartsWith(MovieWriter.SoundFormat), "Its sound is not 16-bit stereo at 48 kHz.");
        }
    }

    private byte[] Read(Extent extent)
    {
        var bytes = new byte[extent.Size];
        Read(extent.Start, bytes);
        return bytes;
    }

    private void Read(long position, Span<byte> bytes)
    {
        Require(RandomAccess.Read(_file, bytes, position) == bytes.Length, "It is cut short.");
        // The position goes along, so that a chunk can be deciphered without reading what precedes
        // it.
        _cipher?.Apply(bytes, position);
    }

    private static int IntAt(byte[] bytes, int offset)
    {
        Require(offset + sizeof(int) <= bytes.Length, "A header is cut short.");
        return BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset));
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidDataException(problem);
        }
    }

    private readonly record struct Extent(long Start, int Size);
}
