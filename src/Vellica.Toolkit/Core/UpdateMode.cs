namespace Sorrelin;

/// <summary>When in the frame a callback of the update hub runs.</summary>
public enum UpdateMode { Update = 1, LateUpdate, FixedUpdate, WaitForFixedUpdate, WaitForEndOfFrame }
