/*
 * Shows profiles and changes the caller's own. ToRecord serves both her profile and another
 * player's. Update treats a null field as not sent and keeps the old value, so the game can change
 * one thing at a time. New pictures go through Replace, which hands the bytes to PictureStore and
 * notes the old path for deletion.
 */
namespace Vellica.Server.Profiles;

/// <summary>Profiles and their backgrounds.</summary>
internal static class ProfileEndpoints
{
    private const int MaxIntroductionLength = 24;
    private const int MaxCatchphraseLength = 22;

    public static void Map(Api api)
    {
        api.On(Routes.GetMyProfile, call => ToRecord(call, call.Me));
        api.On(Routes.GetUserProfile, (call, request) => ToRecord(call, call.Known(request.userId)));
        api.Do(Routes.UpdateMyProfile, Update);
        api.On(Routes.GetMyProfileSkins, call =>
            [.. call.Catalogue.Skins.Where(call.Mine.Owns).Select(skin => new ProfileSkinUserDataModel { id = skin.Id })]);
        api.On(Routes.GetShootingMotions, call =>
        [
            .. call.Catalogue.Situations.Select(one => new ShootingMotionDataModel
            {
                id = one.Id,
                name = one.Name,
                filename = one.IdolMotion(1) ?? "",
            }),
        ]);
    }

    /// <summary>
    /// The relation is looked up in the caller's friend circle, except for her own profile, which
    /// has none.
    /// </summary>
    private static ProfileDataModel ToRecord(Call call, Player player) => new()
    {
        userId = player.Id,
        selfIntroduction = player.Introduction,
        thumbnailImage = player.Icon,
        birthday = player.Birthday,
        catchphrase = player.Catchphrase,
        signatureImage = player.Signature,
        favoriteCoordinateItemId = player.FavouritePieceId,
        profileSkinId = player.SkinId,
        friendCode = player.FriendCode,
        statusForProfileView = player == call.Me ? StatusForProfileView.NO_RELATION : call.Circle.StatusOf(call, player),
    };

    private static void Update(Call call, UpdateProfileRequest request)
    {
        Player me = call.Me;
        // A text that was sent goes through the call's check with its length limit, 24 here and 22
        // for the catchphrase. What the check answers is stored, not the raw text.
        me.Introduction = request.selfIntroduction is { } introduction
            ? call.Checked(introduction, MaxIntroductionLength)
            : me.Introduction;
        me.Catchphrase = request.catchphrase is { } catchphrase
            ? call.Checked(catchphrase, MaxCatchphraseLength)
            : me.Catchphrase;
        me.Birthday = request.birthday is { } birthday ? CheckedBirthday(birthday) : me.Birthday;
        // Replace answers the old path when no picture was sent, so assigning it is harmless then.
        me.Icon = Replace(call, me.Icon, "icon", request.thumbnailImage);
        me.Signature = Replace(call, me.Signature, "signature", request.signatureImage);
        if (request.favoriteCoordinateItemId is { } favourite)
        {
            // Pieces of the lesson outfit may be favourites without being among her holdings;
            // other pieces must be held.
            bool isLesson = call.Catalogue.LessonOutfit.Pieces.Any(piece => piece.Id == favourite);
            Refusal.Unless(favourite == "" || isLesson || call.Mine.Has(HoldingKind.Piece, favourite), INTEGRITY_ERR);
            me.FavouritePieceId = favourite;
        }

        // Both a null and a zero-length skin id leave the skin as it is.
        if (request.profileSkinId is { Length: > 0 } skinId)
        {
            // The skin must be in the catalogue before ownership is asked, because Owns takes the
            // catalogue's skin and not an id.
            Refusal.Unless(call.Mine.Owns(Refusal.Named(call.Catalogue.Skins, skin => skin.Id == skinId)), INTEGRITY_ERR);
            me.SkinId = skinId;
        }
    }

    // Only the month and day mean anything. They are kept in a leap year, so that 29 February is a birthday too.
    private static string CheckedBirthday(string text)
    {
        // The year sent is replaced by 2000, a leap year: 1999-2-29 becomes 2000-2-29 and is
        // accepted, while 1999-2-30 is refused.
        string inLeapYear = text.Split('-') is [_, var month, var day] ? $"2000-{month}-{day}" : "";
        Refusal.Unless(
            DateOnly.TryParseExact(inLeapYear, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly date));
        // Parsing takes one or two digits for month and day, but the stored form has two: 2000-2-9
        // is kept as 2000-02-09.
        return date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
    }

    private static string Replace(Call call, string path, string purpose, byte[]? upload)
    {
        if (upload is null)
        {
            return path;
        }

        // Reached only when there is a new picture; noting the path any earlier would delete a
        // picture still in use. The caller must store the new path that is returned.
        call.OldPictures.Add(path);
        return PictureStore.Accept(call, purpose, upload);
    }
}
