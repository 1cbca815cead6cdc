namespace Sorrelin.Tween;

/// <summary>Tweens the time scale.</summary>
public sealed class TweenTimeScale() : TweenFloat(0, 100)
{
    /// <summary>Changes the fixed step too, so that fixed steps keep their rate in real time.</summary>
    public bool keepFixedUpdateFrequency = true;

    private float _fixedUpdateFrequency = 50;

    /// <summary>Fixed steps per second of game time.</summary>
    public float fixedUpdateFrequency { get => _fixedUpdateFrequency; set => _fixedUpdateFrequency = Calc.Clamp(value, 0.1f, 10000); }

    public override float current
    {
        get => Time.Scale;
        set
        {
            if (keepFixedUpdateFrequency)
                Time.FixedDelta = Calc.Clamp(value / _fixedUpdateFrequency, 0.0001f, 10);
            Time.Scale = value;
        }
    }
}
