using Concentus;
using Concentus.Enums;
using Vellica.Engine.Assets;

namespace Vellica.Engine.Audio;

/// <summary>The sound of one cue: stereo Opus packets, and the place that it loops to if it does.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    internal const int PacketFrames = SampleRate / 50;

    private const int BitRate = 128_000;
    private const int LargestPacket = 1275;
    private const int NoLoop = -1;

    /// <summary>
    /// How far a loop's seam is moved into the loop, so that the encoder hears the same sound on both sides of it.
    /// </summary>
    private const int SeamShift = SampleRate / 4;

    // The managed codec gives the same bytes on every machine, whatever libraries it has.
    static SoundClip() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <exception cref="InvalidDataException">The bytes are not a whole clip.</exception>
    public SoundClip(ReadOnlyMemory<byte> bytes)
    {
        var reader = SealedFile.Open(Signature, bytes);
        (Length, var loopStart, Delay) = (reader.Int(), reader.Int(), reader.Int());
        LoopStart = loopStart == NoLoop ? null : loopStart;
        while (!reader.AtEnd)
        {
            Packets.Add(reader.Block());
        }

        if (Length <= 0 || Delay < 0 || loopStart < NoLoop || loopStart >= Length
            || (long)Length + Delay > (long)Packets.Count * PacketFrames)
        {
            throw new InvalidDataException("The sound's length does not fit its data.");
        }
    }

    /// <summary>In frames, as is <see cref="LoopStart"/>.</summary>
    public int Length { get; }

    public int? LoopStart { get; }

    /// <summary>The frames of silence that the encoder put first.</summary>
    internal int Delay { get; }

    internal List<ReadOnlyMemory<byte>> Packets { get; } = [];

    private static ReadOnlySpan<byte> Signature => "VSC1"u8;

    /// <summary>Compresses samples, left and right in turn.</summary>
    public static byte[] Encode(float[] samples, int? loopStart = null)
    {
        var encoder = OpusCodecFactory.CreateEncoder(SampleRate, Channels, OpusApplication.OPUS_APPLICATION_AUDIO);
        (encoder.Bitrate, encoder.Complexity, encoder.ForceMode) = (BitRate, 5, OpusMode.MODE_CELT_ONLY);
        var shift = loopStart is null ? 0 : SeamShift;
        var length = samples.Length / Channels + shift;
        return SealedFile.Write(Signature, writer =>
        {
            writer.Write(length);
            writer.Write(loopStart + shift ?? NoLoop);
            writer.Write(encoder.Lookahead);
            var input = new float[PacketFrames * Channels];
            var packet = new byte[LargestPacket];
            for (var frame = 0; frame < length + encoder.Lookahead; frame += PacketFrames)
            {
                for (var i = 0; i < input.Length; i++)
                {
                    input[i] = SampleAt(frame * Channels + i, samples, loopStart * Channels);
                }

                writer.WriteBlock(packet.AsSpan(0, encoder.Encode(input, PacketFrames, packet, packet.Length)));
            }
        });
    }

    /// <summary>All its samples, left and right in turn.</summary>
    public float[] Decode()
    {
        var samples = new float[Length * Channels];
        new OpusReader(this).Read(0, samples);
        return samples;
    }

    private static float SampleAt(int index, float[] samples, int? loopIndex) =>
        index < samples.Length ? samples[index]
        : loopIndex is { } start ? samples[start + (index - start) % (samples.Length - start)]
        : 0;
}
