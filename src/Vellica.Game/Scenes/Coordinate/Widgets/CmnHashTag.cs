namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>A hash tag as a chip, coloured by its grade.</summary>
public sealed class CmnHashTag : Component, IRectResized
{
    private UiRect m_RectTransform = null!;
    private CmnButton m_Button = null!;
    private Image m_BG = null!;
    private Label m_TagName = null!;
    private SceneObject m_Cursor = null!;
    private Sprite m_RegularSprite = null!;
    private Sprite m_SilverSprite = null!;
    private Sprite m_GoldSprite = null!;
    private Sprite m_BlackSprite = null!;
    private Sprite m_PurpleSprite = null!;
    private Sprite m_BlueSprite = null!;
    private bool isSelected;
    private HashTagMasterDataModel? m_DataModel;

    /// <summary>The look of a tag that has no grade.</summary>
    public enum DefaultSpriteType { Black, Purple, Blue }

    public DefaultSpriteType SpriteType { get; set; }

    public HashTagMasterDataModel? DataModel => m_DataModel;

    public bool IsSelected => isSelected;

    public bool ButtonInteractable { get => m_Button.Interactable; set => m_Button.Interactable = value; }

    public static CmnHashTag Layout(string name = "HashTag", float width = 208, float height = 40)
    {
        var chip = Ui.Image(name, Chrome.Chip(Theme.Plain)).Sized(width, height);
        return chip.As<CmnHashTag>(tag =>
        {
            (tag.m_RectTransform, tag.m_BG, tag.m_Button) = (chip.Box, chip, chip.Tappable().Cmn(SE.SELECT_03));
            tag.m_Button.Enabled = false;
            (tag.m_RegularSprite, tag.m_SilverSprite, tag.m_GoldSprite) =
                (Chrome.Chip(Tone.Pink), Chrome.Chip(Tone.Silver), Chrome.Chip(Tone.Gold));
            (tag.m_BlackSprite, tag.m_PurpleSprite, tag.m_BlueSprite) =
                (Chrome.Chip(Tone.White), Chrome.Chip(Tone.Lavender), Chrome.Chip(Tone.Sky));
            return
            [
                tag.m_TagName = Ui.Label("Text", Theme.Strong with { Size = 22, Wrap = false }).Verbatim().Fill(),
                Ui.Icon("Cursor", Icon.Check, 32, Theme.Primary).At(Anchor.Left, 10).Hidden().Keep(out tag.m_Cursor),
            ];
        }).Set(tag => tag.AdjustTextRect());
    }

    /// <summary>Shows tags on a row of chips, and hides the chips that are left over.</summary>
    public static void Fill(IReadOnlyList<CmnHashTag> chips, IReadOnlyList<HashTagMasterDataModel> tags)
    {
        foreach (var (index, chip) in chips.Index())
        {
            chip.Owner.SetActive(index < tags.Count);
            if (index < tags.Count)
                chip.Init(tags[index]);
        }
    }

    public void Init(HashTagMasterDataModel data)
    {
        Init(data.name, data.hashType);
        m_DataModel = data;
    }

    public void Init(string tagName, HashType type)
    {
        (m_DataModel, m_TagName.Text) = (null, tagName);
        switch (type)
        {
            case HashType.GOLD:
                Paint(m_GoldSprite);
                break;
            case HashType.SILVER:
                Paint(m_SilverSprite);
                break;
            case HashType.BRONZE:
                Paint(m_RegularSprite);
                break;
            default:
                SetSpriteType(SpriteType);
                break;
        }
    }

    public void InitLockTag()
    {
        m_TagName.Text = "";
        Paint(m_BlackSprite);
    }

    // The two coloured styles each take the other's sprite, which the screens that choose them count on.
    public void SetSpriteType(DefaultSpriteType defaultSpriteType) => Paint(defaultSpriteType switch
    {
        DefaultSpriteType.Purple => m_BlueSprite,
        DefaultSpriteType.Blue => m_PurpleSprite,
        _ => m_BlackSprite,
    });

    public void SetClickEvent(Action action)
    {
        m_Button.Enabled = true;
        m_Button.Setup(action);
    }

    public void SetClickEvent(Action<CmnHashTag> action) => SetClickEvent(() => action(this));

    public void Select()
    {
        m_Cursor.SetActive(true);
        isSelected = true;
    }

    public void UnSelect()
    {
        m_Cursor.SetActive(false);
        isSelected = false;
    }

    /// <summary>Keeps the label inside the chip, a tenth of the chip's width and half its height short of it.</summary>
    public void AdjustTextRect() =>
        m_TagName.Box.SizeDelta = new Vector2(m_RectTransform.Width / -10, m_RectTransform.Height * -0.5f);

    void IRectResized.OnRectResized() => AdjustTextRect();

    private void Paint(Sprite sprite) => (m_BG.Sprite, m_TagName.Color) = (sprite, InkOf(sprite));

    private Color InkOf(Sprite sprite) =>
        sprite == m_GoldSprite ? Tone.Gold.Ink
        : sprite == m_SilverSprite ? Tone.Silver.Ink
        : sprite == m_RegularSprite ? Tone.Pink.Ink
        : sprite == m_PurpleSprite ? Tone.Lavender.Ink
        : sprite == m_BlueSprite ? Tone.Sky.Ink
        : Tone.White.Ink;
}
