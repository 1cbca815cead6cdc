namespace Vellica.Game.Character.Sets;

/// <summary>One moment of a glow: how far its colour and mask textures have scrolled, and how bright it is.</summary>
public readonly record struct LumiflareAnimation(float color, float mask, float emission, float lightup_level);
