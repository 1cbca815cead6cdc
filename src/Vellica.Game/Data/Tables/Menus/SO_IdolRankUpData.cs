namespace Vellica.Game.Data.Tables.Menus;

/// <summary>A packaged list of ranks and the parts they unlock.</summary>
public sealed class SO_IdolRankUpData : DataTable<IdolRankUpData>;
