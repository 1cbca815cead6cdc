namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>A ring of searchlight copies, twelve to the turn.</summary>
public abstract class StageSearchlightRing : StageInstancer
{
    /// <summary>How far from the ring's centre its copies stand.</summary>
    public float radius = 50;

    [field: NotCloned]
    public SceneObject[] stageSearchlightObjects { get; private set; } = [];

    /// <summary>The beam of each copy, where its template gives it one.</summary>
    [field: NotCloned]
    public StageSearchlight?[] stageSearchlight { get; private set; } = [];

    public override void Release()
    {
        base.Release();
        DestroyAll(stageSearchlightObjects);
        (stageSearchlightObjects, stageSearchlight) = ([], []);
    }

    protected void BuildRing(SceneObject template)
    {
        stageSearchlightObjects = MakeCopies(template);
        stageSearchlight = Array.ConvertAll(stageSearchlightObjects, static copy => copy.Get<StageSearchlight>());
        FormRing(stageSearchlightObjects, radius);
    }

    /// <summary>Stands the copies on the hall's floor, twelve to the turn.</summary>
    private static void FormRing(SceneObject[] copies, float radius)
    {
        for (var i = 0; i < copies.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(30 * i * Calc.DegToRad);
            (copies[i].LocalPosition, copies[i].LocalRotation) = (new(cos * radius, -20, sin * radius), Quaternion.Identity);
        }
    }
}
