namespace Vellica.Game.Scenes.Shop.Dialogs;

/// <summary>A caution about buying gold, with two legal notices behind it.</summary>
public sealed class PrecautionsDialogController : Component
{
    private SceneObject _caution = null!;
    private SceneObject _law01 = null!;
    private SceneObject _law02 = null!;
    private MainSecquence _Rno;
    private bool m_IsInit;

    // The dialog takes taps; a tap waits for the sequence, and that tap is the close.
    private bool m_CanPush;
    private bool m_IsTouch;
    private bool m_IsClose;

    public enum MainSecquence { Open = 0, MainWait = 1, DialogWait = 2 }

    /// <summary>From <see cref="Open"/> until the player has closed the caution.</summary>
    public bool m_IsOpen { get; private set; }

    /// <summary>The step that the last <see cref="Move"/> left.</summary>
    public MainSecquence Step => _Rno;

    private bool IsLawShown => _law01.ActiveSelf || _law02.ActiveSelf;

    /// <summary>The caution and its notices, hidden, filling their parent.</summary>
    public static PrecautionsDialogController Layout() => Ui.Group("Precautions").As<PrecautionsDialogController>(screen =>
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

    public void Init() => (m_IsInit, m_IsOpen, m_CanPush, m_IsTouch, m_IsClose) = (true, false, false, false, false);

    public void Open()
    {
        if (m_IsInit)
            (_Rno, m_IsOpen) = (MainSecquence.Open, true);
        else
            Log.Info("IdoChargeGauge is not Init.");
    }

    /// <summary>One step, each frame while it is open.</summary>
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
            case MainSecquence.MainWait when m_IsTouch && m_IsClose:
                ClearInput();
                (m_CanPush, m_IsOpen) = (false, false);
                break;
            case MainSecquence.MainWait when m_IsTouch && IsLawShown:
                ClearInput();
                _Rno = MainSecquence.DialogWait;
                break;
            case MainSecquence.MainWait when m_IsTouch:
                ClearInput();
                break;
            case MainSecquence.DialogWait when m_IsTouch && !IsLawShown:
                ClearInput();
                _Rno = MainSecquence.MainWait;
                break;
        }
    }

    public void OnLaw01DialogOpen() => OpenLaw(_law01);

    public void OnLaw02DialogOpen() => OpenLaw(_law02);

    public void OnLaw01DialogClose() => CloseLaw(_law01);

    public void OnLaw02DialogClose() => CloseLaw(_law02);

    public void OnClose()
    {
        if (!CanTap || IsLawShown)
            return;
        (m_IsTouch, m_IsClose) = (true, true);
        _caution.SetActive(false);
    }

    private bool CanTap => m_CanPush && !m_IsTouch;

    private void OpenLaw(SceneObject law)
    {
        if (!CanTap || IsLawShown)
            return;
        law.SetActive(true);
        m_IsTouch = true;
    }

    private void CloseLaw(SceneObject law)
    {
        if (!law.ActiveSelf)
            return;
        law.SetActive(false);
        m_IsTouch = true;
    }

    private void ClearInput() => (m_IsTouch, m_IsClose) = (false, false);

    private static UiRect Page(string name, string title, string text, out SceneObject page, params UiNode[] buttons) =>
        Ui.Dialog(name, title, 912, 400, Ui.Message(text), Ui.Footer(buttons)).Hidden().Keep(out page);
}
