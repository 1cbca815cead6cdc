namespace Vellica.Protocol.Requests;

/// <summary>A request that sends nothing.</summary>
public sealed class EmptyRequest : IRequestModel;
