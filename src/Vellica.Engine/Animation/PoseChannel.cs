using Vellica.Engine.Rendering;

namespace Vellica.Engine.Animation;

/// <summary>One animated value below a player, in which the playing states' samples are blended.</summary>
internal sealed class PoseChannel(string path, CurveTarget target, ShaderProperty property)
{
    private SceneObject? _object;
    private int _foundInVersion = -1;
    private Vector4 _sum;
    private float _weight;

    public void Add(Vector4 value, float weight)
    {
        var isOpposite = target == CurveTarget.Rotation && Vector4.Dot(_sum, value) < 0;
        _sum += value * (isOpposite ? -weight : weight);
        _weight += weight;
    }

    /// <summary>Writes what was added since the last time, if anything was.</summary>
    public void Apply(SceneObject root)
    {
        if (_weight == 0)
            return;

        // Parts are grafted onto a skeleton, and taken off it, while it is playing.
        if (_foundInVersion != root.TreeVersion || _object is { IsDestroyed: true })
            (_object, _foundInVersion) = (path.Length == 0 ? root : root.Find(path), root.TreeVersion);
        if (_object is not null)
            Write(_object);
        (_sum, _weight) = (Vector4.Zero, 0);
    }

    private void Write(SceneObject driven)
    {
        // A value that only one side of a cross-fade drives is blended with what it is now.
        if (_weight < 0.999f)
            Add(Read(driven), 1 - _weight);

        switch (target)
        {
            case CurveTarget.Position:
                driven.LocalPosition = _sum.AsVector3();
                break;
            case CurveTarget.Rotation:
                driven.LocalRotation = Quaternion.Normalize(_sum.AsQuaternion());
                break;
            case CurveTarget.Scale:
                driven.LocalScale = _sum.AsVector3();
                break;
            default:
                foreach (var material in driven.Get<Renderer>()?.Materials ?? [])
                    material.SetVector(property, _sum);
                break;
        }
    }

    private Vector4 Read(SceneObject driven) => target switch
    {
        CurveTarget.Position => driven.LocalPosition.AsVector4(),
        CurveTarget.Rotation => driven.LocalRotation.AsVector4(),
        CurveTarget.Scale => driven.LocalScale.AsVector4(),
        _ => driven.Get<Renderer>()?.SharedMaterial?.GetVector(property) ?? Vector4.Zero,
    };
}
