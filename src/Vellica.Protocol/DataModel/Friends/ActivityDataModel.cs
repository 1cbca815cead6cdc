namespace Vellica.Repository.DataModel;

/// <summary>One like that the player received, and whether she has given one back.</summary>
public sealed class ActivityDataModel
{
    public string fromUserId = "";
    public int characterNo;
    public EvaluationType evaluationType;
    public string activityAt = "";
    public int sort;
    public string name = "";
    public int idolRank;
    public string thumbnailImage = "";
    public StatusForProfileView statusForProfileView;
    public bool isGaveBack;
}
