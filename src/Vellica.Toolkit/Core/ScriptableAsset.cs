namespace Sorrelin;

/// <summary>Data that lives as an asset rather than on a scene object.</summary>
public class ScriptableAsset : EngineObject;
