namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>A live with guests, in which the player's side wins the super glow costume and opens a closet.</summary>
public abstract class ClosetLiveManager : LiveManager
{
    /// <summary>The first guest's place among the director's idols.</summary>
    protected const int Guest = 3;

    protected readonly LoadTable SuperLumiflareFileList = [];
    protected readonly List<QyxMotionListData> MotionList = [];
    protected readonly EffectGroup Closet = new("Closet");

    // The places that the guests took in the party, with who stood there before and what she wore, to be given back when the live
    // is over: the idols outlive the live, and the next would otherwise begin with the guests in them.
    private readonly List<(int Index, ParticipantData Seat, int Was, string?[] Wore)> _guestSeats = [];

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
            var (place, seat) = (Guest + index, Sys.DataStore.ParticipantsData[Guest + index]);
            _guestSeats.Add((place, seat, seat.characterId, Director.Charas[place].GetModelNameList()));
            Director.LoadGuestChara(editCtrl, guest, place);
        }

        Director.SetZenthLive(true);
    }

    protected override IEnumerable<LoadTable> GlowCostumes => [LumiflareFileList, SuperLumiflareFileList];

    public override void Release()
    {
        base.Release();
        foreach (var (place, seat, was, wore) in _guestSeats)
        {
            seat.characterId = was;
            if (TavoroChara3DManager.Existing?.GetChara(place) is not null)
                Redress(place, wore);
        }

        _guestSeats.Clear();
    }

    // Puts back each part that differs, and takes off what the guest brought to a slot that was empty.
    private static void Redress(int place, string?[] wore)
    {
        var now = Director.Charas[place].GetModelNameList();
        for (Chara3DModel slot = 0; slot < Chara3DModel.Cnt; slot++)
        {
            var (own, worn) = (wore[(int)slot], now[(int)slot]);
            if (!string.IsNullOrEmpty(own) && own != worn)
                Director.ChangeParts(place, slot, own);
            else if (string.IsNullOrEmpty(own) && !string.IsNullOrEmpty(worn))
                Director.ReleaseParts(place, slot);
        }

        Director.ResetFaceaccent(place);
        Director.ResetMakeUp(place);
    }
}
