namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>A ring of searchlight copies, twelve to the turn.</summary>
public abstract class StageSearchlightRing : StageInstancer
{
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

    protected void BuildRing(SceneObject template, float radius)
    {
        stageSearchlightObjects = MakeCopies(template);
        stageSearchlight = Array.ConvertAll(stageSearchlightObjects, static copy => copy.Get<StageSearchlight>());
        FormRing(stageSearchlightObjects, radius);
    }
}
