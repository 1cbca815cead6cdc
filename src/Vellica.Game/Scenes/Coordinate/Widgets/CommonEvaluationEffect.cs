namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>The hearts that rise from a like. Each like takes a fresh one, which goes away by itself.</summary>
public sealed class CommonEvaluationEffect : Component
{
    private const int m_MaxHeartCount = 20;
    private const float Seconds = 1.4f;

    // In the world the hearts, drawn in canvas units, are held a tenth of their size, under the effect's quarter scale.
    private const float WorldUnit = 0.1f;

    // One heart, hidden, from which each heart that rises is made.
    private Image m_Heart = null!;

    public static CommonEvaluationEffect Create(SceneObject parent)
    {
        var effect = new SceneObject("EvaluationEffect", parent).Add<CommonEvaluationEffect>();
        effect.m_Heart = Ui.Icon("Heart", Icon.Heart, 48).Scaled(0).Hidden().In(effect.Owner);
        return effect;
    }

    /// <param name="is2D">True under a piece of UI, false under an object of the world.</param>
    public void Play(int particleCount, bool is2D)
    {
        var hearts = Owner;
        if (is2D)
        {
            Owner.Layer = Layers.UI;
        }
        else
        {
            Owner.LocalEulerAngles += Owner.Parent?.LocalEulerAngles ?? Vector3.Zero;
            Owner.LocalScale *= 0.25f;
            // Under a label that is already drawn in the world, its canvas draws the hearts in its own units; only a bare
            // object of the world needs a canvas of the effect's own, which would draw them a second time, a tenth as big.
            if (Owner.Parent?.GetInParents<Canvas>() is null)
            {
                Owner.Add(new Canvas { DepthTested = true });
                hearts = new SceneObject("Hearts", Owner) { LocalScale = new Vector3(WorldUnit) };
            }
        }

        for (var i = 0; i < Math.Clamp(particleCount, 0, m_MaxHeartCount); i++)
        {
            var heart = m_Heart.Clone(hearts);
            heart.Owner.SetActive(true);
            var delay = i * 0.04f;
            heart.Owner.TweenScale(Rng.Range(0.6f, 1.2f), 0.3f).Eased(Ease.OutBack).Delayed(delay);
            heart.Owner.TweenAnchoredPosition(new Vector2(Rng.Range(-90f, 90f), Rng.Range(90f, 220f)), Seconds).Delayed(delay);
            heart.TweenAlpha(0, Seconds / 2).Delayed(delay + (Seconds / 2));
        }

        Wait.Then(2 * Seconds, this, Owner.Destroy);
    }
}
