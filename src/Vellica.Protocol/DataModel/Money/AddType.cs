namespace Vellica.Repository.DataModel;

/// <summary>Whether a line of the currency history added or spent.</summary>
public enum AddType
{
    PLUS = 1,
    MINUS = 2,
}
