/*
 * Holds the state behind the cached reads: one refresh flag for each kind of data, and the manager
 * that supplies endpoints. A read goes through its flag, which decides between the cached value
 * and the server; a method that changes data on the server sets the flag so that the next read
 * fetches anew. The public properties let other code do the same, and RequestFlagReset does it for
 * all flags together.
 */
namespace Vellica.Game.Repository;

// What all server calls share. A call ends with its reply, or with null when it failed.
public sealed partial class RepositoryManager
{
    private readonly BackendManager _backEndManager = new();

    /// <summary>
    /// The flag objects are never replaced, so the properties, the reads and the reset all act on
    /// the same ones.
    /// </summary>
    private readonly RefreshFlag _character = new();
    private readonly RefreshFlag _coordinates = new();
    private readonly RefreshFlag _slots = new();
    private readonly RefreshFlag _mileage = new();
    private readonly RefreshFlag _playInfo = new();
    private readonly RefreshFlag _gifts = new();
    private readonly RefreshFlag _receivedGifts = new();
    private readonly RefreshFlag _items = new();
    private readonly RefreshFlag _heldItems = new();
    private readonly RefreshFlag _age = new();
    private readonly RefreshFlag _products = new();
    private readonly RefreshFlag _shopSongs = new();
    private readonly RefreshFlag _status = new();

    public bool IsRequestedUpdateUserCharacter { get => _character.IsSet; set => _character.IsSet = value; }

    public bool IsRequestMyCoordinate { get => _coordinates.IsSet; set => _coordinates.IsSet = value; }

    public bool IsRequestedMyCoordinateSlot { get => _slots.IsSet; set => _slots.IsSet = value; }

    public bool IsRequestedUpdateGachaMileage { get => _mileage.IsSet; set => _mileage.IsSet = value; }

    public bool IsRequestedUpdateGachaPlayInfo { get => _playInfo.IsSet; set => _playInfo.IsSet = value; }

    public bool IsRequestedUpdateMyGifts { get => _gifts.IsSet; set => _gifts.IsSet = value; }

    public bool IsRequestedUpdateMyReceivedGifts { get => _receivedGifts.IsSet; set => _receivedGifts.IsSet = value; }

    public bool IsRequestedUpdateItemsData { get => _items.IsSet; set => _items.IsSet = value; }

    public bool IsRequestedUpdateHasItemsData { get => _heldItems.IsSet; set => _heldItems.IsSet = value; }

    public bool IsRequestedUpdateAge { get => _age.IsSet; set => _age.IsSet = value; }

    public bool IsRequestedUpdatePurchase { get => _products.IsSet; set => _products.IsSet = value; }

    public bool IsRequestedUpdateShopSong { get => _shopSongs.IsSet; set => _shopSongs.IsSet = value; }

    public bool IsRequestedUpdateMyStatus { get => _status.IsSet; set => _status.IsSet = value; }

    /// <summary>Makes every cached read ask the server again, since the next sign-in may be to another account.</summary>
    public void RequestFlagReset()
    {
        // This list must name every flag declared above. One left out would let data of the former
        // account be served after another signs in.
        RefreshFlag[] flags =
        [
            _character, _coordinates, _slots, _mileage, _playInfo, _gifts, _receivedGifts, _items, _heldItems, _age, _products,
            _shopSongs, _status,
        ];
        foreach (var flag in flags)
            flag.IsSet = true;

        // These two shared stores have no flag in this class, so they are emptied directly.
        MyGlossaSlotInfo.instance.Reset();
        MyHelpDialogInfo.instance.datas.Clear();
    }

    private TEndpoint Endpoint<TEndpoint>()
        where TEndpoint : new() => _backEndManager.GetEndpoint<TEndpoint>();
}
