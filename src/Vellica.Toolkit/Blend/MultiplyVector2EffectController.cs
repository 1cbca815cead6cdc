namespace Sorrelin;

/// <summary>Multiplies its contributions, so its base value should be one.</summary>
public sealed class MultiplyVector2EffectController : BlendVector2EffectController
{
    public override Vector2 Blend(Vector2 x, Vector2 y) => x * y;
}
