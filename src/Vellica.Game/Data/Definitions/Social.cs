/*
 * Defines three byte-sized codes for account linking: the action, the service and the outcome,
 * each with 0 as its default.
 */
namespace Vellica.Game.Data.Definitions;

/// <summary>The vocabulary of signing in with another service's account.</summary>
public static class Social
{
    public enum BehaviorType : byte
    {
        None,
        Inherit,
        Bind,
    }

    public enum Platform : byte
    {
        None,
        Apple,
        Line,
        Google,
    }

    public enum Status : byte
    {
        UNKNOW_0,
        UNKNOW_1,
        UNKNOW_2,
        REGIST_NEW_CLIENT,
        CLIENT_ALREADY_BIND,
        BIND_NEW_THIRD_SIGN_IN,
        SIGN_IN_EXISTS,
        THIRD_SIGN_IN_ALREADY_BIND,
        /// <summary>
        /// Set apart by an explicit 99, while the entries above count from 0 to 7.
        /// </summary>
        THIRD_SIGN_IN_ERROR = 99,
    }
}
