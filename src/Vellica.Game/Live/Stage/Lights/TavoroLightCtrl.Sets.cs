/*
 * Loads the light animations of a song and plays them set by set. LoadMotionList must come before
 * a bank is loaded, because the bank takes its file names from the first list. Loading fills one
 * flat list of players, and LightFileNo marks where the current set begins in it. StartAnime moves
 * that mark and raises AnimeExec, on which LateUpdate chooses between the running set and even
 * light.
 */
namespace Vellica.Game.Live.Stage.Lights;

public sealed partial class TavoroLightCtrl
{
    private const int SetSize = (int)LightAnimationType.Count;

    private static readonly int[] SongsWithLightLists = [9, 11, 28, 41];
    /// <summary>
    /// Count is cut off by the slice, as it is a number of kinds and LoadMotion throws on it.
    /// </summary>
    private static readonly LightAnimationType[] Types = Enum.GetValues<LightAnimationType>()[..SetSize];

    private readonly List<QyxMotionListData?> MotionList = [];

    /// <summary>Three players a set, in the order of loading. Their objects belong to the stage.</summary>
    private readonly List<LightCameraAnime> m_LightAnime = [];

    public List<QyxDataBaseAnime> MotionBank { get; } = [];

    /// <summary>Every light object loaded, in the order of loading; the stage owns them, and they outlast a release.</summary>
    public List<SceneObject> LodaMotionFileList { get; } = [];

    /// <summary>The first player of the current set.</summary>
    public int LightFileNo { get; private set; }

    /// <summary>The set that starts next.</summary>
    public int MotionNo { get; private set; }

    public bool AnimeExec { get; private set; }

    public void Init()
    {
        (AnimeExec, MotionNo) = (false, 0);
        MotionList.Clear();
        MotionBank.Clear();
        m_LightAnime.Clear();
    }

    public void LoadMotionList(int music_no)
    {
        // Two digits are written, so song 9 asks for "stage_light_list09Sheet1". Other songs leave
        // MotionList empty, and LoadSets then loads nothing.
        if (SongsWithLightLists.Contains(music_no))
            MotionList.Add(Sys.Repository.GetStageLightMotionListData($"stage_light_list{music_no:00}Sheet1"));
    }

    public void LoadMotionBank(List<MotionManager.MotionInputListT> requests) =>
        LoadSets(requests.Select(request => request.tag_name));

    public void LoadMotionBankForViewer() => LoadSets(["LIGHT_NO_01", "LIGHT_NO_02"]);

    public QyxDataBaseAnime.DataT LoadMotion(QyxMotionListData motion_list, string? motion_tag, LightAnimationType type)
    {
        var prefix = type switch
        {
            LightAnimationType.CameraLight => "CameraLight_",
            LightAnimationType.BGAmbient => "BGAmbient_",
            LightAnimationType.Spot => "Spot_",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no light of that kind."),
        };
        // The first tagged file with a template wins, and the rest are not tried.
        foreach (var name in motion_list.FilesTagged(motion_tag).Select(file => prefix + file))
        {
            if (Sys.Repository.GetStageLightMotionData(name) is not { } template)
                continue;

            var copy = template.Clone(StageManager.Instance.Owner);
            LodaMotionFileList.Add(copy);
            // Init has to precede the clip lookup, since it empties the names that the lookup adds
            // to. The lookup also hides the child meshes and collects them as light elements.
            var player = copy.Add<LightCameraAnime>();
            player.Init();
            m_LightAnime.Add(player);
            return new QyxDataBaseAnime.DataT { Anime = player.GetAnimationClipFromMotionFile(player.Owner, name) };
        }

        return default;
    }

    public void InitLightAnimation(int index) => LightFileNo = index * SetSize;

    /// <summary>Sets play in the order in which they were loaded.</summary>
    public void StartAnime(bool is_loop)
    {
        if (m_LightAnime.Count == 0)
            return;

        // The number is used before it rises: with MotionNo at 2, LightFileNo becomes 6 and
        // MotionNo 3.
        InitLightAnimation(MotionNo++);
        foreach (var type in Types)
        {
            Current(type)?.StartAnime(0, is_loop);
            Current(type)?.PlayAnime();
        }

        AnimeExec = true;
    }

    public void StopAnime()
    {
        foreach (var type in Types)
            Current(type)?.Stop();
        // With the flag down, LateUpdate falls back to even light while the stream is on.
        AnimeExec = false;
    }

    public void Release()
    {
        (BGSpot0, BGSpot1) = (null, null);
        ApplyEvenLight();
        StreamDispose();
        // The players are destroyed before Init clears the list, which would otherwise lose them.
        m_LightAnime.ForEach(static player => player.Destroy());
        Init();
    }

    private void LoadSets(IEnumerable<string?> tags)
    {
        if (MotionList is not [{ } list, ..])
            return;

        foreach (var tag in tags)
            MotionBank.Add(new QyxDataBaseAnime { Data = Array.ConvertAll(Types, type => LoadMotion(list, tag, type)) });
    }

    private LightCameraAnime? Current(LightAnimationType type)
    {
        // With LightFileNo at 6, Spot, whose value is 2, is player 8. An index past the end gives
        // null, which callers skip.
        var index = LightFileNo + (int)type;
        return index < m_LightAnime.Count && m_LightAnime[index] != null ? m_LightAnime[index] : null;
    }
}
