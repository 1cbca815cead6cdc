namespace Vellica.Server.Accounts;

/// <summary>What a device would have stored after registering, and the token of its first sign-in.</summary>
public sealed record SeededAccount(
    string UserId, string Username, string Password, string TerminalCode, string FriendCode, string Token);
