/*
 * Runs a small state machine: buttons show or hide a page at once and raise flags, and Move acts
 * on the flags at its next step. Init must come before Open, and Open only arms the sequence, so
 * the caution appears at the first Move. MainWait then serves the caution and DialogWait a legal
 * notice, until a close taken in MainWait clears m_IsOpen. From a press until the Move that takes
 * it, m_IsTouch keeps the caution's buttons from acting again.
 */
namespace Vellica.Game.Scenes.Shop.Dialogs;

/// <summary>A caution about buying gold, with two legal notices behind it.</summary>
public sealed class PrecautionsDialogController : Component
{
    private SceneObject _caution = null!;
    private SceneObject _law01 = null!;
    private SceneObject _law02 = null!;
    private MainSecquence _Rno;
    private bool m_IsInit;

    // The dialog takes input; a button's input waits for the sequence, and is a close.
    private bool m_CanPush;
    private bool m_IsTouch;
    private bool m_IsClose;

    private enum MainSecquence { Open = 0, MainWait = 1, DialogWait = 2 }

    public bool m_IsOpen { get; private set; }

    private bool IsLawShown => _law01.ActiveSelf || _law02.ActiveSelf;

    public void Init() => (m_IsInit, m_IsOpen, m_CanPush, m_IsTouch, m_IsClose) = (true, false, false, false, false);

    /// <summary>
    /// Without Init this only logs, and m_IsOpen stays false, so Move does nothing.
    /// </summary>
    public void Open()
    {
        if (m_IsInit)
            (_Rno, m_IsOpen) = (MainSecquence.Open, true);
        else
            Log.Info("IdoChargeGauge is not Init.");
    }

    /// <summary>One step, each frame while <see cref="m_IsOpen"/> holds.</summary>
    public void Move()
    {
        if (!m_IsOpen)
            return;
        switch (_Rno)
        {
            case MainSecquence.Open:
                _caution.SetActive(true);
                (m_CanPush, _Rno) = (true, MainSecquence.MainWait);
                break;
            // A press that opened a notice leads to DialogWait, as the notice is still up. If it
            // was closed again before this step ran, no notice is up, and the state stays MainWait
            // with the touch cleared.
            case MainSecquence.MainWait when m_IsTouch:
                if (m_IsClose)
                    (m_IsOpen, m_CanPush) = (false, false);
                else if (IsLawShown)
                    _Rno = MainSecquence.DialogWait;
                (m_IsTouch, m_IsClose) = (false, false);
                break;
            // The press that opened the notice was cleared on the way here, so a touch with no
            // notice up is its closing.
            case MainSecquence.DialogWait when m_IsTouch && !IsLawShown:
                (m_IsTouch, _Rno) = (false, MainSecquence.MainWait);
                break;
        }
    }

    public void OnLaw01DialogOpen() => OpenLaw(_law01);

    public void OnLaw02DialogOpen() => OpenLaw(_law02);

    public void OnLaw01DialogClose() => CloseLaw(_law01);

    public void OnLaw02DialogClose() => CloseLaw(_law02);

    /// <summary>Leaves the caution, unless a legal notice is up over it.</summary>
    public void OnClose()
    {
        if (IsLawShown || !m_CanPush || m_IsTouch)
            return;
        (m_IsTouch, m_IsClose) = (true, true);
        // The page goes at once, but m_IsOpen holds until the next Move takes the close.
        _caution.SetActive(false);
    }

    // One notice at a time, and only once the sequence has taken the input before.
    private void OpenLaw(SceneObject law)
    {
        if (!m_CanPush || m_IsTouch || IsLawShown)
            return;
        law.SetActive(true);
        m_IsTouch = true;
    }

    /// <summary>
    /// Does not look at m_IsTouch, so a notice can be closed before Move has taken its opening; the
    /// one flag then stands for both presses.
    /// </summary>
    private void CloseLaw(SceneObject law)
    {
        law.SetActive(false);
        m_IsTouch = true;
    }

    [Template("ui/PrecautionsDialogController")]
    private static SceneObject Layout() => Ui.Screen<PrecautionsDialogController>(screen =>
    [
        Page("Caution", "注意", "金ポム＄を購入するときは、\nおうちの人に そうだんしてください。", out screen._caution,
            Ui.No("とじる").Cmn(SE.BACK).OnClick(screen, static s => s.OnClose()),
            Ui.Button("Law01", "特定商取引法", Theme.Accent).Cmn(SE.OK_02).OnClick(screen, static s => s.OnLaw01DialogOpen()),
            Ui.Button("Law02", "資金決済法", Theme.Accent).Cmn(SE.OK_02).OnClick(screen, static s => s.OnLaw02DialogOpen())),
        Page("Law01Dialog", "特定商取引法", "購入した金ポム＄は すぐに届きます。\n返品は できません。", out screen._law01,
            Ui.No("とじる").Cmn(SE.BACK).OnClick(screen, static s => s.OnLaw01DialogClose())),
        Page("Law02Dialog", "資金決済法", "金ポム＄は このゲームの中だけで つかえます。\n払いもどしは できません。", out screen._law02,
            Ui.No("とじる").Cmn(SE.BACK).OnClick(screen, static s => s.OnLaw02DialogClose())),
    ]);

    /// <summary>
    /// Each page is built hidden and handed out, so that the sequence and the buttons can switch
    /// it.
    /// </summary>
    private static UiRect Page(string name, string title, string text, out SceneObject page, params UiNode[] buttons) =>
        Ui.Dialog(name, title, 912, 400, Ui.Message(text), Ui.Footer(buttons)).Hidden().Keep(out page);
}
