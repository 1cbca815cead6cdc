namespace Vellica.Protocol.Requests;

/// <summary>Marks a help dialog as seen.</summary>
public sealed class HelpDialogRequest : IRequestModel
{
    public HelpDialogScene scene;
}
