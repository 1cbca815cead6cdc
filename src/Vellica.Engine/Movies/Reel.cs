using Vellica.Engine.Assets;
using Vellica.Engine.Audio;

namespace Vellica.Engine.Movies;

/// <summary>Movie files joined end to end into one run of frames and one sound, at the first file's frame rate.</summary>
internal sealed class Reel : IDisposable
{
    private const long LongestSound = 3600L * SoundClip.SampleRate;

    private readonly List<MovieFile> _files = [];
    private byte[] _frameBuffer = [];

    /// <summary>Reads all the sound, so it belongs off the main thread.</summary>
    public Reel(IEnumerable<(string Path, Keystream? Cipher)> sources)
    {
        try
        {
            _files.AddRange(sources.Select(source => new MovieFile(source.Path, source.Cipher)));
            var first = _files.FirstOrDefault() ?? throw new InvalidDataException("No file was given.");
            Info = first.Info with { FrameCount = _files.Sum(file => file.Info.FrameCount) };
            Sound = new PcmReader(ReadSound(), Info.SoundFrameOf(Info.FrameCount));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public MovieInfo Info { get; }

    /// <summary>As long as the picture even when the files are silent, because it is the movie's clock.</summary>
    public SampleReader Sound { get; }

    /// <summary>The frame's JPEG, good until the next call.</summary>
    public ReadOnlySpan<byte> ReadFrame(int frame)
    {
        var file = 0;
        while (frame >= _files[file].Info.FrameCount)
        {
            frame -= _files[file++].Info.FrameCount;
        }

        return _files[file].ReadFrame(frame, ref _frameBuffer);
    }

    public void Dispose() => _files.ForEach(file => file.Dispose());

    private short[] ReadSound()
    {
        var length = 0;
        var firstFrame = 0;
        var parts = new List<(MovieFile File, int Start, int Count)>();
        foreach (var file in _files)
        {
            var (start, end) = (SampleOf(firstFrame), SampleOf(firstFrame += file.Info.FrameCount));
            var count = (int)Math.Min(file.SoundLength, end - start);
            if (count > 0)
            {
                parts.Add((file, start, count));
                length = start + count;
            }
        }

        var pcm = new short[length];
        parts.ForEach(part => part.File.ReadSound(pcm.AsSpan(part.Start, part.Count)));
        return pcm;
    }

    private int SampleOf(int frame) => (int)Math.Min(Info.SoundFrameOf(frame), LongestSound) * SoundClip.Channels;
}
