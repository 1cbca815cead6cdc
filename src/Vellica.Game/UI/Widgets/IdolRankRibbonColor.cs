namespace Vellica.Game.UI.Widgets;

/// <summary>Which ribbon an idol rank wears.</summary>
public static class IdolRankRibbonColor
{
    private static readonly string[] Names = ["Bronze", "Silver", "Gold"];
    private static readonly Sprite?[] RibbonSprite = new Sprite?[Names.Length];
    private static bool IsLoadSprite;

    public static RIBBON_COLOR GetRibbonColor(int rank) => GetColor(rank);

    // The ranks from which the silver and the gold ribbon are worn. Read each time, so that master data loaded later counts.
    private static int[] COLOR_RANK_BORDER => [MasterDataManager.Instance.SilverMinRank, MasterDataManager.Instance.GoldMinRank];

    /// <summary>As many colours up from bronze as the rank reaches borders, counted in order.</summary>
    public static RIBBON_COLOR GetColor(int rank)
    {
        var color = RIBBON_COLOR.BRONZE;
        foreach (var border in COLOR_RANK_BORDER)
        {
            if (rank < border)
                break;
            color++;
        }

        return color;
    }

    /// <summary>Loads the three ribbons once. One that is missing, because its set is not loaded yet, is asked for again the next time.</summary>
    public static void LoadSprite()
    {
        if (IsLoadSprite)
            return;
        IsLoadSprite = true;
        for (var i = 0; i < Names.Length; i++)
            IsLoadSprite &= (RibbonSprite[i] ??= Sys.Repository.GetFriendListSprite("Profile_Rank_" + Names[i])) is not null;
    }

    public static Sprite? GetSprite(RIBBON_COLOR color)
    {
        if (!IsLoadSprite)
            LoadSprite();
        if (color is >= RIBBON_COLOR.BRONZE and < RIBBON_COLOR.MAX_NUM)
            return RibbonSprite[(int)color];
        Log.Error("無効なリボン色が指定されました");
        return null;
    }

    public static Sprite? GetSpriteFromRank(int rank) => GetSprite(GetColor(rank));
}
