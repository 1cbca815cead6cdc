namespace Sorrelin.Tween;

/// <summary>Tweens the pitch of its sound source.</summary>
public sealed class TweenAudioSourcePitch() : TweenFloat(-3, 3)
{
    public override float current { get => Require<SoundSource>().Pitch; set => Require<SoundSource>().Pitch = value; }
}
