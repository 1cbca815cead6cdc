/*
 * Entity Framework Core context for the server's tables: each property hands out the context's set
 * for one row type. Database keeps one long-lived context for its writer, clearing the tracker
 * after each write, and takes pooled ones for reads. Pooled instances are reused, so a field added
 * here would carry over between reads.
 */
namespace Vellica.Server.Storage;

/// <summary>The server's tables. Changing any of them needs a new script in <c>Storage/Migrations</c>.</summary>
internal sealed class GameDb(DbContextOptions<GameDb> options) : DbContext(options)
{
    public DbSet<Player> Players => Set<Player>();
    public DbSet<Holding> Holdings => Set<Holding>();
    public DbSet<OutfitSlot> OutfitSlots => Set<OutfitSlot>();
    public DbSet<LedgerEntry> Ledger => Set<LedgerEntry>();
    public DbSet<GoldPurchase> GoldPurchases => Set<GoldPurchase>();
    public DbSet<Gift> Gifts => Set<Gift>();
    public DbSet<Friendship> Friendships => Set<Friendship>();
    public DbSet<Like> Likes => Set<Like>();
    public DbSet<Balloon> Balloons => Set<Balloon>();
    public DbSet<Photo> Photos => Set<Photo>();
    public DbSet<Promise> Promises => Set<Promise>();
    public DbSet<Member> Members => Set<Member>();
    public DbSet<GuestReward> GuestRewards => Set<GuestReward>();
    public DbSet<StoredReply> StoredReplies => Set<StoredReply>();
    public DbSet<TableVersion> TableVersions => Set<TableVersion>();
}
