namespace Vellica.Repository.DataModel;

/// <summary>The state of the talk with one user.</summary>
public sealed class BalloonTalksStatusDataModel
{
    public string userId = "";

    /// <summary>A number of <see cref="BALLOONTALKS_STATUS"/>.</summary>
    public int status;
}
