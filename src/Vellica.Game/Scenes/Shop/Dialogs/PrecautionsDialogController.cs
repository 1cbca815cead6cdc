namespace Vellica.Game.Scenes.Shop.Dialogs;

/// <summary>A caution about buying gold, with two legal notices behind it.</summary>
public sealed class PrecautionsDialogController : Component
{
    private SceneObject _caution = null!;
    private SceneObject _law01 = null!;
    private SceneObject _law02 = null!;
    private MainSecquence _Rno;
    private bool m_IsInit;

    private enum MainSecquence { Open = 0, MainWait = 1, DialogWait = 2 }

    public bool m_IsOpen { get; private set; }

    private bool IsLawShown => _law01.ActiveSelf || _law02.ActiveSelf;

    public void Init() => (m_IsInit, m_IsOpen) = (true, false);

    public void Open()
    {
        if (m_IsInit)
            (_Rno, m_IsOpen) = (MainSecquence.Open, true);
        else
            Log.Info("IdoChargeGauge is not Init.");
    }

    public void Move()
    {
        if (!m_IsOpen)
            return;
        if (_Rno == MainSecquence.Open)
            _caution.SetActive(true);
        m_IsOpen = _caution.ActiveSelf;
        _Rno = IsLawShown ? MainSecquence.DialogWait : MainSecquence.MainWait;
    }

    [Template("ui/PrecautionsDialogController")]
    private static SceneObject Layout() => Ui.Screen<PrecautionsDialogController>(screen =>
    [
        Page("Caution", "注意", "金ポム＄を購入するときは、\nおうちの人に そうだんしてください。", out screen._caution,
            Ui.Button("Law01", "特定商取引法", Theme.Accent).OnClick(screen, static s => s._law01.SetActive(true)),
            Ui.Button("Law02", "資金決済法", Theme.Accent).OnClick(screen, static s => s._law02.SetActive(true))),
        Page("Law01Dialog", "特定商取引法", "購入した金ポム＄は すぐに届きます。\n返品は できません。", out screen._law01),
        Page("Law02Dialog", "資金決済法", "金ポム＄は このゲームの中だけで つかえます。\n払いもどしは できません。", out screen._law02),
    ]);

    private static UiRect Page(string name, string title, string text, out SceneObject page, params UiNode[] buttons)
    {
        var close = Ui.No("とじる").Cmn(SE.BACK);
        var dialog = Ui.Dialog(name, title, 912, 400, Ui.Message(text), Ui.Footer([close, .. buttons])).Hidden().Keep(out page);
        close.OnClick(dialog, static d => d.Hidden());
        return dialog;
    }
}
