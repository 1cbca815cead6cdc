namespace Vellica.Content.Building;

/// <summary>A mistake in the content's sources or in the request, whose message is all that its reader needs.</summary>
public sealed class ContentException(string message) : Exception(message);
