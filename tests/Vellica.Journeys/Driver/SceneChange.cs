namespace Vellica.Journeys.Driver;

/// <summary>One change of scene, and the real seconds that it took beyond its frames at 60 a second.</summary>
/// <remarks>The frames' own time is the fades and the waits that the scenes ask for; the rest is work that a player waits for.</remarks>
/// <param name="Waiting">The part of the seconds spent waiting for work in the background: files, requests.</param>
/// <param name="Longest">The longest of its frames, in seconds.</param>
public sealed record SceneChange(string From, string To, double Seconds, int Frames, double Waiting, double Longest);
