namespace Vellica.Game.Live.Presentation;

public sealed partial class TVLiveManager
{
    private const int TestTagsOfSong = 16;

    public static bool CheckFileExists(string asset_path) => RepositoryManager.HasBundle(asset_path);

    public static bool CheckMotionBankForViewer(string motion_name) => CheckFileExists(FolderOf(motion_name) + motion_name);

    /// <summary>Adds an entry for each tag, with no script to say what kind of motion it is.</summary>
    public void LoadMotionBankTest(string[] motion_tag)
    {
        m_MotionManager.LoadMotionListDramorph();
        var requests = motion_tag.Select((tag, i) => new MotionManager.MotionInputListT(TestAction(tag, i), tag));
        BuildBank(requests, (request, entry) =>
        {
            if (request.action_name == "MOTION_PLAY" && MotionLists.IsNumbered(request.tag_name, 20, 22))
                LoadEach(entry, m_MotionManager.LoadMotionMB, MotionLists.Member, MotionList, request.tag_name);
            else
                LoadEntry(request, entry);
        });

        static string TestAction(string tag, int index) =>
            index >= TestTagsOfSong ? "SP_COMMON_MOTION_PLAY" : tag.Contains("DT_NO_") ? "SOMNELTIME_PLAY" : "MOTION_PLAY";
    }

    /// <summary>The motion file of that name in a folder of motions.</summary>
    public static SceneObject? LoadMotionFile(string root_path, string motion_name) => MotionManager.LoadMotionFile(root_path, motion_name);

    /// <summary>The body clip of a loaded motion file and, for the first idol, the camera clip that goes with it.</summary>
    public QyxDataBaseAnime.DataT LoadMotionForViewer(SceneObject? motion_file, string root_path, string motion_name, int char_id) => new(
        Anime: motion_file is null ? null : m_MotionManager.GetAnimationClipFromMotionFile(motion_file, motion_name),
        CameraAnime: char_id == 0 ? m_MotionManager.LoadClip(root_path, MotionLists.CameraOf(motion_name)) : null);

    /// <summary>Adds an entry for a motion file, and shows the idols that take part; false if a file is missing.</summary>
    public bool LoadMotionBankForViewer(string motion_name)
    {
        var folder = FolderOf(motion_name);
        var isGroup = folder == MotionLists.Dramorph;
        var performers = !isGroup ? NumberOfChara : motion_name.StartsWith("dts", StringComparison.Ordinal) ? Trio : 2;
        var entry = new QyxDataBaseAnime.DataT[NumberOfChara];
        for (var idol = 0; idol < performers; idol++)
        {
            var name = isGroup ? MotionLists.VariantOf(motion_name, idol + 1) : motion_name;
            entry[idol] = LoadMotionForViewer(LoadMotionFile(folder, name), folder, name, idol);
            if (entry[idol].Anime is null)
                return false;
        }

        // A group shows those who play it and leaves the others be; any other motion is for the first idol alone.
        for (var idol = 0; idol < (isGroup ? performers : Trio); idol++)
            Director.SetVisible(idol, isGroup || idol == 0);
        m_MotionManager.AddMotionBank(new QyxDataBaseAnime { Data = entry });
        return true;
    }

    private static string FolderOf(string motion_name) => motion_name switch
    {
        ['m', 'b', ..] => MotionLists.Member,
        ['r', 'v', ..] => MotionLists.Runway,
        ['d', 't', ..] => MotionLists.Dramorph,
        ['z', 'q', ..] => MotionLists.Special,
        _ => MotionLists.Dance,
    };
}
