namespace Vellica.Game.Character.Sets;

/// <summary>An idol's first glow costume.</summary>
public sealed class TavoroChara3DLumiflareChange : TavoroChara3DLumiflareBase;
