namespace Vellica.Game.Live.Stage;

/// <summary>The locations of the bells that hang over the theater in its finale.</summary>
public sealed class StageDataBell : StageDataHolder;
