namespace Vellica.Protocol.Requests;

/// <summary>Reports how the live or the photo shoot of a promise went.</summary>
public sealed class ResultPromiseRequest : IRequestModel
{
    [InPath] public string promiseId = "";
    public int score;
    public int shotCount;
    public int bronzeMedal;
    public int silverMedal;
    public int goldMedal;
    public int quasalMedal;
}
