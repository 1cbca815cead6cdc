namespace Vellica.Repository.DataModel;

/// <summary>Whether a talk holds balloons that the player has not read.</summary>
public enum BALLOONTALKS_STATUS
{
    NONE = 0,
    READ = 1,
    UNREAD = 2,
}
