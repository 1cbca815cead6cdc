namespace Sorrelin.Tween;

/// <summary>Tweens the volume of its sound source.</summary>
public sealed class TweenAudioSourceVolume() : TweenFloat(0, 1)
{
    public override float current { get => Require<SoundSource>().Volume; set => Require<SoundSource>().Volume = value; }
}
