namespace Vellica.Game.Character.Sets;

/// <summary>The second glow costume, which only the special lives reach.</summary>
public sealed class TavoroChara3DSuperLumiflare : TavoroChara3DLumiflareBase;
