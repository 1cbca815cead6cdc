namespace Vellica.Protocol.Requests;

/// <summary>Names a movie of the theater.</summary>
public sealed class MovieRequest : IRequestModel
{
    [InPath] public string movieId = "";
}
