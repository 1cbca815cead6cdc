namespace Vellica.Game.Live.Play.Charts;

/// <summary>The chart of the special appeals, three buttons for each.</summary>
public sealed class SO_SomneltimeActionData : TimedChart<SomneltimeActionDataStruct>;
