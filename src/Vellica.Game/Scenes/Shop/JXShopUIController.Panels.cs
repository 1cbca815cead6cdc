namespace Vellica.Game.Scenes.Shop;

// The panels about the selected offer: its hash tags, its description and its name.
public sealed partial class JXShopUIController
{
    /// <summary>The description of a set is that of its first piece on sale, in the order tops, bottoms, shoes, accessory.</summary>
    public static string GetSetItemFlavorText(ShopItemSetDataModel set) =>
        Array.Find([set.tops, set.bottoms, set.shoes, set.hairAccessory], part => part is { shopCoordinateItemSetId.Length: > 0 })
            ?.salesDescription ?? "";

    public void ShowCoordinateItemName(string name, bool isShown)
    {
        mSelectedItemName.Text = name;
        mSelectedItemNameBase.SetActive(isShown);
    }

    public void HideCoordinateItemName() => mSelectedItemNameBase.SetActive(false);

    private void OnClickOpenCheckHashTah()
    {
        if (_selectingShopItemBaseDataModel is not { } item || _IsDispHashTagData)
            return;
        _hashTags.ShowHashTag(item, OnClickCloseCheckHashTag);
        _IsDispHashTagData = true;
    }

    private void OnClickCloseCheckHashTag(SceneObject panel)
    {
        panel.SetActive(false);
        _IsDispHashTagData = false;
    }

    private void OnClickOpenExplanation()
    {
        if (_IsDispHashTagData)
            return;
        if (_flavorTextWindow.ActiveSelf)
            _flavorTextWindow.SetActive(false);
        else
            ShowFlavorText();
    }

    private void OnClickCloseExplanation() => _flavorTextWindow.SetActive(false);

    private void ShowFlavorText()
    {
        if (selectItem is not { } item)
            return;
        _flavorTitleLabel.Text = item.name;
        _flavorTextWindow.SetActive(true);
        _flavorScrollRect.VerticalPosition = 1;
        _flavorTextLabel.Text = item is ShopItemSetDataModel set ? GetSetItemFlavorText(set) : item.salesDescription;
    }
}
