namespace Vellica.Engine.Animation.Tweens;

/// <summary>How a tween repeats: from the start, back and forth, or going on from where it ended.</summary>
public enum LoopKind { Restart, Yoyo, Incremental }
