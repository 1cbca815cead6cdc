namespace Sorrelin;

/// <summary>Multiplies its contributions, so its base value should be one.</summary>
public sealed class MultiplyFloatEffectController : BlendFloatEffectController
{
    public override float Blend(float x, float y) => x * y;
}
