namespace Vellica.Game.Scenes.Profile;

/// <summary>The cards of a profile: who she is, what she says, her signature, her favourite piece and her QR code.</summary>
public sealed partial class MainView : Component
{
    private const int QrSide = 256;
    private const float LikeCoord_Tex_Size = 226;

    private ProfileDataModel _profile = new();
    private UserStatusDataModel _status = new();
    private Texture? _backgroundTexture;
    private Texture? _iconTexture;
    private Texture? _itemTexture;
    private Texture? _brandTexture;
    private Texture? _signatureTexture;
    private Texture? _maskTexture;

    public Texture? QrCode => _qrCode.Texture;

    public Texture? Background => _backgroundTexture;

    public string FriendCode => _profile.friendCode;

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
    public void UpdateData(
        ProfileDataModel profile,
        UserStatusDataModel status,
        Texture? background,
        Texture? icon,
        Texture? item,
        Texture? brand,
        Texture? signature,
        Texture? mask)
    {
        (_profile, _status) = (profile, status);
        (_backgroundTexture, _iconTexture, _itemTexture, _brandTexture, _signatureTexture, _maskTexture) = (background, icon, item, brand, signature, mask);
    }

    /// <summary>The favourite piece stands at full height, as wide as its picture's shape asks.</summary>
    public void LikeCoordRemake()
    {
        if (_itemTexture is { } item)
            _favoriteItem.Box.Size = new(item.Width * LikeCoord_Tex_Size / item.Height, LikeCoord_Tex_Size);
    }

    public void Render()
    {
        var (profile, status) = (_profile, _status);
        (_nickname.Text, _likes.Text) = (status.name, $"{status.evaluationAmount}");
        _rank.SetRank(status.rank, RankColor(status.rank));
        _birthday.Text = $"{QyxUtil.GetBirthMonthFromBirthdayString(profile.birthday)}月"
            + $"{QyxUtil.GetBirthDateFromBirthdayString(profile.birthday)}日";
        _introduction.Text = profile.selfIntroduction;
        _catchphrase.SetText(profile.catchphrase);
        _noIntroduction.SetActive(profile.selfIntroduction == "");
        _noCatchphrase.SetActive(profile.catchphrase == "");

        Show(_icon, _iconTexture);
        Show(_signature, _signatureTexture);
        Show(_signatureMask, _maskTexture);
        Show(_favoriteItem, _itemTexture);
        Show(_favoriteBrand, _brandTexture);
        _noSignature.SetActive(_signatureTexture is null);
        _noFavorite.SetActive(_itemTexture is null);
        _qrCode.Texture ??= QRCodeHelper.CreateQrCode(UIFriendListController.BrisvalleURL + profile.friendCode, QrSide, QrSide);
    }

    private static void Show(RawImage image, Texture? picture) => (image.Texture, image.Enabled) = (picture, picture is not null);
}
