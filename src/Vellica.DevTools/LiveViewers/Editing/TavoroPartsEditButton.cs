using R3;

namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>An edit button that also puts the model that it names on the first idol.</summary>
public sealed class TavoroPartsEditButton : TavoroEditButton
{
    public static TavoroPartsEditButton Layout(Chara3DModel slot, string text)
    {
        var button = Ui.Button($"Edit{slot}", text, Theme.Plain).Small().Sized(96, 48).As<TavoroPartsEditButton>();
        button.Parts = slot;

        // Widened, it names a model in full.
        button.Require<Button>().Label.MinFontSize = 14;
        return button;
    }

    /// <summary>The first click only names a model of the slot; each click after it dresses her in the one that it names.</summary>
    public override void ClickCountSubscribe() => ClickCount.Skip(1).Subscribe(index =>
    {
        var (director, model) = (TavoroChara3DManager.Instance, EditData.GetModelName(Parts, index));
        if (model.Length > 0 && director.Charas.Count > 0)
            director.ChangeParts(0, Parts, model);
    }).TieTo(this);
}
