namespace Vellica.Game.Director;

// What only the developers' viewers ask for.
public sealed partial class TavoroChara3DManager
{
    private readonly List<SceneObject> ViewerLodaMotionFileList = [];
    private List<QyxDataBaseAnime>? viewer;

    public void SetMotionBankForViewer(List<QyxDataBaseAnime> bank)
    {
        SetMode(LiveMode.Ordinary);
        viewer = bank;
    }

    public void SetMotionForViewer()
    {
        for (var i = 0; i < Charas.Count; i++)
            GetChara(i)?.Anime.SetAnimes(QyxDataBaseAnime.BodyClips(viewer ?? [], i));
    }

    /// <summary>Readies the director for a developer's viewer, before it signs in and makes its idols.</summary>
    public void SetViewerMode()
    {
        // A viewer's idols are told how to move when they are placed, so the director keeps no mode for viewers.
    }

    public void SetUpdateForEffectViewer()
    {
        foreach (var chara in Everyone)
            chara.SetUpdateForEffectViewer();
    }

    public void SetUpdateForViewer2()
    {
        foreach (var chara in Everyone)
            chara.SetUpdateForViewer2();
    }

    /// <summary>Prepares every effect of a clip, whatever its condition.</summary>
    public bool LoadEffctFromMotionDataForViewer(SSMotionData.MotionDataBase record)
    {
        InitEffects(record, MotionEventGrammar.EveryEffect(record).Select(effect => EffectManager.Load(effect.Filename)));
        return true;
    }

    public void LoadEffectFromMotionData() => RecordsOf(viewer).ForEach(record => LoadEffctFromMotionDataForViewer(record));

    public void LoadEffectFromMotionDataOutGame() =>
        RecordsOf(outm?.MotionBank).ForEach(record => LoadEffctFromMotionDataForViewer(record));

    public bool CheckEffctFromMotionDataForViewer(SSMotionData.MotionDataBase record) =>
        MotionEventGrammar.EveryEffect(record).TrueForAll(effect => EffectManager.CheckFileExists(effect.Filename));

    public AnimationClip? GetAnimationClipFromMotionFile(SceneObject file, string clip_name)
    {
        var copy = file.Clone(Owner);
        ViewerLodaMotionFileList.Add(copy);
        return MotionFile.TakeClip(copy, clip_name);
    }

    public void DebugSetMotion(int charaNo, string filePath, string fileName)
    {
        if (Sys.Repository.GetAnyAssetBundle(filePath + fileName, "@" + fileName) is { } file
            && GetAnimationClipFromMotionFile(file, fileName) is { } clip)
        {
            Charas[charaNo].Anime.AddAnimationClip(clip);
        }
    }

    public void DebugReleaseMotion(int charaNo)
    {
        Charas[charaNo].Anime.Remove();
        MotionFile.DestroyAll(ViewerLodaMotionFileList);
    }

    public void DebugChangeMotion(int charaNo, bool isLoop) =>
        Charas[charaNo].Anime.ForceChange(0, Chara3DAnimeBlend.NONE, 0, isLoop);
}
