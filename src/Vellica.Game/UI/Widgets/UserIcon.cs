namespace Vellica.Game.UI.Widgets;

/// <summary>A player's or an official idol's icon, which can act as a button.</summary>
public sealed class UserIcon : Component
{
    private Image m_Icon = null!;
    private Button m_Button = null!;
    private bool isDestroySprite;
    private bool m_IsLoadIcon;
    private bool m_IsOverwriteIcon;

    /// <summary>What stands for a player without an icon.</summary>
    public static Sprite Blank => Chrome.Sticker(Icon.Person, 160, Tone.Silver);

    public static UserIcon Layout(string name, float size)
    {
        var picture = Ui.Image("Icon", size, size);
        var icon = Ui.Portrait(name, picture, size).Also(new HitArea { RaycastTarget = false }).As<UserIcon>();
        (icon.m_Icon, icon.m_Button) = (picture, icon.Owner.Add(new CmnButton { Dip = 0.4f, Enabled = false }));
        return icon;
    }

    /// <param name="isWanted">Asked once an earlier load of this icon is over: a load that is no longer wanted is dropped.</param>
    public async Task SetIconFromPath(string? path, Sprite? blankIcon = null, Func<bool>? isWanted = null)
    {
        while (m_IsLoadIcon)
            await Wait.NextFrame();
        if (IsDestroyed || isWanted?.Invoke() == false)
            return;
        if (LocalStorage.UserID is { Length: > 0 } me && path?.Contains(me) == true && SetMyIcon())
            return;

        m_IsLoadIcon = true;
        var sprite = await Fetch(path);
        m_IsLoadIcon = false;
        if (!m_IsOverwriteIcon && !IsDestroyed)
            SetIcon(sprite ?? blankIcon);
        m_IsOverwriteIcon = false;
    }

    /// <summary>Shows the player's own icon file, and answers whether she has one.</summary>
    public bool SetMyIcon()
    {
        var file = DataFolder.Root + "/CharaIcon.png";
        if (!File.Exists(file) || QyxUtil.CreateSprite(QyxUtil.LoadTextureFullPath(file)) is not { } sprite)
            return false;
        SetIcon(sprite);
        return true;
    }

    /// <summary>It wins over a fetch that is still running.</summary>
    public void SetIcon(Sprite? sprite, bool isOwned = false)
    {
        m_IsOverwriteIcon |= m_IsLoadIcon;
        m_Icon.Sprite = sprite;
        m_Icon.Enabled = sprite is not null;
        isDestroySprite = isOwned && sprite is not null;
    }

    public void SetOfficialIcon(int charaId) => SetIcon(LocalResourceManager.Instance.GetOfficialCharaIcon(charaId));

    public void SetEvent(Action action)
    {
        ResetEvent();
        m_Button.Clicked.AddListener(action);
        Require<HitArea>().RaycastTarget = m_Button.Enabled = true;
    }

    public void ResetEvent()
    {
        Require<HitArea>().RaycastTarget = m_Button.Enabled = false;
        m_Button.Clicked.RemoveAllListeners();
    }

    public void DestroyTexture()
    {
        if (isDestroySprite)
            m_Icon.Sprite?.Destroy();
        isDestroySprite = false;
    }

    protected override void OnDestroy() => DestroyTexture();

    // A fetch that fails is one that found nothing, so the blank stands in and the next load on this icon goes ahead.
    private static async Task<Sprite?> Fetch(string? path)
    {
        try
        {
            return await Sys.Repository.GetSpriteFromCloudFront(path);
        }
        catch (Exception failure)
        {
            if (failure is not OperationCanceledException)
                Log.Warning($"[UserIcon] The icon {path} could not be fetched: {failure.Message}");
            return null;
        }
    }
}
