using System.Collections;

namespace Vellica.Game.Live.Stage;

public sealed partial class StageManager
{
    /// <summary>The model of each entry of location 0; null for one that is missing.</summary>
    private readonly List<SceneObject?> StageFileList = [];

    private Routine? LoadRoutine;

    public bool LoadResult { get; private set; }

    private StageLocationParameter[] AllEntries => StageLocationData?.GetLocationParameter(0) ?? [];

    /// <summary>The name of the stage data of a live, and the number in it; no name for what is not a live.</summary>
    public static (string? Name, int Number) StageOf(SELECT_LIVE_ID live, int stageId) => live switch
    {
        SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.SUPER_LUM_HOUR =>
            Numbered("game_stage", TvStageOf(stageId)),
        SELECT_LIVE_ID.PAIR_LIVE => Numbered("pair_stage", stageId switch { 98 => 3, 109 or 126 => 5, _ => 1 }),
        SELECT_LIVE_ID.SOMNEL_THERATR => Numbered("theater_live", stageId switch { 34 => 4, 76 => 15, 84 => 16, _ => 1 }),
        SELECT_LIVE_ID.SOMNEL_PARADE => Numbered("theater_live", 11),
        SELECT_LIVE_ID.OTHER => Numbered("game_stage", 1),
        _ when live == SELECT_LIVE_ID.ZENTH_GP || stageId == 1002 => ("zenth_stage03sheet1", 3),
        _ => (null, 0),
    };

    public string? GetFileName()
    {
        var game = Sys.DataStore.SelectGameData;
        var (name, number) = StageOf(game.SelectLiveId, game.StageId);
        StageType = name is null ? StageType : number;
        IsParade |= game.SelectLiveId == SELECT_LIVE_ID.SOMNEL_PARADE;
        if (game.SelectLiveId is SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE)
            BellLocationData = Get<StageDataBell>();
        return name;
    }

    /// <summary>Starts to load one model a frame; <see cref="LoadResult"/> says when all are there.</summary>
    public bool LoadStart()
    {
        LoadRoutine?.Stop();
        StageLocationData = Require<StageData>();
        LoadRoutine = StartRoutine(LoadStage(CallBackInit));
        return LoadResult;
    }

    /// <summary>Loads one model a frame and then calls back with 0.</summary>
    public IEnumerator LoadStage(Action<int> callback)
    {
        LoadResult = false;
        var steps = Loading();
        while (steps.MoveNext())
            yield return steps.Current;
        callback(0);
    }

    public bool IsLoadFinish() => LoadResult;

    /// <summary>Marks the load as finished, whatever it answers.</summary>
    public void CallBackInit(int result) => LoadResult = true;

    /// <summary>
    /// Starts to read ahead, off the main thread, what <see cref="Load"/> loads for the selected live, for a scene that loads it
    /// next: the stage's table at once, and once it is read, the models of its first location, if they are still wanted then.
    /// </summary>
    public static async Task ReadAhead(Func<bool> isWanted)
    {
        var game = Sys.DataStore.SelectGameData;
        if (StageOf(game.SelectLiveId, game.StageId).Name is not { } name)
            return;

        Sys.Repository.ReadAhead(repository => repository.GetSsStageData(name));
        if (await Sys.Repository.GetSsStageDataAsync(name) is not { } table || !isWanted())
            return;

        var entries = table.stage_scene_db_list.ElementAtOrDefault(0)?.Parameters ?? [];
        Sys.Repository.ReadAhead(repository =>
        {
            foreach (var entry in entries)
                repository.GetStage(entry.Name);
        });
    }

    /// <summary>Loads the same in one call, and leaves <see cref="LoadResult"/> to the frame-stepped load.</summary>
    public void Load()
    {
        StageLocationData = Require<StageData>();
        var loading = new Routine(Loading());
        while (loading.IsRunning)
            loading.Step();
    }

    public void LoadForViewer()
    {
        ForgetModels();
        StageLocationData = Require<StageData>();
        StageLocationData.Load(StageType);
        StageFileList.AddRange(AllEntries.Select(entry => LoadModelSimple(entry.Name)));
    }

    public SceneObject? LoadModelSimple(string filename) => Sys.Repository.GetStage(filename);

    public StageModel InitModelSimple(SceneObject template)
    {
        var model = template.Clone(Owner).Add<StageModel>();
        model.Name = template.Name;
        model.Init(model.Owner);
        model.SetVisible(false);
        return model;
    }

    public void Init()
    {
        foreach (var (template, entry) in StageFileList.Zip(AllEntries))
        {
            if (template?.Clone(Owner).Add<StageModel>() is not { } model)
                continue;

            model.Init(model.Owner, entry);
            model.SetVisible(false);
            StageList.Add(model);
            if (model.Name.Contains("float"))
                FloatModelList.Add(model);
        }

        StageParadeData?.SetFloatList(FloatModelList);
    }

    public void Initialized()
    {
        InitAtFirstLocation(showFloats: false);
        IsDrawStandMic = true;
    }

    public void InitializedForViewer() => InitAtFirstLocation(showFloats: true);

    public void Release()
    {
        LoadRoutine?.Stop();
        ForgetModels();
        StageLocationData?.Release();
        BellLocationData?.Release();
        ZenthLocationData?.Release();
    }

    public void Finish()
    {
        Release();
        (StageLocationData, BellLocationData, ZenthLocationData) = (null, null, null);
    }

    private static (string, int) Numbered(string family, int number) => (StageData.NameOf(family, number), number);

    private static int TvStageOf(int stageId) => stageId switch
    {
        2 or 3 or 4 or 9 => stageId,
        10 or 17 or 63 or 111 => 10,
        12 => 13,
        18 or 118 => 11,
        30 or 113 or 200 => 15,
        31 => 16,
        41 or 130 => 19,
        56 => 25,
        71 => 29,
        79 => 32,
        80 => 31,
        93 or 123 or 139 or 141 => 34,
        164 => 2,
        165 => 60,
        _ => 1,
    };

    private IEnumerator Loading()
    {
        IsZenthlive = false;
        ForgetModels();
        StageLocationData!.Load(GetFileName());
        yield return null;

        foreach (var entry in AllEntries)
        {
            StageFileList.Add(LoadModelSimple(entry.Name));
            yield return null;
        }

        if (IsParade)
            LoadFloatPositions();
    }

    private void InitAtFirstLocation(bool showFloats)
    {
        Init();
        Owner.ResetPlacement();
        StageScene = 1;
        SetLocation(1);
        Show(FloatModelList, showFloats);
    }

    // A model that were only dropped from its list would stay on stage for good.
    private void ForgetModels()
    {
        StageParadeData?.Release();
        var floats = StageParadeData is null ? [] : FloatModelList;
        StageParadeData = null;
        var others = StageList.Except(floats);
        foreach (var model in floats.Concat(BellList).Concat(ZenthList).Concat(others).Where(model => model != null).ToList())
            model.Release();
        foreach (var models in new[] { FloatModelList, BellList, ZenthList, StageList, AudienceList })
            models.Clear();
        foreach (var templates in new[] { StageFileList, LoadBellFileList, LoadZenthFileList })
            templates.Clear();
        IsParade = false;
    }
}
