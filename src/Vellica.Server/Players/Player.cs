namespace Vellica.Server.Players;

/// <summary>An account with its idol, profile and balances.</summary>
[Index(nameof(Username), IsUnique = true)]
[Index(nameof(FriendCode), IsUnique = true)]
[Index(nameof(TokenHash))]
[Index(nameof(TakeoverCode))]
[Index(nameof(SocialHash))]
[Index(nameof(Standing), nameof(LastLoginAt))]
internal sealed class Player
{
    public required string Id { get; init; }
    public required string Username { get; init; }
    public required string FriendCode { get; init; }
    public Standing Standing { get; set; }
    public DateTime LastLoginAt { get; set; }
    public int TermsVersion { get; set; }

    public string PasswordHash { get; set; } = "";
    public string TerminalHash { get; set; } = "";
    public string? TokenHash { get; set; }
    public string DeviceToken { get; set; } = "";

    public string? TakeoverCode { get; set; }

    /// <summary>Null once the code has been used.</summary>
    public string? TakeoverHash { get; set; }

    public DateTime TakeoverExpiresAt { get; set; }
    public SOCIAL_PLATFORM SocialPlatform { get; set; }
    public string? SocialHash { get; set; }

    public string Name { get; set; } = "";

    /// <summary>The ids of the idol's parts, in the order of <see cref="PartType"/>, with spaces between.</summary>
    public string Parts { get; set; } = "";

    /// <summary>The ids of the pieces that she wears, with spaces between.</summary>
    public string Worn { get; set; } = "";

    public int SlotNo { get; set; } = 1;

    public string Introduction { get; set; } = "";
    public string Catchphrase { get; set; } = "";
    public string Birthday { get; set; } = "2000-01-01";
    public string Icon { get; set; } = "";
    public string Signature { get; set; } = "";
    public string FavouritePieceId { get; set; } = "";
    public string SkinId { get; set; } = "";

    public TutorialProgress Tutorial { get; set; } = TutorialProgress.INIT;

    /// <summary>Bit n is set once help dialog n has been seen.</summary>
    public int HelpsSeen { get; set; }

    public int Rank { get; set; } = 1;
    public int Likes { get; set; }
    public DateTime LastBonusDay { get; set; }

    public int Silver { get; set; }
    public int Gold { get; set; }
    public int FreeGold { get; set; }
    public int AgeBand { get; set; }
    public int Mileage { get; set; }
    public int PromisePoints { get; set; }

    public bool IsVisible => Standing is Standing.Active or Standing.Resident;

    public bool IsResident => Standing == Standing.Resident;

    /// <summary>When others are told that she last played: a resident is always about.</summary>
    public string SeenAt(DateTime now) => WireDate.Format(IsResident ? now.AddMinutes(-Rank * 3) : LastLoginAt);
}
