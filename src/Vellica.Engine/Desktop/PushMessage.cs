namespace Vellica.Engine.Desktop;

/// <summary>A push notification and the data that came with it.</summary>
public sealed record PushMessage(
    string? Title, string? Body, string? ChannelId, string? From, string? Link, IReadOnlyDictionary<string, string> Data);
