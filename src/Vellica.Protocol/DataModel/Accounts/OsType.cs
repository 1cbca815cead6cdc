namespace Vellica.Repository.DataModel;

/// <summary>The family of device that a client says it runs on.</summary>
public enum OsType
{
    ANDROID = 1,
    IOS = 2,
}
