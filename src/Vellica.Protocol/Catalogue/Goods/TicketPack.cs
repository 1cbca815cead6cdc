namespace Vellica.Protocol.Catalogue;

/// <summary>The bundle in which promise tickets are sold.</summary>
public sealed record TicketPack(int Count, int Gold);
