namespace Vellica.Game.Character.Springs;

/// <summary>One bone of a swinging chain: its tip has momentum, is drawn back to rest, and is kept out of the body.</summary>
public sealed class TavoroChara3DSpringBone : Component
{
    private const float RootStiffness = 4;

    /// <summary>The child that marks the tip.</summary>
    public SceneObject? NextBone;

    /// <summary>Towards the tip, in the bone's own space. Its length scales the stiffness.</summary>
    public Vector3 BoneAxis;

    public float Stiffness = 0.1f;

    /// <summary>The drag.</summary>
    public float Force = 0.1f;

    public float Radius = 0.5f;

    /// <summary>A steady pull, such as gravity.</summary>
    public Vector3 SpringForce;

    /// <summary>The bone swings only while its chain's ratio is above this.</summary>
    public float threshold = 0.01f;

    public bool EnableCollider = true;
    public TavoroChara3DSpringCollider[] Colliders = [];
    public SceneObject? Target;
    public bool debug;

    private Quaternion? localRotation;
    private TavoroChara3DSpringManager? managerRef;
    private float SpringLength;
    private Vector3 currTipPos;
    private Vector3 prevTipPos;

    // Taken at first need: the idol may be dressed while hidden, and a clone wakes in mid swing.
    private Quaternion Rest => localRotation ??= Owner.LocalRotation;

    public static TavoroChara3DSpringManager? GetParentSpringManager(SceneObject? transform) =>
        transform?.GetInParents<TavoroChara3DSpringManager>();

    public void SetParameter(
        SceneObject? nextBone, bool hasAxis, float stiffness, float force, float radius, float x, float y, float z)
    {
        (NextBone, Stiffness, Force, Radius, debug) = (nextBone, stiffness, force, radius, true);
        BoneAxis = hasAxis ? -Vector3.UnitX : Vector3.Zero;
        SpringForce = new Vector3(x, y, z);
        if (SpringForce.LengthSquared() < 1e-10f)
        {
            SpringForce.Y = -0.0001f;
        }
    }

    /// <summary>Stills the tip at its next bone. The bone keeps the length that it had when it started.</summary>
    public void Reset(Vector3 globalPosition) => currTipPos = prevTipPos = (NextBone ?? Owner).Position - globalPosition;

    public void ResetRotation() => Owner.LocalRotation = Rest;

    /// <summary>Turns the tip, and its momentum with it, about the chain's origin.</summary>
    public void Turn(Quaternion turn) => (currTipPos, prevTipPos) = (turn.Rotate(currTipPos), turn.Rotate(prevTipPos));

    /// <summary>One fixed step, whatever the length of the frame. Tips are kept relative to the global position.</summary>
    public void UpdatSub(int index, int count, Vector3 globalPosition)
    {
        ResetRotation();
        var (root, rotation) = (Owner.Position - globalPosition, Owner.Rotation);
        var axis = rotation.Rotate(BoneAxis);
        var stiffness = index == 0 ? RootStiffness : (10 - 3f * (index + 1) / count) * Stiffness;
        var momentum = (currTipPos - prevTipPos) * (1 - 2 * Force);
        prevTipPos = currTipPos;
        currTipPos = AtDistance(root, currTipPos + momentum + axis * stiffness + SpringForce, SpringLength);
        if (EnableCollider)
        {
            LeaveColliders(root, globalPosition);
        }

        var swung = Rotations.FromTo(axis, currTipPos - root) * rotation;
        Owner.Rotation = Quaternion.Lerp(rotation, swung, Calc.Clamp01(managerRef?.dynamicRatio ?? 1));
    }

    public float GetScale() => Owner.LossyScale.X;

    public Vector3 GetPosition() => (Owner.Position - (Target == null ? Vector3.Zero : Target.Position)) / GetScale();

    /// <summary>For developer views: the tip's sphere while <see cref="debug"/> is set, yellow unless told otherwise.</summary>
    public void DrawGizmo(Color? color = null)
    {
        if (debug && NextBone != null)
        {
            WireSphere.Show(Owner, NextBone.Position, Radius, color ?? Color.Yellow);
        }
        else
        {
            WireSphere.Hide(Owner);
        }
    }

    protected override void Awake() => (localRotation, managerRef) = (Rest, GetParentSpringManager(Owner));

    // The tips start where the next bone stands in the world; the reset that dressing asks for makes them relative.
    protected override void Start()
    {
        SpringLength = Vector3.Distance(Owner.Position, (NextBone ?? Owner).Position);
        Reset(Vector3.Zero);
    }

    private static Vector3 AtDistance(Vector3 from, Vector3 towards, float distance)
    {
        var length = Vector3.Distance(from, towards);
        return length > 1e-5f ? from + (towards - from) * (distance / length) : from;
    }

    private void LeaveColliders(Vector3 root, Vector3 globalPosition)
    {
        foreach (var collider in Colliders)
        {
            var (centre, reach) = (collider.Centre - globalPosition, Radius + collider.radius);
            if (Vector3.DistanceSquared(currTipPos, centre) <= reach * reach)
            {
                currTipPos = AtDistance(root, AtDistance(centre, currTipPos, reach), SpringLength);
            }
        }
    }
}
