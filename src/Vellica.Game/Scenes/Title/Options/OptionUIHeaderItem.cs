namespace Vellica.Game.Scenes.Title.Options;

/// <summary>A heading of the guide or of the questions: a band across the page with its title.</summary>
public sealed class OptionUIHeaderItem : BaseBehaviour
{
    public const float Height = 64;

    private Label _title = null!;

    internal static OptionUIHeaderItem Layout(float width) =>
        Ui.Image("Header", Chrome.Pill(Tone.Pink)).Sized(width, Height - 8).As<OptionUIHeaderItem>(item =>
        [
            Ui.Sign("Star", Icon.Star, 30, Color.White).At(Anchor.Left, 22, 2),
            item._title = Ui.Label("Title", Theme.Lettering(Tone.Pink, 28) with { Align = Anchor.Left, Wrap = false }).Fill(64, 2, 24, 6),
        ]);

    public void SetHeaderTitleLabel(string text) => _title.Text = text;
}
