namespace Vellica.Protocol.Requests;

/// <summary>Reports another user's photo.</summary>
public sealed class ReportPhotoRequest : IRequestModel
{
    [InPath] public string photoId = "";
    public Reason reason;
}
