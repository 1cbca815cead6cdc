/*
 * Keeps a player's tutorial stage, the help dialogs she has seen and her volume settings. Stage
 * and dialogs are fields of the player, the dialogs packed as one bit each in HelpsSeen, while
 * volumes are holdings by name.
 */
namespace Vellica.Server.Progress;

/// <summary>The tutorial's stage, the help dialogs seen, and the stored volumes.</summary>
internal static class TutorialEndpoints
{
    public static void Map(Api api)
    {
        api.On(Routes.GetMyTutorialProgress, call => new MyTutorialProgressDataModel { progress = call.Me.Tutorial });
        api.Do(Routes.UpdateMyTutorialProgress, Advance);
        // Scene 3 sets the bit worth 8, so 5 becomes 13; setting it again changes nothing. Scene
        // numbers must stay below 32, because 1 << 32 is 1 again in C#.
        api.Do(Routes.UpdateMyHelpDialog, (call, request) => call.Me.HelpsSeen |= 1 << (int)request.scene);
        api.On(Routes.GetMyHelpDialog, call =>
            [.. Enum.GetValues<HelpDialogScene>().Select(scene => new MyHelpDialogDataModel
            {
                scene = scene,
                isDone = HasSeen(call.Me, scene),
            })]);
        api.On(Routes.GetMyHelpDialogScene, (call, request) =>
            new MyHelpDialogSceneDataModel { isDone = HasSeen(call.Me, (HelpDialogScene)request.scene) });
        api.Do(Routes.UpdateMyPreference, (call, request) =>
        {
            SetVolume(call, "music", request.musicVolume);
            SetVolume(call, "effects", request.seVolume);
            SetVolume(call, "voices", request.voiceVolume);
        });
    }

    // The tutorial never goes back: a repeated step is accepted and changes nothing.
    private static void Advance(Call call, TutorialProgressRequest request)
    {
        if (request.progress > call.Me.Tutorial)
        {
            call.Me.Tutorial = request.progress;
            // Called on each advance, with the new stage already stored.
            PlayEndpoints.FinishTutorial(call);
        }
    }

    private static bool HasSeen(Player player, HelpDialogScene scene)
    {
        // One route casts a plain number to a scene, so an undefined one can arrive here and is
        // refused.
        Refusal.Unless(Enum.IsDefined(scene));
        return (player.HelpsSeen & 1 << (int)scene) != 0;
    }

    private static void SetVolume(Call call, string name, int? volume)
    {
        if (volume is { } level)
        {
            // Zero is a real level and is stored; only null means that the volume was not sent.
            Refusal.Unless(level is >= 0 and <= 100);
            call.Mine.Add(HoldingKind.Volume, name).Count = level;
        }
    }
}
