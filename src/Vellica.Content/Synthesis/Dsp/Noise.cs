namespace Vellica.Content.Synthesis.Dsp;

/// <summary>White noise that is the same on every run.</summary>
public sealed class Noise(int seed)
{
    private uint _state = (uint)seed * 2654435761 + 12345 | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }

    /// <summary>From 0 to 1.</summary>
    public float NextPhase() => Math.Abs(Next()) * 0.999f;
}
