namespace Vellica.Protocol.Requests;

/// <summary>Stores how far the player has come in the tutorial.</summary>
public sealed class TutorialProgressRequest : IRequestModel
{
    public TutorialProgress progress;
}
