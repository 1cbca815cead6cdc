/*
 * Builds the menus' motion bank in two steps: LoadMotionList fetches lists of rows, then
 * LoadMotion(int) makes one bank entry for each row of the first list. The tags lie in a parallel
 * array, so a tag's index is also its entry's index. Call Release before loading another list,
 * since the bank is appended to while the tags are replaced.
 */
namespace Vellica.Game.Director.Motion;

/// <summary>The motions of the menus: a bank in which every idol has the same clips, picked by tag.</summary>
public sealed class OutGameManager : Component
{
    private const string TemplatePath = "Prefab/OutGameManager";

    private static OutGameManager? _Instance;

    private readonly List<QyxMotionListData> MotionList = [];
    private readonly List<SceneObject> MotionObjs = [];
    private string[] MotionTags = [];

    public static OutGameManager Instance =>
        _Instance != null ? _Instance : _Instance = Templates.Instantiate(TemplatePath).Require<OutGameManager>();

    public List<QyxDataBaseAnime> MotionBank { get; } = [];

    public void LoadMotionList(string sheet_name, string? path)
    {
        if (Sys.Repository.GetOutGameMotionList(sheet_name, path) is not { } list)
            return;
        MotionList.Add(list);
        Log.Info($"LoadMotionList={sheet_name} motion_cnt={list.parameter_list.Count}");
    }

    /// <summary>Adds the rows of the first list to the bank.</summary>
    public void LoadMotion(int chara_max)
    {
        var rows = MotionList.FirstOrDefault()?.parameter_list ?? [];
        // The row is loaded once and its clips repeated, so with chara_max 3 the entry holds three
        // equal values; with 0 it is empty, and GetMotionBank would throw on it.
        foreach (var row in rows)
            MotionBank.Add(new QyxDataBaseAnime { Data = [.. Enumerable.Repeat(LoadMotion(row), chara_max)] });
        MotionTags = [.. rows.Select(row => row.TagName)];
    }

    public QyxDataBaseAnime.DataT LoadMotion(QyxMotionListData.Parameter list_para)
    {
        // A failed row gives a value without clips instead of being skipped, which keeps bank and
        // tags aligned.
        if (list_para.FileName.Length < 2 || Sys.Repository.GetOutGameMotion(list_para.FileName) is not { } file)
        {
            Log.Info("No asset motion: @" + list_para.FileName);
            return default;
        }
        list_para.FileName = MotionFile.ClipName(file);
        return new QyxDataBaseAnime.DataT(Anime: GetAnimationClipFromMotionFile(file, list_para.FileName));
    }

    public AnimationClip? GetAnimationClipFromMotionFile(SceneObject file, string clip_name)
    {
        // The copy is kept so that Release can destroy it.
        MotionObjs.Add(file.Clone(Owner));
        return MotionFile.TakeNamedClip(MotionObjs[^1], clip_name);
    }

    public int GetMotionCount() => MotionBank.Count;

    /// <summary>Every idol of an entry has the same clips, so the idol's index picks nothing.</summary>
    public QyxDataBaseAnime.DataT GetMotionBank(int idx, int player_index) => MotionBank[idx].Data[0];

    public string[] GetMotionTagList() => MotionTags;

    public void Release()
    {
        // Must run before the bank is cleared, while its clips can still be found in it.
        TavoroChara3DManager.Existing?.ReleaseMotion(MotionBank);
        MotionBank.Clear();
        MotionFile.DestroyAll(MotionObjs);
        MotionList.Clear();
        MotionTags = [];
    }

    [Template(TemplatePath)]
    private static SceneObject Layout() =>
        new SceneObject(nameof(OutGameManager)) { SurvivesSceneLoad = true }.Add<OutGameManager>().Owner;
}
