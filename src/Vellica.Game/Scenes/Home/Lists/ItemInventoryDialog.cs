namespace Vellica.Game.Scenes.Home.Lists;

/// <summary>The tickets and other items that the player owns.</summary>
public sealed class ItemInventoryDialog : BaseBehaviour
{
    private const float MaxHeight = 677;

    private readonly Dictionary<string, Sprite> LoadSprite = [];
    private Label NoneText = null!;
    private ItemInventoryDialogScrollBase itemInventoryDialogScrollBase = null!;
    private UiRect m_DialogRect = null!;
    private Action? m_OnClose;

    public static ItemInventoryDialog Layout() => Ui.Group("ItemInventory").Hidden().As<ItemInventoryDialog>(dialog =>
    [
        Ui.Dialog("Dialog", "アイテム", 960, 600,
            Ui.Well("Well", 896, 424).At(Anchor.Top, 0, -56).With(
                dialog.itemInventoryDialogScrollBase = ItemInventoryDialogScrollBase.Layout(888, 416),
                dialog.NoneText = Ui.Label("None", "アイテムを持っていません", Theme.Caption with { Size = 24 }).Sized(700, 40)),
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => d.OnClickClose())))
            .Set(frame => dialog.m_DialogRect = frame.Owner.Require("Window").Box),
    ]);

    public void OpenDialog(Action onClose)
    {
        m_OnClose = onClose;
        var owned = UserItemData.Instance.GetItems();
        NoneText.Owner.SetActive(owned.Count == 0);
        itemInventoryDialogScrollBase.Owner.SetActive(owned.Count > 0);
        SetActiveItemInventoryDialog(true);
        if (owned.Count > 0)
            itemInventoryDialogScrollBase.CreateScroll(owned, this);

        // A dialog laid out taller than the screen can hold is cut down to it; a shorter one keeps its height.
        m_DialogRect.Height = Math.Min(m_DialogRect.Height, MaxHeight);
    }

    public void SetActiveItemInventoryDialog(bool flag) => Owner.SetActive(flag);

    /// <summary>The icon of a file, made once for each opening of the dialog.</summary>
    public Sprite? LoadItemSprite(string filename)
    {
        if (LoadSprite.TryGetValue(filename, out var sprite) && sprite != null)
            return sprite;
        if (Sys.Repository.GetTicketImg(filename) is not { } texture)
            return null;
        return LoadSprite[filename] = new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
    }

    private void OnClickClose()
    {
        m_OnClose?.Invoke();
        SetActiveItemInventoryDialog(false);
        DeleteImage();
    }

    // The textures stay with the asset loader; only the sprites made here go.
    private void DeleteImage()
    {
        foreach (var sprite in LoadSprite.Values)
            sprite.Destroy();
        LoadSprite.Clear();
    }
}
