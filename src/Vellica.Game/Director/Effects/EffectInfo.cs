namespace Vellica.Game.Director.Effects;

/// <summary>The effects that were made for one motion.</summary>
public sealed record EffectInfo(string MotionName)
{
    public List<EffectModel> ModelList { get; } = [];

    /// <summary>The hash of <see cref="MotionName"/>, which the manager gives the record when it takes it.</summary>
    public int MotionNameId { get; set; }
}
