using Vellica.Engine.Rendering;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

public sealed class DialogTests : UiTest
{
    [Fact]
    public void ARibbonThatALaterWindowOverlapsIsHidden()
    {
        var panel = Ui.Window("Panel", "メモ", 200, 160).At(Anchor.BottomLeft);
        var back = Ui.Dialog("Back", "プレゼントボックス", 800, 500);
        var front = Ui.Dialog("Front", "まとめて受取", 600, 400).Hidden();
        Root.With(panel, back, front);
        Frames();
        Assert.Equal((1f, 1f), (Ribbon(panel), Ribbon(back)));

        // The smaller dialog in front leaves the top of the other's ribbon uncovered.
        front.Owner.SetActive(true);
        Frames(30);
        Assert.Equal((1f, 0f, 1f), (Ribbon(panel), Ribbon(back), Ribbon(front)));

        front.Owner.SetActive(false);
        Frames();
        Assert.Equal(1f, Ribbon(back));

        // Faded out but left active, it covers nothing; seen again, it covers as before.
        front.Owner.SetActive(true);
        Frames(30);
        front.Owner.Require("Window").Require<UiGroup>().Alpha = 0;
        Frames();
        Assert.Equal(1f, Ribbon(back));
        front.Owner.Require("Window").Require<UiGroup>().Alpha = 1;
        Frames();
        Assert.Equal(0f, Ribbon(back));
        front.Owner.SetActive(false);
        Frames();

        // Shown again, the larger dialog is in front.
        front.Owner.SetActive(true);
        back.Owner.SetActive(false);
        back.Owner.SetActive(true);
        Frames(30);
        Assert.Equal((0f, 1f), (Ribbon(front), Ribbon(back)));

        back.Owner.Destroy();
        Frames(2);
        Assert.Equal(1f, Ribbon(front));
    }

    [Fact]
    public void ADialogStandsAsideFromWhatMustStayInViewAndComesBackWhenShownAgain()
    {
        var (face, dialog) = (Ui.Group("Face", 150, 160).At(Anchor.Left, 200, 40), Ui.Dialog("Question", "ニックネーム確認", 904, 456));
        var (body, kept) = ShowOver(face, dialog);
        Assert.True(body.X >= kept.XMax, $"The dialog at {body} covers {kept}.");
        Assert.InRange(body.XMax, Screen.Width - 20, Screen.Width);

        // Without anything to keep in view, the next showing is in the middle again.
        dialog.Owner.SetActive(false);
        face.Owner.SetActive(false);
        dialog.Owner.SetActive(true);
        Frames(30);
        Assert.Equal(Screen.Width / 2f, Area(dialog).Centre.X, 0.5f);
    }

    [Fact]
    public void InATallWindowADialogTooWideToStandBesideAFaceStandsAboveIt()
    {
        Screen.Resize(900, 1000);
        var (body, kept) = ShowOver(Ui.Group("Face", 260, 200).At(Anchor.BottomLeft, 140, 260), Ui.Dialog("Question", "マイキャラ確認", 904, 456));
        Assert.True(body.Y >= kept.YMax, $"The dialog at {body} covers {kept}.");
        Assert.InRange(body.YMax, 0, Screen.Height);
        Assert.Equal(Screen.Width / 2f, body.Centre.X, 0.5f);
    }

    [Theory]
    [InlineData(300, 450, 100, 76, 0)]      // nearer to the right
    [InlineData(300, 700, 100, -106, 0)]    // nearer to the left
    [InlineData(300, 100, 100, 0, 0)]       // apart already
    [InlineData(300, 780, 180, -26, 0)]     // only the left has room
    [InlineData(1000, 400, 400, 0, 166)]    // neither side has room: above it
    [InlineData(1000, 400, 400, 124, 0, 600)] // nor above or below: sideways as far as the screen allows
    public void TheWayAsideIsTheShorterOneThatFits(float width, float keptX, float keptWidth, float x, float y, float height = 720)
    {
        var body = new Rect(640 - width / 2, 200, width, 300);
        var shift = Window.Aside(body, [new Rect(keptX, 250, keptWidth, 100)], new Rect(0, 0, 1280, height), 16);
        Assert.Equal((x, y), (shift.X, shift.Y));
    }

    // A face at the left with no room on any side: a dialog a hair right of the middle goes right, where it leaves the face
    // in view, and not left for the slightly wider room, where it would cover all of it.
    [Fact]
    public void WithoutRoomADialogGoesWhereItCoversLess()
    {
        var body = new Rect(190, 200, 904, 300);
        Assert.Equal(new Vector2(170, 0), Window.Aside(body, [new Rect(185, 250, 173, 100)], new Rect(0, 0, 1280, 520), 16));
    }

    // Marks the face to be kept in view and shows the dialog once the face is laid out; answers where each then stands.
    private (Rect Body, Rect Kept) ShowOver(UiRect face, UiRect dialog)
    {
        face.Also(new KeptInView());
        Root.With(face, dialog.Hidden());
        Frames();
        dialog.Owner.SetActive(true);
        Frames(30);
        return (Area(dialog), face.Box.ScreenArea!.Value);
    }

    private static Rect Area(UiRect dialog) => dialog.Owner.Require("Window").Box.ScreenArea!.Value;

    private static float Ribbon(Component window) =>
        (window.Get<Window>() ?? window.Owner.Require("Window").Require<Window>()).Title.Owner.Parent!.Require<UiGroup>().Alpha;
}
