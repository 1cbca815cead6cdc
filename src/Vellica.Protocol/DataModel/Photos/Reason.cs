namespace Vellica.Repository.DataModel;

/// <summary>Why a photo is reported.</summary>
public enum Reason
{
    SENSITIVE = 1,
    OFFENSIVE = 2,
    PRIVATE = 3,
}
