using System.Reflection;
using Vellica.Game.Scenes.Title.Options;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Title;

/// <summary>The options scene as it opens, from what the game and the stored account hold at that moment.</summary>
public sealed class OptionSceneOpeningTests : BackendTest
{
    public override void Dispose()
    {
        // The tests have no sound banks.
        Errors.RemoveAll(line => line.StartsWith("[SysAudioFile]") || line.Contains("stays silent"));
        base.Dispose();
    }

    private static SceneOption Open()
    {
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_OPTION);
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneOption { IsLoaded: true }; frame++)
            Frames();
        Frames(3);
        return (SceneOption)Sys.QyxScene.Current!;
    }

    private static T Field<T>(object owner, string name) =>
        (T)owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner)!;

    // A screen placed beforehand is the one the scene takes: it keeps its local place under the common screen, its holder goes,
    // and no second screen is made.
    [Fact]
    public void APlacedScreenIsMovedOntoTheCommonScreenAndItsHolderGoes()
    {
        var holder = Ui.Root("Holder").Owner;
        holder.Spawn();
        var placed = Templates.Instantiate("ui/OptionUIController", holder);
        placed.Name = "OptionUIController";
        placed.LocalPosition = new(10, 20, 0);

        var scene = Open();

        Assert.Same(placed, Field<OptionUIController>(scene, "OptionUI").Owner);
        Assert.Single(World.FindAll<OptionUIController>(), screen => !screen.IsDestroyed);
        Assert.Equal((Sys.CmnUI.GeneralUI, new Vector3(10, 20, 0), true), (placed.Parent, placed.LocalPosition, holder.IsDestroyed));
        Assert.False(placed.FindDeep("OPT_effect")!.ActiveSelf);
    }

    // The text speed that is shown and saved is the stored account's; the row's own copy is the running game's, and the screen's
    // frames leave it so. A frame rate below 1 counts as the balanced one.
    [Fact]
    public void TheTextSpeedRowKeepsTheGamesCopyWhileTheStoredSpeedIsShownAndSaved()
    {
        LocalAccount.Replace(new() { userId = "1", username = "mika", friendCode = "F1", terminalCode = "T1" }, "password");
        LocalStorage.Option = new OptionT { LetterSpeed = 3 };
        LocalStorage.SaveLocalDataToStorage();
        var option = Sys.DataStore.UserData.Option;
        (option.StoryVoiceEnable, option.LetterSpeed, option.GoldPadType, option.FrameRateType) = (0, 2, 1, -1);

        var scene = Open();
        var screen = Field<OptionUIController>(scene, "OptionUI");
        Assert.Equal(2, Field<int>(scene, "letterSpeed"));
        Assert.Equal(("ノーウェイト", "バランス"), (Field<Label>(screen, "_MessageParam").Text, Field<Label>(screen, "_performanceText").Text));

        typeof(SceneOption).GetMethod("SetUserData", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(scene, []);
        Assert.Equal((3, 0, 1, 2), (option.LetterSpeed, option.StoryVoiceEnable, option.GoldPadType, option.FrameRateType));
    }
}
