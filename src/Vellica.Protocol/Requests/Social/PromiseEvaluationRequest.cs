namespace Vellica.Protocol.Requests;

/// <summary>Gives likes to a fellow member of a promise.</summary>
public sealed class PromiseEvaluationRequest : IRequestModel
{
    [InPath] public string userId = "";
    public int evaluation;
}
