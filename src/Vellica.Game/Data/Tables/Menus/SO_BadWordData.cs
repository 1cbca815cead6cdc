namespace Vellica.Game.Data.Tables.Menus;

/// <summary>A packaged list of banned words.</summary>
public sealed class SO_BadWordData : DataTable<BadWordData>;
