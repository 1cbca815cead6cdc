using System.Collections;
using System.Reflection;
using Vellica.Game.Scenes.Photos;
using Vellica.Game.Scenes.Profile;
using Vellica.Game.Tests.Home;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Profile;

/// <summary>The profile loaded by the scene machine against the real server, for a seeded player whose icon the server holds.</summary>
public sealed class ProfileSceneTests() : HomeSceneTest(new AccountSeed())
{
    private static SceneProfile Profile => (SceneProfile)Sys.QyxScene.Current!;

    // A kept icon that no longer reads is fetched again from the server, which holds it; none is made.
    [Fact]
    public void AKeptIconThatDoesNotReadIsFetchedAgain()
    {
        File.WriteAllText(MakeIcon.IconFile, "not a picture");
        OpenProfile();

        Assert.Contains(Sent(), line => line.Contains("/cdn/user/", StringComparison.Ordinal));
        Assert.False(Profile.NeedCreateCharaIcon);
        Errors.Clear();
    }

    // Another's profile fetches her pictures and keeps none of them: the player's own files stay as they were.
    [Fact]
    public void AnotherPlayersProfileLeavesHerOwnFilesAlone()
    {
        var other = Server.Seed(new AccountSeed { Name = "ユナ" });
        File.WriteAllBytes(MakeIcon.IconFile, new Texture(5, 4).EncodePng());
        File.WriteAllBytes(SceneProfile.SignatureFile, new Texture(3, 2).EncodePng());
        var (icon, signature) = (File.ReadAllBytes(MakeIcon.IconFile), File.ReadAllBytes(SceneProfile.SignatureFile));
        OpenProfile(other.UserId);

        Assert.Contains(Sent(), line => line.Contains("/cdn/user/", StringComparison.Ordinal));
        Assert.DoesNotContain(Routes.GetMyHelpDialogScene.Path, Sent());
        Assert.Equal(icon, File.ReadAllBytes(MakeIcon.IconFile));
        Assert.Equal(signature, File.ReadAllBytes(SceneProfile.SignatureFile));
    }

    // The profile asks for the menu's music and sounds, and for no voices, which it never plays; it starts the music in a step
    // of its own, once they have loaded.
    [Fact]
    public void TheProfileLoadsTheMenusMusicAndSoundsOnly()
    {
        SceneProfile.SetDisplayUser();
        Sys.QyxScene.ReqJump("SceneProfile");
        List<int> steps = [];
        Until(() =>
        {
            if (Sys.QyxScene.Current is SceneProfile profile && Peek<int>(profile, "_RnoLoad") is var step && steps.LastOrDefault(-2) != step)
                steps.Add(step);
            return Sys.QyxScene.Current is SceneProfile { IsLoaded: true };
        });

        int[] order = [0, 3, 4, 5, 6, 90, -1];
        Assert.Equal(order.Where(steps.Contains), steps);
        Assert.Contains(4, steps);
        var sheets = (IEnumerable)typeof(SysAtom).GetField("acbLoadReqList", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Sys.Atom)!;
        Assert.Equal(["BGM_BASE", "Menu"], sheets.Cast<object>().Select(sheet => (string)sheet.GetType().GetProperty("CuesheetName")!.GetValue(sheet)!));
        Assert.Equal("BGM_FE_MENU_09", Sys.Atom.GetBGM()._AtomSource.CueName);
    }

    // The icon camera is lent to the common UI for each set-up, placed in its units, and given back to where it stood at the
    // end, not to the common UI that a second set-up found it under.
    [Fact]
    public void TheIconCameraIsLentToTheCommonUiAndGivenBack()
    {
        OpenProfile();
        var maker = Peek<MakeIcon>(Profile, "_MakeIcon");
        var idol = Peek<Profile3DController>(Profile, "_Profile3D");
        var camera = Peek<Camera>(maker, "m_RtCamera");
        var home = camera.Owner.Parent;

        maker.Setup(idol, 0, MakeIcon.MotionList);
        maker.Setup(idol, 0, MakeIcon.MotionList);
        var scale = QyxUtil.CalcCanvasScale(Sys.CmnUI.GeneralUI.GetInParents<Canvas>());
        Assert.Same(Sys.CmnUI.GeneralUI, camera.Owner.Parent);
        Assert.Equal(new Vector3(-573, 5715, 6533) * scale, camera.Owner.LocalPosition);
        Assert.Equal((16f, 1000f, true, 0), (camera.FieldOfView, camera.Far, maker.IsEditIcon, maker.m_RnoEditIcon));
        Assert.Null(maker.GetTexture());

        maker.Final();
        Assert.Same(home, camera.Owner.Parent);

        // Lent and not given back, as after the idol making's icon: it goes with the maker, not on with the common UI.
        maker.Setup(idol, 0, MakeIcon.MotionList);
        maker.Owner.Destroy();
        Frames();
        Assert.True(camera.Owner.IsDestroyed);
    }

    private void OpenProfile(string userId = "")
    {
        Open();
        SceneProfile.SetDisplayUser(userId, "ユナ");
        ForgetSent();
        Sys.QyxScene.ReqJump("SceneProfile");
        Until(() => Sys.QyxScene.Current is SceneProfile { IsLoaded: true } profile && Peek<int>(profile, "_Rno") == -1);
    }
}
