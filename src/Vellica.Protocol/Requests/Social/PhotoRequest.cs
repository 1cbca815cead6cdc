namespace Vellica.Protocol.Requests;

/// <summary>Names a published photo.</summary>
public sealed class PhotoRequest : IRequestModel
{
    [InPath] public string photoId = "";
}
