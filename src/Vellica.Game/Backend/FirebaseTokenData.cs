namespace Vellica.Game.Backend;

/// <summary>The device's push token, and when it was received by the device's own clock.</summary>
internal sealed record FirebaseTokenData
{
    public string FirebaseToken = "";
    public DateTime FirebaseTokenUpdateDate = DateTime.MinValue;
}
