namespace Vellica.Engine.UI.Kit;

/// <summary>Makes its object breathe, to draw the eye.</summary>
public sealed class Pulse : Component
{
    public float Amount { get; set; } = 0.05f;

    public float Period { get; set; } = 1.2f;

    protected override void Update() =>
        Owner.LocalScale = new Vector3(new Vector2(1 + Amount * MathF.Sin(Time.UnscaledNow * MathF.Tau / Period)), 1);
}
