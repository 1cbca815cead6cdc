using Vellica.Game.Data.Tables.Idols;

namespace Vellica.DevTools.DebugMenu;

/// <summary>
/// Tunes the balls on the edited idol's body that her hair stays out of, as her top or dress put them there: each ball's
/// size, its offset from its bone, and whether it is there at all.
/// </summary>
public sealed class DebugSpringColliderController : SpringTuningPanel
{
    private const float Step = 0.01f;

    /// <summary>The colliders that a top puts on the idol, one row a bone.</summary>
    public VQBoneSpringCollider dateTops = new();

    /// <summary>The colliders that a dress puts on the idol.</summary>
    public VQBoneSpringCollider dataDress = new();

    private readonly HashSet<string> _removed = [];
    private int _collider;

    private enum Setting { Collider, Radius, OffsetX, OffsetY, OffsetZ, Ball }

    private static readonly string[] Captions = ["Collider", "Radius", "Offset x", "Offset y", "Offset z", "Ball"];

    /// <summary>A dress is a top of the "D" layer, which reaches below the waist.</summary>
    private bool IsDress => partsName.Split('_') is [_, ['D', ..]];

    private VQBoneSpringCollider Data => IsDress ? dataDress : dateTops;

    private List<VQBoneSpringCollider.Parameter> Rows => Data.parameter_list;

    private VQBoneSpringCollider.Parameter? Current => Rows.ElementAtOrDefault(_collider);

    public static DebugSpringColliderController Layout() =>
        Layout<DebugSpringColliderController>("SpringCollider", "Spring colliders", Captions);

    /// <summary>Puts a ball on a bone, or gives the one there new settings.</summary>
    public void SetupBone(SceneObject bone, VQBoneSpringCollider.Parameter data)
    {
        var collider = bone.Get<TavoroChara3DSpringCollider>();
        (collider ??= bone.Add<TavoroChara3DSpringCollider>()).radius = data.Radius;
        collider.offset = new Vector3(data.OffsetX, data.OffsetY, data.OffsetZ);
    }

    /// <summary>Takes the ball off a bone.</summary>
    public void RemoveBone(SceneObject bone)
    {
        if (bone.Get<TavoroChara3DSpringCollider>() is not { } collider)
            return;
        collider.HideGizmo();
        collider.DestroyImmediate();
    }

    protected override void Take()
    {
        (_collider, Data.parameter_list) = (0, []);
        _removed.Clear();
        foreach (var collider in Colliders())
        {
            var offset = collider.offset;
            Rows.Add(new()
            {
                BoneName = collider.SelfTransform.Name,
                Radius = collider.radius,
                OffsetX = offset.X,
                OffsetY = offset.Y,
                OffsetZ = offset.Z,
            });
        }
    }

    protected override void Put()
    {
        if (charaRef == null)
            return;
        foreach (var row in Rows)
        {
            if (charaRef.GlobalTransform.FindDeep(row.BoneName) is not { } bone)
                continue;
            if (_removed.Contains(row.BoneName))
                RemoveBone(bone);
            else
                SetupBone(bone, row);
        }

        // The hair is handed the balls that are there now.
        charaRef.Edit.SettingSpring();
    }

    protected override void Adjust(int row, int steps)
    {
        if (Current is not { } data)
            return;
        switch ((Setting)row)
        {
            case Setting.Collider:
                _collider = Wrapped(_collider, steps, Rows.Count);
                return;
            case Setting.Radius:
                data.Radius = Math.Max(0, data.Radius + steps * Step);
                break;
            case Setting.OffsetX:
                data.OffsetX += steps * Step;
                break;
            case Setting.OffsetY:
                data.OffsetY += steps * Step;
                break;
            case Setting.OffsetZ:
                data.OffsetZ += steps * Step;
                break;
            case Setting.Ball:
                if (!_removed.Remove(data.BoneName))
                    _removed.Add(data.BoneName);
                Put();
                return;
        }

        if (!_removed.Contains(data.BoneName) && charaRef?.GlobalTransform.FindDeep(data.BoneName) is { } bone)
            SetupBone(bone, data);
    }

    protected override IEnumerable<string> Values()
    {
        var data = Current;
        yield return Entry(data?.BoneName, _collider, Rows.Count);
        yield return data == null ? "-" : Format(data.Radius, "0.00");
        yield return data == null ? "-" : Format(data.OffsetX, "0.00");
        yield return data == null ? "-" : Format(data.OffsetY, "0.00");
        yield return data == null ? "-" : Format(data.OffsetZ, "0.00");
        yield return data == null ? "-" : _removed.Contains(data.BoneName) ? "off" : "on";
    }

    protected override void DrawSpheres()
    {
        var chosen = Current?.BoneName;
        foreach (var collider in Colliders())
            collider.DrawGizmo(collider.SelfTransform.Name == chosen ? ChosenColor : null);
    }

    protected override void HideSpheres()
    {
        foreach (var collider in Colliders())
            collider.HideGizmo();
    }

    private IEnumerable<TavoroChara3DSpringCollider> Colliders() =>
        charaRef?.GlobalTransform.GetAllInChildren<TavoroChara3DSpringCollider>(includeInactive: true) ?? [];
}
