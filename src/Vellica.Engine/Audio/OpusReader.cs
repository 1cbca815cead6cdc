/*
 * Read maps the wanted frames to packets and copies them out, while Decoded carries the decoder,
 * its last output and its position from call to call, so sequential reads decode each packet once.
 */
using Concentus;

namespace Vellica.Engine.Audio;

/// <summary>Decodes a clip a packet at a time.</summary>
internal sealed class OpusReader(SoundClip clip) : SampleReader(clip.Length, clip.LoopStart)
{
    /// <summary>After a jump the decoder needs this many packets to sound as if it had played through.</summary>
    private const int WarmUpPackets = 10;

    private float[]? _decoded;
    private IOpusDecoder? _decoder;
    /// <summary>
    /// Index of the packet that _decoded holds, -1 before the first.
    /// </summary>
    private int _packet = -1;

    public override void Read(long frame, Span<float> samples)
    {
        while (!samples.IsEmpty)
        {
            // Stored sound begins Delay frames late: with a delay of 312, frame 700 is packet 1,
            // skip 52.
            var (packet, skip) = Math.DivRem(frame + clip.Delay, SoundClip.PacketFrames);
            var ready = Decoded((int)packet)[((int)skip * SoundClip.Channels)..];
            var count = Math.Min(ready.Length, samples.Length);
            ready[..count].CopyTo(samples);
            samples = samples[count..];
            frame += count / SoundClip.Channels;
        }
    }

    private Span<float> Decoded(int packet)
    {
        _decoded ??= new float[SoundClip.PacketFrames * SoundClip.Channels];
        _decoder ??= OpusCodecFactory.CreateDecoder(SoundClip.SampleRate, SoundClip.Channels);
        // Going back, or more than ten packets ahead, restarts the decoder; from 3 to 50 it sets
        // 39, so 40 to 50 are decoded.
        if (packet < _packet || packet > _packet + WarmUpPackets)
        {
            _decoder.ResetState();
            _packet = Math.Max(0, packet - WarmUpPackets) - 1;
        }

        while (_packet < packet)
        {
            _decoder.Decode(clip.Packets[++_packet].Span, _decoded, SoundClip.PacketFrames);
        }

        return _decoded;
    }
}
