namespace Vellica.Game.Director.Motion;

/// <summary>Where an idol stands, relative to her parent.</summary>
public sealed class TavoroChara3DPos : Component
{
    // Where the current clip started.
    private Vector3 BasePos;

    // The base, and the way that the clip has taken her since.
    private Vector3 InAnimePos;

    public void Init() => ReStart(Vector3.Zero);

    public void ReStart(Vector3 position) => BasePos = InAnimePos = position;

    public void Set(Vector3 position) => BasePos = position;

    public void SetInAnime(Vector3 position) => InAnimePos = position;

    public Vector3 GetBase() => BasePos;

    public Vector3 GetInAnime() => InAnimePos;

    public void Move(Vector3 offset)
    {
        BasePos += offset;
        InAnimePos += offset;
    }
}
