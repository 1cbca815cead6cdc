/*
 * Adds computed members to the promise model and to its rank, tier and genre enums, so that the
 * screens read them in one way. Names fall back step by step to an empty string. A rank folds into
 * a tier, and the tier picks the reward's text and icon. Nothing is stored here, so a value
 * follows the model at each read.
 */
namespace Vellica.Game.Scenes.Promises;

/// <summary>What the promise screens ask of a promise.</summary>
public static class PromiseFacts
{
    extension(PromiseDataModel data)
    {
        public string Id => data.promise.id;

        public bool IsLive => data.promise.promiseGenre == PromiseGenre.LIVE;

        // Also true above the limit: with maxEntry 4, both 4 and 5 participants count as full, and
        // 3 do not.
        public bool IsFull => data.participants.Count >= data.maxEntry;

        // An official promise is never the player's own, even if its owner id matches.
        public bool IsHostedByPlayer => !data.promise.IsOfficialPromise && data.promise.ownerUserId == LocalStorage.UserID;

        // A list that holds only null or empty ids counts as having no hashtag.
        public bool HasHashTag => data.hashTagIds.Exists(id => !string.IsNullOrEmpty(id));

        /// <summary>A date that cannot be read leaves it to the server to end the promise.</summary>
        public DateTime ExpiresAt => WireDate.ParseOr(data.promise.expiresAt, DateTime.MaxValue);

        // Takes the first participant as the host, so the order of participants matters. Null for
        // an unofficial promise, an empty list or a first member without official data.
        public OfficialCharacterDataModel? OfficialHost =>
            data.promise.IsOfficialPromise ? data.participants.FirstOrDefault()?.OfficialCharaData : null;

        /// <summary>Empty for a host who is not in the cache.</summary>
        public string HostName =>
            data.OfficialHost?.name ?? PromiseUserDataCache.Instance.GetUserData(data.promise.ownerUserId)?.name ?? "";

        // Only the side that fits the genre is read, and a missing song or place gives an empty
        // name.
        public string StageName => (data.IsLive ? data.promise.Song?.name : data.promise.ShootingPlace?.name) ?? "";

        /// <summary>Loads the song's jacket or the place's thumbnail.</summary>
        public Texture? LoadStagePicture() => data.promise switch
        {
            var info when data.IsLive && info.Song is { } song => Sys.Repository.GetSongJacketImage(song.filename, ""),
            var info when !data.IsLive && info.ShootingPlace is { } place =>
                Sys.Repository.GetSnaproundThumbnail_Stage(place.thumbnailFilename),
            _ => null,
        };
    }

    extension(PromiseRank rank)
    {
        // Three variants share each tier: AUTO_PREMIUM becomes Gold, and so gets the crown. A rank
        // not listed becomes None.
        public PromiseTier Tier => rank switch
        {
            PromiseRank.EVALUATION or PromiseRank.OFFICIAL_OFFER_EVALUATION or PromiseRank.AUTO_EVALUATION => PromiseTier.Normal,
            PromiseRank.SILVER_DOLLAR or PromiseRank.OFFICIAL_OFFER_SILVER_DOLLAR or PromiseRank.AUTO_SILVER_DOLLAR =>
                PromiseTier.Silver,
            PromiseRank.PREMIUM or PromiseRank.OFFICIAL_OFFER_PREMIUM or PromiseRank.AUTO_PREMIUM => PromiseTier.Gold,
            _ => PromiseTier.None,
        };
    }

    extension(PromiseTier tier)
    {
        // None takes the last arm, whose text has two lines where the others have one.
        public string Reward => tier switch
        {
            PromiseTier.Normal => "いいね獲得数アップ",
            PromiseTier.Silver => "銀ポム＄獲得数アップ",
            PromiseTier.Gold => "プレミアムショップにご招待",
            _ => "いいね獲得数 少\n銀ポム＄獲得数 少",
        };

        public Icon RewardIcon => tier switch
        {
            PromiseTier.Normal => Icon.Heart,
            PromiseTier.Silver => Icon.SilverCoin,
            PromiseTier.Gold => Icon.Crown,
            _ => Icon.Gift,
        };
    }

    extension(PromiseGenre genre)
    {
        public string Title => genre switch
        {
            PromiseGenre.LIVE => "ライブ",
            PromiseGenre.SNAPROUND => "スナップラウンド",
            _ => "",
        };

        // Any genre but LIVE gets the camera, including one for which Title is empty.
        public Sprite Sticker => Chrome.Sticker(genre == PromiseGenre.LIVE ? Icon.Microphone : Icon.Camera);
    }
}
