using System.Diagnostics.CodeAnalysis;

namespace Vellica.Server.Dispatch;

/// <summary>Ends a call with an error code; nothing that the call changed is kept.</summary>
internal sealed class Refusal(NETWORK_ERROR_CODE code) : Exception(code.ToString())
{
    public NETWORK_ERROR_CODE Code => code;

    public static void Unless([DoesNotReturnIf(false)] bool condition, NETWORK_ERROR_CODE code = VALIDATIONCHECK_ERR)
    {
        if (!condition)
        {
            throw new Refusal(code);
        }
    }

    /// <summary>The row of the catalogue that a request names.</summary>
    public static T Named<T>(IEnumerable<T> rows, Func<T, bool> match) where T : class =>
        rows.FirstOrDefault(match) ?? throw new Refusal(API_ERR_MASTER);
}
