namespace Vellica.Game.Repository.Utilities;

public static partial class QyxUtil
{
    /// <summary>How much taller a canvas is than the height that the screens are laid out for; 1 for none.</summary>
    public static float CalcCanvasScale(Canvas? canvas) =>
        canvas?.GetInParents<UiRoot>() is null ? 1 : canvas.Box.Height / ScreenInfoHelper.PROJECT_BASE_HEIGHT;

    /// <summary>Shows an object and restarts its animator, or with <paramref name="all_anim"/> every one inside it.</summary>
    public static void ActiveAnimatorPlay(SceneObject obj, bool all_anim = false)
    {
        obj.SetActive(true);
        foreach (var animator in obj.GetAllInChildren<Animator>())
        {
            if (animator.Enabled && (all_anim || animator.Owner == obj))
            {
                animator.Restart();
            }
        }
    }

    /// <summary>Plays a state from its start; without a name, the current one.</summary>
    public static void AnimatorPlay(Animator animator, string? anim_name = null)
    {
        animator.Enabled = true;
        animator.Restart();
        if (!string.IsNullOrEmpty(anim_name))
        {
            animator.Play(anim_name);
        }
    }

    public static void KillTween(ref Tween? tween)
    {
        tween?.Kill();
        tween = null;
    }
}
