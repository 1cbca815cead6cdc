namespace Vellica.Content.Idols.Faces;

/// <summary>The features of one face. Lengths are in model units.</summary>
public sealed record FaceDesign
{
    /// <summary>How far the upper lid rises above the eye's centre.</summary>
    public float Lid { get; init; } = 0.31f;

    /// <summary>How far the outer corner is raised; a negative value makes the eye droop.</summary>
    public float Tilt { get; init; }

    /// <summary>The size of the iris; 1 is usual.</summary>
    public float Iris { get; init; } = 1;

    /// <summary>The number of lashes that flick out of the upper lid.</summary>
    public int Lashes { get; init; } = 2;

    /// <summary>How far the brow's outer end is raised.</summary>
    public float BrowTilt { get; init; }

    /// <summary>How deeply the shut mouth curves.</summary>
    public float Smile { get; init; } = 0.06f;
}
