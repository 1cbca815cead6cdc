namespace Vellica.Engine.Desktop;

/// <summary>What went wrong in the push service.</summary>
public enum PushServiceError
{
    /// <summary>The token could not be read, nor a new one kept.</summary>
    TokenUnavailable,

    /// <summary>The token could not be deleted.</summary>
    TokenNotDeleted,
}
