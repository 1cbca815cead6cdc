namespace Vellica.Game.Character.Lighting;

/// <summary>A round shadow that chases an idol's hip over the ground.</summary>
public sealed class TavoroChara3DShadow : Component
{
    public SceneObject? ShadowObj { get; set; }

    /// <summary>The share of the gap that it closes in a frame.</summary>
    public float ChaseRate { get; set; } = 1;

    public SceneObject? CharaHip { get; private set; }

    public Vector3 CharaHipPos { get; private set; }

    public void Init(SceneObject? hip)
    {
        CharaHip = hip;
        if (hip != null)
        {
            CharaHipPos = hip.LocalPosition with { Y = 0 };
        }
    }

    public void UpdateSub()
    {
        if (CharaHip != null)
        {
            CharaHipPos += (CharaHip.LocalPosition with { Y = 0 } - CharaHipPos) * ChaseRate;
            ShadowObj?.LocalPosition = ShadowObj.LocalRotation.Rotate(ShadowObj.LocalScale * CharaHipPos);
        }
    }
}
