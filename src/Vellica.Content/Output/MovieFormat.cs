namespace Vellica.Content.Output;

/// <summary>The length, size and pace of a movie that is to be painted.</summary>
public sealed record MovieFormat(double Seconds, int Width = 960, int Height = 540, int FramesPerSecond = 24);
