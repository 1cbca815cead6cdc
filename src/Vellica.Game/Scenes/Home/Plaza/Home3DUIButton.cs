namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Recognises a tap on the plaza, and keeps what was tapped until the scene has acted on it.</summary>
public sealed class Home3DUIButton : Component
{
    public const string ColliderPlaneName = "Colider_Plane";
    public const string MovePanelName = HomeUIScreenInput.EventPanelName;
    public const int NothingKind = -1;
    public const int NotIdNumber = -1;

    private const float MaxTimeOut = 0.3f;

    // Screen pixels.
    private const float MaxDistanceLimit = 10;

    // The parents of a tap plane: a balloon, and a friend request.
    private static readonly string[] Collider_PanelNameTbl = ["BalloonTalk", "FriendReqIcon"];

    // The server's names for the places that it can close, by signboard number.
    private static readonly string[] ClosablePlaces = ["Promise", "Shop", "Movie", "FriendBoard"];
    private static readonly Dictionary<string, (HomeColliderId Id, int Number)> ColliderTargetTbl = Targets().ToDictionary();

    private readonly List<PointerHit> _hits = [];
    private SceneObject[] ColliderFriendType = [];
    private Home3DUIIcon[] _home3dIcons = [];
    private float _TimeInterval;
    private Vector2 _TimeDelta1stPos;
    private int _ColliderID = NothingKind;
    private int _ColliderNumber = NotIdNumber;
    private bool _isMyChara;
    private bool _isIPChara;
    private bool _isBalloonTalk;
    private bool _isEvaluation;
    private int _selFriendId = NotIdNumber;
    private int _selSignBoardId = NotIdNumber;

    public bool CanPush { get; set; }

    public bool IsMyChara { get => _isMyChara; set => _isMyChara = value; }

    /// <summary>Never raised: no tie-in idol stands in the plaza.</summary>
    public bool IsIPChara => _isIPChara;

    public bool IsBalloonTalk => _isBalloonTalk;

    public bool IsEvaluation => _isEvaluation;

    /// <summary>An index into the plaza's list of idols, or -1.</summary>
    public int SelFriendId => _selFriendId;

    public int SelSignBoardId => _selSignBoardId;

    public static Home3DUIButton Layout(SceneObject parent, HomeCharacterPosCtrl places) => parent.Add(new Home3DUIButton
    {
        ColliderFriendType =
            [.. Enumerable.Range(1, HomeCharacterPosCtrl.FriendCount).Select(slot => places.GetCharaParentObj((CharaType)slot)!)],
        _home3dIcons = [.. PlazaPlan.Places.Select(place => Home3DUIIcon.Layout(place, parent))],
    });

    /// <summary>The server's name for a signboard's place, if it can be closed.</summary>
    public static string? PlaceName(int signboard) => ClosablePlaces.ElementAtOrDefault(signboard);

    public void Reset() => (_isMyChara, _isIPChara, _isBalloonTalk, _isEvaluation, _selFriendId, _selSignBoardId) =
        (false, false, false, false, NotIdNumber, NotIdNumber);

    public void OnClickFriendTap()
    {
        // A tap on an idol is told by the collider that it hits.
    }

    public void HomeIconAnim(int index)
    {
        _home3dIcons[index].OnSelect();
        GameManager.Instance.PlaySE(SE.GET);
    }

    public void SetMaintenanceIcon(string type, bool on) =>
        _home3dIcons.ElementAtOrDefault(Array.IndexOf(ClosablePlaces, type))?.SetMaintenanceIcon(on);

    protected override void Start()
    {
        Reset();
        CanPush = false;
    }

