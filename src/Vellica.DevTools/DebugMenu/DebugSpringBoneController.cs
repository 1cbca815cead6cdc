using Vellica.Game.Data.Tables.Idols;

namespace Vellica.DevTools.DebugMenu;

/// <summary>
/// Tunes the swinging chains of the edited idol's hair: each chain's stiffness and drag and how they run to its tip, and
/// each bone's sphere, its gravity and whether it swings at all.
/// </summary>
public sealed class DebugSpringBoneController : SpringTuningPanel
{
    private const float ForceStep = 0.01f;
    private const float ShareStep = 0.05f;
    private const float RadiusStep = 0.01f;
    private const float GravityStep = 0.001f;

    /// <summary>The spring settings of the hair's bones, one row a bone, chain after chain.</summary>
    public VQBoneSpringHair currentData = new();

    private readonly List<Chain> _chains = [];
    private readonly HashSet<string> _stilled = [];
    private int _chain;
    private int _bone;

    private enum Setting { Chain, Stiffness, StiffnessAtTip, Drag, DragAtTip, Bone, Radius, Gravity, Swing }

    private static readonly string[] Captions =
        ["Chain", "Stiffness", "Stiff at tip", "Drag", "Drag at tip", "Bone", "Radius", "Gravity", "Swing"];

    /// <summary>Where the hair's chains hang: the hair's own head bone is grafted onto the idol's.</summary>
    private SceneObject? Model => charaRef?.HeadObj;

    private Chain? CurrentChain => _chains.ElementAtOrDefault(_chain);

    private VQBoneSpringHair.Parameter? CurrentBone => CurrentChain?.Bones.ElementAtOrDefault(_bone) is { } name ? Row(name) : null;

    public static DebugSpringBoneController Layout() =>
        Layout<DebugSpringBoneController>("SpringBone", "Spring bones", Captions);

    /// <summary>Makes a bone swing with the given settings, or gives a swinging one new settings.</summary>
    public void SetupBone(SceneObject bone, VQBoneSpringHair.Parameter data)
    {
        var spring = bone.Get<TavoroChara3DSpringBone>();
        if (spring == null)
        {
            var shape = ChainOf(bone.Name)?.Shapes[bone.Name];
            spring = bone.Add<TavoroChara3DSpringBone>();
            spring.SetParameter(
                shape?.Next is { } next ? Model?.FindDeep(next) : null, data.BoneAxis, data.Stiffness, data.Force, data.Radius,
                data.SpringForceX, data.SpringForceY, data.SpringForceZ);

            // The part's axes are along its bones; a flag alone cannot say which way.
            if (data.BoneAxis && shape is { } known)
                spring.BoneAxis = known.Axis;
            spring.Colliders = [.. charaRef?.GlobalTransform.GetAllInChildren<TavoroChara3DSpringCollider>(true) ?? []];
        }
        else
        {
            (spring.Stiffness, spring.Force, spring.Radius) = (data.Stiffness, data.Force, data.Radius);
            spring.SpringForce = new Vector3(data.SpringForceX, data.SpringForceY, data.SpringForceZ);
        }

        spring.debug = ShowsSpheres;
    }

    /// <summary>Stops a bone swinging: it takes its pose from the motion again.</summary>
    public void RemoveBone(SceneObject bone)
    {
        if (bone.Get<TavoroChara3DSpringBone>() is not { } spring)
            return;
        spring.ResetRotation();
        spring.debug = false;
        spring.DrawGizmo();
        spring.DestroyImmediate();
    }

    /// <summary>Gives a chain's root the bones that it swings, and stills them to start again.</summary>
    public void SetupBoneManager(SceneObject bone, List<TavoroChara3DSpringBone> bones)
    {
        var manager = bone.GetOrAdd<TavoroChara3DSpringManager>();
        manager.SpringBones = [.. bones];
        manager.SetGlobalTransform(charaRef?.GlobalTransform);
        manager.Reset(true);
    }

    protected override void Take()
    {
        _chains.Clear();
        _stilled.Clear();
        currentData.parameter_list.Clear();
        (_chain, _bone) = (0, 0);
        foreach (var manager in Model?.GetAllInChildren<TavoroChara3DSpringManager>(includeInactive: true) ?? [])
        {
            var chain = new Chain(manager.Name, manager.stiffnessForce, manager.dragForce)
            {
                StiffnessAtTip = ShareAtTip(manager.stiffnessCurve),
                DragAtTip = ShareAtTip(manager.dragCurve),
            };
            foreach (var spring in manager.SpringBones)
            {
                chain.Bones.Add(spring.Name);
                chain.Shapes[spring.Name] = (spring.NextBone?.Name, spring.BoneAxis);
                currentData.parameter_list.Add(new()
                {
                    BoneName = spring.Name,
                    BoneAxis = spring.BoneAxis != Vector3.Zero,
                    Stiffness = spring.Stiffness,
                    Force = spring.Force,
                    Radius = spring.Radius,
                    SpringForceX = spring.SpringForce.X,
                    SpringForceY = spring.SpringForce.Y,
                    SpringForceZ = spring.SpringForce.Z,
                });
            }

            _chains.Add(chain);
        }
    }

    protected override void Put()
    {
        if (Model is not { } model)
            return;
        foreach (var chain in _chains)
        {
            var swinging = new List<TavoroChara3DSpringBone>();
            foreach (var name in chain.Bones)
            {
                if (model.FindDeep(name) is not { } bone)
                    continue;
                if (_stilled.Contains(name))
                {
                    RemoveBone(bone);
                    continue;
                }

                SetupBone(bone, Row(name)!);
                swinging.Add(bone.Require<TavoroChara3DSpringBone>());
            }

            if (model.FindDeep(chain.Root) is { } root)
            {
                SetupBoneManager(root, swinging);
                Spread(chain, root.Require<TavoroChara3DSpringManager>());
            }
        }
    }

