/*
 * Declares the account routes as shared static fields, each tying a verb and a path to its request
 * and reply types. A route that names no kind is a Player route and needs a signed-in player's
 * token; the Anonymous ones can be called without it. Where the reply type is string, the reply is
 * plain text and not a JSON record.
 */
using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// Accounts, sign-in and the state of the server.
public static partial class Routes
{
    public static readonly Route<RegisterRequest, RegisterResponseDataModel> Register =
        new(Post, "User/Register", RouteKind.Anonymous);

    public static readonly Route<LoginRequest, LoginResponseDataModel> Login =
        new(Post, "User/Login", RouteKind.Anonymous);

    public static readonly Route<EmptyRequest, GetVersionDataModel> GetVersion =
        new(Get, "User/Version", RouteKind.Anonymous);

    /// <summary>
    /// Anonymous, so no token tells who answers; the request carries username and userId itself.
    /// </summary>
    public static readonly Route<TermsAgreeRequest, TermsAgreeResponseDataModel> TermsAgree =
        new(Post, "User/TermsAgree", RouteKind.Anonymous);

    public static readonly Route<MigrateRequest, MigrateResponseDataModel> Migrate =
        new(Post, "User/Migrate", RouteKind.Anonymous);

    /// <summary>
    /// Takes the default kind, so unlike Migrate it needs a signed-in player's token.
    /// </summary>
    public static readonly Route<MigrationPasswordRequest, SettingMigrationPasswordDataModel> SettingMigrationPassword =
        new(Post, "User/Migrate/Password");

    public static readonly Route<EmptyRequest, MyPasswordDataModel> GetMyPassword =
        new(Get, "User/MyPassword");

    public static readonly Route<SocialBindRequest, AccountSocialStatusDataModel> AccountSocialBind =
        new(Post, "User/Social/Bind");

    public static readonly Route<EmptyRequest, AccountSocialDataModel> AccountSocialInfo =
        new(Get, "User/Social");

    public static readonly Route<SocialLoginRequest, AccountSocialLoginDataModel> AccountSocialLogin =
        new(Post, "User/Social/Login", RouteKind.Anonymous);

    /// <summary>
    /// The placeholder must match the request's field name exactly, or it stays unfilled:
    /// platformType 2 gives "User/Social/2".
    /// </summary>
    public static readonly Route<SocialRemoveRequest, string> AccountSocialRemove =
        new(Delete, "User/Social/{platformType}");

    public static readonly Route<EmptyRequest, string> AccountDeletion =
        new(Put, "User/Deletion");

    public static readonly Route<IndividualMaintenanceRequest, IndividualMaintenanceDataModel> IndividualMaintenance =
        new(Get, "User/IndividualMaintenance/{individual}");

    public static readonly Route<EmptyRequest, List<EnvironmentDataModel>> GetEnvironment =
        new(Get, "User/Environment", RouteKind.Anonymous);
}
