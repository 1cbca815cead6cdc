namespace Vellica.Game.Character.Lighting;

/// <summary>The shadows of an idol's two legs, lying along one of the four diagonals.</summary>
public sealed class TavoroChara3DFootShadow : Component
{
    // From a foot to the middle of its shadow.
    private const float Reach = 5.48f;

    private const string LeftFoot =
        "ExpSkeleton:Global_SRT/ExpSkeleton:hip/ExpSkeleton:L_leg1/ExpSkeleton:L_leg2/ExpSkeleton:L_foot";

    private const string RightFoot =
        "ExpSkeleton:Global_SRT/ExpSkeleton:hip/ExpSkeleton:R_leg1/ExpSkeleton:R_leg2/ExpSkeleton:R_foot";

    private SceneObject? ShadowObjL;
    private SceneObject? ShadowObjR;
    private SceneObject? _idol;
    private SceneObject? _leftFoot;
    private SceneObject? _rightFoot;

    /// <summary>Which diagonal, from 0 to 3.</summary>
    public int Number { get; private set; }

    public void Init(int number)
    {
        Number = number;
        ShadowObjL = Owner.FindBone("ExpSkeleton:ExpSkeleton/ExpSkeleton:L_leg2");
        ShadowObjR = Owner.FindBone("ExpSkeleton:ExpSkeleton/ExpSkeleton:R_leg2");
        Owner.SetLayerRecursively(Layers.ProjShadow);
    }

    public void UpdateSub(SceneObject? target)
    {
        // The feet are looked for again until both are found, and whenever the idol changes.
        if (!ReferenceEquals(target, _idol) || _leftFoot == null || _rightFoot == null)
        {
            _idol = target;
            _leftFoot = target?.FindBone(LeftFoot);
            _rightFoot = target?.FindBone(RightFoot);
        }

        if (_leftFoot != null && _rightFoot != null)
        {
            UpdateShadowTransform(_leftFoot, ShadowObjL);
            UpdateShadowTransform(_rightFoot, ShadowObjR);
        }
    }

    public void UpdateShadowTransform(SceneObject foot, SceneObject? shadow)
    {
        if (shadow != null)
        {
            shadow.LocalRotation = Rotations.Euler(0, Number * 90 + 45, 0);
            shadow.LocalPosition = (foot.Position + shadow.LocalRotation.Rotate(new Vector3(Reach, 0, 0))) with { Y = 0 };
            shadow.LocalScale = shadow.LocalScale with { Y = 0 };
        }
    }

    public void SetVisible(bool flag)
    {
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Enabled = flag;
        }
    }
}
