namespace Vellica.Game.Scenes.Making;

/// <summary>One choice on a page of the looks screen.</summary>
public abstract class CharaMakeItem : Component
{
    protected SceneObject selectFrame = null!;

    public CharacterPartsDataModel Part { get; private set; } = null!;

    public virtual void InitPartsItem(CharacterPartsDataModel part) => Part = part;

    /// <summary>The chosen one is framed, and takes no taps.</summary>
    public void SetSelected(bool selected)
    {
        selectFrame.SetActive(selected);
        Require<Button>().Enabled = !selected;
    }

    protected Image Frame() => Ui.Image("Select", Chrome.Frame).Fill(-4).Tinted(Tone.Pink.Main)
        .With(Ui.Icon("Check", Icon.Check, 40, Tone.Pink).CentredAt(Anchor.TopRight, -12, -12)).Hidden().Keep(out selectFrame);
}

/// <summary>A part's thumbnail, with its price while she does not own it.</summary>
public sealed class CharaMakePartsItem : CharaMakeItem
{
    private Image imageIcon = null!;
    private SceneObject objectExchange = null!;
    private Label textTicket = null!;

    public static CharaMakePartsItem Layout() => Ui.Card("Part", 128, 128).Tappable().As<CharaMakePartsItem>(item =>
    [
        item.imageIcon = Ui.Image("Thumbnail", 112, 112),
        item.Frame(),
        Ui.Counter("Price", Icon.Ticket, item.textTicket = Ui.Label("Count"), 112).Scaled(0.8f).CentredAt(Anchor.Bottom, 0, 16)
            .Keep(out item.objectExchange),
    ]);

    public override void InitPartsItem(CharacterPartsDataModel part)
    {
        base.InitPartsItem(part);
        imageIcon.Sprite = Sys.Repository.GetCharacterPartSprite(part.PartType, part.Filename!) ?? Chrome.Sticker(Icon.Help, 112);
        objectExchange.SetActive(part.exchangeData is not null);
        textTicket.Text = $"X{part.exchangeData?.consumeCount}";
    }

    public void SetItemOwn()
    {
        Part.exchangeData = null;
        objectExchange.SetActive(false);
    }
}

/// <summary>A voice, by its name.</summary>
public sealed class CharaMakeVoiceItem : CharaMakeItem
{
    public const string Sheet = "MenuVoice_CharaMake";

    private Label NameLabel = null!;

    public static CharaMakeVoiceItem Layout() => Ui.Card("Voice", 272, 96).Tappable().As<CharaMakeVoiceItem>(item =>
    [
        Ui.Icon("Icon", Icon.Microphone, 52).At(Anchor.Left, 16),
        item.NameLabel = Ui.Label("Name", Theme.Strong).Fill(72, 8, 12, 8),
        item.Frame(),
    ]);

    public static void PlayVoice(CharacterPartsDataModel voice) =>
        Sys.Atom.PlayVoice(Sheet, $"VO_ME_EDT_90{PartsTab.NumberOf(voice) + 1}");

    public override void InitPartsItem(CharacterPartsDataModel part)
    {
        base.InitPartsItem(part);
        NameLabel.Text = part.Name ?? "";
    }
}
