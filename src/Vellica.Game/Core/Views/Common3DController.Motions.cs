namespace Vellica.Scene.Common.View;

// A view either loads a whole motion list as one bank, or loads the clips that it needs one tag at a time ("each").
public partial class Common3DController
{
    private readonly List<string> motionTags = [];
    private readonly List<SceneObject> motionObjs = [];
    private QyxMotionListData? motionList;
    private bool IsAnimeNoForward;

    public OutGameManager? CommonMotion { get; protected set; }

    /// <summary>Steps the idols' motions; the scene calls it every frame.</summary>
    public virtual void Move(float delta_time)
    {
        if (IsAnimeNoForward)
            (IsAnimeNoForward, delta_time) = (false, 0);
        Director.SetDeltaTimer(delta_time);
        Director.UpdateAnim(delta_time);
    }

    public void NoForwardAnimeThisFrame() => IsAnimeNoForward = true;

    /// <summary>Gives a list's motions to the idols who are active now. They start with the first, looping.</summary>
    public void MotionInit(string sheet_name, string? data_path = null)
    {
        CommonMotion = OutGameManager.Instance;
        CommonMotion.LoadMotionList(sheet_name, data_path);
        CommonMotion.LoadMotion(MaxIdols);
        Director.SetMotionBankforOut(CommonMotion);
        Director.SetMotionOutGame();
    }

    public void ChangeMotion(int ModelIndex, string TagName, bool isLoop, Chara3DAnimeBlend blendType) =>
        Director.ChangeMotion(ModelIndex, TagName, OutGameManager.Instance.GetMotionTagList(), isLoop, blendType);

    public void ChangeMotionNext(bool IsLoop, Chara3DAnimeBlend blendType, int motionId = -1) =>
        Director.ChangeNeXTMotionOutGame(IsLoop, blendType, motionId);

    /// <summary>Stops everyone, and releases the bank.</summary>
    public void StopMotion()
    {
        Director.StopMotion();
        Director.ReleaseMotionOutGame();
    }

    public void StopMotion(int ModelIndex) => Director.StopTargetMotion(ModelIndex);

    public void RestartMotion(int ModelIndex) => Director.ReStartTargetMotion(ModelIndex);

    /// <param name="path">Not read: the lists of these views always lie in the out-game motion folder.</param>
    public void EachMotionInit(string sheet_name, string path = "")
    {
        // The menus' motion manager is up before a view loads clips of its own.
        _ = OutGameManager.Instance;
        for (var i = 0; i < Director.Charas.Count; i++)
            Director.GetChara(i)?.Anime.Init();
        motionList = Sys.Repository.GetOutGameMotionList(sheet_name);
        Log.Info($"LoadMotionList={sheet_name} motion_cnt={motionList?.parameter_list.Count}");
        motionTags.Clear();
    }

    /// <returns>False if the clip is already loaded, or cannot be.</returns>
    public bool LoadEachMotion(string tag_name)
    {
        if (motionTags.Contains(tag_name))
            return false;
        if (motionList?.parameter_list.Find(row => row.TagName == tag_name) is not { } row)
            return Refuse("No Tag tag=" + tag_name);
        if (Sys.Repository.GetOutGameMotion(row.FileName) is not { } file)
            return Refuse("No Asset motion:@" + row.FileName);
        row.FileName = MotionFile.ClipName(file);
        var copy = file.Clone(Owner);
        if (MotionFile.TakeClip(copy, row.FileName) is not { } clip)
            return Refuse("No Animation in Obj motion:@" + row.FileName);

        motionObjs.Add(copy);
        motionTags.Add(tag_name);
        for (var i = 0; i < Director.NumberOfCharaMax; i++)
            Director.GetChara(i)?.Anime.AddAnimationClip(clip);
        return true;

        static bool Refuse(string reason)
        {
            Log.Warning(reason);
            return false;
        }
    }

    public void ChangeEachMotion(int chara_idx, string tag_name, bool isLoop, Chara3DAnimeBlend blendType) =>
        Director.ChangeMotion(chara_idx, tag_name, motionTags, isLoop, blendType);

    public void ForceChangeEachMotion(int chara_idx, string tag_name, bool isLoop, Chara3DAnimeBlend blendType) =>
        Director.ForceChangeMotion(chara_idx, tag_name, motionTags, isLoop, blendType);

    public void EachMotionRelease()
    {
        Director.ReleaseMotionSimple();
        motionList = null;
        motionTags.Clear();
        MotionFile.DestroyAll(motionObjs);
    }
}
