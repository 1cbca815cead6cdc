/*
 * Builds the movie panel and holds the widgets that the other half of the class switches on and
 * off. The main movie and the trailer each have a play and a download button, of which one shows,
 * depending on whether the file is in the folder. Play buttons and the picture call the tap
 * methods directly, while download buttons go through Download, which raises a flag first and then
 * takes the same route.
 */
namespace Vellica.Game.Scenes.Theater;

public sealed partial class MovieTheaterPanelUI
{
    /// <summary>
    /// The date inside the row of m_ReleasedObjGroup; it is seen only when both are active.
    /// </summary>
    private SceneObject m_releasedUI = null!;
    private Label m_newReleaseDayLabel = null!;
    private SceneObject m_advanceReleaseIcon = null!;
    /// <summary>
    /// Holds both trailer buttons, so switching it off hides them whichever of the two is active.
    /// </summary>
    private SceneObject m_trailer = null!;
    /// <summary>
    /// Opposite of m_downloadIcon: SetDownloaded switches the pair together, and IsDownloaded reads
    /// its answer from this button.
    /// </summary>
    private SceneObject m_playButton = null!;
    private SceneObject m_trailerPlayButton = null!;
    private SceneObject m_downloadIcon = null!;
    private SceneObject m_trailerDownloadIcon = null!;
    private Button m_deleteButton = null!;
    /// <summary>
    /// Lets the delete button turn invisible through its alpha while its object stays active.
    /// </summary>
    private UiGroup m_deleteButtonGroup = null!;
    private Label m_titleLabel = null!;
    private RawImage m_thumbnailTexture = null!;
    private SceneObject m_ReleasedObjGroup = null!;
    private SceneObject m_new = null!;
    /// <summary>
    /// Veils a movie that is not yet released but open early to passport holders, for a player
    /// without that passport.
    /// </summary>
    private SceneObject m_maskAdvanced = null!;
    /// <summary>
    /// A chip that tells of a trailer, not a veil like the other two masks.
    /// </summary>
    private SceneObject m_maskTrailer = null!;
    private SceneObject m_maskLimited = null!;

    /// <summary>The template that each tab clones for its movies.</summary>
    public static MovieTheaterPanelUI Layout() => Ui.Card("MoviePanel", 1040, 232).FillAcross().As<MovieTheaterPanelUI>(panel =>
    [
        Ui.Framed("Thumbnail", panel.m_thumbnailTexture = Ui.RawImage("Picture", 352, 198).Blocking(), 352, 198)
            .At(Anchor.Left, 18).Tappable().OnClick(panel, static p => p.OnClickPlay()),
        Ui.Badge("New", "NEW").At(Anchor.TopLeft, 8, -8).Keep(out panel.m_new),
        Ui.Chip("TrailerMark", "予告あり", Tone.Sky).At(Anchor.TopLeft, 252, -24).Keep(out panel.m_maskTrailer),
        panel.m_titleLabel = Ui.Label("Title", Theme.Heading with { Align = Anchor.Left }).Sized(540, 48).At(Anchor.TopLeft, 396, -24),
        Ui.Row("Released", 16,
            Ui.Chip("Advance", "せんこうこうかい", Tone.Gold).Keep(out panel.m_advanceReleaseIcon),
            Ui.Row("Day", 0, panel.m_newReleaseDayLabel = Ui.Label("Date", Theme.Caption)).Keep(out panel.m_releasedUI))
            .At(Anchor.TopLeft, 396, -80).Keep(out panel.m_ReleasedObjGroup),
        Ui.IconButton("Info", Icon.Info, Theme.Secondary, 64).At(Anchor.TopRight, -20, -16).Cmn(SE.PANEL_01)
            .OnClick(panel, static p => p.OnClickDescButton()),
        panel.m_deleteButton = Ui.IconButton("Delete", Icon.Trash, Theme.Danger, 64).At(Anchor.BottomRight, -20, 28)
            .OnClick(panel, static p => p.OnClickDelete()).Set(button => panel.m_deleteButtonGroup = button.Owner.Add<UiGroup>()),
        Ui.Row("Buttons", 16,
            Ui.Button("Play", "さいせい", Theme.Primary).WithIcon(Icon.Play).Cmn(SE.OK)
                .OnClick(panel, static p => p.OnClickPlay()).Keep(out panel.m_playButton),
            Ui.Button("Download", "ほんぺん", Theme.Primary).WithIcon(Icon.Download).Cmn(SE.PANEL_01)
                .OnClick(panel, static p => p.Download(isTrailer: false)).Keep(out panel.m_downloadIcon),
            Ui.Row("Trailer", 16,
                Ui.Button("PlayTrailer", "予告", Theme.Accent).WithIcon(Icon.Play).Cmn(SE.OK)
                    .OnClick(panel, static p => p.OnClickNextPreviewButton()).Keep(out panel.m_trailerPlayButton),
                Ui.Button("DownloadTrailer", "予告", Theme.Accent).WithIcon(Icon.Download).Cmn(SE.PANEL_01)
                    .OnClick(panel, static p => p.Download(isTrailer: true)).Keep(out panel.m_trailerDownloadIcon))
                .Keep(out panel.m_trailer)).At(Anchor.BottomLeft, 396, 24),
        Mask(panel, "AdvancedMask", "VIPパスで せんこうこうかい").Keep(out panel.m_maskAdvanced),
        Mask(panel, "LimitedMask", "VIPパス げんていの ムービーです").Keep(out panel.m_maskLimited),
    ]);

    /// <summary>A veil over a movie that wants a passport, with the way to the passports.</summary>
    private static Image Mask(MovieTheaterPanelUI panel, string name, string text) =>
        Ui.Wash(name, Color.Black.WithAlpha(0.55f)).Hidden().With(
            Ui.Label("Text", text, Theme.Heading with { Color = Color.White }).Sized(640, 48).At(Anchor.Centre, 0, 40),
            Ui.Button("Pass", "VIPパス", Theme.Premium).WithIcon(Icon.Crown).Cmn(SE.OK).At(Anchor.Centre, 0, -40)
                .OnClick(panel, static p => p.OnClickPass()));

    /// <summary>
    /// Downloading and playing end in the same callback, and only the flag tells them apart. A tap
    /// on the picture raises no download flag, even when the main file is missing.
    /// </summary>
    private void Download(bool isTrailer)
    {
        // Has to come first: the callback runs inside the next call, and a listener asking
        // IsClickDownloadButton there would otherwise get false.
        OnClickDownloadButton();
        if (isTrailer)
            OnClickNextPreviewButton();
        else
            OnClickPlay();
    }
}
