namespace Vellica.Game.Scenes.Making;

/// <summary>A part's thumbnail, with its price while she does not own it.</summary>
public sealed class CharaMakePartsItem : CharaMakeItem
{
    private Image imageIcon = null!;
    private SceneObject objectExchange = null!;
    private Label textTicket = null!;

    /// <summary>Shown when the part has no thumbnail.</summary>
    private static Sprite PartsDummySprite => Chrome.Sticker(Icon.Help, 112);

    public PartsTabType partsTabType { get; private set; }

    /// <summary>The number in the part's file name, which is also the id of its table row.</summary>
    public int partsId { get; private set; }

    /// <summary>The name by which the 3D view knows the part; empty if its table has no such row.</summary>
    public string dataNname { get; private set; } = "";

    public static CharaMakePartsItem Layout() => Ui.Card("Part", 128, 128).Tappable().As<CharaMakePartsItem>(item =>
    [
        item.imageIcon = Ui.Image("Thumbnail", 112, 112),
        item.Frame(),
        Ui.Counter("Price", Icon.ExchangeTicket, item.textTicket = Ui.Label("Count"), 112).Scaled(0.8f).CentredAt(Anchor.Bottom, 0, 16)
            .Keep(out item.objectExchange),
    ]);

    public override void InitPartsItem(CharacterPartsDataModel part)
    {
        base.InitPartsItem(part);
        partsId = (int)PartsTab.NumberOf(part);

        // A voice has no page of tiles, no model and no thumbnail: its tile keeps the tab that it had.
        if (PartsTab.TabOf(part.PartType) is not { } tab || tab == PartsTabType.Voice)
        {
            dataNname = "";
        }
        else
        {
            partsTabType = tab;
            dataNname = PartsTab.All[(int)tab].GetModelName(part) ?? "";
            if (ThumbnailOf(part) is var (kind, sprite))
                InitPartsItem(kind, sprite);
        }

        SetTicket(part);
    }

    /// <summary>Shows the thumbnail of that name from the kind's folder, or the placeholder when there is none.</summary>
    public void InitPartsItem(string kind, string sprite) =>
        imageIcon.Sprite = Sys.Repository.GetCharacterPartSprite(kind, sprite) ?? PartsDummySprite;

    /// <summary>
    /// The kind's folder and the thumbnail's name, from the part's table row: the face's row by the part's number, any other
    /// kind's by its id as the file name spells it. Null when no row matches; the tile then keeps the picture it has.
    /// </summary>
    /// <remarks>
    /// A face accent's thumbnail is its row's own number, as on the banner above the page, so that the tile and the banner
    /// show the same picture.
    /// </remarks>
    internal static (string Kind, string Sprite)? ThumbnailOf(CharacterPartsDataModel part)
    {
        var tables = Sys.DataStore.Params;
        var number = PartsTab.NumberOf(part);
        bool Spelt(int id) => id.ToString(CultureInfo.InvariantCulture) == part.Filename;
        var (kind, prefix, thumbnail) = part.PartType switch
        {
            PartType.FACE => ("FaceType", "CM_face_thumbnail",
                tables._FaceIndexData?.parameter_list.Find(row => row.id == number)?.Thumbnail),
            PartType.EYE_COLOR => ("EyeColor", "CM_eyecolor_thumbnail",
                tables._MakeupData?.parameter_list.Find(row => Spelt(row.id))?.Thumbnail),
            PartType.HAIR_COLOR => ("HairColor", "CM_haircolor_thumbnail",
                tables._HairColorData?.parameter_list.Find(row => Spelt(row.id))?.Thumbnail),
            PartType.HAIR_STYLE => ("HairStyle", "CM_hairstyle_thumbnail",
                tables._HairStyleData?.parameter_list.Find(row => Spelt(row.id))?.Thumbnail),
            PartType.GLASS => ("Glasses", "CM_glasses_thumbnail",
                tables._GlassesData?.parameter_list.Find(row => Spelt(row.id))?.Thumbnail),
            PartType.ONE_POINT => ("FaceAccent", "CM_onepoint_thumbnail",
                tables._FaceAccentData?.parameter_list.Find(row => Spelt(row.id))?.Thumbnail),
            PartType.SKIN_COLOR => ("SkinColor", "CM_skincolor_thumbnail",
                tables._SkinColorData?.parameter_list.Find(row => Spelt(row.id))?.Thumbnail),
            _ => ("", "", (int?)null),
        };
        return thumbnail is { } value ? (kind, $"{prefix}{value:00}") : null;
    }

    public void SetItemOwn()
    {
        Part.exchangeData = null;
        SetTicket(Part);
    }

    private void SetTicket(CharacterPartsDataModel part)
    {
        objectExchange.SetActive(part.exchangeData is not null);
        textTicket.Text = $"X{part.exchangeData?.consumeCount}";
    }
}
