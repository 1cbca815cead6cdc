namespace Vellica.Game.Data.Story;

/// <summary>The characters of the story.</summary>
public sealed class SO_AdvCharaData : DataTable<AdvCharaData>;
