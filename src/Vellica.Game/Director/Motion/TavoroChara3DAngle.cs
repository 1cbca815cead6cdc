namespace Vellica.Game.Director.Motion;

/// <summary>Which way an idol faces, as Euler angles in degrees.</summary>
public sealed class TavoroChara3DAngle : Component
{
    // The way she faced when the current clip started.
    private Vector3 BaseAngle;

    // The base, and the turn that the clip has given her since.
    private Vector3 InAnimeAngle;

    public void Init() => ReStart(Vector3.Zero);

    public void ReStart(Vector3 angle) => BaseAngle = InAnimeAngle = angle;

    public void Set(Vector3 angle) => BaseAngle = angle;

    public void SetInAnime(Vector3 angle) => InAnimeAngle = angle;

    public Vector3 GetBase() => BaseAngle;

    public Vector3 GetInAnime() => InAnimeAngle;

    public float GetBaseY() => BaseAngle.Y;

    public float GetInAnimeY() => InAnimeAngle.Y;

    public void SetBaseY(float y) => BaseAngle.Y = y;

    public void SetInAnimeY(float y) => InAnimeAngle.Y = y;

    /// <returns>The new base yaw.</returns>
    public float YAdd(float add) => BaseAngle.Y += add;
}
