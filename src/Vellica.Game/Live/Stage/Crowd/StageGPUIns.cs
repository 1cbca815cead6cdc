/*
 * Takes one audience and two searchlight rings through a fixed cycle: Load fetches the templates,
 * Init clones them and builds the rings, UpdateSub publishes the rings' colours, and Destroy drops
 * everything, templates included, so that Load must run again before the next Init. The audience
 * gets no call from Init, as it builds itself in its own Start. A missing template leaves its copy
 * and instancer null, and the later steps pass over them.
 */
namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>Loads, builds and destroys the instanced audience and the two animated rings of searchlights.</summary>
public sealed class StageGPUIns : Component
{
    /// <summary>Where the templates of the searchlight rings lie.</summary>
    public const string SearchlightDataPath = "Data/Stage/searchlight/";

    private static readonly ShaderProperty ColorsId = "regLightAnimColor";

    /// <summary>
    /// Slot 0 belongs to the main ring and slot 1 to the left-right one, the same numbers that Init
    /// hands to their beams as the animation index.
    /// </summary>
    private readonly Vector4[] lightColorList = new Vector4[2];

    /// <summary>The templates that <see cref="Init"/> builds from; <see cref="Load"/> takes them from the repository.</summary>
    public SceneObject? AudienceFile;
    public SceneObject? SearchlightAddFile;
    public SceneObject? SearchlightAddFileLR;

    private SceneObject? AudienceIns;
    private SceneObject? SearchlightAddIns;
    private SceneObject? SearchlightAddInsLR;

    public StageAudienceGPUIns? AudenceGpuIns { get; private set; }

    public StageSearchlightAddGPUIns? SearchlightAddGpuIns { get; private set; }

    public StageSearchlightAddGPUIns? SearchlightAddGpuInsLR { get; private set; }

    public void Load()
    {
        AudienceFile = Sys.Repository.GetAudienceData();
        SearchlightAddFile = Sys.Repository.GetSearchLightData();
        SearchlightAddFileLR = Sys.Repository.GetSearchLightLeftRightData();
    }

    public void Init()
    {
        (AudienceIns, AudenceGpuIns) = AtOrigin<StageAudienceGPUIns>(AudienceFile);
        (SearchlightAddIns, SearchlightAddGpuIns) = AtOrigin<StageSearchlightAddGPUIns>(SearchlightAddFile);
        (SearchlightAddInsLR, SearchlightAddGpuInsLR) = AtOrigin<StageSearchlightAddGPUIns>(SearchlightAddFileLR);
        SearchlightAddGpuIns?.Initialize(0);
        SearchlightAddGpuInsLR?.Initialize(1);
        Array.Clear(lightColorList);
    }

    public void UpdateSub(float deltaTime)
    {
        // The rings step their own clips in Update, so this only gathers the colours they last
        // read; a missing ring counts as zero.
        lightColorList[0] = SearchlightAddGpuIns?.MatColor ?? Vector4.Zero;
        lightColorList[1] = SearchlightAddGpuInsLR?.MatColor ?? Vector4.Zero;
        Shader.Globals.SetVectors(ColorsId, lightColorList);
    }

    /// <summary>Destroys what was built; the holder itself stays.</summary>
    public new void Destroy()
    {
        Array.Clear(lightColorList);
        foreach (var (copy, instancer) in new (SceneObject?, StageInstancer?)[]
        {
            (SearchlightAddInsLR, SearchlightAddGpuInsLR), (SearchlightAddIns, SearchlightAddGpuIns), (AudienceIns, AudenceGpuIns),
        })
        {
            // Release needs the instancer still in place, because it stops the clips and destroys
            // the figures or beams before their parent goes.
            instancer?.Release();
            copy?.Destroy();
        }

        (AudienceIns, SearchlightAddIns, SearchlightAddInsLR) = (null, null, null);
        (AudenceGpuIns, SearchlightAddGpuIns, SearchlightAddGpuInsLR) = (null, null, null);
        (AudienceFile, SearchlightAddFile, SearchlightAddFileLR) = (null, null, null);
    }

    private static (SceneObject? Copy, T? Instancer) AtOrigin<T>(SceneObject? template) where T : StageInstancer
    {
        var copy = template?.Clone();
        copy?.ResetPlacement();
        // A template without the instancer still yields its copy, so that Destroy can remove it.
        return (copy, copy?.Get<T>());
    }
}
