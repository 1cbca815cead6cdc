/*
 * Adds the bells as a second set of models with a location table of their own. LoadBell reads the
 * table and the templates, InitBell clones them into BellList, and SetLocationBell shows and
 * places those that a location names. LoadBell has to follow the stage's own load, whose first
 * step empties the bell lists.
 */
namespace Vellica.Game.Live.Stage;

public sealed partial class StageManager
{
    private const int BellCount = 5;

    private readonly List<SceneObject?> LoadBellFileList = [];
    private readonly List<StageModel> BellList = [];
    private StageDataBell? BellLocationData;

    public int StageSceneBell { get; private set; }

    public bool LoadBell()
    {
        BellLocationData = Require<StageDataBell>();
        BellLocationData.Load("theater_live_bell05sheet1");
        LoadBellFileList.AddRange(LoadNumbered("bel005_", BellCount));
        return true;
    }

    public void InitBell()
    {
        StageSceneBell = 0;
        // Templates that failed to load are null and are skipped here, so BellList can hold fewer
        // than BellCount bells.
        foreach (var bell in LoadBellFileList.OfType<SceneObject>().Select(InitModelSimple))
        {
            BellList.Add(bell);
            bell.Stop();
            // The clones are already hidden at this point, so the search has to include inactive
            // objects.
            foreach (var renderer in bell.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
                Array.ForEach(renderer.SharedMaterials, StageShaders.ReSettingMaterialShader);
        }

        SetLocationBell(1);
    }

    public void SetLocationBell(int scene)
    {
        // Stops the old location's bells before StageSceneBell changes, because they are looked up
        // by that number.
        StopBell(StageSceneBell);
        StageSceneBell = scene;
        SetLocation(scene, BellList, BellLocationData);
        StartBell(scene, 0);
    }

    public void SetVisibleAllBell(bool enabled) => Show(BellsAt(0), enabled);

    public void StopBell(int scene) => Stop(BellsAt(scene));

    /// <summary>Only shows the bells of a location: <see cref="StartBell(float)"/> sets them going.</summary>
    public void StartBell(int scene, float frame) => Show(BellsAt(scene), true);

    public void StartBell(float frame) => BellsAt(StageSceneBell).ForEach(bell => bell.Play(frame));

    public void SetFrame(float frame) => BellsAt(StageSceneBell).ForEach(bell => bell.SetFrame(frame));

    public void UpdateBell(float delta_time)
    {
        foreach (var bell in BellList)
            bell.UpdateBell(delta_time);
    }

    /// <summary>
    /// Numbers run from 1, so "bel005_" with 5 loads bel005_01 to bel005_05; each loads only as the
    /// caller enumerates.
    /// </summary>
    private IEnumerable<SceneObject?> LoadNumbered(string stem, int count) =>
        Enumerable.Range(1, count).Select(number => LoadModelSimple($"{stem}{number:00}"));

    private List<StageModel> BellsAt(int scene) => Named(BellList, BellLocationData, scene);
}
