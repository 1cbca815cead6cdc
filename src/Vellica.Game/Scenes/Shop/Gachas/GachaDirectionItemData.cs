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

    public void StartAnim()
    {
        On();
        Require<ShopSeEffect>().Init();
        Require<Animator>().Play(State, 0);
    }

    public bool IsEndAnim() => Require<Animator>().NormalizedTime >= 0.9f;
}
