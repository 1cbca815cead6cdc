namespace Vellica.Content.Modelling;

/// <summary>A smooth function through (place, value) keys in ascending order, which never overshoots them.</summary>
public sealed class Profile(params (float Place, float Value)[] keys)
{
    public float this[float place]
    {
        get
        {
            place = Math.Clamp(place, keys[0].Place, keys[^1].Place);
            var i = 0;
            while (i < keys.Length - 2 && place > keys[i + 1].Place)
            {
                i++;
            }

            var span = keys[i + 1].Place - keys[i].Place;
            var t = (place - keys[i].Place) / span;
            var bend = t * (1 - t) * ((1 - t) * Tangent(i) - t * Tangent(i + 1));
            return float.Lerp(keys[i].Value, keys[i + 1].Value, Ease(0, 1, t)) + bend * span;
        }
    }

    /// <summary>A profile over 0..1 through evenly spaced values.</summary>
    public static Profile Even(params float[] values) => new([.. values.Select((v, i) => (i / (values.Length - 1f), v))]);

    /// <summary>Rises smoothly from 0 at one place to 1 at the other; the places may be in either order.</summary>
    public static float Ease(float from, float to, float place)
    {
        var t = Math.Clamp((place - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Place - keys[i].Place);

    private float Tangent(int i)
    {
        var before = Slope(Math.Max(i - 1, 0));
        var after = Slope(Math.Min(i, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
