/*
 * Builds idols from lists of part names, changes their parts and checks the result by model names,
 * textures, visible triangles and snapshots. The fitting room keeps the idols in the order of
 * their building, and the steps of a journey find them there by index, so an added or moved Build
 * shifts what later steps look at. One journey changes the slots of a single idol beside a plain
 * one, another covers glow costumes, props, clones and failed loads, and the bench measures time,
 * memory and GPU objects.
 */
using System.Diagnostics;
using static Vellica.Game.Data.Definitions.Chara3DModel;
using static Vellica.Journeys.Idols.FittingRoom;

namespace Vellica.Journeys.Idols;

public static class WardrobeJourneys
{
    [Journey("idol-wardrobe")]
    public static async Task EverySlotChangesAtOnce(Player player)
    {
        await Enter(player);
        // The first idol built, Idols[0], stays as she is and serves as the measure; the second,
        // Idols[1], takes the changes.
        await player.Do(() => { Build(Look(), 7); });
        await player.Do(() => { Build(Look(), 0); });
        await ChangeEverySlot(player);
        await player.Do(async () =>
        {
            // Built and changed in the background, she must come out the same.
            var twin = Shell(-7);
            // The twin starts from the names that the changed idol wears by now, then gets another
            // face and skin. The accent is not named again, so finding it on her afterwards shows
            // that it outlives a change of face.
            await twin.InitAsync(Chara3DId.IP_Nemi, FittingRoom.Idols[1].GetModelNameList());
            await twin.ChangePartsAsync(Face, "QKCW1102_F01A");
            await twin.ChangePartsAsync(Skin, "B");
            twin.SetActive(true);
            Assert.Equal(VisibleTriangles(FittingRoom.Idols[1], Leg), VisibleTriangles(twin, Leg));
            KeepsHerAccentAndSkin(twin, "QKCW3202_UA1T01MC", "QKCW1000_S02T01MC");
            AnAccentComesOffAfterTheFaceIsSetUpAgain(twin, "QKCW3202_UA1T01MC");
        });
        await player.Picture("changed", after: 1);
        await player.Do(() => Frame(13.5f, 31));
        await player.Picture("faces");
        await player.Do(TakeOffBoots);
        await player.Do(TwinsOnOneFaceKeepTheirOwnSkinAndEyes);
    }

    [Journey("idol-costumes")]
    public static async Task GlowCostumePropsAndClones(Player player)
    {
        await Enter(player);
        await player.Do(async () =>
        {
            TavoroChara3DManager.Instance.NowSceneID = 0;
            var glowing = Build(Look((HairAccessory, Piece("bow"))), 12);
            TavoroChara3DManager.Instance.NowSceneID = 1;
            glowing.ChangeParts(Hair, "QKCW1703_H01A");
            Assert.Equal("QKCW1298_T01A", glowing.Edit.ModelOf(Tops)!.Name);
            glowing.SetVisibleLumiflare(true);
            glowing.SetVisible(Leg, true);
            glowing.LumiflareChange.StartChange();
            // The updates are driven by hand here: 120 steps of 1/60 s give the change two
            // seconds, after which the tops must have begun to glow.
            for (var frame = 0; frame < 120; frame++)
                glowing.UpdateSub(1 / 60f);
            Assert.True(glowing.LumiflareChange.GetComp(Tops)!.LumiflareAnim.emission > 0);

            // Her own accessory and the glow costume's hang under one head, each under a name of its own.
            Assert.Equal(
                ["_head2", "_head2C"],
                glowing.HeadObj!.Children.Select(bone => bone.Name).Where(name => name.StartsWith("_head2")).Order());

            var singer = Build(Look((Mic, "XJ_MIC_0100A"), (MicTakt, "XJ_MIC_0200A"), (MicStand, "XJ_Stand_0100A")), 3);
            singer.Edit.GetComp<TavoroChara3DMike>(Mic)!.SetConstraint(true);

            var swung = Build(Look((Hair, "QKCW1703_H01A"), (HairColor, "4"), (Mic, "XJ_MIC_0000A")), -5);
            await Wait.Frames(30);
            // She is cloned after 30 frames of movement, and the head is turned only afterwards
            // and only on the first of the two, so the picture shows how hair and clone behave
            // apart from each other.
            swung.Owner.Clone().LocalPosition = new Vector3(-12, 0, 0);
            swung.HeadObj!.Rotate(0, 0, 30);
            await Wait.Frames(3);
        });
        await player.Picture("costumes");
        await player.Do(SurviveMissingPartsAndAnEarlyEnd);
    }

