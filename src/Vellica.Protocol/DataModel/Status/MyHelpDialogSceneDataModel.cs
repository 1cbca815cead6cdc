namespace Vellica.Repository.DataModel;

/// <summary>Whether the help dialog asked about has been seen.</summary>
public sealed class MyHelpDialogSceneDataModel
{
    public bool isDone;
}
