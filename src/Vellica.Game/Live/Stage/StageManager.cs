/*
 * Keeps the models of the normal stage, and hands over to the Zenth models while IsZenthlive is
 * set. Loading fills the templates, Init clones them hidden, and SetLocation then shows and places
 * those that a location names. The models a request reaches are found afresh by matching their
 * names against the current table, in which location 0 serves as the whole stage. Floats stand in
 * both StageList and FloatModelList, so they can be shown and played whether or not the location
 * names them.
 */
namespace Vellica.Game.Live.Stage;

/// <summary>Owns the stage of a live, from the costume change before it until the result screen.</summary>
public sealed partial class StageManager : Component
{
    /// <summary>The float that no location shows.</summary>
    private const string Floatg_01String = "floatg_01";

    private static readonly int Floatg_01String_ID = EffectModel.NameHash(Floatg_01String);

    /// <summary>
    /// One scratch block for all models: each read goes into the same object.
    /// </summary>
    private static readonly PropertyBlock Inspected = new();
    private static StageManager? _Instance;

    private readonly List<StageModel> StageList = [];
    private readonly List<StageModel> AudienceList = [];
    private readonly List<StageModel> FloatModelList = [];
    private StageData? StageLocationData;

    /// <summary>
    /// Runs once, before the first instance or static member is used, so registration comes ahead
    /// of any stage model made here.
    /// </summary>
    static StageManager() => StageShaders.Register();

    public static StageManager Instance =>
        _Instance != null ? _Instance : _Instance = Managers.Spawn<StageManager>(Sys.Repository.GetStageManager());

    /// <summary>
    /// Gives null where Instance would spawn a manager.
    /// </summary>
    public static StageManager? Existing => _Instance != null ? _Instance : null;

    // Once it has gone, the next live makes its own, and the one that went holds nothing of its live any more.
    protected override void OnDestroy()
    {
        // Clears the reference only if it is this manager, so one destroyed late does not drop its
        // successor.
        if (ReferenceEquals(_Instance, this))
            _Instance = null;
    }

    /// <summary>The number in the stage's name; for the viewers, an index into <see cref="StageData.StageFileName"/>.</summary>
    public int StageType { get; set; }

    public int StageScene { get; private set; }

    public bool IsParade { get; private set; }

    /// <summary>Sends the requests for locations, visibility and animation to the Zenth or Lumhour stage.</summary>
    public bool IsZenthlive { get; set; }

    public bool IsDrawStandMic { get; private set; }

    public StageGPUIns stageGPUIns { get; private set; } = null!;

    /// <summary>
    /// Outside a Zenth live, a number without a location is ignored and the current stage stays up.
    /// </summary>
    public void SetLocation(int scene)
    {
        if (IsZenthlive)
            SetLocationZenth(scene);
        else if (StageLocationData?.HasLocation(scene) ?? false)
            SetStageScene(scene);
    }

    public void SetStageScene(int scene)
    {
        // Hides the old location first, since SetLocation leaves alone what the new one does not
        // name.
        SetVisibleAll(false);
        StageScene = scene;
        SetLocation(scene, StageList, StageLocationData);
        Play(scene);
        SetFloatsVisible(true);
        FloatModelList.ForEach(static model => model.Play());
    }

    /// <summary>Shows, places and flags the models that a location names, and leaves the others as they are.</summary>
    public void SetLocation(int scene, List<StageModel> models, StageDataHolder? data)
    {
        var entries = data?.GetLocationParameter(scene) ?? [];
        // With main at (10, 0, 5), an entry at (12, 1, 5) is offset by (2, 1, 0) and ends at (-2,
        // 1, 0) once x is mirrored. Without a main entry the origin is zero.
        var origin = Array.Find(entries, static entry => entry.GameStateMark == StageLocationParameter.Main)?.Position ?? default;
        foreach (var model in models)
        {
            if (EntryOf(model, entries) is not { } entry)
                continue;

            model.SetParameter(entry, origin);
            // Must come before the visibility line, which reads the stand microphone flag that
            // this sets.
            model.SetMark(entry.GameStateMark);
            model.SetVisible(!model.GetStandmic() || IsDrawStandMic);
        }
    }

    public void SetVisibleAll(bool enabled)
    {
        if (IsZenthlive)
            SetVisibleAllZenth(enabled);
        else
            Show(ModelsAt(0), enabled);
    }

