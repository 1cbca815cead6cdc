namespace Vellica.Content.Songs.Sheets;

/// <summary>The parts of a TV or pair live, in the order in which they come.</summary>
internal enum ShowPart { Intro, Dance, Member1, Member2, Member3, Runway, RunwayPose, Special, Glow, Finale, Outro, End }