    protected override void Update()
    {
        if (ShortTap.Follow(ref _TimeInterval, ref _TimeDelta1stPos) is not { } touch)
            return;

        // The target is found at the press: by the release, a dialog's button has closed the dialog that covered the plaza.
        if (touch.Phase == TouchPhase.Began)
            (_ColliderID, _ColliderNumber) = TargetAt(touch.Position);

        var isTap = ShortTap.Ends(touch, _TimeInterval, _TimeDelta1stPos, MaxTimeOut, MaxDistanceLimit);
        if (isTap && _ColliderID != NothingKind && _ColliderNumber != NotIdNumber)
            OnClick((HomeColliderId)_ColliderID, _ColliderNumber);
    }

    private static IEnumerable<(string, (HomeColliderId, int))> Targets()
    {
        yield return ("MyColObj", (HomeColliderId.MyChara, 0));
        foreach (var (number, place) in PlazaPlan.Places.Index())
            yield return (place.Collider, (HomeColliderId.Signboard, number));
        for (var i = 0; i < HomeCharacterPosCtrl.FriendCount; i++)
        {
            yield return ($"FrieColObj{i:00}", (HomeColliderId.Friend, i));
            yield return ($"FriendPos{i:00}", (HomeColliderId.BalloonTalk, i));
            yield return ($"HeartOff{i:00}", (HomeColliderId.Evaluation, i));
        }
    }

    // The first hit above the bare plaza tells; a tap plane stands for the idol whose place is three levels up.
    private (int Id, int Number) TargetAt(Vector2 position)
    {
        Pointers.RaycastAll(position, _hits);
        foreach (var hit in _hits)
        {
            var target = hit.Target;
            if (target.Name == MovePanelName)
                continue;
            if (ColliderTargetTbl.TryGetValue(target.Name, out var known))
                return ((int)known.Id, known.Number);
            var kind = target.Name == ColliderPlaneName ? Array.IndexOf(Collider_PanelNameTbl, target.Parent?.Name) : -1;
            if (kind < 0)
                break;
            var id = kind == 0 ? HomeColliderId.BalloonTalk : HomeColliderId.FriendReqRecieve;
            var place = target.Parent!.Parent?.Parent;
            return ((int)id, place is not null && ColliderTargetTbl.TryGetValue(place.Name, out var owner) ? owner.Number : NotIdNumber);
        }

        return (NothingKind, NotIdNumber);
    }

    internal void OnClick(HomeColliderId id, int number)
    {
        switch (id)
        {
            case HomeColliderId.Signboard:
                OnClickSignboard(number);
                break;
            case HomeColliderId.MyChara:
                OnClickMyChara();
                break;
            case HomeColliderId.Friend:
                OnClickFriend(ColliderFriendType[number], number);
                break;
            case HomeColliderId.BalloonTalk:
                OnClickBalloonTalk(number);
                break;
            case HomeColliderId.Evaluation:
                OnClickEvaluationButton(number);
                break;
        }
    }

    private void OnClickSignboard(int number)
    {
        if (!CanPush)
            return;
        _selSignBoardId = number;
        Log.Info("ON CLICK SIGN BOARD : " + number);
    }

    private void OnClickMyChara()
    {
        if (!CanPush)
            return;
        _isMyChara = true;
        Log.Info("ON CLICK MY CHARA");
    }

    // A tap on an idol whose balloon shows opens the balloon talk too.
    private void OnClickFriend(SceneObject friend, int number)
    {
        if (!CanPush)
            return;
        (_selFriendId, _isBalloonTalk) = (number, friend.Find("LookAtObj/BalloonTalk")?.ActiveSelf ?? false);
        Log.Info("ON CLICK FRIEND : " + friend.Name);
    }

    private void OnClickBalloonTalk(int number)
    {
        if (!CanPush)
            return;
        (_selFriendId, _isBalloonTalk) = (number, true);
        Log.Info("ON CLICK BALLOONTALK : " + number);
    }

    private void OnClickEvaluationButton(int number)
    {
        if (!CanPush)
            return;
        (_selFriendId, _isEvaluation) = (number, true);
        Log.Info("ON CLICK EVALUATION : " + number);
    }
}