    [Bench("idol")]
    public static async Task Costs(Player player, Figures figures)
    {
        await Enter(player);
        var gown = Piece("gown");
        figures.AtMost("An idol: build", await player.Ask(() => MedianTime(_ => Build(Look()))), 100, "ms");
        // Even runs put the gown on and odd runs the plain tops, so each run is a real change and
        // never asks for what she already wears.
        var change =
            await player.Ask(() => MedianTime(i => FittingRoom.Idols[0].ChangeParts(Tops, i % 2 == 0 ? gown : "QKCW1298_T01A")));
        figures.AtMost("An idol: part change", change, 30, "ms");

        var frame = await player.Ask(async () =>
        {
            // The idols of the timed builds are still in the room; left there, they would add to
            // the cost of the frames measured here.
            Clear();
            Build(Look((Hair, "QKCW1703_H01A"))).SetUpdateForIngame();
            await Wait.Frames(3000);
            return await FrameMeter.Measure(600);
        });
        figures.AtMost("An idol with springs: frame", frame.Median, 0.2, "ms");
        figures.AtMost("An idol with springs: allocated", frame.MedianBytes, 0, "B/frame");

        // The five builds run first and take in whatever is loaded once and kept. The hundred that
        // follow are compared with that level, so the difference is growth per idol and not the
        // cost of a first use.
        var (before, after) = (await player.Ask(() => UseAfterBuilds(5)), await player.Ask(() => UseAfterBuilds(100)));
        figures.AtMost("100 idols built and released: memory gained", after.Megabytes - before.Megabytes, 5, "MB");
        figures.AtMost("100 idols built and released: GPU objects gained", after.GpuObjects - before.GpuObjects, 0, "objects");
    }

    private static async Task Enter(Player player)
    {
        await player.StartAt(null);
        await player.Do(() => Open());
    }

    /// <summary>
    /// The order of the list matters. The gown takes the place of the bottoms, so they are changed
    /// before it; put on after it, they would bring the plain tops back, as TakeOffBoots shows.
    /// Later steps also rely on the final state: gown, long boots and no bottoms.
    /// </summary>
    private static async Task ChangeEverySlot(Player player)
    {
        (Chara3DModel, string)[] changes =
        [
            (Face, "QKCW1103_F01A"), (EyeColor, "QKCW1204_M01A"), (FaceAccent, "QKCW3202_UA1T01MC"), (Skin, "D"),
            (Hair, "QKCW1703_H01A"), (HairColor, "5"), (HairAccessory, Piece("bow")), (Glass, "QKCW3101_G01A"),
            (Bottoms, Piece("pleated")), (Tops, Piece("gown")), (Shoes, Piece("longBoots")), (Mic, "XJ_MIC_0000A"),
        ];
        foreach (var (slot, name) in changes)
        {
            var isVisible = await player.Ask(() =>
            {
                // Both snapshots and the change happen in one call without a wait, so the change
                // has to show at once, not some frames later.
                var before = Snapshot();
                FittingRoom.Idols[1].ChangeParts(slot, name);
                return !Snapshot().SequenceEqual(before);
            });
            Assert.True(isVisible, $"Changing {slot} to {name} did not show.");
        }

        await player.Do(BrowsFollowTheHairColour);
    }

    private static void BrowsFollowTheHairColour()
    {
        var idol = FittingRoom.Idols[1];
        var brow = idol.Edit.Face!.Owner.FindDeep("brow_mesh")!.Require<SkinnedMeshRenderer>().Materials[0].MainTexture;
        var hair = idol.Edit.GetComp<TavoroChara3DHair>(Hair)!.GetAllInChildren<SkinnedMeshRenderer>().SelectMany(mesh => mesh.Materials);
        // The name alone would also fit a recoloured texture of another idol, so the next check
        // looks for the brow's texture among the materials of her own hair.
        Assert.Equal(TavoroChara3DHair.HAIR_COLOR_CHANGED_TEX_NAME, brow?.Name);
        Assert.Contains(hair, material => material.MainTexture == brow);
    }

    /// <summary>
    /// Expects the idol that ChangeEverySlot left in gown and long boots. The boots hide part of
    /// her legs, so she shows fewer leg triangles than the plain idol. New bottoms end the gown and
    /// bring the plain tops back, and with the plain shoes the full count returns.
    /// </summary>
    private static void TakeOffBoots()
    {
        var (plain, changed) = (FittingRoom.Idols[0], FittingRoom.Idols[1]);
        Assert.Null(changed.Edit.ModelOf(Bottoms));
        Assert.True(VisibleTriangles(changed, Leg) < VisibleTriangles(plain, Leg));

        changed.ChangeParts(Bottoms, "QKCW1298_B01A");
        changed.ChangeParts(Shoes, "QKCW1298_P01A");
        Assert.Equal("QKCW1298_T01A", changed.ModelNameList[(int)Tops]);
        Assert.Equal(VisibleTriangles(plain, Leg), VisibleTriangles(changed, Leg));
    }

