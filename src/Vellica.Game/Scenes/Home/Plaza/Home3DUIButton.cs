namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Recognises a tap on the plaza, and keeps what was tapped until the scene has acted on it.</summary>
public sealed class Home3DUIButton : Component
{
    public const string ColliderPlaneName = "Colider_Plane";

    private const float MaxTimeOut = 0.3f;
    private const float MaxDistanceLimit = 10;

    // The server's names for the places that it can close, by signboard number.
    private static readonly string[] ClosablePlaces = ["Promise", "Shop", "Movie", "FriendBoard"];
    private static readonly Dictionary<string, (HomeColliderId Id, int Number)> ColliderTargetTbl = Targets().ToDictionary();

    private readonly List<PointerHit> _hits = [];
    private SceneObject[] ColliderFriendType = [];
    private Home3DUIIcon[] _home3dIcons = [];
    private float _TimeInterval;
    private Vector2 _TimeDelta1stPos;
    private (HomeColliderId Id, int Number)? _pressed;

    public bool CanPush { get; set; }

    public bool IsMyChara { get; set; }

    public bool IsBalloonTalk { get; private set; }

    public bool IsEvaluation { get; private set; }

    /// <summary>An index into the plaza's list of idols, or -1.</summary>
    public int SelFriendId { get; private set; } = -1;

    public int SelSignBoardId { get; private set; } = -1;

    public static Home3DUIButton Layout(SceneObject parent, HomeCharacterPosCtrl places) => parent.Add(new Home3DUIButton
    {
        ColliderFriendType =
            [.. Enumerable.Range(1, HomeCharacterPosCtrl.FriendCount).Select(slot => places.GetCharaParentObj((CharaType)slot)!)],
        _home3dIcons = [.. PlazaPlan.Places.Select(place => Home3DUIIcon.Layout(place, parent))],
    });

    /// <summary>The server's name for a signboard's place, if it can be closed.</summary>
    public static string? PlaceName(int signboard) => ClosablePlaces.ElementAtOrDefault(signboard);

    public void Reset() => (IsMyChara, IsBalloonTalk, IsEvaluation, SelFriendId, SelSignBoardId) = (false, false, false, -1, -1);

    public void HomeIconAnim(int index)
    {
        _home3dIcons[index].OnSelect();
        GameManager.Instance.PlaySE(SE.GET);
    }

    public void SetMaintenanceIcon(string type, bool on) =>
        _home3dIcons.ElementAtOrDefault(Array.IndexOf(ClosablePlaces, type))?.SetMaintenanceIcon(on);

    protected override void Update()
    {
        _TimeInterval += Time.Delta;
        if (Touches.Count == 0)
            return;

        // The target is found at the press: by the release, a dialog's button has closed the dialog that covered the plaza.
        var touch = Touches.Get(0);
        if (touch.Phase == TouchPhase.Began)
            (_TimeInterval, _TimeDelta1stPos, _pressed) = (0, touch.Position, TargetAt(touch.Position));
        var isTap = touch.Phase == TouchPhase.Ended && _TimeInterval <= MaxTimeOut
            && Vector2.Distance(_TimeDelta1stPos, touch.Position) <= MaxDistanceLimit;
        if (isTap && CanPush && _pressed is var (id, number))
            OnClick(id, number);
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

    private (HomeColliderId, int)? TargetAt(Vector2 position)
    {
        Pointers.RaycastAll(position, _hits);
        var hit = _hits.Find(static hit => hit.Target.Name != HomeUIScreenInput.EventPanelName).Target;

        // A balloon's plane stands for the place of the idol under it.
        if (hit is { Name: ColliderPlaneName, Parent.Name: "BalloonTalk" })
            hit = hit.Parent.Parent?.Parent;
        return hit is not null && ColliderTargetTbl.TryGetValue(hit.Name, out var target) ? target : null;
    }

    private void OnClick(HomeColliderId id, int number)
    {
        Log.Info($"ON CLICK {id} : {number}");
        switch (id)
        {
            case HomeColliderId.Signboard:
                SelSignBoardId = number;
                break;
            case HomeColliderId.MyChara:
                IsMyChara = true;
                break;
            case HomeColliderId.Friend:
                (SelFriendId, IsBalloonTalk) = (number, ColliderFriendType[number].Require("LookAtObj/BalloonTalk").ActiveSelf);
                break;
            case HomeColliderId.BalloonTalk:
                (SelFriendId, IsBalloonTalk) = (number, true);
                break;
            case HomeColliderId.Evaluation:
                (SelFriendId, IsEvaluation) = (number, true);
                break;
        }
    }
}
