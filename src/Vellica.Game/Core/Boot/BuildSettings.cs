namespace Vellica.Game.Core.Boot;

/// <summary>The addresses, keys and limits that one installation is set up with. They come from its settings file.</summary>
public sealed class BuildSettings
{
    /// <summary>The CDN's base address, then the policy, signature and key-pair id of its cookie.</summary>
    public string[] key0 = ["", "", "", ""];

    /// <summary>The same four for user images.</summary>
    public string[] key1 = ["", "", "", ""];

    /// <summary>The user-image cookie's three values for the review target.</summary>
    public string[] key2 = ["", "", ""];

    /// <summary>The URL info's suffix, two extra headers as name and value, then the cookie's header name and format.</summary>
    public string[] cfs = ["", "", "", "", "", "", ""];

    /// <summary>Item 0 is the key of the reply envelopes.</summary>
    public string[] sckey = [""];

    /// <summary>The servers' names, for the log.</summary>
    public string[] bu = ["api1", "api2"];

    /// <summary>The paths that the first API base serves. All others go to the second.</summary>
    public string[] apilist = [];

    public string[] apipathname = ["api1", "api2"];

    /// <summary>The IV that the URL-info tool offers first: 16 decimal digits, which the document carries in the clear.</summary>
    public string UrlInfoIv = "2718281828459045";

    /// <summary>The bundle cipher's password and offset.</summary>
    public string ABCKey = "";

    public int ABCOfs;

    /// <summary>The key of sound and movie files.</summary>
    public string MCKey = "";

    /// <summary>The access token of the outside video service that the theater can fetch from.</summary>
    public string VideoServiceToken = "";

    /// <summary>The longest that a published photo's short side may be, in pixels.</summary>
    public int m_LimitPhotoSize = 720;

    public float m_PhotoAspectRatioThreshold = 0.02f;

    public List<Vector2> m_AllowPhotoAspectList = [new(1, 1), new(16, 9), new(9, 16), new(4, 3), new(3, 4)];

    public string AppVersion = "1.0.1";

    /// <summary>Where a newer version can be had. Empty when there is no such page.</summary>
    public string StoreUrl = "";

    /// <summary>What a friend's QR code holds before her friend code.</summary>
    public string FriendLinkPrefix = "https://vellica.example/friend?";

    /// <summary>Turns on the developer's options.</summary>
    public bool DevelopmentMode;
}
