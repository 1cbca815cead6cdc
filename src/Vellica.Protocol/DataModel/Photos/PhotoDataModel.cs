namespace Vellica.Repository.DataModel;

/// <summary>One of a player's slots for published photos.</summary>
public class PhotoDataModel
{
    /// <summary>Empty when the slot is free.</summary>
    public string id = "";

    public int slot;
    public string filename = "";
    public bool reported;
    public int evaluationNum;
    public string evaluationIcon = "";
}
