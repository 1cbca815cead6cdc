namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>The places of the plaza's idols, and the names and icons over their heads.</summary>
public sealed partial class HomeCharacterPosCtrl : Component
{
    public const int FriendCount = 12;

    private readonly SceneObject[] _friendParent = new SceneObject[FriendCount];
    private readonly SceneObject[] _approveParent = new SceneObject[2];
    private readonly SceneObject[] _LookAtObj = new SceneObject[FriendCount];
    private readonly Label[] _friendName = new Label[FriendCount];
    private readonly SceneObject[] _talkIcon = new SceneObject[FriendCount];
    private readonly SceneObject[] _talkNewIcon = new SceneObject[FriendCount];
    private readonly SceneObject[] _FriendIcon = new SceneObject[FriendCount];
    private readonly SceneObject[] _HeartIconOn = new SceneObject[FriendCount];
    private readonly SceneObject[] _HeartIconOff = new SceneObject[FriendCount];
    private readonly float[] _standing = new float[FriendCount];
    private readonly float[] _making = new float[FriendCount];
    private SceneObject _playerParent = null!;

    // The heart burst over an idol who has been liked.
    private static readonly Func<SceneObject, CommonEvaluationEffect> _EvaluationEffect = CommonEvaluationEffect.Create;

    private SceneObject _connect3DCam = null!;

    /// <summary>A part of the screen that no idol stands behind.</summary>
    public UiRect? KeptClear { get; set; }

    /// <summary>Carries the camera and the player round the square.</summary>
    public SceneObject PlayerSlideObj => _connect3DCam;

    public SceneObject? GetCharaParentObj(CharaType type) => type switch
    {
        CharaType.Player => _playerParent,
        CharaType.ApproveFriend => _approveParent[1],
        _ => _friendParent.ElementAtOrDefault((int)type - 1),
    };

    /// <summary>The player's place beside her partner.</summary>
    public SceneObject GetApproveParentObj() => _approveParent[0];

    public SceneObject? GetLookAtObj(int idx) => _LookAtObj.ElementAtOrDefault(idx);

    public void SetCharaName(int idx, string name) => _friendName.ElementAtOrDefault(idx)?.Text = name;

    /// <summary>A name in a colour of 0-255 parts, on an opaque white outline.</summary>
    public void SetCharaNameAndColor(int idx, string name, int red, int green, int blue)
    {
        SetCharaName(idx, name);
        _friendName.ElementAtOrDefault(idx)?.Style = NameStyle(new Color(red / 255f, green / 255f, blue / 255f, 1));
    }

    public void SetCharaFriendIcon(int idx, bool flag) => _FriendIcon.ElementAtOrDefault(idx)?.SetActive(flag);

    public void SetTalkIcon(int idx, bool flag) => _talkIcon.ElementAtOrDefault(idx)?.SetActive(flag);

    public void SetTalkNewIcon(int idx, bool flag) => _talkNewIcon.ElementAtOrDefault(idx)?.SetActive(flag);

    public void SetCharaHeartIcon(int idx, bool isOn, bool isActive, bool isAlreadySend)
    {
        if (idx is < 0 or >= FriendCount)
            return;
        _HeartIconOn[idx].SetActive(isActive && isOn);
        _HeartIconOff[idx].SetActive(isActive && !isOn);
        if (isActive && isOn && !isAlreadySend)
            _EvaluationEffect(_HeartIconOn[idx]).Play(3, is2D: false);
    }

    // The degrees to the right of the view in which an idol would stand, wholly or partly, behind the part kept clear.
    private (float From, float To) ClearBand()
    {
        if (KeptClear is not { } kept || !kept.Owner.ActiveInHierarchy || kept.ScreenArea is not { } area
            || Sys.CmnUI.Camera3D is not { } camera)
            return default;
        var (from, to) = (float.NaN, float.NaN);
        for (var degrees = PlazaCrowd.Clearance; degrees <= 90; degrees += 0.5f)
        {
            var turn = Rotations.Euler(new Vector3(0, _connect3DCam.LocalEulerAngles.Y + degrees, 0));
            var (feet, side) = (turn.Rotate(new Vector3(0, 0, -StandingRadius)), turn.Rotate(Vector3.UnitX) * IdolHalfWidth);
            var (a, b) = (camera.WorldToScreen(Owner.TransformPoint(feet - side)), camera.WorldToScreen(Owner.TransformPoint(feet + side)));
            if (a.Z <= 0 || MathF.Max(a.X, b.X) < area.X || MathF.Min(a.X, b.X) > area.XMax)
                continue;
            (from, to) = (float.IsNaN(from) ? degrees : from, degrees);
        }

        return float.IsNaN(from) ? default : (from, to + 0.5f);
    }

    /// <summary>Walks each idol towards where she stands with the view as it is turned, so that none hides behind the player.</summary>
    protected override void LateUpdate()
    {
        PlazaCrowd.MakeWay(SpotDegrees, _connect3DCam.LocalEulerAngles.Y, _making, ClearBand());
        var step = MathF.Min(1, StepRate * Time.Delta);
        for (var i = 0; i < FriendCount; i++)
        {
            var way = PlazaCrowd.Wrap(_making[i] - _standing[i]);
            if (way == 0)
                continue;
            _standing[i] = MathF.Abs(way) < 0.01f ? _making[i] : _standing[i] + (way * step);
            PlaceOnRing(_friendParent[i], _standing[i], Spots[i].Radius);
        }
    }
}