    private static void KeepsHerAccentAndSkin(TavoroChara3D idol, string accent, string skin)
    {
        var cheek = idol.Edit.Face!.Owner.FindDeep("_CheekItem_mesh")!.Require<SkinnedMeshRenderer>().Materials[0];
        Assert.Equal(accent, cheek.MainTexture?.Name);
        var skinned = new[] { Tops, Bottoms, Shoes, Tights, Leg }
            .SelectMany(slot => idol.GetParts((int)slot).Skins)
            .SelectMany(part => part.SkinMeshRenderer?.Materials ?? [])
            .Where(material => material.HasShader("Custom/Tavoro_CH_Skin"))
            .ToList();
        // Assert.All passes on an empty list, so without this line a renamed shader would turn the
        // check of the skin into no check at all.
        Assert.NotEmpty(skinned);
        Assert.All(skinned, material => Assert.Equal(skin, material.MainTexture?.Name));
    }

    /// <summary>
    /// The face is set up a second time while it wears the accent. Were the accent then remembered
    /// as the texture to go back to, the reset would leave it on; hence the check that another
    /// texture, and not null, is there. Setting the accent again must still work after that.
    /// </summary>
    private static void AnAccentComesOffAfterTheFaceIsSetUpAgain(TavoroChara3D idol, string accent)
    {
        var face = idol.Edit.Face!;
        var cheek = face.Owner.FindDeep("_CheekItem_mesh")!.Require<SkinnedMeshRenderer>().Materials[0];
        face.SettingParts(Face);
        face.ResetFaceAccent();
        Assert.NotNull(cheek.MainTexture);
        Assert.NotEqual(accent, cheek.MainTexture.Name);

        face.SettingFaceAccent();
        Assert.Equal(accent, cheek.MainTexture?.Name);
    }

    /// <summary>
    /// Both idols use the same face model. The plain one is read before and after the twin's
    /// changes: a material shared between them would change her too.
    /// </summary>
    private static void TwinsOnOneFaceKeepTheirOwnSkinAndEyes()
    {
        var (plain, twin) = (FittingRoom.Idols[0], Build(Look(), 14));
        var before = Paint(plain);
        twin.ChangeParts(Skin, "C");
        twin.ChangeParts(EyeColor, "QKCW1206_M01A");
        var after = Paint(twin);
        Assert.Equal(before, Paint(plain));
        Assert.NotEqual(before.Skin, after.Skin);
        Assert.NotEqual(before.Eye, after.Eye);

        static (Texture? Skin, Texture? Eye) Paint(TavoroChara3D idol) =>
            (MainTexture(idol, "Face_polymsh"), MainTexture(idol, "eyeball_l"));

        static Texture? MainTexture(TavoroChara3D idol, string mesh) =>
            idol.Edit.Face!.Owner.FindDeep(mesh)!.Require<SkinnedMeshRenderer>().Materials[0].MainTexture;
    }

    private static async Task SurviveMissingPartsAndAnEarlyEnd()
    {
        // Neither an unknown name nor one with a path in it may give a model, and the rest of her
        // must still be built, as the face shows.
        var bald = Build(Look((Hair, "QKCW9999_H01A"), (Shoes, "../QKCW1298_P01A"), (HairAccessory, "QKCW3505_IA1A")));
        Assert.Null(bald.Edit.ModelOf(Hair));
        Assert.Null(bald.Edit.ModelOf(Shoes));
        Assert.NotNull(bald.Edit.Face);

        // The load is left running on purpose. Clearing the room after 12 frames must end it with
        // a cancellation, which the await then receives; ThrowsAny also accepts the derived
        // TaskCanceledException.
        var loading = Shell().InitAsync(Chara3DId.IP_Nemi, Look());
        await Wait.Frames(12);
        Clear();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => loading);
    }

    /// <summary>
    /// Runs the work 21 times, passing the number of the run, and takes element 10 of the sorted
    /// times, with ten on either side. A slow first run or a single pause therefore does not move
    /// the result.
    /// </summary>
    private static double MedianTime(Action<int> work)
    {
        var times = new double[21];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work(i);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Order().ElementAt(times.Length / 2);
    }

    private static async Task<Use> UseAfterBuilds(int builds)
    {
        for (var i = 0; i < builds; i++)
        {
            Build(Look());
            Snapshot();
            Clear();
            // Two frames pass after each clearing, so that releases put off to a later frame are
            // done before the next build and before the count.
            await Wait.Frames(2);
        }

        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        await FrameMeter.Measure(2, draw: true);
        return new Use(bytes / 1e6, Graphics.GpuObjects);
    }

    private sealed record Use(double Megabytes, int GpuObjects);
}
