namespace Vellica.Game.Core.Errors;

public sealed partial class SysErrorCtrl
{
    private readonly Dictionary<string, int> RetryBase = [];

    public void RetryInit(string uniquecode) => RetryBase[uniquecode] = SYSERR_DEF.DefineRetryCount;

    /// <summary>Uses up one attempt, and answers whether another is left.</summary>
    public bool RetryCheck(string InKey)
    {
        if (!RetryBase.Remove(InKey, out var attempts) || attempts <= 1)
            return false;
        RetryBase[InKey] = attempts - 1;
        return true;
    }

    /// <summary>A resend that the server asks for draws on the same allowance as a failed transfer.</summary>
    public bool RetryCountCheck(string InKey) => RetryCheck(InKey);

    public void RetryClear(string InKey) => RetryBase.Remove(InKey);

    public void RetryCtrlStart() => RetryBase[Guid.NewGuid().ToString()] = 0;
}
