namespace Sorrelin;

/// <summary>Takes the largest of its contributions.</summary>
public sealed class MaximumVector2EffectController : BlendVector2EffectController
{
    public override Vector2 Blend(Vector2 x, Vector2 y) => Vector2.Max(x, y);
}
