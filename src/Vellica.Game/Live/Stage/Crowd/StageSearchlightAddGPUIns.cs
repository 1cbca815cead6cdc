namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>A ring of searchlights whose colour a clip animates.</summary>
public sealed class StageSearchlightAddGPUIns : StageSearchlightRing
{
    public Vector4 MatColor { get; private set; }

    /// <param name="index">0 for the wide main ring, 1 for the narrow one.</param>
    public void Initialize(int index)
    {
        radius = index == 0 ? 450 : 150;
        BuildRing(instanceTemplate);
        foreach (var beam in stageSearchlight)
            beam?.SetLightAnimIndex(index);

        Init();
    }

    public void UpdateSub(float delta_time)
    {
        AnimationObject?.UpdateAudience(delta_time);
        MatColor = rendererCache?.SharedMaterial?.GetVector(DiffuseColor) ?? MatColor;
    }

    protected override void Update() => UpdateSub(Time.Delta);
}
