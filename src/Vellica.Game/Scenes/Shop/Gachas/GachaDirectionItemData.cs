namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>A capsule that drops, trembles and bursts to show an item. The rarer the item, the grander it is.</summary>
public sealed partial class GachaDirectionItemData : BaseBehaviour
{
    private Image _item = null!;
    private Label _name = null!;
    private SceneObject _new = null!;

    public void SetItem(Sprite? picture, string name, bool isNew)
    {
        (_item.Sprite, _name.Text) = (picture, name);
        _new.SetActive(isNew);
    }

    public void ReleaseSprite() => _item.Sprite = null;

    public void StartAnim()
    {
        On();
        Require<ShopSeEffect>().Init();
        var animator = Require<Animator>();
        animator.Speed = 1;
        animator.Play(State, 0);
    }

    /// <summary>Holds the presentation where it is.</summary>
    public void EndAnim() => Require<Animator>().Speed = 0;

    public bool IsEndAnim() => Require<Animator>().NormalizedTime >= 0.9f;
}
