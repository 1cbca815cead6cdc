namespace Vellica.Repository.DataModel;

/// <summary>How many balloons are unread.</summary>
public sealed class NewBalloonNumDataModel
{
    /// <summary>A count in decimal.</summary>
    public string numUnread = "";
}
