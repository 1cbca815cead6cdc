namespace Vellica.Protocol.Requests;

/// <summary>The values that one call sends: public fields, which <see cref="RequestCodec"/> puts on the wire.</summary>
/// <remarks>A nullable field is optional and is left out while it is null.</remarks>
public interface IRequestModel;
