/*
 * Builds the view's tree and keeps in fields the parts that the rest of the class switches, fills
 * and listens to. Layout makes the backdrop, the framed photo with its three notices, the header
 * and the report dialog, and calls Buttons for the column at the side. The fields are filled while
 * the tree is being built, so Init and Open can use them only after Layout has run.
 */
namespace Vellica.Game.UI.Photos;

public sealed partial class PhotoDetailView
{
    /// <summary>
    /// Laid out at 912 by 560, which Init reads as the largest size a photo may take; SetPhoto then
    /// resizes it for each photo.
    /// </summary>
    private UiRect _frame = null!;
    private Image m_Photo = null!;
    private SceneObject m_ReportImage = null!;
    /// <summary>
    /// Shown when there is no sprite, but not over a reported photo that is hidden anyway, so that
    /// two notices do not overlap.
    /// </summary>
    private SceneObject _unreadable = null!;
    private SceneObject m_HideByOperation = null!;
    private SceneObject m_GoodArea = null!;
    private Label m_GoodCountText = null!;
    private Button m_GoodButton = null!;
    /// <summary>
    /// Stands for a photo that cannot be liked now, because it is her own or is liked already; the
    /// off icon invites a like.
    /// </summary>
    private Sprite m_GoodOnIcon = null!;
    private Sprite m_GoodOffIcon = null!;
    private Button m_ReportButton = null!;
    private Label m_ReportText = null!;
    private Button m_DeleteButton = null!;
    private Button m_PhotoChangeButton = null!;
    private CmnButton m_UploadButton = null!;
    private CmnButton m_UserInfoButton = null!;
    private UserIcon m_UserIcon = null!;
    private IdolRankRibbon m_IdolRankRibbon = null!;
    private Label m_UserName = null!;
    private ReportController m_ReportController = null!;
    private Button m_BackButton = null!;
    private NativeShareButton m_NativeShare = null!;
    private Button m_NativeShareButton = null!;

    /// <summary>It covers the whole screen, so it comes late among a layout's children.</summary>
    public static PhotoDetailView Layout() => Ui.Group("PhotoDetail").Hidden().As<PhotoDetailView>(view =>
    [
        Ui.Backdrop(Icon.Heart, Tone.Lavender, Tone.Sky).Blocking(),
        view._frame = Ui.Framed("Frame", view.m_Photo = Ui.Image("Photo", 0, 0), 912, 560)
            .At(Anchor.Centre, -144, -32).Popping().With(
            PhotoListItem.HiddenNotice().Keep(out view.m_HideByOperation),
            Ui.EmptyNote("通報したフォトです", Icon.Block).Hidden().Keep(out view.m_ReportImage),
            Ui.EmptyNote("フォトを よみこめませんでした", Icon.Warning).Hidden().Keep(out view._unreadable)),
        view.Buttons().At(Anchor.Centre, 480, -32),
        Ui.Header("フォト", view.m_BackButton = Ui.Back().Cmn(SE.BACK).OnClick(view, static v => v.OnClickBackButton()), Icon.Photo),
        view.m_ReportController = ReportController.Layout(),
    ]);

    private static CmnButton Command(string name, string text, Tone tone, Icon icon) =>
        Ui.Button(name, text, tone).Wide(272).WithIcon(icon).Cmn(SE.OK);

    /// <summary>
    /// Upload, change, user card and share start hidden and are switched on by mode or by photo.
    /// The upload button and the user card get no click action here: SetUploadButtonAction and
    /// SetUserInfoButton supply theirs.
    /// </summary>
    private LineLayout Buttons()
    {
        (m_GoodOnIcon, m_GoodOffIcon) = (Chrome.Sticker(Icon.Heart, 96, Theme.Primary), Chrome.Sticker(Icon.Heart, 96, Tone.Silver));
        // Held in a variable because the label and the share button's Button, picked out below,
        // exist only once the column's arguments have been evaluated.
        var buttons = Ui.Column("Buttons", 20,
        m_UserInfoButton = Ui.Card("UserInfo", 272, 176).With(
            m_UserIcon = UserIcon.Layout("Icon", 112).At(Anchor.Top, 0, -12),
            m_IdolRankRibbon = IdolRankRibbon.Layout("Rank", 64).At(Anchor.Top, 76, -60),
            m_UserName = Ui.Label("UserName", Theme.Strong).Verbatim().Sized(248, 40).At(Anchor.Bottom, 0, 8))
            .Tappable().Cmn(SE.OK).Hidden(),
        Ui.Card("Likes", 272, 112).With(
            m_GoodButton = Ui.Icon("Like", Icon.Heart, 96).At(Anchor.Left, 12).Tappable().Cmn(SE.COIN)
                .OnClick(this, static v => v.OnClickGoodButton()),
            m_GoodCountText = Ui.Label("LikeCount", Theme.Number with { Size = 44 }).Sized(132, 64).At(Anchor.Right, -24))
            .Keep(out m_GoodArea),
        m_UploadButton = Command("Upload", "アップロード", Theme.Primary, Icon.Photo).Hidden(),
        m_PhotoChangeButton = Command("Change", "差し替え", Theme.Accent, Icon.Swap).Hidden()
            .OnClick(this, static v => v.OnClickPhotoChangeButton()),
        m_DeleteButton = Command("Delete", "削除", Theme.Secondary, Icon.Trash).OnClick(this, static v => v.OnClickDeleteButton()),
        m_ReportButton = Command("ReportPhoto", "通報", Theme.Plain, Icon.Warning)
            .OnClick(this, static v => v.OnClickReportButton()),
        m_NativeShare = NativeShareButton.Layout().Hidden());
        (m_ReportText, m_NativeShareButton) = (m_ReportButton.Label, m_NativeShare.Require<Button>());
        return buttons;
    }
}
