namespace Vellica.Game.Scenes.Home;

/// <summary>Names and pictures for what presents and login bonuses hold.</summary>
internal static class Rewards
{
    /// <summary>The name of a kind of reward; balloons and songs go by their pictures and have none.</summary>
    public static string KindName(ItemType type, string itemMasterId) => type switch
    {
        ItemType.COORDINATE_ITEM => "コーディネートアイテム",
        ItemType.CHARACTER_PART => "キャラパーツ",
        ItemType.DOLLAR => "銀ポム＄",
        ItemType.PROFILE_SKIN => "プロフィールスキン",
        ItemType.ITEM => MasterItems.Instance.GetItemWithId(itemMasterId)?.name ?? "アイテム",
        ItemType.GOLD_DOLLAR => "無償金ポム＄",
        _ => "",
    };

    public static Sprite? IconOf(ItemType type, string itemMasterId) => type switch
    {
        ItemType.BALLOON => Chrome.Sticker(Icon.Talk, 160),
        ItemType.SONG => Chrome.Sticker(Icon.Music, 160),
        _ => Enum.IsDefined(type) ? Sys.Repository.GetLoginBonusSprite(type, itemMasterId) : null,
    };
}
