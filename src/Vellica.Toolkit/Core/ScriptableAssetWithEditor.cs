namespace Sorrelin;

/// <summary>An asset that authors set up.</summary>
public class ScriptableAssetWithEditor : ScriptableAsset;
