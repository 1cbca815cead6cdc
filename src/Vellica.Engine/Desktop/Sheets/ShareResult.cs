namespace Vellica.Engine.Desktop.Sheets;

/// <summary>How a share ended.</summary>
public enum ShareResult
{
    Shared,
    NotShared,
}
