namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>A menu button that can also be selected, and slide to another place.</summary>
public sealed class HomeUIButtonBase : HomeMyRoomButton
{
    private const float SelectedScale = 1.15f;

    private Vector3 _targetPos;

    public bool IsSelect { get; private set; }

    public void Init(bool select)
    {
        Init();
        (IsSelect, _targetPos) = (select, Owner.LocalPosition);
    }

    public void SetAppear() => StartInAnim();

    public void SetDisappear() => StartOutAnim();

    public void SetTargetPos(Vector3 pos) => _targetPos = pos;

    public void StartModeChange(bool select, bool fadeIn, bool fadeOut)
    {
        Owner.TweenLocalPosition(_targetPos, Seconds);
        if (select)
            IsSelect = true;
        else
            UnSelect();
        if (!fadeIn && !fadeOut)
            return;
        SetVisible(!fadeIn);
        Owner.TweenAlpha(fadeIn ? 1 : 0, Seconds).Delayed(fadeIn ? 0.1f : 0);
    }

    public void UnSelect()
    {
        if (!IsSelect)
            return;
        IsSelect = false;
        Cursor?.SetActive(false);
        Owner.TweenScale(DefaultScale, Seconds);
    }

    public void ButtonZoom() =>
        Owner.TweenScale(DefaultScale * SelectedScale, Seconds).OnComplete(() => Cursor?.SetActive(IsSelect));

    public void StartDecideEffect() => Owner.SetActive(false);

    public void SetVisible(bool visible) => Widget.Alpha = visible ? 1 : 0;
}
