namespace Vellica.Game.Core.CommonUI;

/// <summary>A spinner.</summary>
public sealed class CmnUILoadingDialog : Component
{
    /// <summary>What spins. Null is this object itself.</summary>
    public SceneObject? _Obj_Indicator;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float _RotSpd = -240;

    private SceneObject Indicator => _Obj_Indicator ?? Owner;

    public void ResetRot() => Indicator.LocalEulerAngles = Indicator.LocalEulerAngles with { Z = 0 };

    protected override void Update() => Indicator.Rotate(0, 0, _RotSpd * Time.Delta);
}
