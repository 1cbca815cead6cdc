namespace Vellica.Game.Core.Errors;

/// <summary>The limits of error handling.</summary>
public static class SYSERR_DEF
{
    /// <summary>How often one request may be sent, the first time included.</summary>
    public const int DefineRetryCount = 5;
}
