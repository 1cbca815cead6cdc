/*
 * Runs the stage of a Zenth or Lumhour live with its own models in ZenthList. LoadZenth or
 * LoadLumhour reads the table and templates, then the matching Init method clones them hidden. The
 * general location, visibility and animation calls reach these models only while IsZenthlive is
 * set. Load them after the normal stage, since that load clears both the flag and these lists.
 */
namespace Vellica.Game.Live.Stage;

public sealed partial class StageManager
{
    private const int ZenthModelCount = 9;
    private const int FirstZenthLocation = 2;

    private readonly List<SceneObject?> LoadZenthFileList = [];
    private readonly List<StageModel> ZenthList = [];

    /// <summary>The same holder as the normal stage's, whose data it replaces.</summary>
    private StageData? ZenthLocationData;

    public int StageSceneZenth { get; private set; }

    public void SetZenth(bool is_zenth) => IsZenthlive = is_zenth;

    public bool LoadZenth()
    {
        LoadZenthLocations("zenth_stage01Sheet1");
        LoadZenthFileList.AddRange(LoadNumbered("zenth001_", ZenthModelCount));
        return true;
    }

    public bool LoadLumhour()
    {
        StageType = 1;
        // The models to load are those that location 0 of the table names, whereas LoadZenth
        // counts through numbered files.
        LoadZenthFileList.AddRange(
            LoadZenthLocations(StageData.NameOf("time_stage", StageType)).Select(entry => LoadModelSimple(entry.Name)));
        return true;
    }

    public void InitZenth()
    {
        StageSceneZenth = 0;
        ZenthList.AddRange(LoadZenthFileList.OfType<SceneObject>().Select(InitModelSimple));
    }

    public void InitLumhour()
    {
        InitZenth();
        SetVisibleBg(1, false);
    }

    public void SetLocationZenth(int scene)
    {
        // A refused number leaves the stage as it is: with four locations, 2 and 3 are accepted,
        // while 0, 1 and 4 are ignored.
        if (scene < FirstZenthLocation || !(ZenthLocationData?.HasLocation(scene) ?? false))
            return;

        // Everything is hidden first, because SetLocation touches only the models that the new
        // location names.
        SetVisibleAll(false);
        StopZenth(StageSceneZenth);
        StageSceneZenth = scene;
        SetLocation(scene, ZenthList, ZenthLocationData);
        SetVisibleZenth(scene, true);
        StartZenth(scene, 0);
    }

    /// <summary>Rewinds the current location, whichever is asked for.</summary>
    public void StartZenth(int scene) => ZenthModelsAt(StageSceneZenth).ForEach(static model => model.Play(0));

    public void StartZenth(int scene, float frame)
    {
        foreach (var model in ZenthModelsAt(scene))
        {
            // A frame of 0, as SetLocationZenth passes, takes the Play without a frame.
            if (frame > 0)
                model.Play(frame);
            else
                model.Play();
        }
    }

    public void StopZenth(int scene) => Stop(ZenthModelsAt(scene));

    public void SetVisibleZenth(int scene, bool enabled) => Show(ZenthModelsAt(scene), enabled);

    public void SetVisibleBg(int scene, bool enabled) => SetVisibleZenth(scene, enabled);

    public void SetVisibleAllZenth(bool enabled) => SetVisibleZenth(0, enabled);

    public void SetVisibleSceneAllZenth(bool enabled) => SetVisibleZenth(0, enabled);

    private StageLocationParameter[] LoadZenthLocations(string name)
    {
        ZenthLocationData = Require<StageData>();
        ZenthLocationData.Load(name);
        return ZenthLocationData.GetLocationParameter(0);
    }

    private List<StageModel> ZenthModelsAt(int scene) => Named(ZenthList, ZenthLocationData, scene);
}
