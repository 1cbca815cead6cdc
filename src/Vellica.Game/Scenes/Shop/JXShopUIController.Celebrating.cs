using System.Collections;

namespace Vellica.Game.Scenes.Shop;

// Showing off a rare purchase: its presentation, and a shared picture of the screen.
public sealed partial class JXShopUIController
{
    private const int SSR_NUM = 3;
    private const string ShareText = "「ブリスベイルヴェリカ」で高レアコーデをゲット！！ #vellica #ゾルフェ";

    // The get pictures: six genres to a rarity from rarity 3 up, then one for rarity 7 and one for rarity 9. Each is the
    // capsule of its rarity, as far as the capsules go.
    private static readonly int[] GetItemPictures =
        [.. Enumerable.Range(0, 26).Select(index => Math.Min(index >= 24 ? int.MaxValue : (Math.Max(index, 1) - 1) / 6 + 3,
            (int)CoordinateItemRarity.PREMIUM_VELLICA_RARE))];

    private GachaDirectionItemData? _getItemSPWindow;

    public enum CaptureState { NONE = 0, START = 1, CAPTRUE = 2, SHARE = 3, END = 100 }

    public CaptureState IsCaptureOn { get; set; }

    /// <summary>A share is under way: the sheet has the picture and has not answered.</summary>
    public bool IsSNSWait { get; private set; }

    /// <summary>The player asked to share, and the capture has not ended.</summary>
    public bool IsSNS { get; private set; }

    /// <summary>The offer is of rarity above two, or the developer flag is set.</summary>
    public bool IsSRarity() => GameManager.IsDebugFlag || (selectItem ?? _selectingShopItemBaseDataModel)?.rarity >= SSR_NUM;

    /// <summary>The capsule is gone or hidden, or its opening has played to its very end.</summary>
    public bool IsEndAnim() =>
        _getItemSPWindow is not { Owner.ActiveInHierarchy: true } window || window.Require<Animator>().NormalizedTime >= 1;

    /// <summary>Opens a rare offer that was just bought as a capsule over the shop; nothing happens for a common one unless
    /// the developer flag is set.</summary>
    public void PlayGetItemAnim()
    {
        if (!IsSRarity() || selectItem is not { } item)
            return;
        StopGetItemAnim();
        _ItemSelectWindow.SetActive(false);
        _getItemSPWindowBase.SetActive(true);
        var rarity = GetItemPictures[Math.Clamp(GetItemPictureIndex(item.rarity, item.rarity_type), 0, GetItemPictures.Length - 1)];
        _getItemSPWindow = GachaDirectionItemData.Layout(rarity, rarity).In(_getItemSPWindowBase);
        _getItemSPWindow.StartAnim();
        _getItemSPWindow.SetItemSprite(_getItemThumbnail.Sprite);
        _getItemSPWindow.SetItem(item.name, isNew: true);
    }

    /// <summary>The place in the get pictures of an offer of this rarity and genre (its <c>rarity_type</c>).</summary>
    public static int GetItemPictureIndex(int rarity, int rarityType) => rarity switch
    {
        7 => 24,
        9 => 25,
        _ => rarityType + (rarity * 6) - 18,
    };

    public void StopGetItemAnim()
    {
        _ItemSelectWindow.SetActive(true);
        _getItemSPWindowBase.SetActive(false);
        _getItemSPWindow?.Owner.Destroy();
        _getItemSPWindow = null;
    }

    // A tap on the capsule opens it at once.
    private void SkipGetItemAnim()
    {
        if (_getItemSPWindow?.Get<Animator>() is { Current: { } show } animator && !_getItemSPWindow.IsEndAnim())
            animator.Play(show.Name, 0.9f);
    }

    /// <summary>Captures the screen and hands it to the share sheet; the capture state ends at <see cref="CaptureState.END"/>.</summary>
    public IEnumerator CaptureSns()
    {
        IsCaptureOn = CaptureState.CAPTRUE;
        yield return StartRoutine(CaptureScreenshot.Capture("screenshot"));

        if (CaptureScreenshot.GetScreenshotTexture() is null)
        {
            EndShare();
            yield break;
        }

        (IsCaptureOn, IsSNSWait) = (CaptureState.SHARE, true);
        ShareSheet.Share(CaptureScreenshot.GetSavePath(), ShareText, ShareText, (_, _) => EndShare());
    }

    private void OpenShareDialog(ShopItemBaseDataModel item)
    {
        GM.PlaySE(SE.GET);
        _sharePicture.Sprite = _getItemThumbnail.Sprite;
        _dialogObject.Require("Window").Require("04").Require("Label_02_Line0").Require<Label>().Text =
            item.name + "を購入しました。";
        _dialogObject.SetActive(true);
    }

    // The share button stays grey while a share is under way.
    private void OnClickShare()
    {
        if (IsSNS)
            return;
        (IsSNS, IsCaptureOn, mNativeShareButton.Interactable) = (true, CaptureState.START, false);
        StartRoutine(CaptureSns());
    }

    private void EndShare() => (IsSNSWait, IsSNS, IsCaptureOn, mNativeShareButton.Interactable) = (false, false, CaptureState.END, true);
}
