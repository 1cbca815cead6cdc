namespace Vellica.Repository.DataModel;

/// <summary>What a hash tag describes.</summary>
public enum Purpose
{
    FOR_ITEM = 1,
    FOR_USER = 2,
}
