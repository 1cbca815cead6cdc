/*
 * Samples a property by scanning for the first key later than the time, which needs keys in rising
 * order.
 */
using Vellica.Engine.Animation.Tweens;

namespace Vellica.Engine.Animation.Animators;

/// <summary>The keys of one property of one object below an animator.</summary>
internal sealed record UiTrack(string Path, Action<SceneObject, Vector4> Set, UiKey<Vector4>[] Keys)
{
    public Vector4 Sample(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        // Outside the keys, the nearest end value holds; Keys must not be empty.
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
