namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>The face of a friend ticket. The book shows it small, and the chosen one large.</summary>
public sealed class TicketCard : Component
{
    public const float Width = 560;
    public const float Height = 280;

    private static readonly int[] SpecialFrames = [3, 7, 8, 9, 10, 11, 12, 19, 25, 27];
    private static readonly Tone[] FrameTones = [Tone.Gold, Tone.Sky, Tone.Mint, Tone.Lavender, Tone.Red];

    // The names are lettered in white, outlined in the item's colour, on a panel of the same colour lighter. An item of no colour
    // has a pink panel, and so a pink outline, so that its white name still reads.
    private static readonly TextStyle PartName =
        Theme.BodyLeft with { Size = 22, Color = Color.White, Bold = true, OutlineWidth = 0.16f, Wrap = false };

    // Where the outfit's panels go, from the bottom up, in canvas units from the card's bottom right: the parts that she wears
    // take them in the order shoes, bottoms, tops, hair accessory, so that a missing part leaves no gap.
    private static readonly Vector2[] ticketCoordPos = [new(-12, 64), new(-12, 96), new(-12, 128), new(-12, 160)];
    private static readonly int[] PanelOrder = [2, 1, 0, 3];

    private readonly Label[] _parts = new Label[TicketPanel.Names.Length];
    private Image _picture = null!;
    private Image _emblem = null!;
    private Label _name = null!;
    private Label _likes = null!;
    private NamedImage _rank = null!;

    public static TicketCard Layout() => Ui.Card("Ticket", Width, Height).As<TicketCard>(card =>
    [
        card._picture = Ui.Image("Picture", 232, 232).Fitted().At(Anchor.Left, 16),
        card._emblem = Ui.Image("Emblem", 56, 56).At(Anchor.TopLeft, 8, -8),
        card._name = Ui.Label("Name", Theme.StrongLeft with { Size = 48, Wrap = false, Shrink = 0.45f }).Verbatim().Sized(216, 64).At(Anchor.TopLeft, 256, -12),
        card._rank = Ui.Node("Rank", new NamedImage { Atlas = LocalResourceManager.CommonAtlas }).Sized(80, 80).At(Anchor.TopRight, -8, -8),
        Ui.Group("Parts", card.Part(3), card.Part(0), card.Part(1), card.Part(2)).Fill(),
        Ui.Icon("Heart", Icon.Heart, 48).At(Anchor.BottomLeft, 256, 14),
        card._likes = Ui.Label("Likes", Theme.Heading with { Size = 44 }).Sized(160, 52).At(Anchor.BottomLeft, 304, 12),
    ]);

    public void Show(FriendTicket ticket, Sprite? picture)
    {
        var frame = Array.IndexOf(SpecialFrames, ticket.Row.Frame);
        Require<Image>().Sprite = Chrome.Card(frame < 0 ? Tone.Pink : FrameTones[frame % FrameTones.Length]);
        _emblem.Sprite = Chrome.Sticker(frame < FrameTones.Length ? Icon.Ticket : Icon.Crown);
        _picture.Sprite = picture ?? Chrome.Sticker(Icon.Person, 160);
        (_name.Text, _likes.Text) = (ticket.Name == "" ? "マイキャラ" : ticket.Name, $"{ticket.Row.Iine}");
        _rank.SpriteName = $"Rank{(int)ticket.Row.IdolRank:00}_F";
        var next = 0;
        foreach (var part in PanelOrder)
        {
            var (label, item) = (_parts[part], ticket.Outfit[part]);
            var panel = label.Owner.Parent!;
            panel.SetActive(item is not null);
            if (item is null)
                continue;
            panel.Box.AnchoredPosition = ticketCoordPos[next++];
            panel.Require<NamedImage>().SpriteName = TicketPanel.SpriteOf(part, item.color);
            label.OutlineColor = ItemDef.GetItemColor(item.color) is { A: > 0 } colour ? colour : Tone.Pink.Ink;
            label.Text = item.name.Replace(' ', '\n');
        }
    }

    // The panel's picture carries the part's sign at its left end; the name takes the rest.
    private NamedImage Part(int index) => Ui.Node("Part", new NamedImage { Atlas = TicketPanel.Atlas }).Sized(292, 30)
        .At(Anchor.BottomRight, -12, 64).With(
            _parts[index] = Ui.Label("Item", PartName).Fill(40, 0, 8, 0));
}
