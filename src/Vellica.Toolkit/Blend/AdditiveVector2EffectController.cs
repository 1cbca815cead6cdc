/*
 * Sums vectors component by component, so a zero vector contributes nothing.
 */
namespace Sorrelin;

/// <summary>Adds its contributions.</summary>
public sealed class AdditiveVector2EffectController : BlendVector2EffectController
{
    public override Vector2 Blend(Vector2 x, Vector2 y) => x + y;
}
