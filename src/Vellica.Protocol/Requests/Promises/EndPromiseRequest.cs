namespace Vellica.Protocol.Requests;

/// <summary>Ends a promise with the score and medals of its live.</summary>
public sealed class EndPromiseRequest : IRequestModel
{
    [InPath] public string promiseId = "";
    public int score;
    public int bronzeMedal;
    public int silverMedal;
    public int goldMedal;
    public int quasalMedal;
}
