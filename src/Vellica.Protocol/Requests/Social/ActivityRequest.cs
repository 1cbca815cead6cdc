namespace Vellica.Protocol.Requests;

/// <summary>Asks for the page of the activity feed below a sort key; 0 asks for the first.</summary>
public sealed class ActivityRequest : IRequestModel
{
    [InPath] public int sort;
}
