namespace Vellica.Game.Live.Presentation;

/// <summary>The motions and outfits of the costume change: idols in lesson clothes change into their own, part by part.</summary>
public sealed partial class ChangeBankManager : Component
{
    private const string TemplatePath = "Prefab/ChangeBankManager";
    private const int PartsLists = 3;
    private const string CutInTag = "MOTION_BOTTOMS";

    /// <summary>The folder of the show's motion files.</summary>
    public const string Root = MotionLists.Special;

    private static ChangeBankManager? _Instance;

    /// <summary>One for each idol, then the parts lists.</summary>
    private readonly List<QyxMotionListData> MotionList = [];

    private MotionManager m_MotionManager = null!;

    /// <summary>Which set of motion lists a show uses.</summary>
    public enum GameMode { Ordinary = 0, Theater = 1, Pair = 3, SeasonFour = 4 }

    public static ChangeBankManager Instance =>
        _Instance != null ? _Instance : _Instance = Managers.Spawn<ChangeBankManager>(Templates.Load(TemplatePath));

    // Once it has gone, the next live makes its own, and the one that went holds nothing of its live any more.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(_Instance, this))
            _Instance = null;
    }

    public int NumberOfChara { get; set; } = 3;

    /// <summary>An entry for each request of the script, then one for the cut-in.</summary>
    public List<QyxDataBaseAnime> MotionBank => m_MotionManager.MotionBank;

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public void Initialized()
    {
        Director.NumberOfCharaMax = NumberOfChara;
        MotionList.Clear();
        MotionBank.Clear();
    }

    public int GetMotionCount() => MotionBank.Count;

    public QyxDataBaseAnime.DataT GetMotionBank(int scene_index, int player_index) =>
        m_MotionManager.GetMotionBank(scene_index, player_index);

    public QyxMotionListData.Parameter GetMotionList(int index) => MotionList[0].parameter_list[index];

    public void LoadMotionList(GameMode game_mode) =>
        MotionList.AddRange(Enumerable.Range(0, NumberOfChara)
            .Select(i => MotionLists.Fetch(Sys.Repository.GetChangeBankMotionList, IdolListName(game_mode)(i))));

    public void LoadMotionListParts() => MotionList.Load(Sys.Repository.GetChangeBankMotionList, PartsLists, PartsListName);

    /// <summary>The sheets of the motion lists that a show of so many idols loads: each idol's, then the parts lists.</summary>
    public static IEnumerable<string> MotionListSheets(GameMode game_mode, int idols) =>
        Enumerable.Range(0, idols).Select(IdolListName(game_mode))
            .Concat(Enumerable.Range(0, PartsLists).Select(i => PartsListName(i) + "Sheet1"));

    /// <summary>
    /// The motion files that <see cref="LoadMotionBank"/> loads for the tags of a script's requests, each once, from the lists
    /// that <see cref="MotionListSheets"/> names, in its order.
    /// </summary>
    public static IEnumerable<string> MotionFilesOf(
        IEnumerable<string?> tags, IReadOnlyList<QyxMotionListData> lists, int idols)
    {
        var list = (int index) => lists.ElementAtOrDefault(index) ?? MotionLists.Empty;
        return tags
            .SelectMany(tag => Enumerable.Range(0, idols)
                .SelectMany(idol => MotionManager.FilesOfMB(Root, list(idol), tag, idol)))
            .Concat(MotionManager.FilesOfMB(Root, list(idols), CutInTag, char_id: 1))
            .Distinct();
    }

    public void LoadMotionBank(List<MotionManager.MotionInputListT> requests)
    {
        requests.ForEach(request => AddEntry(request.tag_name));
        var cutIn = LoadMotionXJ(MotionList.At(NumberOfChara), CutInTag, char_id: 1);
        MotionBank.Add(new QyxDataBaseAnime { Data = [cutIn] });
    }

    /// <summary>Adds an entry for each tag, which stays empty for any but the show's four.</summary>
    public void LoadMotionBankTest(string[] motion_tag) =>
        Array.ForEach(motion_tag, tag => AddEntry(MotionLists.IsNumbered(tag, 1, 4) ? tag : null));

    /// <summary>The first row with the tag whose file exists; only the first idol gets a camera clip.</summary>
    public QyxDataBaseAnime.DataT LoadMotionXJ(QyxMotionListData motion_list, string? motion_tag, int char_id)
    {
        foreach (var row in motion_list.parameter_list)
        {
            if (row.TagName != motion_tag || LoadMotionFile(Root, row.FileName) is not { } file)
                continue;

            var camera = char_id == 0 ? MotionLists.CameraOf(row.FileName) : null;
            return new(
                Anime: GetAnimationClipFromMotionFile(file, row.FileName),
                CameraAnime: camera is not null && LoadMotionFile(Root, camera) is { } cameraFile
                    ? GetAnimationClipFromMotionFile(cameraFile, camera)
                    : null);
        }

        return default;
    }

    /// <summary>The clip of this name in a copy of a motion file, which the manager keeps until it is released.</summary>
    public AnimationClip? GetAnimationClipFromMotionFile(SceneObject motion, string clip_name) =>
        m_MotionManager.GetAnimationClipFromMotionFile(motion, clip_name);

    public static SceneObject? LoadMotionFile(string root_path, string motion_name) =>
        Sys.Repository.GetAnyAssetBundle(root_path + motion_name, "@" + motion_name);

    /// <summary>Gives the show's idols, as many as its kind of live has, their clips; an idol who is not there is passed over.</summary>
    public void SetMotionChangeBank()
    {
        var count = QyxChangeBankController.IdolsOf(Sys.DataStore.SelectGameData);
        foreach (var (idol, chara) in Director.Charas.Take(count).Index())
        {
            if (chara == null)
                continue;
            chara.SetVisible(true);
            chara.Anime.SetAnimes(QyxDataBaseAnime.BodyClips(MotionBank.SkipLast(1), idol));
        }
    }

    public void MakeEffectFilenameFromMotionDataChangeBank() => Director.MakeEffctFileListFromMotionData(MotionBank);

    public void InitEffectFromMotionDataChangeBank() => Director.InitEffectFromMotionData(MotionBank);

    /// <summary>Frees the show's data and destroys the manager.</summary>
    public void Release()
    {
        Director.ReleaseMotion();
        Director.ReleaseMotion(MotionBank);
        m_MotionManager.Release();
        ReleaseOutfits();
        Owner.DestroyImmediate();
    }

    protected override void Awake() => m_MotionManager = Require<MotionManager>();

    [Template(TemplatePath)]
    private static SceneObject Layout() =>
        new SceneObject(nameof(ChangeBankManager)).Add<MotionManager>().Owner.Add<ChangeBankManager>().Owner;

    private static Func<int, string> IdolListName(GameMode game_mode)
    {
        var suffix = game_mode switch
        {
            GameMode.Theater => "th_motion_listSheet1",
            GameMode.Pair => "pa_motion_listSheet1",
            GameMode.SeasonFour => "ti_motion_listSheet1",
            _ => "_motion_listSheet1",
        };
        return i => $"main{i:00}{suffix}";
    }

    private static string PartsListName(int i) => $"parts_motion_list{i + 1:00}";

    private void AddEntry(string? tag) => MotionBank.Add(new QyxDataBaseAnime
    {
        Data = [.. Enumerable.Range(0, NumberOfChara).Select(idol => LoadMotionXJ(MotionList.At(idol), tag, idol))],
    });
}
