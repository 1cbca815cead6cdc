/*
 * Sends the calls for registering, signing in, moving an account, linking social platforms,
 * accepting terms and asking after the server's state. Each method packs its arguments into a
 * request and hands it, with the callbacks, to an endpoint obtained through Endpoint. The methods
 * differ mainly in who deals with a refusal: OnErrorLogin, RouteCheck, the caller's own handler,
 * or nobody but the awaiting caller, who sees null. No reply is stored here.
 */
namespace Vellica.Game.Repository;

// Accounts, sign-in and the state of the server. The caller, not the repository, keeps the credentials.
public sealed partial class RepositoryManager
{
    /// <summary>
    /// A refusal passes through OnErrorLogin. For a locked account, unaccepted terms or a refund,
    /// onCloseErrorDialog can run at once with no dialog shown before it; for other codes that are
    /// not fatal it runs after the player closes the dialog. A fatal code leaves for the title
    /// without running it.
    /// </summary>
    public Task<LoginResponseDataModel?> Login(
        string username, string password, string terminalCode, string deviceToken,
        Action<LoginResponseDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<LoginEndpoint>().Call(
            new() { username = username, password = password, terminalCode = terminalCode, deviceToken = deviceToken },
            onSuccess,
            code => OnErrorLogin(code, onCloseErrorDialog));

    /// <summary>
    /// RouteCheck acts on fatal codes and drops the rest, so for those the null result is what
    /// tells the caller that registration failed.
    /// </summary>
    public Task<RegisterResponseDataModel?> RegisterAccount(
        string password, string deviceToken, Action<RegisterResponseDataModel>? onSuccess = null) =>
        Endpoint<RegisterEndpoint>().Call(new() { password = password, deviceToken = deviceToken }, onSuccess, RouteCheck);

    /// <summary>
    /// Takes no error callback: a refused code or password that is not fatal shows up here as a
    /// null result.
    /// </summary>
    public Task<MigrateResponseDataModel?> MigrateAccount(
        string migrattionCode, string migrationPassword, string newPassword, string deviceToken,
        Action<MigrateResponseDataModel>? onSuceess = null) =>
        Endpoint<MigrateEndpoint>().Call(
            new()
            {
                migrationCode = migrattionCode,
                migrationPassword = migrationPassword,
                newPassword = newPassword,
                deviceToken = deviceToken,
            },
            onSuceess,
            RouteCheck);

    /// <summary>
    /// With no callbacks given, the awaited result is the caller's way to learn the outcome.
    /// </summary>
    public Task<SettingMigrationPasswordDataModel?> SettingMigrationPassword(string password) =>
        Endpoint<SettingMigrationPasswordEndpoint>().Call(new() { migrationPassword = password });

    public Task<MyPasswordDataModel?> GetMyPasswordDataModel() =>
        Endpoint<GetMyPasswordEndpoint>().Call();

    /// <summary>Answers whether the server deleted the account.</summary>
    public async Task<bool> AccountDeletion() => await Endpoint<AccountDeletionendpoint>().Call() is not null;

    public Task<AccountSocialDataModel?> GetSocialInfo(
        Action<AccountSocialDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<AccountSocialInfoEndpoint>().Call(onSuccess, onError);

    public Task<AccountSocialStatusDataModel?> SocialBind(
        int platform, string token, Action<AccountSocialStatusDataModel>? onSuccess = null,
        Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<AccountSocialBindEndpoint>().Call(new() { platform_type = platform, token_value = token }, onSuccess, onError);

    /// <summary>
    /// Unlike Login, this passes the error code straight to onError and not through OnErrorLogin,
    /// so the caller has to handle cases such as a locked account itself.
    /// </summary>
    public Task<AccountSocialLoginDataModel?> SocialLogin(
        int platform, string token, string newPassword, string deviceToken, Action<AccountSocialLoginDataModel>? onSuccess = null,
        Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<AccountSocialLoginEndpoint>().Call(
            new() { platform_type = platform, token_value = token, new_password = newPassword, deviceToken = deviceToken },
            onSuccess,
            onError);

    /// <summary>Unlinks a platform; only the success callback hears the reply.</summary>
    public async Task SocialRemove(
        int platFormType, Action<string>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        await Endpoint<AccountSocialRemoveEndpoint>().Call(new() { platformType = platFormType }, onSuccess, onError);

    /// <summary>
    /// A refusal of the terms is sent as well, with isAgree false.
    /// </summary>
    public Task<TermsAgreeResponseDataModel?> TermsAgree(
        string username, string userid, bool isAgree, Action<TermsAgreeResponseDataModel>? onSuccess = null,
        Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<TermsAgreeEndpoint>().Call(
            new() { username = username, userId = userid, isAgree = isAgree }, onSuccess, onError);

    /// <summary>
    /// Between the angle brackets GetVersion means the endpoint type, not this method, so the call
    /// does not recurse.
    /// </summary>
    public Task<GetVersionDataModel?> GetVersion(
        Action<GetVersionDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetVersion>().Call(onSuccess, onError);

    public Task<List<EnvironmentDataModel>?> GetEnvironmentDataModels(Action<List<EnvironmentDataModel>>? onSuccess = null) =>
        Endpoint<GetEnvironmentEndPoint>().Call(onSuccess, RouteCheck);

    /// <summary>
    /// Asks about the one feature that the individual key selects, and hands any error code to
    /// onError unchanged.
    /// </summary>
    public Task<IndividualMaintenanceDataModel?> GetIndividualMaintenanceDataModel(
        string individual, Action<IndividualMaintenanceDataModel>? onSuccess = null,
        Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<IndividualMaintenanceEndpoint>().Call(new() { individual = individual }, onSuccess, onError);
}
