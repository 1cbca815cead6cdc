// Accounts, sign-in and the state of the server.

namespace Vellica.Game.Repository.Backend.Endpoint.User
{
    /// <summary>
    /// The empty constructor is what lets BackendManager.GetEndpoint create it. It adds only a
    /// route and the two models; Call in the base does the work.
    /// </summary>
    internal sealed class RegisterEndpoint()
        : AsyncEndpoint<RegisterRequest, RegisterResponseDataModel>(Routes.Register);

    internal sealed class LoginEndpoint()
        : AsyncEndpoint<LoginRequest, LoginResponseDataModel>(Routes.Login);

    internal sealed class GetVersion()
        : AsyncEndpoint<EmptyRequest, GetVersionDataModel>(Routes.GetVersion);

    internal sealed class TermsAgreeEndpoint()
        : AsyncEndpoint<TermsAgreeRequest, TermsAgreeResponseDataModel>(Routes.TermsAgree);

    internal sealed class AccountSocialBindEndpoint()
        : AsyncEndpoint<SocialBindRequest, AccountSocialStatusDataModel>(Routes.AccountSocialBind);

    /// <summary>
    /// Only platform_type goes to the shared holder, before the success callback runs, while the
    /// caller gets the whole reply. The lambda looks the holder up when the reply arrives.
    /// </summary>
    internal sealed class AccountSocialInfoEndpoint()
        : AsyncEndpoint<EmptyRequest, AccountSocialDataModel>(
            Routes.AccountSocialInfo, reply => AccountSocialInfoList.instance.Init(reply.platform_type));

    internal sealed class AccountSocialLoginEndpoint()
        : AsyncEndpoint<SocialLoginRequest, AccountSocialLoginDataModel>(Routes.AccountSocialLogin);

    /// <summary>
    /// A string reply skips the JSON parser: GetResponse returns the text as it stands once out of
    /// any envelope, so even an empty body that was sent successfully reaches the success callback.
    /// </summary>
    internal sealed class AccountSocialRemoveEndpoint()
        : AsyncEndpoint<SocialRemoveRequest, string>(Routes.AccountSocialRemove);

    internal sealed class AccountDeletionendpoint()
        : AsyncEndpoint<EmptyRequest, string>(Routes.AccountDeletion);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Migrate
{
    internal sealed class MigrateEndpoint()
        : AsyncEndpoint<MigrateRequest, MigrateResponseDataModel>(Routes.Migrate)
    {
        /// <summary>
        /// Exchange queues the request, and any resend of it, with isToken false; the other
        /// endpoints here keep the base's true.
        /// </summary>
        protected override bool SendToken => false;
    }

    internal sealed class SettingMigrationPasswordEndpoint()
        : AsyncEndpoint<MigrationPasswordRequest, SettingMigrationPasswordDataModel>(Routes.SettingMigrationPassword);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.MyPassword
{
    internal sealed class GetMyPasswordEndpoint()
        : AsyncEndpoint<EmptyRequest, MyPasswordDataModel>(Routes.GetMyPassword);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.IndividualMaintenance
{
    internal sealed class IndividualMaintenanceEndpoint()
        : AsyncEndpoint<IndividualMaintenanceRequest, IndividualMaintenanceDataModel>(Routes.IndividualMaintenance);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Environment
{
    /// <summary>
    /// The method group binds to the holder that exists when this endpoint is created, not when the
    /// reply arrives.
    /// </summary>
    internal sealed class GetEnvironmentEndPoint()
        : AsyncEndpoint<EmptyRequest, List<EnvironmentDataModel>>(Routes.GetEnvironment, EnviromentDataModleList.instance.Init);
}
