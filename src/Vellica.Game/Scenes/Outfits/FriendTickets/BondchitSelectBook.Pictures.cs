namespace Vellica.Game.Scenes.Outfits.FriendTickets;

// The ticket pictures: read as the pages need them, and ahead of time for the pages on either side.
public sealed partial class BondchitSelectBook
{
    private readonly Dictionary<int, Sprite?> spriteDic = [];

    // The pictures in spriteDic that belong to the game's resources rather than to the book, and so outlive it.
    private readonly HashSet<int> sharedSprites = [];

    // The reader fetches the pictures of the pages next to the open one, a picture a frame, so that a page turns at once. It
    // waits while a page is being set up, and stops for good once the group is settled.
    private bool readBondchitPause;
    private bool readBondchitStop;

    /// <summary>Holds the reader while a page is being set up, and lets it go on after.</summary>
    public void PauseReadBondchit(bool on_off) => readBondchitPause = on_off;

    /// <summary>Stops the reader for good: the pictures are no longer wanted.</summary>
    public void StopReadBondchit() => readBondchitStop = true;

    private void SetupTicketUI(TicketCard card, FriendTicket ticket) => card.Show(ticket, SpriteLoad(ticket.PictureNumber));

    /// <summary>Fetches one picture of the pages on either side of the open one that is not yet in hand.</summary>
    private void ReadBondchitAllTexture()
    {
        if (readBondchitPause || readBondchitStop || !isExec || !isManyPage)
            return;
        foreach (var page in (int[])[(nowPage + 1) % maxPage, (nowPage + maxPage - 1) % maxPage])
        {
            foreach (var ticket in bondchitList.Skip(page * TICKET_ALL_CNT).Take(TICKET_ALL_CNT))
            {
                if (spriteDic.ContainsKey(ticket.PictureNumber))
                    continue;
                SpriteLoad(ticket.PictureNumber);
                return;
            }
        }
    }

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
