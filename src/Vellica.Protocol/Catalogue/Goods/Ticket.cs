namespace Vellica.Protocol.Catalogue;

/// <summary>An item that is held in numbers and spent; <paramref name="File"/> names its icon.</summary>
public sealed record Ticket(string Id, ItemKind Kind, string Name, string File, string Text);
