namespace Vellica.Protocol.Requests;

/// <summary>Publishes a PNG picture in one of the player's photo slots.</summary>
public sealed class UploadPhotoRequest : IRequestModel
{
    public byte[] image = [];
    [InPath] public int slot;
}
