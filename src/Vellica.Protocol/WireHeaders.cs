namespace Vellica.Protocol;

/// <summary>The names of the headers that the game and its server exchange.</summary>
public static class WireHeaders
{
    /// <summary>In a request: <see cref="BearerPrefix"/> and the token, which is empty before a sign-in.</summary>
    public const string Authorization = "Authorization";

    public const string BearerPrefix = "Bearer ";

    /// <summary>In a request: the version of the installed game.</summary>
    public const string AppVersion = "AppVer";

    /// <summary>In a request: "1" on Android, "2" elsewhere.</summary>
    public const string OsType = "OsType";

    /// <summary>In a request: the data version that the server last announced, "1" before it has.</summary>
    public const string DataVersion = "DataVer";

    /// <summary>In a request: the same for every attempt of one call, so that a repeat changes nothing.</summary>
    public const string RequestKey = "Idempotency-Key";

    /// <summary>In a reply: the <see cref="NETWORK_ERROR_CODE"/> in decimal.</summary>
    public const string ErrorCode = "Error_Code";

    /// <summary>In a reply: the server's clock as a <see cref="WireDate"/>.</summary>
    public const string ServerTime = "App_System_Time";
}
