namespace Vellica.Repository.DataModel;

/// <summary>The id of a promise just created.</summary>
public sealed class PromiseCreateDataModel
{
    public string promiseId = "";
}
