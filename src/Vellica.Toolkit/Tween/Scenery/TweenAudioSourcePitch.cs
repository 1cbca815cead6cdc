namespace Sorrelin.Tween;

/// <summary>Tweens the pitch of its sound source.</summary>
public sealed class TweenAudioSourcePitch() : TweenFloat(-3, 3)
{
    public SoundSource? _audioSource;

    public override float current { get => Target(ref _audioSource).Pitch; set => Target(ref _audioSource).Pitch = value; }
}
