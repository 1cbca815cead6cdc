using Vellica.Engine.Desktop;
using Vellica.Game.Scenes.Title.Accounts;

namespace Vellica.Game.Backend;

/// <summary>Keeps the device's push token in the account store, and renews it once a month.</summary>
public sealed class FirebaseCloudMessaging : Core.Singleton<FirebaseCloudMessaging>
{
    private const string topic = "QorvMobile";
    private const int Ready = 0;
    private const int UnavailableOther = 7;

    // The push service's readiness: 0 once its token store answers.
    private int dependencyStatus = UnavailableOther;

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

    /// <summary>Logs how a push operation ended, and answers whether it succeeded.</summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        if (task.IsCanceled)
        {
            Log.Info(operation + " canceled.");
            return false;
        }

        if (task.IsFaulted)
        {
            Log.Info(operation + " encounted an error.");
            foreach (var error in task.Exception!.Flatten().InnerExceptions)
                Log.Info(error is PushServiceException push ? $"Error.{push.Code}: {push.Message}" : error.Message);
            return false;
        }

        if (!task.IsCompletedSuccessfully)
            return false;
        Log.Info(operation + " completed");
        return true;
    }

    protected override void Initialize() => SetUp().Forget();

    internal async Task SetUp()
    {
        var check = Background.Run(() => PushService.Token);
        string? failure = null;
        try
        {
            await check;
            dependencyStatus = Ready;
        }
        catch (PushServiceException exception)
        {
            dependencyStatus = UnavailableOther;
            failure = exception.Message;
        }

        SocialAppleByAndroidHandler.SetAuth(dependencyStatus);
        if (dependencyStatus != Ready)
        {
            Log.Error($"The push service is unavailable ({dependencyStatus}): {failure}");
            return;
        }

        await RenewTokenIfDue();
        Log.Info("The messaging client is set up.");
        isFirebaseInitialized = true;
    }

    private static void LogIfGiven(string label, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            Log.Info(label + text);
    }

    private async Task RenewTokenIfDue()
    {
        if (LocalStorage.CheckFirebaseTokenUpdateTime())
        {
            // A token that could not be deleted is asked for all the same: the store then holds the one in force.
            var deletion = Background.Run(PushService.DeleteToken);
            await Ended(deletion);
            LogTaskCompletion(deletion, "DeleteTokenAsync");
            var request = Background.Run(() => PushService.Token);
            await Ended(request);
            if (LogTaskCompletion(request, "GetTokenAsync"))
                OnTokenReceived(await request);
        }
        else if (PushService.TokenRegistrationOnInit)
        {
            // The service hands its token over at start, and it is kept with the day it came, unchanged or not.
            OnTokenReceived(PushService.Token);
        }
    }

    // Waits for the task however it ends; its outcome is read from it afterwards.
    private static async Task Ended(Task task)
    {
        try
        {
            await task;
        }
        catch (PushServiceException)
        {
            // LogTaskCompletion reports it.
        }
    }
}
