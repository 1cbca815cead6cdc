namespace Vellica.Protocol.Catalogue;

/// <summary>An entry of the information list, whose page is named after its id.</summary>
public sealed record Notice(string Id, InformationType Type, string Title);
