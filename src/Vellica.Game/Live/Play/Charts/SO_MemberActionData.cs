namespace Vellica.Game.Live.Play.Charts;

/// <summary>The chart of the member appeals: one button for the first, two for the second, three for the third.</summary>
public sealed class SO_MemberActionData : TimedChart<MemberActionDataStruct>;
