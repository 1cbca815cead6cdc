namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>The state of the pointer on the icon-edit panel.</summary>
public sealed class ProfileEditIconInputController : PhotoStudioInputController
{
    protected override void OnEnable() => Clear();

    protected override void LateUpdate() => Move();
}
