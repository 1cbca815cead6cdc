namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>A capsule that drops, trembles and bursts to show an item. The rarer the item, the grander it is.</summary>
public sealed partial class GachaDirectionItemData : BaseBehaviour
{
    private Image m_SpriteRenderer = null!;
    private Label _name = null!;
    private SceneObject _new = null!;

    /// <summary>The picture of the drawn item; none for an item without one.</summary>
    public void SetItemSprite(Sprite? sprite) => m_SpriteRenderer.Sprite = sprite;

    public void SetItem(string name, bool isNew)
    {
        _name.Text = name;
        _new.SetActive(isNew);
    }

    public void ReleaseSprite() => m_SpriteRenderer.Sprite = null;

    public void StartAnim()
    {
        On();
        Get<ShopSeEffect>()?.Init();
        if (Get<Animator>() is not { } animator)
            return;
        animator.Speed = 1;
        animator.Play(State, 0);
    }

    /// <summary>Holds the presentation where it is.</summary>
    public void EndAnim() => Get<Animator>()?.Speed = 0;

    public bool IsEndAnim() => Require<Animator>().NormalizedTime >= 0.9f;
}
