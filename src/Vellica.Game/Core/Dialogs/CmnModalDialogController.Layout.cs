/*
 * Builds the common dialog's window for both of its templates and fills the fields that the rest
 * of the controller works on. The parts for every kind of content and all three buttons are
 * created up front; CmnDialog later shows those that the variation and the labels call for.
 */
namespace Vellica.Game.Core.Dialogs;

public sealed partial class CmnModalDialogController
{
    public const string PlainTemplate = "system/cmn/CmnModalDialog";
    public const string ResizableTemplate = "system/cmn/CmnResizableModalDialog";

    // The ribbon is made for a title this long.
    private const string LongestTitle = "１２３４５６７８９０１２";

    // The emblem stands between the ribbon and the message, which moves down to make room for it.
    private const float EmblemSize = 120;
    /// <summary>
    /// The emblem's top edge lies at this distance too, which puts its centre 56 + 60 = 116 below
    /// the top.
    /// </summary>
    private const float MessageTop = 56;
    private const float MessageSides = 48;
    private const float MessageFoot = 120;
    /// <summary>
    /// Also the plain dialog's upper limit in FitHeight: without an emblem, a message 100 tall
    /// gives 332, raised to the floor of 344, and one 300 tall gives 532, cut to 456.
    /// </summary>
    private const float PlainHeight = 456;

    [Template(PlainTemplate)]
    [Template(ResizableTemplate)]
    private static SceneObject Layout(string template)
    {
        var followsText = template == ResizableTemplate;
        var root = Ui.Dialog<CmnModalDialogController>(LongestTitle, followsText ? 960 : 904, PlainHeight, dialog =>
        [
            dialog.MessageText = Ui.Message().Set(message => message.Style = Theme.Body with { Size = followsText ? 26 : 30 }),
            Ui.Group("Emblem", EmblemSize, EmblemSize,
                    Ui.Rays(EmblemSize * 2).Faded(0.5f),
                    Ui.Sparkles(EmblemSize * 2.5f, EmblemSize * 1.25f),
                    dialog._emblem = Ui.Image("Icon", EmblemSize, EmblemSize))
                .CentredAt(Anchor.Top, 0, -(MessageTop + EmblemSize / 2)).Hidden().Keep(out dialog._emblemPlace),
            Ui.Grid("GridContent", 5, 120, 120).Keep(out dialog.GridContent),
            Ui.Group("GridTextContent",
                Ui.Card("Frame", 208, 208).At(Anchor.Left).With(
                    dialog.GridTextImage = Ui.RawImage("Image", 176, 176).Set(image => image.Fit = ImageFit.Contain)),
                dialog.GridTextItemName = Ui.Label("ItemName", Theme.StrongLeft).FillAcross(240).Tall(48).At(Anchor.Top, 120, -24),
                dialog.GridTextItemDec = Ui.Label("ItemDec", Theme.Paragraph).Fill(240, 80, 0, 16))
                .Fill(56, 56, 48, 120).Keep(out dialog.GridTextContent),
            .. dialog._buttons = [FooterButton("Btn1st"), FooterButton("Btn2nd"), FooterButton("Btn3rd")],
        ]);

        var controller = root.Require<CmnModalDialogController>().OnCanvas(UiOrder.Dialog);
        controller._followsText = followsText;
        controller.DialogPanel = root.Require("Window").Require<Window>();
        controller.DialogMask = controller.DialogPanel.Scrim?.Owner;
        controller._cover = BackgroundCover.Layout().In(root);
        // Puts the cover behind the window; as a later sibling, its blocker would lie over the
        // buttons.
        controller._cover.Owner.SetAsFirstSibling();
        return root;
    }

    /// <summary>
    /// The buttons share one place because LayOutButtons moves them from it: at a width of 960 a
    /// unit is 80, so two go to -160 and 160, and three to -320, 0 and 320.
    /// </summary>
    private static Button FooterButton(string name) => Ui.Button(name, "").At(Anchor.Bottom, 0, 32);
}
