namespace Vellica.Content.Modelling;

/// <summary>A bone at rest, placed in the model's own space.</summary>
public sealed record Joint(string Name, string? Parent, Vector3 Position)
{
    /// <summary>How the bone's own axes lie at rest. Poses ignore it: they always turn about the model's axes.</summary>
    public Quaternion Axes { get; init; } = Quaternion.Identity;

    /// <summary>The bone rests at scale zero, so what it carries shows only when a pose scales it up.</summary>
    public bool Hidden { get; init; }

    public IReadOnlyList<Fitting> Fittings { get; init; } = [];

    /// <summary>Swaps the prefixes "L_" and "R_".</summary>
    public static string Opposite(string name) => name switch
    {
        ['L', '_', ..] => 'R' + name[1..],
        ['R', '_', ..] => 'L' + name[1..],
        _ => name,
    };

    public Joint Mirrored() => this with
    {
        Name = Opposite(Name),
        Parent = Parent is null ? null : Opposite(Parent),
        Position = Position with { X = -Position.X },
    };
}
