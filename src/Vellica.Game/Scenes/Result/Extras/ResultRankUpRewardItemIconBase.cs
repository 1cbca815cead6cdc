namespace Vellica.Game.Scenes.Result.Extras;

/// <summary>A reward's picture, fitted into its box.</summary>
public sealed class ResultRankUpRewardItemIconBase : Component
{
    private UiRect m_RectTransform = null!;
    private RawImage m_Image = null!;

    /// <summary>A card in a slot as wide as the reward card's rows of icons expect.</summary>
    public static ResultRankUpRewardItemIconBase Layout() => Ui.Group("RewardIcon", 180, 152).As<ResultRankUpRewardItemIconBase>(
        icon =>
        [
            Ui.Card("Card", 136, 136).With(
                icon.m_RectTransform = Ui.Group("Box", 112, 112, icon.m_Image = Ui.RawImage("Picture", 112, 112))),
        ]);

    /// <summary>Shows the picture as large as its box allows, with its shape kept.</summary>
    public void SetIconImage(Texture? picture)
    {
        m_Image.Texture = picture;
        if (picture is null)
            return;
        var (aspect, box) = (picture.Width / (float)picture.Height, m_RectTransform.Size);
        m_Image.Box.Size = aspect > 1 ? new Vector2(box.X, box.Y / aspect) : new Vector2(box.X * aspect, box.Y);
    }
}
