namespace Vellica.Game.Backend.Holders;

/// <summary>Which of the player's slots for published photos are free.</summary>
public sealed class MyGlossaSlotInfo : SingletonRecord<MyGlossaSlotInfo>
{
    private readonly SortedSet<int> blankSlotList = [];

    /// <summary>Whether this account's photos have been read.</summary>
    public bool isInit;

    /// <summary>Takes the free slots from the whole list of the player's photos, in place of those known so far.</summary>
    public void SetSlots(List<PhotoDataModel> photos)
    {
        blankSlotList.Clear();
        blankSlotList.UnionWith(photos.Where(photo => string.IsNullOrEmpty(photo.id)).Select(photo => photo.slot));
    }

    public void UploadPhotoSlot(int slot) => blankSlotList.Remove(slot);

    public void DeletePhotoSlot(int slot) => blankSlotList.Add(slot);

    /// <summary>The lowest free slot, or -1 when there is none.</summary>
    public int GetMinBlankSlot() => blankSlotList.Count > 0 ? blankSlotList.Min : -1;

    public void Reset()
    {
        blankSlotList.Clear();
        isInit = false;
    }
}
