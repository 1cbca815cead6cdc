namespace Sorrelin.Tween;

/// <summary>What a tweener does on reaching an end.</summary>
public enum WrapMode { Clamp, Loop, PingPong }
