namespace Sorrelin.Tween;

/// <summary>At which ends a tweener switches itself off.</summary>
[Flags]
public enum PlayMode { PlayForever = 0, StopWhenForwardToEnding = 1, StopWhenBackToBeginning = 2, BothStop = 3 }
