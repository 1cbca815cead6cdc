/*
 * Holds a hidden dialog whose text is picked by a numeric result; the text and the showing are
 * separate calls, so SetMessage should come before SetActive(true), or the previous message
 * appears.
 */
namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>Tells why presents could not be received.</summary>
public sealed class HomeUIErrorDialog : BaseBehaviour
{
    private Label _message = null!;

    public static HomeUIErrorDialog Layout() => Ui.Group("PresentError").Hidden().As<HomeUIErrorDialog>(dialog =>
    [
        Ui.Dialog("Dialog", "プレゼント受取", 720, 360,
            dialog._message = Ui.Message(),
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => d.Off()))),
    ]);

    /// <summary>
    /// Any number outside 0 to 4, negatives included, falls to the general error text.
    /// </summary>
    public static string ConvMessage(int type) => type switch
    {
        0 => "プレゼントは受け取れませんでした。",
        1 => "ポム＄がいっぱいで受け取れません。",
        2 => "プロミスチケットがいっぱいで 受け取れません。",
        3 => "保存できる上限数を超えるため、 受け取ることができませんでした。",
        4 => "一部のプレゼントは受け取れませんでした。",
        _ => "エラーが発生しました。",
    };

    public void SetActive(bool bActive) => OnOff(bActive);

    public void SetMessage(int type) => _message.Text = ConvMessage(type);
}
