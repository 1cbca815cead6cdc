using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Hair;

/// <summary>A row of bones under the head that the game swings on springs.</summary>
internal sealed class SpringChain
{
    // The spring step pulls along the bone's axis as it is given, so the axis's length sets how stiff the hair is.
    private const float AxisLength = 0.06f;

    // The step slows the tip against the world, not against her: in a spin, strong drag holds the hair back until it
    // stands out flat. Light drag, a firm pull home and true gravity (a unit is 10 cm, a step 1/60 s) let it hang.
    private const float Drag = 0.05f;
    private const float Gravity = 0.027f;
    private const float Stiffness = 0.3f;

    private readonly Joint[] _joints;

    /// <summary>Lays bones through points, each lower than the one before.</summary>
    public SpringChain(string name, params Vector3[] points) =>
        _joints = [.. points.Select((point, i) => new Joint($"{name}{i}", i == 0 ? "head" : $"{name}{i - 1}", point))];

    public IEnumerable<Joint> Joints => _joints.Select((joint, i) => joint with { Fittings = [.. FittingsOf(i)] });

    public SpringChain Mirrored() => new(Joint.Opposite(_joints[0].Name[..^1]), [.. _joints.Select(j => j.Mirrored().Position)]);

    public Weights WeightsAt(Vector3 point) =>
        Weights.Along(-point.Y, "head", [.. _joints.SkipLast(1).Select(j => (j.Name, -j.Position.Y, 0.6f))]);

    private IEnumerable<Fitting> FittingsOf(int index)
    {
        if (index == 0)
        {
            // The chain's overall values, from which a tuning tool spreads new ones; the bones carry the same.
            yield return new(
                "TavoroChara3DSpringManager",
                ("SpringBones", _joints[..^1]),
                ("stiffnessForce", Stiffness),
                ("dragForce", Drag));
        }

        if (index < _joints.Length - 1)
        {
            var next = _joints[index + 1];
            yield return new(
                "TavoroChara3DSpringBone",
                ("NextBone", next),
                ("BoneAxis", Vector3.Normalize(next.Position - _joints[index].Position) * AxisLength),
                ("Stiffness", Stiffness),
                ("Force", Drag),
                ("Radius", 0.3f),
                ("SpringForce", new Vector3(0, -Gravity, 0)));
        }
    }
}
