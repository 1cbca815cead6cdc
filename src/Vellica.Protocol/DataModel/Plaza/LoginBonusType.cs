namespace Vellica.Repository.DataModel;

/// <summary>The kind of a login-bonus sheet.</summary>
public enum LoginBonusType
{
    NORMAL = 1,
    EVENT = 2,
    PASSPORT = 3,
}
