namespace Vellica.Repository.DataModel;

/// <summary>Who may join a promise.</summary>
public enum JoinLimitation
{
    ALL = 1,
    FRIEND = 2,
    OFFICIAL = 3,
    AUTO_MATCH = 4,
}
