namespace Vellica.Repository.DataModel;

/// <summary>The kind of a notice.</summary>
public enum InformationType
{
    INFORMATION = 1,
    CAMPAIGN_EVENT = 2,
    PROBLEM = 3,
    OTHER = 4,
}
