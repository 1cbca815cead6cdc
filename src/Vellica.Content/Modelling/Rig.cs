namespace Vellica.Content.Modelling;

/// <summary>A tree of joints, parents first.</summary>
public sealed class Rig(IEnumerable<Joint> joints)
{
    private readonly OrderedDictionary<string, Joint> _joints = new(joints.Select(j => KeyValuePair.Create(j.Name, j)));

    public IReadOnlyList<Joint> Joints => _joints.Values;

    public Joint this[string name] => _joints[name];

    /// <summary>This rig with those joints of another that it does not have yet.</summary>
    public Rig With(IEnumerable<Joint> more) => new(Joints.Concat(more).DistinctBy(j => j.Name));

    /// <summary>The path that a clip addresses a joint by, such as "Global_SRT/hip/waist".</summary>
    public string PathOf(string name) => this[name].Parent is { } parent ? $"{PathOf(parent)}/{name}" : name;

    /// <summary>A joint's placement under its parent in a pose: the values that a clip stores.</summary>
    public (Vector3 Position, Quaternion Rotation, Vector3 Scale) Local(string name, Pose pose)
    {
        var joint = this[name];
        var parent = joint.Parent is null ? new Joint("", null, Vector3.Zero) : this[joint.Parent];
        var intoParent = Quaternion.Inverse(parent.Axes);
        return (
            Vector3.Transform(joint.Position + pose.OffsetOf(name) - parent.Position, intoParent),
            intoParent * pose.TurnOf(name) * joint.Axes,
            pose.ScaleOf(joint));
    }

    /// <summary>For every joint, the matrix that takes a resting point of the model to where the pose carries it.</summary>
    public Dictionary<string, Matrix4x4> Solve(Pose pose)
    {
        var solved = new Dictionary<string, Matrix4x4>();
        foreach (var joint in Joints)
        {
            solved[joint.Name] = Matrix4x4.CreateTranslation(-joint.Position)
                * Matrix4x4.CreateScale(pose.ScaleOf(joint))
                * Matrix4x4.CreateFromQuaternion(pose.TurnOf(joint.Name))
                * Matrix4x4.CreateTranslation(joint.Position + pose.OffsetOf(joint.Name))
                * (joint.Parent is null ? Matrix4x4.Identity : solved[joint.Parent]);
        }

        return solved;
    }

    public Vector3 PositionOf(string name, Pose pose) => Vector3.Transform(this[name].Position, Solve(pose)[name]);
}
