/*
 * Builds the viewer's screen and opens it as a developer tool. Layout sets out the list panels,
 * the command row and the cards, and stores in the screen's fields the parts that the rest of the
 * class fills or switches. Entry.Open makes a screen from that template, hands its own settings to
 * the controller and the screen, and then calls Begin, which starts the viewer. The controls are
 * built hidden, and Render shows them once the lists are filled.
 */
using Vellica.DevTools.Viewers;

namespace Vellica.DevTools.ModelViewer2;

public sealed partial class ModelViewer2UI
{
    private const string TemplatePath = "dev/ModelViewer2UI";

    private UiRect _uiContainer = null!;
    private UiRect _container = null!, _containerForDressIds = null!, _containerForFavoriteDressIds = null!;
    private UiRect _containerForCharacterId = null!, _containerForAnimationId = null!;
    /// <summary>
    /// A pattern rather than a list in use: Render clones it for the slots it lists and then
    /// destroys it, so nothing may use it after that.
    /// </summary>
    private ScrollView _scrollRectForIds = null!;
    /// <summary>
    /// The message and dress-set labels must stay inside cards of their own, because Show switches
    /// the label's parent.
    /// </summary>
    private Label _textErrorMessage = null!, _textDressSet = null!, _textOfficialCharacter = null!;
    private Label _textCount = null!, _textCountForDressIds = null!, _textShotFolder = null!;
    private Image _imageItemThumbail = null!;
    private Toggle _LumiflareToggle = null!;

    [Template(TemplatePath)]
    private static SceneObject Layout() => Ui.Screen<ModelViewer2UI>(s =>
    [
        IdolViewer.Backdrop(),
        s._uiContainer = Ui.Group("Controls",
            CameraArea(s),
            Ui.Row("Parts", 8,
                Panel("Slot", 180, 330, Contents(Ui.Scroll("Slots", 180, 330), out s._container)),
                Panel("Files", 210, 330, s._scrollRectForIds = Ui.Scroll("Scroll View", 210, 330), s._textCount = Count()))
                .At(Anchor.TopLeft, 8, -8),
            Ui.Row("Casting", 8,
                Panel("Preset", 130, 190, Contents(Ui.Scroll("Presets", 130, 190), out s._containerForCharacterId)),
                Panel("Motion", 260, 190, Contents(Ui.Scroll("Motions", 260, 190), out s._containerForAnimationId)))
                .At(Anchor.BottomLeft, 8, 80),
            Ui.Column("Outfits", 8,
                Panel("Dress", 240, 330, Contents(Ui.Scroll("Dresses", 240, 330), out s._containerForDressIds),
                    s._textCountForDressIds = Count()),
                Panel("Favorite", 240, 190, Contents(Ui.Scroll("Favorites", 240, 190), out s._containerForFavoriteDressIds)))
                .At(Anchor.TopRight, -8, -8),
            Commands(s).At(Anchor.Bottom, 0, 10),
            s._textShotFolder = Ui.Label("ShotFolder", "", Theme.OnPicture with { Size = 18, Wrap = false }).Set(label => label.MinFontSize = 12)
                .Sized(1000, 26).At(Anchor.Bottom, 0, 62),
            (s._textOfficialCharacter = Ui.Label("Character", "", Theme.OnPicture).Sized(300, 40)).At(Anchor.Top, 80, -60),
            Ui.Card("DressSet", 220, 44).With(s._textDressSet = Ui.Label("Text").Fill(4)).At(Anchor.Top, 80, -8).Hidden(),
            (s._imageItemThumbail = Ui.Image("Thumbnail", 128, 128).Set(image => image.BlankWithoutSprite = true)).At(Anchor.TopLeft, 450, -8).Hidden(),
            Ui.Card("Message", 540, 200).With(s._textErrorMessage = Ui.Label("Text").Fill(16)).At(Anchor.Centre, 90, 0).Hidden())
            .Hidden(),
    ]);

