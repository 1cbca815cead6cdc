using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.UI;

/// <summary>The packaged icons that many screens share, each from its own folder.</summary>
public sealed class LocalIconTests : BundleTest
{
    private static readonly string Picture =
        Path.Join(BuiltContent.SourceRoot, "artifacts", "content", "packaged", "Resources", "common", "common_tops_icon.png");

    // Each name lies only in its own folder, so that an icon looked up in another folder is missing.
    [Fact]
    public void EachIconHasItsNameInItsFolder()
    {
        string[] common =
        [
            "common_irrelevan_icon_off", "common_friend_icon_off", "common_petition_icon_off", "common_request_icon_off",
            "common_Impossible_icon_off", "common_talk_icon_on", "common_talk_icon_off", "common_idol_silver",
            "common_profile _others_icon", "common_idol_gold", "common_tops_icon", "common_skirt_icon", "common_shoes_icon",
            "common_accessory_icon",
        ];
        string[] home = ["home_face", "home_eyecolor", "home_haircolor", "home_hairstyle", "home_glass", "home_onepoint", "home_voice", "home_skincolor"];
        Array.ForEach(common, name => Put("common/" + name));
        Array.ForEach(home, name => Put("home/" + name));
        var icons = LocalResourceManager.Instance;

        Assert.Equal(
            [.. common[..5], common[4], null, null],
            ((int[])[1, 2, 3, 4, 5, 6, 0, 7]).Select(state => icons.GetFriendStateIcon((StatusForProfileView)state)?.Name));
        Assert.Equal((common[5], common[6]), (icons.GetBalloonTalkIcon(true)?.Name, icons.GetBalloonTalkIcon(false)?.Name));
        Assert.Equal([.. common[7..10], null], ((int[])[3, 4, 8, 1]).Select(type => icons.GetGiftItemIcon((ItemType)type)?.Name));
        Assert.Equal(
            [.. common[10..], null, null], ((int[])[2, 3, 4, 5, 1, 6]).Select(type => icons.GetGiftItemIcon((CoordinateType)type)?.Name));
        Assert.Equal([.. home, null, null], ((int[])[1, 2, 3, 4, 5, 6, 7, 8, 0, 9]).Select(type => icons.GetGiftItemIcon((PartType)type)?.Name));
    }

    // The panel's name has at least four digits. A panel is kept once found, until the cache is cleared and destroys it; one
    // that is missing is looked for again on each call.
    [Fact]
    public void AnOfficialPanelIsKeptOnceFoundUntilTheCacheIsCleared()
    {
        Put("official/CS_Panel0007");
        Put("official/CS_Panel12345");
        var icons = LocalResourceManager.Instance;
        var seven = icons.GetOfficialCharaIcon(7)!;
        Assert.NotNull(icons.GetOfficialCharaIcon(12345));
        Assert.Null(icons.GetOfficialCharaIcon(0));
        Put("official/CS_Panel0000");
        Assert.NotNull(icons.GetOfficialCharaIcon(0));

        Assert.Same(seven, icons.GetOfficialCharaIcon(7));
        icons.OfficialCharaIconCacheClear();
        Assert.True(seven == null);
        Assert.True(icons.GetOfficialCharaIcon(7) is { } again && !ReferenceEquals(again, seven));
    }

    private static void Put(string path)
    {
        var file = Path.Join(Resources.PackagedFolder, Resources.FileStem(path) + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Copy(Picture, file, overwrite: true);
    }
}
