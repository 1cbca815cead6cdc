using Vellica.DevTools.ModelViewer2;

namespace Vellica.Journeys.DevTools;

public static class ModelViewer2Journey
{
    [Journey("dev-model-viewer2")]
    public static async Task DressesMovesAndPhotographsAnIdol(Player player)
    {
        // The dresses begin with the first folder of their series; one early folder holds a dress of its own.
        Assert.Equal(["qkcw0540"], DressesIn("qkcw0001", "qkcw0540", "qkcw1501"));
        Assert.Equal(["qkcw0104", "qkcw0540", "qkcw1501"], DressesIn("qkcw0001", "qkcw0104", "qkcw0540", "qkcw1501"));

        await player.OpenTool("model-viewer2");
        var owned = await player.Ask(() =>
            World.Find<ModelViewer2Controller>()!.CharacterPartsDataModel_HairColor!.ConvertAll(part => (part.Filename!, part.Name)));
        var hairColors = owned.ConvertAll(part => long.Parse(part.Item1));
        Assert.True(hairColors.Count > 1);
        Assert.Equal(hairColors.Order(), hairColors);

        // A hair colour the player owns is named after her part; the others only by number.
        await player.Scroll("Slots", -20);
        await player.Tap("HairColor");
        var labels = await player.Ask(() => World.FindAll<ModelViewer2PartsID>(includeInactive: true)
            .ToDictionary(entry => entry.Owner.Name, entry => entry.Owner.Require("Name").Require<Label>().Text));
        Assert.Equal($"ID: {owned[0].Item1}  {owned[0].Name}", labels[owned[0].Item1]);
        Assert.Contains(labels, label => label.Value == $"ID: {label.Key}");

        // A hair colour shows its thumbnail at the picture's own size, not at the place the layout keeps for it.
        await player.Tap(labels[owned[0].Item1]);
        Assert.True(await player.Ask(() => World.Find("Thumbnail") is { ActiveSelf: true } panel
            && panel.Require<Image>() is { Sprite: not null } image && image.Box.Size != new Vector2(128, 128)));
        await player.Scroll("Slots", 20);
        await player.Tap("Hair");
        await player.Tap("QKCW1703_H01A");
        Assert.Equal("QKCW1703_H01A", await player.Ask(() => Worn(Chara3DModel.Hair)));

        var motions = await player.Ask(() => OutGameManager.Instance.GetMotionTagList());
        await player.Tap("charaMake_listSheet1");
        Assert.NotEqual(motions, await player.Ask(() => OutGameManager.Instance.GetMotionTagList()));
        await player.Press(Key.P);
        await player.Until(() => TavoroChara3DManager.Instance.GetMotionNowFrame(0) > 20);
        await player.Tap("Tick", 2);
        await player.Tap("qkcw1502");
        Assert.StartsWith("QKCW1502", await player.Ask(() => Worn(Chara3DModel.Tops)));
        await player.Picture("part");
        await player.Tap("Tick", 3);
        Assert.Equal(["qkcw1501", "qkcw1502"], await player.Ask(Favorites));

        // Unticking a favourite in its own list unticks the dress too; the button unticks all that are left.
        await player.Do(() => World.FindAll<ModelViewer2FavoriteDressID>()
            .Single(entry => entry.DressInfo.DirectoryName == "qkcw1501").Owner.Require("Tick").Require<Toggle>().IsOn = false);
        Assert.Equal(["qkcw1502"], await player.Ask(Favorites));
        Assert.Equal(["qkcw1502"], await player.Ask(TickedDresses));
        await player.Tap("RemoveFavorites");
        Assert.Empty(await player.Ask(Favorites));
        Assert.Empty(await player.Ask(TickedDresses));

        // The glow switch lists no glow costume for her, so none is loaded.
        await player.Tap("Lumiflare");
        Assert.Null(await player.Ask(() => TavoroChara3DManager.Instance.Charas[0].LumiflareChange.GetComp(Chara3DModel.Tops)));
        await player.Tap("Lumiflare");

        await player.Tap("Preset2");
        await player.Tap("Face");
        await player.Tap("ScreenShotParts");
        await player.Sees("ScreenShotParts");
        await player.Press(Key.Z);
        await player.Sees("ScreenShotParts");
        var folder = await player.Ask(() => ModelViewer2UI.GetOutputPath());
        // The shots go to the data folder, and the controls say where.
        Assert.Equal(await player.Ask(() => Path.Combine(DataFolder.Root, "DebugData", "ScreenShot")), folder);
        await player.Sees("Screenshots: " + folder);
        Assert.True(File.Exists(Path.Combine(folder, "Face", "QKCW1101_F01A.png")));
        Assert.StartsWith("QKCW1502_", Path.GetFileName(Assert.Single(Directory.GetFiles(folder))));
        await player.Picture("preset");

        // Z waits while a run of pictures is taken, so that the controls stay out of them.
        await player.Do(async () =>
        {
            await Hands.Tap("ScreenShotAll");
            await Hands.Send(InputEvent.KeyDown(Key.Z), InputEvent.KeyUp(Key.Z));
        });
        await player.Sees("ScreenShotAll", within: 60);
        var dresses = await player.Ask(() => World.FindAll<ModelViewer2DressID>(includeInactive: true).Count);
        Assert.Equal(dresses + 1, Directory.GetFiles(folder).Length);
        Assert.True(File.Exists(Path.Combine(folder, "qkcw1502.png")));

        await player.Do(async () =>
        {
            var nudged = new SceneObject("Nudged") { LocalPosition = new(1, 2, 3) };
            var adjuster = new SceneObject("Adjuster").Add<ModelViewer2OffsetAdjuster>();
            (adjuster._target, adjuster._adjustmentPosition, adjuster._adjustmentScale) = (nudged, new(0.5f, 0, 0), new(0, 1, 0));
            adjuster.FindObject();
            adjuster.Set();
            adjuster.Set();
            await Wait.Frames(2);
            Assert.Equal(new Vector3(2, 2, 3), nudged.LocalPosition);
            Assert.Equal(new Vector3(-1, 0, 0), adjuster._offsetPosition);
            Assert.Equal(new Vector3(0, -2, 0), adjuster._offsetScale);

            // Losing the target stops the reading, and leaves the last offsets to be read.
            adjuster._target = null;
            adjuster.FindObject();
            adjuster.Set();
            await Wait.Frames(2);
            Assert.Equal(Vector3.Zero, adjuster._currentPosition);
            Assert.Equal(new Vector3(-1, 0, 0), adjuster._offsetPosition);
            nudged.Destroy();
            adjuster.Owner.Destroy();
        });

        // Without the server, the idol wears a fixed look and cannot be given a preset's.
        await player.OpenTool("model-viewer2", "--IsConnectedToDatabase", "false", "--PlayMotion", "false");
        Assert.Equal("QKCW1501_D01A", await player.Ask(() => Worn(Chara3DModel.Tops)));
        await player.Expects("ModelViewer2ControllerのIsConnectedToDatabaseをtrueにし");
        await player.Tap("Preset2");
        Assert.Equal("QKCW1501_D01A", await player.Ask(() => Worn(Chara3DModel.Tops)));
        await player.Picture("offline", after: 1);
    }

    private static string[] DressesIn(params string[] folders) =>
    [
        .. new PartCatalogue("actor", folders.Select(folder => (folder, folder.ToUpperInvariant() + "_D01A")), []).DressInfos
            .Select(dress => dress.DirectoryName),
    ];

    private static List<string> Favorites() =>
        World.FindAll<ModelViewer2FavoriteDressID>().ConvertAll(entry => entry.DressInfo.DirectoryName);

    private static List<string> TickedDresses() =>
    [
        .. World.FindAll<ModelViewer2DressID>(includeInactive: true)
            .Where(entry => entry.Owner.Require("Tick").Require<Toggle>().IsOn)
            .Select(entry => entry.DressInfo.DirectoryName),
    ];

    private static string? Worn(Chara3DModel slot) => TavoroChara3DManager.Instance.Charas[0].NowModelNameList[(int)slot];
}