    public void SetVisibleScene(bool enabled)
    {
        if (IsZenthlive)
        {
            SetVisibleSceneAllZenth(enabled);
            return;
        }

        Show(ModelsAt(StageScene), enabled);
        SetFloatsVisible(enabled);
        if (enabled)
            Play(StageScene);
    }

    public void SetVisibleForIngame(bool enabled)
    {
        // The normal stage leaves its stand microphone out, so whatever SetDrawStandMic chose for
        // it holds.
        if (IsZenthlive)
            SetVisibleSceneAllZenth(enabled);
        else
            Show(ModelsAt(StageScene).FindAll(static model => !model.GetStandmic()), enabled);
    }

    /// <summary>The normal stage takes its current location, whichever is asked for.</summary>
    public void SetVisible(int scene, bool enabled)
    {
        if (IsZenthlive)
            SetVisibleZenth(scene, enabled);
        else
            Show(ModelsAt(StageScene), enabled);
    }

    /// <summary>
    /// Switches renderers, not objects, so the active state that the other visibility methods set
    /// is kept.
    /// </summary>
    public void SetVisible(bool enabled) => GetAllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = enabled);

    public void SetVisibleAudience(int scene, bool enabled) => Show(Named(AudienceList, StageLocationData, scene), enabled);

    public void SetDrawStandMic(bool flag)
    {
        // Kept for later calls of SetLocation too; below, only the first matching stand in the
        // current location changes at once.
        IsDrawStandMic = flag;
        var stands = (StageLocationData?.GetLocationParameter(StageScene) ?? [])
            .Where(entry => entry.GameStateMark == StageLocationParameter.StandMic)
            .SelectMany(entry => StageList.Where(model => model.Matches(entry)));
        stands.FirstOrDefault()?.SetVisible(flag);
    }

    public void Play(int scene)
    {
        if (IsZenthlive)
            StartZenth(scene);
        else
            ModelsAt(scene).ForEach(static model => model.Play());
    }

    public void Stop(int scene)
    {
        if (IsZenthlive)
            StopZenth(scene);
        else
            Stop(ModelsAt(scene));
        // The parade's positions stop as well, whichever location was asked for.
        StageParadeData?.Stop();
    }

    public void SetFloatPosition(int id)
    {
        // Only id 0 has an effect, putting the floats back at their parent's origin; any other id
        // loops over nothing.
        foreach (var model in id == 0 ? FloatModelList : [])
            (model.Owner.LocalPosition, model.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void UpdatePosition(float delta_time)
    {
        foreach (var model in StageList)
            model.UpdatePosition(delta_time);
    }

    /// <summary>Reads the models' shader values for the viewers; nothing on stage changes.</summary>
    public void UpdateSub(float delta_time) => StageList.ForEach(static model => model.UpdatePropertyBlock(Inspected));

    protected override void Awake() => (stageGPUIns, StageLocationData) = (Owner.GetOrAdd<StageGPUIns>(), Get<StageData>());

    [Template("InGame3D/StageManager")]
    private static SceneObject Layout()
    {
        var root = new SceneObject(nameof(StageManager));
        // The holders are added ahead of the manager, whose Awake looks for StageData on the same
        // object.
        root.Add<StageData>();
        root.Add<StageDataBell>();
        root.Add<StageParade>();
        return root.Add<StageManager>().Owner;
    }

    /// <summary>
    /// Finds the first entry with the model's name, so a second entry of that name in one location
    /// is not used.
    /// </summary>
    private static StageLocationParameter? EntryOf(StageModel model, StageLocationParameter[] entries) =>
        Array.Find(entries, model.Matches);

    /// <summary>
    /// Keeps the order of the models, not of the table. Missing data or a number out of range gives
    /// an empty list, so callers need no check.
    /// </summary>
    private static List<StageModel> Named(List<StageModel> models, StageDataHolder? data, int scene) =>
        models.FindAll(model => EntryOf(model, data?.GetLocationParameter(scene) ?? []) is not null);

    private static void Show(List<StageModel> models, bool enabled) => models.ForEach(model => model.SetVisible(enabled));

    private static void Stop(List<StageModel> models) => models.ForEach(static model => model.Stop());

    private List<StageModel> ModelsAt(int scene) => Named(StageList, StageLocationData, scene);

    /// <summary>
    /// Hides all floats when false; when true, floatg_01 still stays hidden.
    /// </summary>
    private void SetFloatsVisible(bool enabled) =>
        FloatModelList.ForEach(model => model.SetVisible(enabled && model.NameID != Floatg_01String_ID));
}
