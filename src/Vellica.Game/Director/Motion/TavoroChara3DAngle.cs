namespace Vellica.Game.Director.Motion;

/// <summary>Which way an idol faces, as Euler angles in degrees.</summary>
public sealed class TavoroChara3DAngle : Component
{
    /// <summary>The way she faced when the current clip started.</summary>
    public Vector3 BaseAngle { get; set; }

    /// <summary>The base, and the turn that the clip has given her since.</summary>
    public Vector3 InAnimeAngle { get; set; }

    public void Init() => ReStart(Vector3.Zero);

    public void ReStart(Vector3 angle) => BaseAngle = InAnimeAngle = angle;

    public void SetBaseY(float y) => BaseAngle = BaseAngle with { Y = y };

    public void SetInAnimeY(float y) => InAnimeAngle = InAnimeAngle with { Y = y };

    /// <returns>The new base yaw.</returns>
    public float YAdd(float add)
    {
        SetBaseY(BaseAngle.Y + add);
        return BaseAngle.Y;
    }
}
