namespace Vellica.Game.Live.Stage.Post;

/// <summary>The bloom actions of the Zenth challenge and grand prix.</summary>
public sealed class QyxZenthLiveGameBloomControl() : GlowLiveBloomControl(glowSeconds: 1);
