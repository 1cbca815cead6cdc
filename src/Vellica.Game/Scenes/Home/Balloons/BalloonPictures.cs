namespace Vellica.Game.Scenes.Home.Balloons;

/// <summary>The pictures of stamps and of their sets, with a logged error for each that is missing.</summary>
/// <remarks>A stamp without a picture is still shown, blank, so that it can be tapped.</remarks>
internal static class BalloonPictures
{
    /// <summary>The small picture on a set's tab in the picker.</summary>
    public static Sprite? Tab(string categoryId)
    {
        if (MasterDataManager.Instance.GetBalloonCategoryFilename(categoryId) is not { Length: > 0 } filename)
        {
            Log.Error("カテゴリ画像パス取得失敗 categoryId:" + categoryId);
            return null;
        }

        var sprite = Sys.Repository.GetBalloonCategoryImage("s_" + filename);
        if (sprite is null)
            Log.Error("カテゴリ画像取得失敗 filename: s_" + filename);
        return sprite;
    }

    /// <summary>A stamp of the picker.</summary>
    public static Sprite? Stamp(BalloonTalkMasterDataModel stamp) =>
        Picture(stamp.id, stamp.filename, "バルーン画像パス取得失敗 balloonId:");

    /// <summary>A stamp that was sent, by its id.</summary>
    public static Sprite? Sent(string balloonId) =>
        Picture(balloonId, MasterDataManager.Instance.GetBalloonFilename(balloonId), "バルーンパス取得失敗 balloonId:");

    private static Sprite? Picture(string balloonId, string? filename, string noPath)
    {
        if (filename is not { Length: > 0 })
        {
            Log.Error(noPath + balloonId);
            return null;
        }

        var sprite = Sys.Repository.GetBalloonImage(filename);
        if (sprite is null)
            Log.Error("バルーン画像取得失敗 filename:" + filename);
        return sprite;
    }
}
