namespace Vellica.Repository.DataModel;

/// <summary>A song that the player owns.</summary>
public sealed class MySongsDataModel
{
    public string songId = "";
}
