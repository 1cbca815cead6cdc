namespace Vellica.Game.Live.Play.Theater;

/// <summary>The chart of the theater's member appeal: its left, centre and right button.</summary>
public sealed class SO_TheaterMemberActionData : TimedChart<TheaterMemberActionDataStruct>;
