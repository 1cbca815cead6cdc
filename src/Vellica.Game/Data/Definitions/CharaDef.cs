namespace Vellica.Game.Data.Definitions;

/// <summary>The ids and names of the idols. "chara" is a <see cref="PlayableChara"/> as a number.</summary>
public static partial class CharaDef
{
    /// <summary>A face type plus this is the id of the story character who has that face.</summary>
    private const int StoryIdOffset = 95;

    /// <summary>The id under which assets, voices and the server know each playable idol.</summary>
    private static readonly int[] _originalCharaId =
    [
        0, 1, 2, 3, 4, 5, 6, 8, 10, 11,
        16, 7, 9, 12, 14, 13, 15, 99, 3017, 1017,
        2017, 19, 20, 17, 18, 21, 27, 25, 28, 26,
        24, 23, 22, 33, 60105, 60104, 60103, 60102, 60101, 40,
    ];

    public static readonly string[] CharacterName =
    [
        "マイキャラ", "ねみ", "さよ", "りぬ", "トカ", "ベルヴィ", "ヴェスカ", "ゼフィ", "もむ", "くろん",
        "ボォロロ", "ピルン", "ピルン", "ゆらな", "りずみ", "てぃま", "はるせさよ", "れんさん", "ろまね", "しずる",
        "ぽたん", "ぬいこ", "コリンヌ", "ぴむ", "ミュリナ", "ザビネ", "ボォラナ", "ピルナ", "さなえ", "ちせ",
        "りっか", "まゆら", "えなか", "ひなの",
        "サブマイキャラ5", "サブマイキャラ4", "サブマイキャラ3", "サブマイキャラ2", "サブマイキャラ1", "おすず",
    ];

    public static readonly int[] ADVCharacterIdList = [101, 102, 103, 104, 105];
    public static readonly string[] ADVCharacterName = ["フレッシュ", "おっとり", "クール", "きりっと", "ぱっちり"];

    public static bool IsOverCharaCount(int chara) => chara >= (int)PlayableChara.Count;

    public static int GetOriginalCharaId(int chara) => IsOverCharaCount(chara) ? chara : _originalCharaId[chara];

    /// <summary>The place of a character id in the tables, or -1.</summary>
    public static int GetPlayableCharaId(int charaId) => Array.IndexOf(_originalCharaId, charaId);

    public static string GetCharaName(int chara) => IsOverCharaCount(chara) ? AdvCharaName(chara) : CharacterName[chara];

    public static string AdvCharaName(int chara) =>
        IsAdvMychara(chara) ? ADVCharacterName[Array.IndexOf(ADVCharacterIdList, chara)] : "さぶきゃら";

    public static int GetAdvCharaId(int chara) => chara;

    public static bool IsAdvMychara(int id) => ADVCharacterIdList.Contains(id);
}
