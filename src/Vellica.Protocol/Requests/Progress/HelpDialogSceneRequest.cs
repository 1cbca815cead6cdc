namespace Vellica.Protocol.Requests;

/// <summary>Asks whether a help dialog has been seen.</summary>
public sealed class HelpDialogSceneRequest : IRequestModel
{
    /// <summary>A number of <see cref="HelpDialogScene"/>.</summary>
    [InPath] public int scene;
}
