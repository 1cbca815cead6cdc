namespace Vellica.Repository.DataModel;

/// <summary>A promise that was called off.</summary>
public sealed class CancelPromiseDataModel
{
    public PromiseGenre promiseGenre;
    public string title = "";
    public string songId = "";
}
