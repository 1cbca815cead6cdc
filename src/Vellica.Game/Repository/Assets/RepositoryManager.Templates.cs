namespace Vellica.Game.Repository;

// Every asset getter answers null for a missing asset. An object that one hands out is a dormant original: clone it.
public sealed partial class RepositoryManager
{
    public SceneObject? GetScene(string sceneName) => GetResourceAsset<SceneObject>(QyxDef.STR_FLD_SCENE + sceneName);

    public SceneObject? GetUi(string filename) => GetResourceAsset<SceneObject>(QyxDef.STR_FLD_UI + filename);

    public SceneObject? GetCommonUI() => GetResourceAsset<SceneObject>(QyxDef.STR_FLD_SYSCMN + QyxDef.STR_CMNUIROOT);

    public SceneObject? GetSystemInstance() => GetResourceAsset<SceneObject>(QyxDef.STR_FLD_SYSCMN + QyxDef.STR_SYSTEMINSTANCE);

    public SceneObject? GetCommonAudioRoot() => GetResourceAsset<SceneObject>(QyxDef.STR_FLD_SYSCMN + "cmnaudioroot");

    public SceneObject? GetAnyAssetBundle(string path, string filename) => Load<SceneObject>(path, filename);

    /// <summary>The model named like its path's last segment, read and decoded off the main thread.</summary>
    public Task<SceneObject?> GetAnyAssetBundleAsync(string path) => ReadAsync<SceneObject>(path);

    public SceneObject? GetEffectUI(string effectName) => Load<SceneObject>(QyxDef.STR_FLD_EFF_UI + effectName);

    public SceneObject? GetLiveUi(string filename) => Load<SceneObject>("ui/ingame/" + filename);

    public SceneObject? GetLiveRunwayFrame(string filename) => Load<SceneObject>("ui/ingame/RunwayFrame/" + filename);

    /// <summary>The live's screens all come from bundles, so there is never a local one.</summary>
    public SceneObject? GetLiveUiLocal() => null;

    public SceneObject? GetTVLiveManager() => Load<SceneObject>("InGame3D/TVLiveManager");

    public SceneObject? GetTheaterManager() => Load<SceneObject>("InGame3D/TheaterManager");

    public SceneObject? GetParadeManager() => Load<SceneObject>("InGame3D/ParadeManager");

    public SceneObject? GetPairManager() => Load<SceneObject>("InGame3D/PairManager");

    public SceneObject? GetZenthLiveManager() => Load<SceneObject>("InGame3D/ZenthliveManager");

    public SceneObject? GetZenthGpManager() => Load<SceneObject>("InGame3D/ZenthGPManager");

    public SceneObject? GetLumhourManager() => Load<SceneObject>("InGame3D/LumhoursManager");

    public SceneObject? GetDramorphManager() => Load<SceneObject>("InGame3D/DramorphManager");

    public SceneObject? GetStageManager() => Load<SceneObject>("InGame3D/StageManager");

    public SceneObject? GetEffectManager() => Load<SceneObject>("InGame3D/EffectManager");
}
