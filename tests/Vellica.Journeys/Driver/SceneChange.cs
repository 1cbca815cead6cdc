namespace Vellica.Journeys.Driver;

/// <summary>One change of scene on the wall clock, from the tap that asked for it to the next scene's first frame.</summary>
/// <param name="Seconds">What the player waited beyond the fades, waits and movies that the scenes show on purpose.</param>
/// <param name="Total">All of the change's seconds.</param>
/// <param name="Covered">The seconds of fades, waits and movies.</param>
/// <param name="Longest">The longest of its frames, in seconds.</param>
public sealed record SceneChange(string From, string To, double Seconds, double Total, double Covered, int Frames, double Longest);
