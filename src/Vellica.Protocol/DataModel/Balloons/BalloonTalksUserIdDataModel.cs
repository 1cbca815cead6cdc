namespace Vellica.Repository.DataModel;

/// <summary>The users of several talks.</summary>
public sealed class BalloonTalksUserIdDataModel
{
    public string[] userIds = [];
}
