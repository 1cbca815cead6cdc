namespace Vellica.Repository.DataModel;

/// <summary>How another user stands to the player.</summary>
public enum StatusForProfileView
{
    NO_RELATION = 1,
    FRIEND = 2,
    REQUEST_SENDING = 3,
    REQUEST_RECEIVING = 4,
    ME_LIMITED = 5,
    TARGET_LIMITED = 6,
}
