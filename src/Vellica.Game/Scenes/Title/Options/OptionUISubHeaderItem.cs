namespace Vellica.Game.Scenes.Title.Options;

/// <summary>
/// An entry under a heading: its subheading, which opens and closes the text beneath it, and the marks that say which a tap
/// will do.
/// </summary>
public sealed class OptionUISubHeaderItem : BaseBehaviour
{
    public const float Height = 60;

    private Label _title = null!;
    private Label _content = null!;

    /// <summary>The text beneath the subheading, shown while the entry is open.</summary>
    public SceneObject Text => _content.Owner.Parent!;

    /// <summary>Shown while the text is closed: a tap opens it.</summary>
    public SceneObject OnIcon { get; private set; } = null!;

    /// <summary>Shown while the text is open: a tap closes it.</summary>
    public SceneObject OffIcon { get; private set; } = null!;

    public Button Button { get; private set; } = null!;

    internal static OptionUISubHeaderItem Layout(float width, float textHeight) =>
        Ui.Group("Entry", width, Height).As<OptionUISubHeaderItem>(entry =>
        {
            var row = Ui.Card("Subheader", width, Height - 6).At(Anchor.Top);
            entry.Button = row.Tappable().Cmn(SE.SELECT_03);
            row.With(
                Ui.Sign("Mark", Icon.Help, 30, Tone.Pink.Main).At(Anchor.Left, 18),
                entry._title = Ui.Label("Title", Theme.StrongLeft with { Size = 25, Wrap = false }).Fill(60, 0, 64, 2),
                Ui.Sign("OnIcon", Icon.Plus, 28, Tone.Pink.Main).At(Anchor.Right, -22).Keep(out var open),
                Ui.Sign("OffIcon", Icon.Minus, 28, Tone.Pink.Main).At(Anchor.Right, -22).Hidden().Keep(out var close));
            (entry.OnIcon, entry.OffIcon) = (open, close);
            return
            [
                row,
                Ui.Image("Text", Chrome.Well).Sized(width - 24, textHeight - 12).At(Anchor.Top, 0, -Height).With(
                    entry._content = Ui.Label("Content", Theme.Paragraph with { Size = 23 }).Fill(20, 12, 20, 10)).Hidden(),
            ];
        });

    public void SetSubHeaderTitleLabel(string text) => _title.Text = text;

    public void SetContentLabel(string text) => _content.Text = text;
}
