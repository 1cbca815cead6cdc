namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>A live with guests, in which the player's side wins the super glow costume and opens a closet.</summary>
public abstract class ClosetLiveManager : LiveManager
{
    /// <summary>The first guest's place among the director's idols.</summary>
    protected const int Guest = 3;

    protected readonly LoadTable SuperLumiflareFileList = [];
    protected readonly List<QyxMotionListData> MotionList = [];
    protected readonly EffectGroup Closet = new("Closet");

    // The seats that the guests took in the party, with who sat there before, to be given back when the live is over.
    private readonly List<(ParticipantData Seat, int Was)> _guestSeats = [];

    /// <summary>How many idols change costume.</summary>
    protected abstract int Party { get; }

    protected abstract PlayableChara[] Guests { get; }

    /// <summary>Builds the party, unless the costume change has, and dresses the guests.</summary>
    public void LoadCast(TavoroEditCtrl editCtrl, bool isLoadAll)
    {
        Director.NumberOfCharaMax = Guest + Guests.Length;
        if (isLoadAll)
        {
            Director.NowSceneID = 1;
            Director.LoadChara(editCtrl);
        }
        else
        {
            for (var idol = 0; idol < Party; idol++)
                Director.ChangeMic(idol);
        }

        foreach (var (index, guest) in Guests.Index())
        {
            var seat = Sys.DataStore.ParticipantsData[Guest + index];
            _guestSeats.Add((seat, seat.characterId));
            Director.LoadGuestChara(editCtrl, guest, Guest + index);
        }

        Director.SetZenthLive(true);
    }

    public override void Release()
    {
        TavoroChara3DManager.Existing?.ReleaseLumiflareModel(SuperLumiflareFileList);
        base.Release();
        foreach (var (seat, was) in _guestSeats)
            seat.characterId = was;
        _guestSeats.Clear();
    }
}
