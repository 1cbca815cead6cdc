using Vellica.Engine.Desktop;

namespace Vellica.Game.Backend;

/// <summary>Keeps the device's push token in the account store, and renews it once a month.</summary>
public sealed class FirebaseCloudMessaging : Core.Singleton<FirebaseCloudMessaging>
{
    private const string topic = "QorvMobile";

    /// <summary>False when the push service could not start; the account calls then send the token stored earlier.</summary>
    public bool isFirebaseInitialized { get; private set; }

    public void OnTokenReceived(string token)
    {
        LocalStorage.FirebaseToken = token;
        LocalStorage.FirebaseTokenUpdateDate = Time.DeviceNow;
        LocalStorage.SaveFirebaseTokenDataToStorage();
    }

    /// <summary>Only logs: showing a notification is the operating system's job.</summary>
    public void OnMessageReceived(PushMessage message)
    {
        Log.Info("Received a new message");
        LogIfGiven("title: ", message.Title);
        LogIfGiven("body: ", message.Body);
        LogIfGiven("android channel_id: ", message.ChannelId);
        LogIfGiven("from: ", message.From);
        LogIfGiven("link: ", message.Link);
        if (message.Data.Count > 0)
            Log.Info("data:");
        foreach (var (key, value) in message.Data)
            Log.Info($"  {key}: {value}");
    }

    public void UnSubscribeFirebase()
    {
        Log.Info("Unsubscribed from " + topic);
        isFirebaseInitialized = false;
    }

    public void ToggleTokenOnInit()
    {
        PushService.TokenRegistrationOnInit = !PushService.TokenRegistrationOnInit;
        Log.Info($"Token registration at start: {PushService.TokenRegistrationOnInit}");
    }

    protected override void Initialize()
    {
        try
        {
            RenewTokenIfDue();
            isFirebaseInitialized = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The push service is unavailable: {exception.Message}");
        }
    }

    private static void LogIfGiven(string label, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            Log.Info(label + text);
    }

    private void RenewTokenIfDue()
    {
        if (LocalStorage.CheckFirebaseTokenUpdateTime())
        {
            PushService.DeleteToken();
            OnTokenReceived(PushService.Token);
        }
        else if (PushService.TokenRegistrationOnInit && PushService.Token != LocalStorage.FirebaseToken)
        {
            OnTokenReceived(PushService.Token);
        }
    }
}
