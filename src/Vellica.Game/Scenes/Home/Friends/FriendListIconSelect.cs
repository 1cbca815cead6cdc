namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>A tab or sort button that looks chosen while it is, and cannot be pressed again until another is chosen.</summary>
public class FriendListIconSelect : Component
{
    public Image currentImage = null!;
    public Sprite selectSprite = null!;
    public Sprite notSelectSprite = null!;
    public CmnButton cmnButton = null!;

    public virtual void SetIconSelect(bool selected)
    {
        currentImage.Sprite = selected ? selectSprite : notSelectSprite;
        cmnButton.Interactable = !selected;
    }

    /// <summary>A pale capsule that turns into a bright pill while chosen.</summary>
    protected static T Pill<T>(string name, float width, Tone tone) where T : FriendListIconSelect, new()
    {
        var face = Ui.Image(name, Chrome.Chip(Theme.Plain)).Sized(width, 56);
        var select = face.Owner.Add(new T { currentImage = face, selectSprite = Chrome.Pill(tone), notSelectSprite = face.Sprite! });
        select.cmnButton = face.Blocking().Owner.Add(new CmnButton { seType = SE.SELECT_01, GreysOut = false });
        return select;
    }
}

/// <summary>A selectable icon whose caption changes with it.</summary>
public sealed class FriendListIconAndTextSelect : FriendListIconSelect
{
    public SceneObject selectTextObj = null!;
    public SceneObject notSelectTextObj = null!;

    public override void SetIconSelect(bool selected)
    {
        base.SetIconSelect(selected);
        selectTextObj.SetActive(selected);
        notSelectTextObj.SetActive(!selected);
    }

    public static FriendListIconAndTextSelect Layout(string name, string text, float width, Tone? tone = null)
    {
        var select = Pill<FriendListIconAndTextSelect>(name, width, tone ??= Theme.Primary);
        select.With(
            Ui.Label("Off", text, Theme.Lettering(Theme.Plain, 24) with { Color = Theme.SoftInk }).Fill(14, 2, 14, 2)
                .Keep(out select.notSelectTextObj),
            Ui.Label("On", text, Theme.Lettering(tone, 24)).Fill(14, 2, 14, 4).Keep(out select.selectTextObj));
        select.SetIconSelect(false);
        return select;
    }
}
