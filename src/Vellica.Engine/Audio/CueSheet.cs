using Vellica.Engine.Assets;

namespace Vellica.Engine.Audio;

/// <summary>
/// A bank of named sounds in memory. Its long ones may lie in a stream file, and are read when they are played.
/// </summary>
public sealed class CueSheet
{
    private const int InSheet = -1;

    private readonly OrderedDictionary<string, Cue> _cues = [];
    private readonly string? _streamPath;

    /// <exception cref="InvalidDataException">The bytes are not a whole cue sheet.</exception>
    public CueSheet(ReadOnlyMemory<byte> bytes, string? streamPath = null)
    {
        _streamPath = streamPath;
        var reader = SealedFile.Open(Signature, bytes);
        while (!reader.AtEnd)
        {
            _cues[reader.Text()] = new Cue(reader.Int(), reader.Int(), reader.Block());
        }
    }

    public IReadOnlyList<string> CueNames => _cues.Keys;

    private static ReadOnlySpan<byte> Signature => "VCS1"u8;

    /// <summary>Makes a sheet file and its stream file, which is empty when no cue is streamed.</summary>
    public static (byte[] Sheet, byte[] Stream) Write(IEnumerable<(string Name, byte[] Clip, bool Streamed)> cues, string key)
    {
        using var stream = new MemoryStream();
        var sheet = SealedFile.Write(Signature, writer =>
        {
            foreach (var (name, clip, streamed) in cues)
            {
                var enciphered = clip.ToArray();
                MediaCipher.For(key, name).Apply(enciphered);
                writer.WriteText(name);
                writer.Write(streamed ? (int)stream.Length : InSheet);
                writer.Write(clip.Length);
                writer.WriteBlock(streamed ? [] : enciphered);
                stream.Write(streamed ? enciphered : []);
            }
        });
        return (sheet, stream.ToArray());
    }

    /// <summary>The cue's sound, or null when the sheet has no such cue.</summary>
    /// <exception cref="InvalidDataException">It is damaged, the key is another, or the stream file lacks it.</exception>
    /// <exception cref="IOException">The stream file cannot be read.</exception>
    public SoundClip? Find(string name)
    {
        if (!_cues.TryGetValue(name, out var cue))
        {
            return null;
        }

        return cue.StreamOffset == InSheet ? cue.Clip ??= Decipher(name, cue.Bytes.ToArray()) : Decipher(name, ReadStreamed(cue));
    }

    private static SoundClip Decipher(string name, byte[] bytes)
    {
        MediaCipher.For(MediaCipher.Key, name).Apply(bytes);
        return new SoundClip(bytes);
    }

    private byte[] ReadStreamed(Cue cue)
    {
        using var file = File.OpenRead(
            _streamPath ?? throw new InvalidDataException("The sheet was added without its stream file."));
        if (cue.StreamOffset < 0 || cue.Size < 0 || (long)cue.StreamOffset + cue.Size > file.Length)
        {
            throw new InvalidDataException("The stream file is cut short.");
        }

        var bytes = new byte[cue.Size];
        file.Position = cue.StreamOffset;
        file.ReadExactly(bytes);
        return bytes;
    }

    private sealed record Cue(int StreamOffset, int Size, ReadOnlyMemory<byte> Bytes)
    {
        public SoundClip? Clip { get; set; }
    }
}
