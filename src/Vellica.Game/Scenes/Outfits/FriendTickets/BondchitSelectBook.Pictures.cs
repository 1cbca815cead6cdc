namespace Vellica.Game.Scenes.Outfits.FriendTickets;

// The ticket pictures, read as the pages show them and kept until the book is released.
public sealed partial class BondchitSelectBook
{
    private readonly Dictionary<int, Sprite?> spriteDic = [];

    // The pictures in spriteDic that belong to the game's resources rather than to the book, and so outlive it.
    private readonly HashSet<int> sharedSprites = [];

    /// <summary>Set while a page is being set up.</summary>
    public bool readBondchitPause { get; private set; }

    /// <summary>Set once the group is settled and no more pictures are wanted.</summary>
    public bool readBondchitStop { get; private set; }

    public void PauseReadBondchit(bool on_off) => readBondchitPause = on_off;

    public void StopReadBondchit() => readBondchitStop = true;

    // A page reads its own pictures as it is set up, so there is nothing to read ahead of it.
    public void ReadBondchitAllTexture() { }

    private void SetupTicketUI(TicketCard card, FriendTicket ticket) => card.Show(ticket, SpriteLoad(ticket.PictureNumber));

    private Sprite? SpriteLoad(int id)
    {
        if (spriteDic.TryGetValue(id, out var picture))
            return picture;
        picture = Sys.Repository.GetBondchitSprite($"bondchit_{id}") ?? OwnIcon(id);
        if (picture is null && OwnPortrait(id) is { } portrait)
        {
            picture = portrait;
            sharedSprites.Add(id);
        }

        return spriteDic[id] = picture;
    }

    private void ReleaseSprite()
    {
        foreach (var (id, picture) in spriteDic)
        {
            if (!sharedSprites.Contains(id))
                picture?.Texture.Destroy();
        }

        spriteDic.Clear();
        sharedSprites.Clear();
    }

    // No ticket picture can show an idol that she made herself, but her first idol has the icon of her profile.
    private static Sprite? OwnIcon(int id) => id == FriendTicket.OwnPictureBase + 1 && File.Exists(MakeIcon.IconFile)
        ? QyxUtil.CreateSprite(QyxUtil.LoadTextureFullPath(MakeIcon.IconFile))
        : null;

    // Otherwise her idols show the portraits of the looks they start with, as when she picks one of them to play.
    private static Sprite? OwnPortrait(int id) => id - FriendTicket.OwnPictureBase - 1 is >= 0 and < MYCHARA_CNT and var slot
        ? Resources.Load<Sprite>($"official/CS_Panel0000_{slot:00}")
        : null;
}
