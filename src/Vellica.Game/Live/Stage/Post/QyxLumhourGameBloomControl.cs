namespace Vellica.Game.Live.Stage.Post;

/// <summary>The bloom actions of the Lumhour live.</summary>
public sealed class QyxLumhourGameBloomControl() : GlowLiveBloomControl(glowSeconds: 5);
