namespace Vellica.Game.Scenes.Profile;

/// <summary>The cards of a profile: who she is, what she says, her signature, her favourite piece and her QR code.</summary>
public sealed partial class MainView : Component
{
    private const int QrSide = 256;
    private const float LikeCoord_Tex_Size = 226;

    private MainViewData _shown = new(new(), new(), null, null, null, null, null, null);

    public Texture? QrCode => _qrCode.Texture;

    public Texture? Background => _shown.Background;

    public string FriendCode => _shown.Profile.friendCode;

    public static RIBBON_COLOR RankColor(int rank) => rank switch
    {
        <= 10 => RIBBON_COLOR.BRONZE,
        <= 44 => RIBBON_COLOR.SILVER,
        _ => RIBBON_COLOR.GOLD,
    };

    public void SetEditable(bool isOwn)
    {
        foreach (var button in _ownButtons)
            button.Owner.Find("EditMark")?.SetActive(isOwn);

        _question.Text = isOwn ? "キミのキャッチフレーズは？" : "キャッチフレーズ";
    }

    /// <summary>Takes the records and pictures to show, without drawing them.</summary>
    public void UpdateData(MainViewData shown) => _shown = shown;

    /// <summary>The favourite piece stands at full height, as wide as its picture's shape asks.</summary>
    public void LikeCoordRemake()
    {
        if (_shown.Item is { } item)
            _favoriteItem.Box.Size = new(item.Width * LikeCoord_Tex_Size / item.Height, LikeCoord_Tex_Size);
    }

    public void Render()
    {
        var (profile, status) = (_shown.Profile, _shown.Status);
        (_nickname.Text, _likes.Text) = (status.name, $"{status.evaluationAmount}");
        _rank.SetRank(status.rank, RankColor(status.rank));
        _birthday.Text = $"{QyxUtil.GetBirthMonthFromBirthdayString(profile.birthday)}月"
            + $"{QyxUtil.GetBirthDateFromBirthdayString(profile.birthday)}日";
        _introduction.Text = profile.selfIntroduction;
        _catchphrase.SetText(profile.catchphrase);
        _noIntroduction.SetActive(profile.selfIntroduction == "");
        _noCatchphrase.SetActive(profile.catchphrase == "");

        Show(_icon, _shown.Icon);
        Reshow(_signature, _shown.Signature);
        Reshow(_signatureMask, _shown.Mask);
        Show(_favoriteItem, _shown.Item);
        Show(_favoriteBrand, _shown.Brand);
        _noSignature.SetActive(_shown.Signature is null);
        _noFavorite.SetActive(_shown.Item is null);

        // Another friend code may be shown now, so the code is made again and the old picture let go.
        _qrCode.Texture?.Destroy();
        _qrCode.Texture = QRCodeHelper.CreateQrCode(UIFriendListController.BrisvalleURL + profile.friendCode, QrSide, QrSide);
    }

    private static void Show(RawImage image, Texture? picture) => (image.Texture, image.Enabled) = (picture, picture is not null);

    // A signature or a frame that replaces another lets the old picture go at once; the same picture, or none, keeps it.
    private static void Reshow(RawImage image, Texture? picture)
    {
        if (image.Texture is { } old && picture is not null && old != picture)
            old.Destroy();
        Show(image, picture);
    }
}

/// <summary>What the main view shows: her two records and the six pictures, any of which may be missing.</summary>
public sealed record MainViewData(
    ProfileDataModel Profile,
    UserStatusDataModel Status,
    Texture? Background,
    Texture? Icon,
    Texture? Item,
    Texture? Brand,
    Texture? Signature,
    Texture? Mask);
