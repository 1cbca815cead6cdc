namespace Vellica.Repository.DataModel;

/// <summary>One balloon of a talk.</summary>
public sealed class BalloonTalkDataModel
{
    public bool isMine;
    public string balloonId = "";
    public string createdAt = "";
}
