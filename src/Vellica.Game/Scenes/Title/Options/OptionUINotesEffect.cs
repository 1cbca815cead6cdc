namespace Vellica.Game.Scenes.Title.Options;

/// <summary>The flash where a note of the timing test was tapped.</summary>
public sealed class OptionUINotesEffect : Component
{
    private const float Seconds = 0.5f;

    public void PlayEffect(float x)
    {
        var img = Require<Image>();
        Owner.KillTweens();
        (this.Box.AnchoredPosition, Owner.LocalScale, img.Color) = (new Vector2(x, 0), Vector3.One, Color.White);
        img.TweenAlpha(0, Seconds);
        Owner.TweenScale(2, Seconds);
    }
}
