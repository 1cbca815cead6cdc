namespace Vellica.Game.Live.Play.Touch;

/// <summary>A chart row as a part with rules of its own reads it.</summary>
public sealed record TimedRow(ButtonCourse Course, ButtonWindows Windows) : ITimedRow;
