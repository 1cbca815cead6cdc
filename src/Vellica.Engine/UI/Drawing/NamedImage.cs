namespace Vellica.Engine.UI;

/// <summary>An image whose sprite is chosen by name from a folder of the packaged pictures.</summary>
public sealed class NamedImage : Image
{
    public NamedImage() => BlankWithoutSprite = true;

    /// <summary>The resource folder, such as "hud/rhythm".</summary>
    public string Atlas { get; set => Choose(ref field, value); } = "";

    public string SpriteName { get; set => Choose(ref field, value); } = "";

    private void Choose(ref string setting, string value)
    {
        if (Change(ref setting, value))
            Sprite = Atlas == "" || SpriteName == "" ? null : Resources.Load<Sprite>($"{Atlas}/{SpriteName}");
    }
}
