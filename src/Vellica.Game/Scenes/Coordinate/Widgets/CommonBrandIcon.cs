namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>The emblem of an outfit's brand.</summary>
public sealed class CommonBrandIcon : Component
{
    private Image m_Icon => Require<Image>();

    public static CommonBrandIcon Layout(float size = 72) => Ui.Icon("Brand", Icon.Tag, size).Fitted().As<CommonBrandIcon>();

    public void SetBrand(BrandMasterDataModel? brandMaster)
    {
        if (brandMaster is not null)
            SetBrand(brandMaster.FilenameInt);
    }

    public void SetBrand(int brandFilename)
    {
        if (Sys.Repository.GetBrandThumbnailSprite(brandFilename.ToString("00", CultureInfo.InvariantCulture)) is { } emblem)
            m_Icon.Sprite = emblem;
        else
            Log.Warning($"ERR_GetBrandThumbnail={brandFilename}");
    }

    public void SetEnabled(bool enabled) => m_Icon.Enabled = enabled;
}
