namespace Vellica.Game.Director.Effects;

/// <summary>The effects that were made for one motion.</summary>
public sealed record EffectInfo(string MotionName)
{
    public List<EffectModel> ModelList { get; } = [];
}
