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
            imageIcon.Sprite = Sys.Repository.GetCharacterPartSprite(part.PartType, part.Filename!) ?? PartsDummySprite;
        }

        SetTicket(part);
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
