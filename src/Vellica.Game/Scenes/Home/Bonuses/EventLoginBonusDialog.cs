/*
 * Presents an event's bonus sheet as a timed show: the framed sheet grows in, today's day is
 * stamped, and a second dialog names the reward. Init prepares the scroller and that second
 * dialog, and must come before Open. Open fills the sheet and waits for its banner, and Appear,
 * PlayStampAnimation and TellReward then follow one another through callbacks. The touch mask is
 * on from Open until the reward dialog calls back, so the sheet cannot be closed halfway through.
 */
namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>Shows an event's sheet of login bonuses, and stamps today on it.</summary>
public sealed class EventLoginBonusDialog : BaseBehaviour
{
    private const string m_BannerDefaultName = "login_default";

    private SceneObject m_DialogParent = null!;
    private SceneObject m_TouchMask = null!;
    private RawImage m_BG = null!;
    private Label m_Title = null!;
    private Label m_Period = null!;
    private EventLoginBonusScroller m_Scroller = null!;
    private CommonItemReceiveDialog m_ItemReceiveDialog = null!;
    private Action? m_OnClose;
    /// <summary>
    /// Kept from Open so that closing can release the same banner from the texture cache.
    /// </summary>
    private string m_BannerName = "";

    public static EventLoginBonusDialog Layout() => Ui.Group("EventLoginBonus").Hidden().As<EventLoginBonusDialog>(dialog =>
    [
        Ui.Scrim(),
        Ui.Framed("Frame", dialog.m_BG = Ui.RawImage("Banner", 0, 0), 1040, 560).Keep(out dialog.m_DialogParent).With(
            dialog.m_Title = Ui.Label("Title", Theme.Banner with { Size = 50 }).Sized(700, 72).At(Anchor.TopRight, -24, -20),
            dialog.m_Period = Ui.Label("Period", Theme.OnPicture with { Size = 22 }).Sized(700, 32).At(Anchor.TopRight, -24, -94),
            dialog.m_Scroller = EventLoginBonusScroller.Layout().At(Anchor.TopRight, -24, -134),
            Ui.Yes("とじる").At(Anchor.BottomRight, -254, 24).OnClick(dialog, static d => Debounce(d.OnClickClose))),
        Ui.Blocker("TouchMask").Keep(out dialog.m_TouchMask),
        dialog.m_ItemReceiveDialog = CommonItemReceiveDialog.Layout(),
    ]);

    public void Init()
    {
        m_ItemReceiveDialog.Init();
        m_Scroller.Init();
    }

    public async Task Open(LoginBonusesDataModel todayBonus, Action onClose)
    {
        if (MasterDataManager.Instance.GetLoginBonus(todayBonus.loginBonusSheetId) is not { } sheet)
        {
            // With no sheet in the master data there is nothing to show, so the caller is told at
            // once that the dialog is done and can go on.
            onClose();
            return;
        }

        (m_OnClose, m_BannerName) = (onClose, sheet.banner);
        // The words for "login bonus" are cut from the name: "春のログインボーナス" becomes "春の".
        m_Title.Text = sheet.name.Replace("ログインボーナス", "");
        m_Period.Text = PeriodOf(sheet.endAt);
        // A sheet without an end has an empty period, and its label is hidden.
        m_Period.Owner.SetActive(m_Period.Text != "");
        m_TouchMask.SetActive(true);
        m_Scroller.SetLoginBonusData(sheet.items, todayBonus.no);
        m_BG.Texture = await Connecting.While(
            Sys.Repository.GetLoginBonusBannerTextureFromUrl(m_BannerName, m_BannerDefaultName));
        // A banner that could not be fetched for want of a connection has sent the game to the title instead.
        if (!IsDestroyed && SysErrorCtrl.Instance.GetNetworkErrorCheck())
            Appear(todayBonus);
    }

    /// <summary>The last day of a sheet, with no leading zeros, not even the minute's; empty for a sheet with no end.</summary>
    public static string PeriodOf(string endAt) => Dates.Written(endAt, "'開催期間：'M/d H:m' まで'");

    private void Appear(LoginBonusesDataModel bonus)
    {
        On();
        // Days are numbered from 1 and the list from 0, so day 1 is at index 0.
        m_Scroller.JumpToItemIndex(bonus.no - 1);
        m_DialogParent.LocalScale = Vector3.Zero;
        GM.PlaySE(SE.PANEL_01);
        // The frame grows from nothing in 0.6 seconds, slightly past its full size and back, and
        // rests for 0.8, so the stamp starts about 1.4 seconds after the sheet appears.
        new Sequence(m_DialogParent).Append(m_DialogParent.TweenScale(1, 0.6f).Eased(Ease.OutBack)).Wait(0.8f)
            .Call(() => m_Scroller.PlayStampAnimation(m_DialogParent, () => TellReward(bonus)));
    }

    private void TellReward(LoginBonusesDataModel bonus)
    {
        m_ItemReceiveDialog.Open(
            bonus.itemType, bonus.itemMasterId, bonus.addCount, "アイテム受取", "を\nプレゼントボックスに送りました。",
            () => m_TouchMask.SetActive(false));
    }

    private void OnClickClose()
    {
        GM.PlaySE(SE.BACK);
        m_OnClose?.Invoke();
        DownloadTextureManager.Instance.unloadCachedTexture("LoginBonus/" + m_BannerName);
        Off();
    }
}
