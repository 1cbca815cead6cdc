namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>The live viewer's edit button of a part slot. Like the plain one, it only names the slot's models.</summary>
public sealed class TavoroPartsEditButton : TavoroEditButton
{
    public static TavoroPartsEditButton Layout(Chara3DModel slot, string text)
    {
        var button = Ui.Button($"Edit{slot}", text, Theme.Plain).Small().Sized(96, 48).As<TavoroPartsEditButton>();
        button.Parts = slot;

        // At the width that it widens to, a model name fits in full only at a smaller size.
        button.Require<Button>().Label.MinFontSize = 10;
        return button;
    }

    public override void ClickCountSubscribe()
    {
        // The chosen index is only named.
    }
}
