/*
 * Gives each hit button its own group of fans, using arrays that share the button's index within
 * the appeal. SetupAudienceUI fills them and must run first. Hit starts a group, Advance sends the
 * groups out after the last button is hit, and GoStart and FirstDspOff hide them at once.
 */
namespace Vellica.Game.Live.Play.Appeals;

/// <summary>The fans who come up behind a button that was hit, gold for the best judgement.</summary>
public sealed partial class IngameMemberAction
{
    /// <summary>The children of each group that are its two fans.</summary>
    internal static readonly int[][] FanChildren = [[0, 1], [1, 3], [2, 5]];

    private void SetupAudienceUI()
    {
        audienceRootUI = _view.AudienceGroups;
        audienceRootAnim = [.. audienceRootUI.Select(static group => group.Require<Animator>())];
        audienceUI = [.. audienceRootUI.Select(static (group, index) =>
            FanChildren[index].Select(child => group.Owner.Children[child].Require<NamedImage>()).ToArray())];
    }

    private void StartAudienceIn(int idx, JUDGE_TYPE judge)
    {
        var pattern = judge == JUDGE_TYPE.VERYGOOD ? HUD_MEM_AUDIENCE_PATTERN.GOLD : HUD_MEM_AUDIENCE_PATTERN.NORMAL;
        // Gold is one picture for every group, while the plain one follows the group: idx 1 gives
        // "Intro_audience02a".
        var sprite = pattern == HUD_MEM_AUDIENCE_PATTERN.GOLD ? "Intro_audience01b" : $"Intro_audience{idx + 1:00}a";
        foreach (var fans in audienceUI[idx])
        {
            fans.SpriteName = sprite;
            fans.Show(true);
        }
        audienceRootUI[idx].Show(true);
        audienceRootAnim[idx].Restart();
        audienceRootAnim[idx].Play(HUD_ANIM.IN);
    }

    private void AudienceUIOut()
    {
        foreach (var (group, animator) in audienceRootUI.Zip(audienceRootAnim))
        {
            // A missed button's group is still hidden and has no exit to play.
            if (group.Owner.ActiveSelf)
                animator.Play(HUD_ANIM.OUT);
        }
    }

    private void AudienceUIOff()
    {
        foreach (var group in audienceRootUI)
        {
            // Hides all the children, so that StartAudienceIn has only its two fans to show again.
            foreach (var fans in group.Owner.Children)
                fans.SetActive(false);
            group.Show(false);
        }
    }
}
