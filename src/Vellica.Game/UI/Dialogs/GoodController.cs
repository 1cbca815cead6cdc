/*
 * Runs the choice and the playing of a like stamp, and leaves the sending to its caller through
 * flags. Open clears the choice and shows the dialog, a tap on a stamp sets GoodIconIndex, and the
 * decision hides the dialog and raises IsSend. The caller can read IsSend, lower it with
 * ButtonFragReset and call PlayGoodAnimation, which plays the stamp still held in GoodIconIndex.
 */
using System.Collections;

namespace Vellica.Game.UI.Dialogs;

/// <summary>Lets the player choose one of seven like stamps, and then plays it.</summary>
public sealed class GoodController : Component
{
    private const string Move = "MOVE";

    private static readonly Icon[] m_GoodIconList =
        [Icon.Heart, Icon.Star, Icon.Sparkle, Icon.Smile, Icon.Music, Icon.Bow, Icon.Crown];

    private SceneObject m_Dialog = null!;
    private Animator m_Animator = null!;
    private Image m_GoodIcon = null!;
    private SceneObject m_GoodFrame = null!;
    private SceneObject m_AnimObj = null!;

    /// <summary>
    /// Position in m_GoodIconList, or -1 while nothing is chosen; a tap on the third stamp gives 2,
    /// which is Icon.Sparkle.
    /// </summary>
    public int GoodIconIndex { get; private set; } = -1;

    /// <summary>
    /// A decision hides the dialog but leaves this true; it falls when the player closes the dialog
    /// or when the stamp's animation has ended.
    /// </summary>
    public bool IsOpen { get; private set; }

    public bool IsSend { get; private set; }

    public bool IsPlayingAnimation => m_Animator.IsIn(Move);

    public static GoodController Layout() => Ui.Group("Good").As<GoodController>(good =>
    [
        Ui.Dialog("GoodDialog", "いいねをおくる", 920, 344,
            Ui.Row("Stamps", 16, [.. m_GoodIconList.Select(StampLayout)]).At(Anchor.Top, 0, -80),
            Ui.Image("Frame", Chrome.Frame).Fill().Tinted(Theme.Primary.Main).Hidden().Keep(out good.m_GoodFrame),
            Ui.Footer(
                Ui.No("とじる").Cmn(SE.BACK).OnClick(good, static g => g.OnClickClose()),
                Ui.Yes("おくる").Cmn(SE.OK).OnClick(good, static g => g.OnClickDecition()))).Hidden().Keep(out good.m_Dialog),
        good.m_Animator = (good.m_GoodIcon = Ui.Image("Stamp", 240, 240)).Hidden().Keep(out good.m_AnimObj)
            .Animated(new UiClip("wait"), new UiClip(Move, 1).Scale("", (0, 0), (0.4f, 1, Ease.OutBack), (0.8f, 1), (1, 0))
                .Then("wait"))
            .Require<Animator>(),
    ]);

    /// <summary>
    /// Clears the choice and its frame but not IsSend, which has its own reset.
    /// </summary>
    public void Init()
    {
        GoodIconIndex = -1;
        m_GoodFrame.SetActive(false);
    }

    public void Open()
    {
        Init();
        m_Dialog.SetActive(IsOpen = true);
    }

    public void OnClickGoodIcon(SceneObject icon)
    {
        // The stamps are laid out in the order of m_GoodIconList, so the sibling index is also the
        // list index. The frame moves inside the tapped stamp and not beside it, which keeps the
        // indices of the row unchanged.
        GoodIconIndex = icon.SiblingIndex;
        m_GoodFrame.SetParent(icon);
        m_GoodFrame.Box.Fill();
        m_GoodFrame.SetActive(true);
    }

    public void OnClickDecition()
    {
        if (GoodIconIndex < 0)
            return;
        m_Dialog.SetActive(false);
        IsSend = true;
    }

    /// <summary>
    /// Does nothing once a decision has hidden the dialog, so IsOpen cannot fall here while the
    /// stamp is still to be played.
    /// </summary>
    public void OnClickClose()
    {
        if (m_Dialog.ActiveSelf)
            m_Dialog.SetActive(IsOpen = false);
    }

    public void ButtonFragReset() => IsSend = false;

    public void PlayGoodAnimation()
    {
        if (GoodIconIndex >= 0 && GoodIconIndex < m_GoodIconList.Length)
            StartRoutine(Animate());
    }

    private static Button StampLayout(Icon icon)
    {
        var stamp = Ui.Icon($"{icon}Stamp", icon, 104).Tappable();
        // The controller is looked up at the tap, since the stamp is built without a reference to
        // it.
        return stamp.OnClick(stamp, static s => s.GetInParents<GoodController>()!.OnClickGoodIcon(s.Owner));
    }

    private IEnumerator Animate()
    {
        m_AnimObj.SetActive(true);
        m_GoodIcon.Sprite = Chrome.Sticker(m_GoodIconList[GoodIconIndex], 240);
        m_Animator.Play(Move, 0);
        // The clip goes on to "wait" after its one second, which ends this loop; the stamp is
        // hidden only then.
        yield return Routine.Until(() => !IsPlayingAnimation);
        m_AnimObj.SetActive(IsOpen = false);
    }
}
