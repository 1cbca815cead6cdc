namespace Vellica.Journeys.Driver;

/// <summary>One tap on the wall clock, from the press to the first drawn frame that answers it.</summary>
/// <param name="Scene">The scene that was tapped.</param>
/// <param name="Tapped">What the journey tapped.</param>
/// <param name="Seconds">From the press to the end of the first frame that showed an answer.</param>
/// <param name="IsAnswered">False when nothing answered before the meter gave up.</param>
/// <param name="Longest">The longest of its frames, in seconds.</param>
/// <param name="IsOnWidget">False for a tap on a bare place, named by its point, or on one where nothing takes a tap.</param>
/// <param name="IsAfterWait">Nothing answered it before its scene began a wait of its own, as the plaza does before her profile.</param>
public sealed record TapAnswer(
    string Scene, string Tapped, double Seconds, bool IsAnswered, int Frames, double Longest, bool IsOnWidget = true, bool IsAfterWait = false);
