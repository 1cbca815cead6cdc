namespace Vellica.Game.Character.Springs;

/// <summary>Swings one chain of spring bones, a step a frame, after the motion has posed the idol.</summary>
public sealed class TavoroChara3DSpringManager : Component
{
    private const int WarmUpSteps = 2;

    /// <summary>How far the swing replaces the pose, from 0 to 1.</summary>
    public float dynamicRatio = 1;

    /// <summary>From the root to the tip.</summary>
    public TavoroChara3DSpringBone[] SpringBones = [];

    /// <summary>
    /// The chain's stiffness and drag as a whole, and how each runs from the root (time 0) to the tip (time 1). The step
    /// reads the bones' own values and never these.
    /// </summary>
    public float stiffnessForce = 0.1f;

    public float dragForce = 0.1f;
    public Curve stiffnessCurve = Flat();
    public Curve dragCurve = Flat();

    private SceneObject? globalTransform;
    private Quaternion? carrierRotation;
    private bool pauseFlag;
    private bool resetFlag;
    private bool resetForceFlag;
    private int resetProgressFrame;

    /// <summary>Stills the chain: at the next step if forced, otherwise a frame later, when a new pose has arrived.</summary>
    public void Reset(bool is_force)
    {
        (resetFlag, resetForceFlag, resetProgressFrame) = (true, is_force, 0);
        foreach (var bone in SpringBones)
        {
            if (bone.threshold < dynamicRatio)
            {
                bone.ResetRotation();
            }
        }
    }

    public void Pause(bool flag) => pauseFlag = flag;

    public void UpdateParameters()
    {
        // Meant to do nothing: every bone keeps the settings it was made with.
    }

    public void UpdateParameter(string fieldName, float baseValue, Curve curve)
    {
        // Meant to do nothing, as UpdateParameters.
    }

    /// <summary>
    /// The chain ignores the travel of this object, so that a jump across the stage does not whip it, and it turns with
    /// the object's parent, the idol's root: a turntable or a formation turns her hair with her rather than through her face.
    /// Her own spins in a dance turn the object itself, and still swing it.
    /// </summary>
    public void SetGlobalTransform(SceneObject? transform) => (globalTransform, carrierRotation) = (transform, null);

    protected override void LateUpdate()
    {
        var origin = globalTransform == null ? Vector3.Zero : globalTransform.Position;
        Carry();
        if (resetFlag)
        {
            if (!resetForceFlag && resetProgressFrame++ < 1)
            {
                return;
            }

            Settle(origin);
        }

        if (!pauseFlag)
        {
            Step(origin);
        }
    }

    private static Curve Flat() => Curve.Line(0, 1, 1, 1);

    private void Carry()
    {
        if (globalTransform?.Parent is not { } carrier)
        {
            return;
        }

        var now = carrier.Rotation;
        if (carrierRotation is { } before && before != now)
        {
            var turn = now * Quaternion.Inverse(before);
            foreach (var bone in SpringBones)
            {
                bone.Turn(turn);
            }
        }

        carrierRotation = now;
    }

    private void Settle(Vector3 origin)
    {
        foreach (var bone in SpringBones)
        {
            bone.Reset(origin);
        }

        for (var i = 0; resetForceFlag && i < WarmUpSteps; i++)
        {
            Step(origin);
        }

        (resetFlag, resetForceFlag) = (false, false);
    }

    private void Step(Vector3 origin)
    {
        for (var i = 0; i < SpringBones.Length && dynamicRatio != 0; i++)
        {
            if (SpringBones[i].threshold < dynamicRatio)
            {
                SpringBones[i].UpdatSub(i, SpringBones.Length, origin);
            }
        }
    }
}
