namespace Vellica.Repository.DataModel;

/// <summary>A service that a player can sign in with.</summary>
public enum SOCIAL_PLATFORM
{
    NONE = 0,
    APPLE = 1,
    LINE = 2,
    GOOGLE = 3,
    PASSWORD = 4,
}
