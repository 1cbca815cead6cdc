namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>An edit button of a colour slot. Like the plain one, it only names the slot's models.</summary>
public sealed class TavoroColorEditButton : TavoroEditButton
{
    public override void ClickCountSubscribe()
    {
        // The chosen index is only named.
    }

    /// <summary>A layer, the slot whose model is looked at, and the slot that takes its colour.</summary>
    public readonly record struct PartsColorParam(Chara3DLayer layer, Chara3DModel checkModel, Chara3DModel targetModel);
}
