namespace Vellica.Repository.DataModel;

/// <summary>How far a piece of content has been released.</summary>
public enum StatusType
{
    UNRELEASED = 1,
    PRERELEASED = 2,
    RELEASED = 3,
}
