using System.Collections;

namespace Vellica.Game.Scenes.Shop;

// Showing off a rare purchase: its presentation, and a shared picture of the screen.
public sealed partial class JXShopUIController
{
    private const int SSR_NUM = 3;
    private const string ShareText = "「ブリスベイルヴェリカ」で高レアコーデをゲット！！ #vellica #ゾルフェ";

    private GachaDirectionItemData? _getItemSPWindow;

    public enum CaptureState { NONE = 0, START = 1, CAPTRUE = 2, SHARE = 3, END = 100 }

    public CaptureState IsCaptureOn { get; private set; }

    public bool IsSRarity() => SelectingShopItemBaseDataModel?.rarity >= SSR_NUM;

    public bool IsEndAnim() => _getItemSPWindow == null || _getItemSPWindow.IsEndAnim();

    public void PlayGetItemAnim()
    {
        if (!IsSRarity())
            return;
        StopGetItemAnim();
        var rarity = Math.Min(Selected.rarity, (int)CoordinateItemRarity.PREMIUM_VELLICA_RARE);
        _getItemSPWindow = GachaDirectionItemData.Layout(rarity, rarity).In(this);
        _getItemSPWindow.StartAnim();
        _getItemSPWindow.SetItem(_getItemThumbnail.Sprite, Selected.name, isNew: true);
    }

    public void StopGetItemAnim()
    {
        _getItemSPWindow?.Owner.Destroy();
        _getItemSPWindow = null;
    }

    public IEnumerator CaptureSns()
    {
        IsCaptureOn = CaptureState.CAPTRUE;
        yield return StartRoutine(CaptureScreenshot.Capture("screenshot"));

        IsCaptureOn = CaptureScreenshot.GetScreenshotTexture() is null ? CaptureState.END : CaptureState.SHARE;
        if (IsCaptureOn == CaptureState.SHARE)
            ShareSheet.Share(CaptureScreenshot.GetSavePath(), ShareText, ShareText, (_, _) => IsCaptureOn = CaptureState.END);
    }
}
