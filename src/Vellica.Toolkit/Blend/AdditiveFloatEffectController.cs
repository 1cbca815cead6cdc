/*
 * Sums the base value, channels and weighted events, so zero contributes nothing.
 */
namespace Sorrelin;

/// <summary>Adds its contributions.</summary>
public sealed class AdditiveFloatEffectController : BlendFloatEffectController
{
    public override float Blend(float x, float y) => x + y;
}
