namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>A hash tag as a chip, coloured by its grade.</summary>
public sealed class CmnHashTag : Component
{
    private CmnButton m_Button = null!;
    private Image m_BG = null!;
    private Label m_TagName = null!;
    private SceneObject m_Cursor = null!;

    /// <summary>The look of a tag that has no grade.</summary>
    public enum DefaultSpriteType { Black, Purple, Blue }

    public DefaultSpriteType SpriteType { get; set; }

    public HashTagMasterDataModel? DataModel { get; private set; }

    public bool IsSelected => m_Cursor.ActiveSelf;

    public bool ButtonInteractable { get => m_Button.Interactable; set => m_Button.Interactable = value; }

    public static CmnHashTag Layout(string name = "HashTag", float width = 208, float height = 40)
    {
        var chip = Ui.Image(name, Chrome.Chip(Theme.Plain)).Sized(width, height);
        return chip.As<CmnHashTag>(tag =>
        {
            (tag.m_BG, tag.m_Button) = (chip, chip.Tappable().Cmn(SE.SELECT_03));
            tag.m_Button.Enabled = false;
            return
            [
                tag.m_TagName = Ui.Label("Text", Theme.Strong with { Size = 22, Wrap = false }).Verbatim().Fill(14, 2, 14, 2),
                Ui.Icon("Cursor", Icon.Check, 32, Theme.Primary).At(Anchor.Left, 10).Hidden().Keep(out tag.m_Cursor),
            ];
        });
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
        DataModel = data;
    }

    public void Init(string tagName, HashType type)
    {
        (DataModel, m_TagName.Text) = (null, tagName);
        Paint(type switch
        {
            HashType.GOLD => Tone.Gold,
            HashType.SILVER => Tone.Silver,
            HashType.BRONZE => Tone.Pink,
            _ => ToneOf(SpriteType),
        });
    }

    public void InitLockTag()
    {
        m_TagName.Text = "";
        SetSpriteType(DefaultSpriteType.Black);
    }

    public void SetSpriteType(DefaultSpriteType defaultSpriteType) => Paint(ToneOf(defaultSpriteType));

    public void SetClickEvent(Action action)
    {
        m_Button.Enabled = true;
        m_Button.Setup(action);
    }

    public void SetClickEvent(Action<CmnHashTag> action) => SetClickEvent(() => action(this));

    public void Select() => m_Cursor.SetActive(true);

    public void UnSelect() => m_Cursor.SetActive(false);

    // The two coloured styles each take the other's colour, which the screens that choose them count on.
    private static Tone ToneOf(DefaultSpriteType style) => style switch
    {
        DefaultSpriteType.Purple => Tone.Sky,
        DefaultSpriteType.Blue => Tone.Lavender,
        _ => Tone.White,
    };

    private void Paint(Tone tone) => (m_BG.Sprite, m_TagName.Color) = (Chrome.Chip(tone), tone.Ink);
}
