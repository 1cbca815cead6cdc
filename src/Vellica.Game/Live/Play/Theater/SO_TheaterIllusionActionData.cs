namespace Vellica.Game.Live.Play.Theater;

/// <summary>The chart of the illusions: for each theater song, the buttons of its three sequences.</summary>
public sealed class SO_TheaterIllusionActionData : TimedChart<TheaterIllusionActionDataStruct>;
