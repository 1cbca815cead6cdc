namespace Vellica.Repository.DataModel;

/// <summary>A promise that the player has not finished, and how far she got.</summary>
public sealed class UnFinishedPromiseDataModel
{
    public PromiseDataModel promise = new();
    public PromiseStatus status;
}
