namespace Vellica.Game.Character.Sets;

/// <summary>The lesson outfit, which the costume change shows in place of an idol's own, slot by slot.</summary>
public sealed class TavoroChara3DSubEdit : CostumeSet
{
    private protected override bool AnswersComponent(Chara3DModel slot) => AddsComponent(slot) || slot == Chara3DModel.Tights;

    /// <summary>Builds the set from copies of the list under key 0, but takes over its bounding volumes.</summary>
    public void ModelInit(LoadTable defaultfilelist) => Build(defaultfilelist, copiesVolumes: false);

    /// <summary>Builds the set from copies only, so that the list can dress another idol.</summary>
    public void ModelInit2(LoadTable defaultfilelist) => Build(defaultfilelist, copiesVolumes: true);

    public void ReleaseEditParts(Chara3DModel type, string? model_name)
    {
        if (!string.IsNullOrEmpty(model_name) && GetComp(type) is not null)
        {
            ReleaseSlot(type);
        }
    }

    // Without a list there is nothing to dress, and the everyday clothes are left as they are.
    private void Build(LoadTable lists, bool copiesVolumes)
    {
        if (lists.TryGetValue(0, out var records))
            Fill(records, copiesParts: true, copiesVolumes, static part => part.IsChangeBank = true);
        else if (Parts.Length == 0)
            Init();
    }
}