    /// <summary>
    /// The margins keep clear of the panels. On the left the slot and file panels end at 8 + 192 +
    /// 8 + 222 = 430, within the 440; on the right the outfits take 8 + 252 = 260 of the 272; the
    /// bottom 80 leaves room for the commands. A wider panel needs a wider margin here.
    /// </summary>
    private static Component CameraArea(ModelViewer2UI screen)
    {
        var hover = new PressEvents();
        hover.Entered.Bind(screen, static (s, _) => s.PointerEnter());
        hover.Exited.Bind(screen, static (s, _) => s.PointerExit());
        return Ui.Blocker("CameraArea").Fill(440, 0, 272, 80).Also(hover);
    }

    /// <summary>
    /// The handlers get the screen as an argument, so the lambdas can be static and capture
    /// nothing. The glow switch is kept in a field because clicks on a part or a dress turn it off
    /// from code.
    /// </summary>
    private static Component Commands(ModelViewer2UI screen) => Ui.Row("Commands", 6,
        Command("Reset", "Reset").OnClick(screen, static s => s.OnClick_Reset()),
        Command("Character", "Character").OnClick(screen, static s => s.OnClick_Character()),
        Command("StopMotion", "Stop").OnClick(screen, static s => s.OnClick_StopMotion()),
        Command("ScreenShot", "Shot (Z)").OnClick(screen, static s => s.OnClick_ScreenShot()),
        Command("ScreenShotAll", "All dresses").OnClick(screen, static s => s.OnClick_ScreenShotAll()),
        Command("ScreenShotParts", "All files").OnClick(screen, static s => s.OnClick_ScreenShotAll_Parts()),
        Command("RemoveFavorites", "Untick all").OnClick(screen, static s => s.OnClick_RemoveAllFavorites()),
        Ui.Label("Glow", "Glow", Theme.OnPicture),
        screen._LumiflareToggle = Ui.Switch("Lumiflare").OnChange(screen, static (s, on) => s.OnValueChanged_LumiflareToggle(on)));

    private static Button Command(string name, string text) => Ui.Button(name, text, Theme.Secondary).Small().Wide(146);

    /// <summary>
    /// Hands out the rect that rows are put under while returning the list itself, so that one
    /// expression in Layout can both place the list and fill the field.
    /// </summary>
    private static ScrollView Contents(ScrollView list, out UiRect content)
    {
        content = list.Content;
        return list;
    }

    private static Label Count() => Ui.Label("Count", "", Theme.Caption).Sized(60, 32).At(Anchor.TopRight, -8, -4);

    /// <summary>
    /// The card is 12 wider and 46 taller than its list: a 180 by 330 list gets a 192 by 376 card.
    /// With the list 8 above the bottom edge, 38 remain at the top for the title and the count.
    /// </summary>
    private static Component Panel(string title, float width, float height, Component list, Label? count = null)
    {
        var panel = Ui.Card(title + "Panel", width + 12, height + 46).With(
            Ui.Label("Title", title, Theme.StrongLeft).At(Anchor.TopLeft, 14, -4),
            list.At(Anchor.Bottom, 0, 8));
        return count is null ? panel : panel.With(count);
    }

    [DevTool("model-viewer2", "dresses one idol from lists, and takes screenshots of every dress or part")]
    public sealed class Entry : DevTool
    {
        public bool IsConnectedToDatabase = true;

        /// <summary>The preset that the character button puts on.</summary>
        public int CharacterId = 1;

        public bool PlayMotion = true;

        public ModelViewer23Dcontroller.Motion Motion = ModelViewer23Dcontroller.Motion.home_listSheet1;

        /// <summary>The viewer signs in by itself, with the account on this device.</summary>
        public override bool NeedsLogin => false;

        public override Task Open()
        {
            var screen = Templates.Instantiate(TemplatePath, Sys.CmnUI.GeneralUI).Require<ModelViewer2UI>();
            // The controller sits on the same object as the screen and is added if it is missing.
            // The settings must be in place before Begin, which calls the controller's Init
            // straight away.
            var viewer = screen._modelViewerController = screen.Owner.GetOrAdd<ModelViewer2Controller>();
            (viewer.isConnectedToDatabase, viewer.playMotion, viewer._motion) = (IsConnectedToDatabase, PlayMotion, Motion);
            screen._characterId = CharacterId;
            return screen.Begin();
        }
    }
}
