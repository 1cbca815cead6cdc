namespace Sorrelin;

/// <summary>Takes the largest of its contributions.</summary>
public sealed class MaximumFloatEffectController : BlendFloatEffectController
{
    public override float Blend(float x, float y) => float.Max(x, y);
}
