using static Vellica.Game.Director.Motion.QyxDataBaseAnime;

namespace Vellica.Game.Live.Presentation;

public sealed partial class MotionManager
{
    /// <summary>Every copy of a motion file that a clip was taken from; they go when the manager is released.</summary>
    private readonly List<SceneObject> LodaMotionFileList = [];

    // A motion file whose clip kept the name that the exporter gave it.
    private const string ExportedClipName = "Take 001";

    /// <summary>The clip of this name in a stopped copy of a motion file, which is kept until the release; null without one.</summary>
    public AnimationClip? GetAnimationClipFromMotionFile(SceneObject motion, string clip_name)
    {
        var copy = motion.Clone(Owner);
        LodaMotionFileList.Add(copy);
        return MotionFile.TakeNamedClip(copy, clip_name);
    }

    /// <summary>
    /// The same, except that a file whose clip still bears the exporter's name gives that clip, renamed; null when it has
    /// neither.
    /// </summary>
    public AnimationClip? GetAnimationClipFromMotionFile2(SceneObject motion, string clip_name)
    {
        if (GetAnimationClipFromMotionFile(motion, clip_name) is { } named)
            return named;

        var exported = MotionFile.TakeNamedClip(LodaMotionFileList[^1], ExportedClipName);
        exported?.Name = clip_name;
        return exported;
    }

    /// <summary>Loads at once the clips that a tag stands for in a list.</summary>
    public delegate DataT Loader(string root_path, QyxMotionListData motion_list, string? motion_tag, int char_id);

    public DataT LoadMotion(string root_path, QyxMotionListData motion_list, string? motion_tag, int char_id) =>
        LoadFirst(Files(root_path, motion_list, motion_tag, char_id, stand: "_T"));

    public DataT LoadMotionMB(string root_path, QyxMotionListData motion_list, string? motion_tag, int char_id) =>
        LoadFirst(Files(root_path, motion_list, motion_tag, char_id));

    /// <summary>The files that <see cref="LoadMotionMB"/> loads for a tag: those of the first row whose body is there.</summary>
    public static IEnumerable<string> FilesOfMB(
        string root_path, QyxMotionListData motion_list, string? motion_tag, int char_id) =>
        Files(root_path, motion_list, motion_tag, char_id)
            .Where(file => RepositoryManager.HasBundle(file.path + file.body))
            .Take(1)
            .SelectMany(FilesOf);

    /// <param name="number">The idol, counted from 1.</param>
    public DataT LoadMotionDT(string root_path, QyxMotionListData motion_list, string? motion_tag, int number) =>
        LoadFirst(Variants(root_path, motion_list, motion_tag, number));

    public DataT LoadMotionXJ(string root_path, QyxMotionListData motion_list, string? motion_tag, int char_id) =>
        LoadWithStand(Files(root_path, motion_list, motion_tag, char_id, SpecialStand));

    public DataT LoadMotionXJ_ZenthGP(string root_path, QyxMotionListData motion_list, string? motion_tag, int char_id) =>
        LoadWithStand(Files(root_path, motion_list, motion_tag, char_id, SpecialStand, GlowChange));

    public DataT LoadMotionRW(
        string root_path, QyxMotionListData motion_list, QyxMotionListData camera_motion_list, int char_id) =>
        LoadFirst(RunwayRow(root_path, motion_list, camera_motion_list, char_id));

    /// <param name="number">The idol, counted from 1.</param>
    public DataT LoadMotionPairRW(
        string root_path, QyxMotionListData motion_list, QyxMotionListData camera_motion_list, int number, int index) =>
        LoadFirst(Row(root_path, motion_list, camera_motion_list, number - 1, index)
            .Select(file => file with { body = MotionLists.VariantOf(file.body, number) }));

    /// <summary>
    /// The clip of a motion file, which is named like the file, from a copy of the file that is kept until the release. Each call
    /// reads the file again, so that every row that names it holds clips of its own.
    /// </summary>
    public AnimationClip? LoadClip(string root_path, string? motion_name) =>
        motion_name is not null && LoadMotionFile(root_path, motion_name) is { } file
            ? GetAnimationClipFromMotionFile(file, motion_name)
            : null;

    internal static SceneObject? LoadMotionFile(string root_path, string motion_name) =>
        Sys.Repository.GetAnyAssetBundle(root_path + motion_name, "@" + motion_name);

    // Few motions move the mic stand, so a missing file is not worth a warning.
    private static string? StandOf(MotionFileT file) =>
        file.item is not null && RepositoryManager.HasBundle(file.path + file.item) ? file.item : null;

    private DataT Load(MotionFileT file) => LoadClip(file.path, file.body) is { } body
        ? new DataT(Anime: body, CameraAnime: LoadClip(file.path, file.camera), TaktAnime: LoadClip(file.path, StandOf(file)))
        : default;

    private DataT LoadFirst(IEnumerable<MotionFileT> files) =>
        files.Select(Load).FirstOrDefault(clips => clips.Anime is not null);

    /// <summary>The first row that has a mic-stand clip, or else the last that has a body.</summary>
    private DataT LoadWithStand(IEnumerable<MotionFileT> files)
    {
        DataT chosen = default;
        foreach (var clips in files.Select(Load).Where(clips => clips.Anime is not null))
        {
            if ((chosen = clips).TaktAnime is not null)
                break;
        }

        return chosen;
    }
}