    protected override void Adjust(int row, int steps)
    {
        if (CurrentChain is not { } chain || CurrentBone is not { } bone)
            return;
        switch ((Setting)row)
        {
            case Setting.Chain:
                (_chain, _bone) = (Wrapped(_chain, steps, _chains.Count), 0);
                return;
            case Setting.Bone:
                _bone = Wrapped(_bone, steps, chain.Bones.Count);
                return;
            case Setting.Stiffness:
                chain.Stiffness = Math.Max(0, chain.Stiffness + steps * ForceStep);
                break;
            case Setting.StiffnessAtTip:
                chain.StiffnessAtTip = Math.Clamp(chain.StiffnessAtTip + steps * ShareStep, 0, 4);
                break;
            case Setting.Drag:
                chain.Drag = Math.Clamp(chain.Drag + steps * ForceStep, 0, 0.5f);
                break;
            case Setting.DragAtTip:
                chain.DragAtTip = Math.Clamp(chain.DragAtTip + steps * ShareStep, 0, 4);
                break;
            case Setting.Radius:
                bone.Radius = Math.Max(0, bone.Radius + steps * RadiusStep);
                break;
            case Setting.Gravity:
                bone.SpringForceY += steps * GravityStep;
                break;
            case Setting.Swing:
                if (!_stilled.Remove(bone.BoneName))
                    _stilled.Add(bone.BoneName);
                Put();
                return;
        }

        if ((Setting)row is Setting.Radius or Setting.Gravity)
        {
            if (Model?.FindDeep(bone.BoneName) is { } owner && !_stilled.Contains(bone.BoneName))
                SetupBone(owner, bone);
        }
        else if (Model?.FindDeep(chain.Root)?.Get<TavoroChara3DSpringManager>() is { } manager)
        {
            Spread(chain, manager);
        }
    }

    protected override IEnumerable<string> Values()
    {
        var (chain, bone) = (CurrentChain, CurrentBone);
        yield return Entry(chain?.Root, _chain, _chains.Count);
        yield return chain == null ? "-" : Format(chain.Stiffness);
        yield return chain == null ? "-" : "×" + Format(chain.StiffnessAtTip, "0.00");
        yield return chain == null ? "-" : Format(chain.Drag);
        yield return chain == null ? "-" : "×" + Format(chain.DragAtTip, "0.00");
        yield return bone == null ? "-" : $"{Entry(bone.BoneName, _bone, chain!.Bones.Count)}   k {Format(bone.Stiffness, "0.00")}";
        yield return bone == null ? "-" : Format(bone.Radius, "0.00");
        yield return bone == null ? "-" : Format(bone.SpringForceY, "0.0000");
        yield return bone == null ? "-" : _stilled.Contains(bone.BoneName) ? "still" : "swings";
    }

    protected override void DrawSpheres()
    {
        var chosen = CurrentBone?.BoneName;
        foreach (var spring in Springs())
        {
            spring.debug = true;
            spring.DrawGizmo(spring.Name == chosen ? ChosenColor : null);
        }
    }

    protected override void HideSpheres()
    {
        foreach (var spring in Springs())
        {
            spring.debug = false;
            spring.DrawGizmo();
        }
    }

    private static float ShareAtTip(Curve curve) => curve.Evaluate(0) is var atRoot and not 0 ? curve.Evaluate(1) / atRoot : 1;

    private IEnumerable<TavoroChara3DSpringBone> Springs() =>
        Model?.GetAllInChildren<TavoroChara3DSpringBone>(includeInactive: true) ?? [];

    private VQBoneSpringHair.Parameter? Row(string boneName) =>
        currentData.parameter_list.Find(row => row.BoneName == boneName);

    private Chain? ChainOf(string boneName) => _chains.Find(chain => chain.Shapes.ContainsKey(boneName));

    /// <summary>Hands the chain's stiffness and drag to its bones, each shaped by its curve from the root to the tip, and notes what each bone got.</summary>
    private void Spread(Chain chain, TavoroChara3DSpringManager manager)
    {
        (manager.stiffnessForce, manager.dragForce) = (chain.Stiffness, chain.Drag);
        manager.stiffnessCurve = Curve.Line(0, 1, 1, chain.StiffnessAtTip);
        manager.dragCurve = Curve.Line(0, 1, 1, chain.DragAtTip);
        var bones = manager.SpringBones;
        for (var i = 0; i < bones.Length; i++)
        {
            var along = bones.Length == 1 ? 0 : i / (bones.Length - 1f);
            var spring = bones[i];
            (spring.Stiffness, spring.Force) =
                (chain.Stiffness * manager.stiffnessCurve.Evaluate(along), chain.Drag * manager.dragCurve.Evaluate(along));
            if (Row(spring.Name) is { } row)
                (row.Stiffness, row.Force) = (spring.Stiffness, spring.Force);
        }
    }

    /// <summary>A chain as the panel knows it: its root, its bones in order, and its tune.</summary>
    private sealed class Chain(string root, float stiffness, float drag)
    {
        public string Root { get; } = root;

        public List<string> Bones { get; } = [];

        /// <summary>Each bone's tip and axis as the part made them, for a bone that swings again.</summary>
        public Dictionary<string, (string? Next, Vector3 Axis)> Shapes { get; } = [];

        public float Stiffness { get; set; } = stiffness;

        public float StiffnessAtTip { get; set; } = 1;

        public float Drag { get; set; } = drag;

        public float DragAtTip { get; set; } = 1;
    }
}
