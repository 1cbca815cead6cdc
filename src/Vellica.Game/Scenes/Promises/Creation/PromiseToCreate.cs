using System.Text.RegularExpressions;

namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>A promise that is being made.</summary>
public sealed partial record PromiseToCreate
{
    public const string LIVE_DEFAULT_DESCRIPTION = "みんなで踊ろう！";
    public const string SNAPROUND_DEFAULT_DESCRIPTION = "みんなの写真を撮ろう！";
    private const string NotSet = "が設定されていません。\n";

    public string Title { get; set; } = "";

    public string Description { get; set; } = LIVE_DEFAULT_DESCRIPTION;

    public PromiseGenre PromiseGenre { get; private set; } = PromiseGenre.LIVE;

    public JoinChoice Members { get; set; } = JoinChoice.Random;

    /// <summary>How many it needs besides the player.</summary>
    public int RequiredMemberNum { get; private set; } = 2;

    public bool IsPair { get; private set; }

    public string? DressCodeCoordinateItemId { get; set; }

    public List<HashTagMasterDataModel> RegulatedHashTags { get; set; } = [];

    public SongMasterDataModel? Song { get; private set; }

    public Texture? SongImage { get; private set; }

    public ShootingPlaceMasterDataModel? ShootingPlace { get; set; }

    public Texture? ShootingPlaceImage { get; set; }

    public List<ShootingSituationMasterDataModel> ShootingMotions { get; set; } = [];

    public PromiseRank PromiseRank { get; set; }

    public bool IsLive => PromiseGenre == PromiseGenre.LIVE;

    public bool IsSetTitle => GetSpacelessString(Title) != "";

    public bool IsSetDescription => Description is not null && GetSpacelessString(Description) != "";

    public bool IsSetSong => Song is not null;

    public bool IsSetShootingPlace => ShootingPlace is not null;

    public bool IsSetShootingMotions => ShootingMotions is { Count: > 0 } motions && !motions.Contains(null!);

    public List<string> HashTagIds => RegulatedHashTags.ConvertAll(tag => tag.id);

    /// <summary>The text with every white-space character taken out.</summary>
    public static string GetSpacelessString(string text) => WhiteSpace().Replace(text, "");

    /// <summary>
    /// Switches between a live and a photo shoot, forgetting the members, the song, the place and the motions. The pictures and
    /// the pair flag stay until a song or a place is chosen again.
    /// </summary>
    public void TogglePromiseGenre()
    {
        (Members, Song, ShootingPlace, ShootingMotions) = (JoinChoice.Random, null, null, []);
        (PromiseGenre, RequiredMemberNum, Description) = IsLive
            ? (PromiseGenre.SNAPROUND, 3, SNAPROUND_DEFAULT_DESCRIPTION)
            : (PromiseGenre.LIVE, 2, LIVE_DEFAULT_DESCRIPTION);
    }

    /// <summary>Members who were chosen for a song with another number of parts are forgotten.</summary>
    /// <param name="information">The song's row of the information table; without it the parts stay as they were.</param>
    public void SelectSong(SongMasterDataModel song, Texture? jacket, SongInformationMasterDataModel? information)
    {
        (Song, SongImage) = (song, jacket);
        if (information is null)
            return;

        IsPair = information.musicType == MusicType.Pair;
        var others = IsPair ? 1 : FrontEndDataT.GetCharaNumOfLive(SELECT_LIVE_ID.TV_LIVE, information.musicId) - 1;
        if (others == RequiredMemberNum)
            return;

        RequiredMemberNum = others;
        if (Members.Count > 0)
            Members = JoinChoice.Random;
    }

    /// <summary>A line for each thing that stops it from being sent; empty if nothing does.</summary>
    public string FindFaults(int titleMaxLength, int descriptionMaxLength, int activeUserCount)
    {
        var faults = "";
        if (!IsSetTitle)
            faults += "タイトル" + NotSet;
        else
        {
            if (IsBad(Title))
                faults += "タイトルに禁止文字が含まれています。\n";
            if (Title.Length > titleMaxLength)
                faults += $"タイトルが{titleMaxLength}文字を超えています。\n";
        }

        if (!IsSetDescription)
            faults += "コメント" + NotSet;
        else
        {
            if (IsBad(Description))
                faults += "コメントに禁止文字が含まれています。\n";
            if (Description.Length > descriptionMaxLength)
                faults += $"コメントが{descriptionMaxLength}文字を超えています。\n";
        }

        if (!IsLive && !IsSetShootingPlace)
            faults += "撮影地" + NotSet;
        if (!IsLive && !IsSetShootingMotions)
            faults += "スナップラウンドモーション" + NotSet;
        if (IsLive && !IsSetSong)
            faults += "ライブ曲" + NotSet;
        if (Members.IsAutoSelectActiveUsers && activeUserCount < RequiredMemberNum)
            faults += "おまかせで招待できるユーザーが足りません。\n";

        return faults;
    }

    private static bool IsBad(string text) => MasterDataManager.Instance.IsContainsBadWord(text);

    [GeneratedRegex(@"\s")]
    private static partial Regex WhiteSpace();
}
