namespace Vellica.Repository.DataModel;

/// <summary>How an attempt to take an account over ended.</summary>
public enum MigrationStatus
{
    Acceptiing = 1,
    Succeeded = 2,
    AlreadyMigrated = 3,
    Locked = 4,
    LockedAgain = 5,
    Expired = 6,
    CodeOrPasswordMismatch = 7,
    NotFound = 8,
}
