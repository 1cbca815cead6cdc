namespace Vellica.Repository.DataModel;

/// <summary>Whether one help dialog has been seen.</summary>
public sealed class MyHelpDialogDataModel
{
    public HelpDialogScene scene;
    public bool isDone;
}
