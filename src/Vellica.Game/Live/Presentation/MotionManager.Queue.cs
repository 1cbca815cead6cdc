using System.Collections;

namespace Vellica.Game.Live.Presentation;

public sealed partial class MotionManager
{
    private const int MembersIntroduced = 3;

    // A member's introduction, whichever family's folder it lies in, is shared by the first three idols.
    private const string MemberFolder = "mb/@";

    private readonly List<MotionFileT> QueuedFiles = [];
    private Routine? LoadCoroutine;

    public bool LoadResult { get; private set; }

    public void MakeMotionFileName(string root_path, QyxMotionListData motion_list, string? motion_tag, int char_id) =>
        Queue(Files(root_path, motion_list, motion_tag, char_id, stand: "_T"), root_path, char_id);

    public void MakeMotionFileNameMB(string root_path, QyxMotionListData motion_list, string? motion_tag, int char_id) =>
        Queue(Files(root_path, motion_list, motion_tag, char_id), root_path, char_id);

    /// <param name="number">The idol, counted from 1.</param>
    public void MakeMotionFileNameDT(string root_path, QyxMotionListData motion_list, string? motion_tag, int number) =>
        Queue(Variants(root_path, motion_list, motion_tag, number), root_path, number - 1);

    public void MakeMotionFileNameXJ(string root_path, QyxMotionListData motion_list, string? motion_tag, int char_id)
    {
        var stand = Game.SelectLiveId == SELECT_LIVE_ID.SOMNEL_THERATR ? "_T" : SpecialStand;
        Queue(Files(root_path, motion_list, motion_tag, char_id, stand), root_path, char_id);
    }

    public void MakeTVLiveMotionFileNameXJ(string root_path, QyxMotionListData motion_list, string? motion_tag, int char_id) =>
        Queue(Files(root_path, motion_list, motion_tag, char_id, SpecialStand, GlowChange), root_path, char_id);

    public void MakeMotionFileNameRW(
        string root_path, QyxMotionListData motion_list, QyxMotionListData camera_motion_list, int char_id) =>
        Queue(RunwayRow(root_path, motion_list, camera_motion_list, char_id), root_path, char_id);

    /// <summary>
    /// Starts to load the queued files, one a frame; true if that is already done. The others are read ahead meanwhile, off the
    /// main thread and in the order in which the frames take them, so that each frame mostly takes a file that is already read;
    /// a file is read ahead once, for the first record that names it, and read again on the main thread for the others.
    /// </summary>
    public bool LoadStart()
    {
        // The first is loaded at once, below.
        var ahead = QueuedNames().Distinct().Skip(1).ToList();
        Sys.Repository.ReadAhead(_ => ahead.ForEach(static file => LoadMotionFile(file.Path, file.Name)));
        LoadCoroutine?.Stop();
        LoadCoroutine = StartRoutine(LoadQueuedFiles());
        return LoadResult;
    }

    public bool IsLoadFinish() => LoadResult;

    /// <summary>The body clips queued for an idol, by name, as her entries will hold them once they are loaded.</summary>
    public IEnumerable<string> QueuedBodiesOf(int chara) =>
        QueuedFiles.Where(file => file.charaNo == chara).Select(file => file.body).OfType<string>();

    /// <summary>Queues the first of the files for the bank entry that is added next; a record without files when there are none.</summary>
    private void Queue(IEnumerable<MotionFileT> files, string path, int idol) =>
        QueuedFiles.AddRange(files.DefaultIfEmpty(new MotionFileT(path, null, null, null, idol)).Take(1)
            .Select(file => file with { motionBankIndex = MotionBank.Count }));

    private IEnumerable<(string Path, string Name)> QueuedNames() =>
        from file in QueuedFiles
        from name in FilesOf(file)
        select (file.path, name);

    private static IEnumerable<string> FilesOf(MotionFileT file) =>
        new[] { file.body, file.camera, StandOf(file) }.OfType<string>();

    // A record takes a frame for each file it names, whether or not another record loaded it before: its body, even when it
    // names none, then the first idol's camera and a mic stand, whether or not their files are there. One whose body is
    // missing takes only its first.
    private IEnumerator LoadQueuedFiles()
    {
        LoadResult = false;
        foreach (var file in QueuedFiles)
        {
            var body = LoadClip(file.path, file.body);
            yield return null;
            if (body is null)
                continue;

            // The set keeps what the record does not load: its label, the camera of any idol but the first, a stand without a file.
            var entry = MotionBank[file.motionBankIndex].Data;
            var set = entry[file.charaNo] with { Anime = body };
            if (file.charaNo == 0)
            {
                set = set with { CameraAnime = LoadClip(file.path, file.camera) };
                yield return null;
            }

            if (file.item is not null)
            {
                if (LoadClip(file.path, StandOf(file)) is { } stand)
                    set = set with { TaktAnime = stand };
                yield return null;
            }

            entry[file.charaNo] = set;
            if (file.path.Contains(MemberFolder, StringComparison.Ordinal))
                entry.AsSpan(1, Math.Max(0, Math.Min(entry.Length, MembersIntroduced) - 1)).Fill(set);
        }

        LoadResult = true;
    }
}
