namespace Sorrelin.Tween;

/// <summary>Tweens the volume of its sound source.</summary>
public sealed class TweenAudioSourceVolume() : TweenFloat(0, 1)
{
    public SoundSource? _audioSource;

    public override float current { get => Target(ref _audioSource).Volume; set => Target(ref _audioSource).Volume = value; }
}
