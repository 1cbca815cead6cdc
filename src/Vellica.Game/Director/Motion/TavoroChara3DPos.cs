namespace Vellica.Game.Director.Motion;

/// <summary>Where an idol stands, relative to her parent.</summary>
public sealed class TavoroChara3DPos : Component
{
    /// <summary>Where the current clip started.</summary>
    public Vector3 BasePos { get; set; }

    /// <summary>The base, and the way that the clip has taken her since.</summary>
    public Vector3 InAnimePos { get; set; }

    public void Init() => ReStart(Vector3.Zero);

    public void ReStart(Vector3 position) => BasePos = InAnimePos = position;

    public void Move(Vector3 offset)
    {
        BasePos += offset;
        InAnimePos += offset;
    }
}
