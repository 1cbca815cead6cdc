namespace Vellica.Game.UI.Widgets;

/// <summary>Hands out the packaged icons that many screens share.</summary>
public sealed class LocalResourceManager : SingletonComponent<LocalResourceManager>
{
    public const string CommonAtlas = "common";

    private readonly Dictionary<int, Sprite> m_IconCache = [];

    // The packaged folders that hold each family of icons.
    private readonly string m_CommonAtlas = CommonAtlas;
    private readonly string m_HomeAtlas = "home";
    private readonly string m_OfficialCharaIconAtlas = "official";

    public Sprite? GetFriendStateIcon(StatusForProfileView state) => Load(m_CommonAtlas, state switch
    {
        StatusForProfileView.NO_RELATION => "common_irrelevan_icon_off",
        StatusForProfileView.FRIEND => "common_friend_icon_off",
        StatusForProfileView.REQUEST_SENDING => "common_petition_icon_off",
        StatusForProfileView.REQUEST_RECEIVING => "common_request_icon_off",
        StatusForProfileView.ME_LIMITED or StatusForProfileView.TARGET_LIMITED => "common_Impossible_icon_off",
        _ => null,
    });

    public Sprite? GetBalloonTalkIcon(bool hasNewBalloon) =>
        Load(m_CommonAtlas, "common_talk_icon_" + (hasNewBalloon ? "on" : "off"));

    public Sprite? GetGiftItemIcon(ItemType type) => Load(m_CommonAtlas, type switch
    {
        ItemType.DOLLAR => "common_idol_silver",
        ItemType.PROFILE_SKIN => "common_profile _others_icon",
        ItemType.GOLD_DOLLAR => "common_idol_gold",
        _ => null,
    });

    public Sprite? GetGiftItemIcon(CoordinateType type) => Load(m_CommonAtlas, type switch
    {
        CoordinateType.TOPS => "common_tops_icon",
        CoordinateType.BOTTOMS => "common_skirt_icon",
        CoordinateType.SHOES => "common_shoes_icon",
        CoordinateType.HAIR_ACCESSORY => "common_accessory_icon",
        _ => null,
    });

    public Sprite? GetGiftItemIcon(PartType type) => Load(m_HomeAtlas, type switch
    {
        PartType.FACE => "home_face",
        PartType.EYE_COLOR => "home_eyecolor",
        PartType.HAIR_COLOR => "home_haircolor",
        PartType.HAIR_STYLE => "home_hairstyle",
        PartType.GLASS => "home_glass",
        PartType.ONE_POINT => "home_onepoint",
        PartType.VOICE => "home_voice",
        PartType.SKIN_COLOR => "home_skincolor",
        _ => null,
    });

    public Sprite? GetOfficialCharaIcon(int charaId)
    {
        // The cache holds sprites of its own, so that clearing it spares those of other users of the picture.
        if (!m_IconCache.TryGetValue(charaId, out var icon)
            && Resources.Load<Texture>($"{m_OfficialCharaIconAtlas}/CS_Panel{charaId:0000}") is { } picture)
            m_IconCache[charaId] = icon = new Sprite(picture);
        return icon;
    }

    public void OfficialCharaIconCacheClear()
    {
        foreach (var icon in m_IconCache.Values)
            icon.DestroyImmediate();
        m_IconCache.Clear();
    }

    private static Sprite? Load(string atlas, string? name) => name is null ? null : Resources.Load<Sprite>($"{atlas}/{name}");
}
