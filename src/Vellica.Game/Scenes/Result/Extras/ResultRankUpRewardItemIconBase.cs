namespace Vellica.Game.Scenes.Result.Extras;

/// <summary>A reward's picture, fitted into its box.</summary>
public sealed class ResultRankUpRewardItemIconBase : Component
{
    private RawImage m_Image = null!;

    public static ResultRankUpRewardItemIconBase Layout() => Ui.Card("RewardIcon", 128, 128).As<ResultRankUpRewardItemIconBase>(
        icon => [icon.m_Image = Ui.RawImage("Picture", 112, 112).Set(picture => picture.Fit = ImageFit.Contain)]);

    public void SetIconImage(Texture? picture) => m_Image.Texture = picture;
}
