/*
 * Adds selection, sliding and fading to a menu button by tweening its position, scale and alpha.
 * Init(bool) comes first, since it records the place and scale that later calls work from.
 * StartModeChange then slides the button and updates the selected flag, while ButtonZoom
 * separately enlarges it and shows the cursor.
 */
namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>A menu button that can also be selected, and slide to another place.</summary>
public sealed class HomeUIButtonBase : HomeMyRoomButton
{
    private const float SelectedScale = 1.15f;

    private Vector3 _defaultPosition;
    private Vector3 _targetPos;
    private Vector3 _targetScale = Vector3.One;
    private bool _isSelect;

    public bool IsSelect => _isSelect;

    /// <summary>A finger is down on the button.</summary>
    public bool isTouch { get; set; }

    public Vector3 Position => _defaultPosition;

    public void Init(bool select)
    {
        Init();
        (_isSelect, isTouch) = (select, false);
        (_defaultPosition, _targetPos, _targetScale) = (Owner.LocalPosition, Owner.LocalPosition, _defaultScale * SelectedScale);
    }

    public void SetAppear() => StartInAnim();

    public void SetDisappear() => StartOutAnim();

    public void SetTargetPos(Vector3 pos) => _targetPos = pos;

    public void StartModeChange(bool select, bool fadeIn, bool fadeOut)
    {
        Owner.TweenLocalPosition(_targetPos, Seconds);
        if (select)
            _isSelect = true;
        else
            UnSelect();
        if (!fadeIn && !fadeOut)
            return;
        // A fade in starts from alpha 0 and a fade out from 1; with both flags set, the fade in
        // wins.
        SetVisible(!fadeIn);
        Owner.TweenAlpha(fadeIn ? 1 : 0, Seconds).Delayed(fadeIn ? 0.1f : 0);
    }

    public void UnSelect()
    {
        if (!_isSelect)
            return;
        _isSelect = false;
        Cursor?.SetActive(false);
        _scalingObj.TweenScale(_defaultScale, Seconds);
    }

    /// <summary>
    /// The flag is read when the zoom ends, so a button unselected meanwhile gets no cursor.
    /// </summary>
    public void ButtonZoom() => _scalingObj.TweenScale(_targetScale, Seconds).OnComplete(() => Cursor?.SetActive(_isSelect));

    public void StartDecideEffect() => Owner.SetActive(false);

    public void SetVisible(bool visible) => _widget.Alpha = visible ? 1 : 0;
}
