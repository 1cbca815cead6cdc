/*
 * Checks the live stage: which scene a live gets, where its models stand, how its clips, lights,
 * bloom filters, instanced rings and crowds step, and which member motions a rank unlocks. Most
 * tests build scene objects by hand, hand the code a length of time in seconds, and compare the
 * resulting state with numbers that can be worked out from the inputs. Where set-up, destruction
 * or merging happens in the engine's own loop, a test calls Frames() first, and those that draw
 * run inside GraphicsThread.Run. Screen size, log verbosity, the render target pool, shader
 * globals and ambient light are shared beyond one test, so a test that changes the first three
 * puts them back in a finally block.
 */
using Vellica.Game.Live.Presentation;
using Vellica.Game.Live.Stage;
using Vellica.Game.Live.Stage.Crowd;
using Vellica.Game.Live.Stage.Lights;
using Vellica.Game.Live.Stage.Post;

namespace Vellica.Game.Tests.Live;

public sealed class StageTests : EngineTest
{
    /// <summary>
    /// Stage numbers in the names count from one, so TV_LIVE id 12 gives stage 13. Ids outside the
    /// range still find a stage: -5 lands on the first and 165 on the sixtieth. An id without a
    /// stage gives a result whose Name is null, not a null result, as Name is read without a check.
    /// </summary>
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 165, "game_stage60scene")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 12, "game_stage13scene")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, -5, "game_stage01scene")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 126, "pair_stage05scene")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 34, "theater_live04scene")]
    [InlineData(SELECT_LIVE_ID.NONE, 1002, "zenth_stage03sheet1")]
    [InlineData(SELECT_LIVE_ID.NONE, 1, null)]
    public void EachLiveHasItsStage(SELECT_LIVE_ID live, int id, string? name) =>
        Assert.Equal(name, StageManager.StageOf(live, id).Name);

    [Fact]
    public void ALocationPlacesItsModelsFromTheMainOneWithXMirrored()
    {
        var stage = new SceneObject("Stage").Add<StageData>().Owner.Add<StageManager>();
        // The first three marks end up visible. The stand microphone has an entry in the table yet
        // is expected to be hidden, and "absent" has no entry at all, which hides it too.
        string[] marks = ["main", "stay", "normal", "standmic"];
        var models = marks.Append("absent")
            .Select(name => stage.InitModelSimple(World.Offstage(() => new SceneObject(name))))
            .ToList();
        // Each mark gets an x of its own, 1 to 4, and a shared height of 5, so the expected
        // positions tell whether the main entry was subtracted.
        var entries = marks.Select((mark, i) => new StageLocationParameter(mark, mark, new(i + 1, 5, 0), default, Vector3.One));
        stage.Require<StageData>().stageData = new SSStageData { stage_scene_db_list = [new("", [.. entries])] };

        stage.SetLocation(0, models, stage.Get<StageData>());

        // The main model stands at the origin whatever its entry says. The stay model keeps its
        // entry's own place with x mirrored, (2, 5, 0) to (-2, 5, 0). The normal one is measured
        // from the main entry first and then mirrored: (3, 5, 0) less (1, 5, 0) is (2, 0, 0),
        // which becomes (-2, 0, 0).
        Assert.Equal([Vector3.Zero, new(-2, 5, 0), new(-2, 0, 0)], models.Take(3).Select(model => model.Owner.Position));
        Assert.Equal([true, true, true, false, false], models.Select(model => model.Owner.ActiveSelf));
    }

    [Fact]
    public void OnlyModelsThatAreNeitherMainStayNorFinalDriftToTheirRestingHeightAndStopThere()
    {
        // The models start from an entry at height 1 and are given a resting height of 0.9, so a
        // model that drifts has 0.1 to go down.
        string[] marks = ["main", "stay", "final", "normal", "standmic"];
        var models = marks.Select(mark =>
        {
            var model = new SceneObject(mark).Add<StageModel>();
            model.Init(model.Owner, new StageLocationParameter(mark, mark, new(0, 1, 0), default, Vector3.One));
            model.SetMark(mark);
            model.SetTargetPosition(0.9f);
            return model;
        }).ToList();

        // Twenty steps of half a second are ten seconds, more than the drift needs, so a model
        // that did not stop would be well past 0.9 by the end.
        for (var frame = 0; frame < 20; frame++)
            models.ForEach(model => model.UpdatePosition(0.5f));

        // The main model stands at 0, not at its entry's 1, and is not drawn to 0.9 either. Stay
        // and final keep the entry's height, while normal and standmic rest on 0.9 exactly.
        Assert.Equal([0, 1, 1, 0.9f, 0.9f], models.Select(model => model.Owner.Position.Y));
        Assert.Equal([false, false, false, false, true], models.Select(model => model.GetStandmic()));
    }

    [Fact]
    public void TheRootCountsSecondsAndWrapsWhileItsChildrenCountFrames()
    {
        // The two lengths are in different units: the root's 2 is seconds, the child's 500 is
        // frames at sixty to the second.
        var root = new SceneObject("Bell").Add(new ClipPlayer { DefaultClip = new() { Name = "Take 001", Length = 2 } });
        var child = new SceneObject("Clapper", root.Owner)
            .Add(new ClipPlayer { DefaultClip = new() { Name = "a", Length = 500 } });
        var animation = StageAnimation.StartOn(root.Owner);

        animation.UpdateSub(3);

        // Three seconds wrap in the root's two-second clip to 1. The child, at speed 60, stands at
        // 3 * 60 = 180, still inside its 500 frames. The animation's own Frame is 180 as well, so
        // it does not wrap with the root.
        Assert.Equal((1f, 1f, 180f), (root.States[0].Speed, root.States[0].Time, animation.Frame));
        Assert.Equal((60f, 180f), (child.States[0].Speed, child.States[0].Time));
    }

    // The parade's positions step only their root, the crowd only the rest; both keep counting the clock.
    [Theory]
    [InlineData(true, 1f, 0f)]
    [InlineData(false, 0f, 60f)]
    public void APositionStepsOnlyItsRootAndTheCrowdOnlyTheRest(bool position, float rootTime, float otherTime)
    {
        var root = new SceneObject("Float").Add(new ClipPlayer { DefaultClip = new() { Name = "r", Length = 2 } });
        var other = new SceneObject("Other", root.Owner).Add(new ClipPlayer { DefaultClip = new() { Name = "o", Length = 100 } });
        var animation = StageAnimation.StartOn(root.Owner);
        animation.Play(0);

        if (position)
            animation.UpdateSubPos(1);
        else
            animation.UpdateAudience(1);

        // One second puts the root at 1 or the other player at 60, never both, while Frame reaches
        // 60 in either case because the clock advances whichever half is stepped.
        Assert.Equal((rootTime, otherTime, 60f), (root.States[0].Time, other.States[0].Time, animation.Frame));
    }

    [Fact]
    public void AModelWithoutAPlayerOfItsOwnStillTakesTheFrameItIsSetTo()
    {
        var model = new SceneObject("Bell");
        var child = new SceneObject("Clapper", model).Add(new ClipPlayer { DefaultClip = new() { Name = "a", Length = 500 } });
        var animation = StageAnimation.StartOn(model);

        animation.SetFrame(120);

        // The frame is kept on the animation itself, so having no player on the model does not
        // lose it. The child's state stays at 0: SetFrame does not reach down to the players
        // below.
        Assert.Equal((120f, 0f), (animation.Frame, child.States[0].Time));
    }

    // A bell steps its own player's states by the names noted at set-up, and its clock restarts from the first one's time.
    [Fact]
    public void ABellStepsItsOwnStatesByTheirNamesAndItsClockRestartsFromTheFirst()
    {
        var bell = new SceneObject("Bell");
        // The player does not start by itself, so the times checked below come only from the calls
        // made on the animation.
        var own = bell.Add(new ClipPlayer { PlayOnEnable = false });
        own.AddClip(new AnimationClip { Name = "a", Length = 1 });
        own.AddClip(new AnimationClip { Name = "b", Length = 2 });
        own.DefaultClip = own.States[0].Clip;
        var tex = new SceneObject("Ring", bell).Add(new ClipPlayer { PlayOnEnable = false });
        tex.AddClip(new AnimationClip { Name = "spin", Length = 1 });
        tex.AddClip(new AnimationClip { Name = "ring_anim_UV", Length = 1 });
        var animation = StageAnimation.StartOn(bell);
        Assert.Equal(["a", "b"], animation.AnimeNames);
        // Among the players below the bell the speed is chosen clip by clip: "spin" counts frames
        // at 60, while "ring_anim_UV" on the same player keeps speed 1.
        Assert.Equal((60f, 1f), (tex.States[0].Speed, tex.States[1].Speed));

        // Frame 90 is 1.5 seconds, which is past the end of the one-second clip "a" but inside the
        // two-second clip "b", so the two states wrap differently from here on.
        animation.Play(90);
        animation.UpdateBell(1 / 6f);
        // The step of 1/6 second is ten frames. Clip "a" wraps from 90 to 30 and goes on to 40,
        // clip "b" goes from 90 to 100. Frame is then taken from the first state, so it reads 40
        // and not 100.
        Assert.Equal((40 / 60f, 100 / 60f, 40f), (own.States[0].Time, own.States[1].Time, animation.Frame));

        animation.Loop = false;
        // With looping off, frame 50 plus ten frames is 60, exactly the end of "a". It has to hold
        // at 1 second there instead of wrapping to 0, and Frame follows it to 60.
        animation.SetFrame(50);
        animation.UpdateBell(10 / 60f);
        Assert.Equal((1f, 1f, 60f), (own.States[0].Time, own.States[1].Time, animation.Frame));

        animation.Release();
        // Release empties the names and the states; the bell object itself is checked only after a
        // frame has run.
        Frames();
        Assert.Empty(animation.AnimeNames);
        Assert.Empty(own.States);
        Assert.True(bell.IsDestroyed);
    }

    [Fact]
    public void EachStageModelDrawsMeshesOfItsOwn()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };
        var model = new SceneObject("Prop");
        var renderers = Enumerable.Range(0, 2).Select(i => new SceneObject($"Part{i}", model).Add(new MeshRenderer { Mesh = mesh })).ToList();

        model.Add<StageModel>().Init(model);

        // Both parts start with the same mesh, and each must get a copy of its own with equal
        // vertices. A change to one part's mesh then reaches neither the other part nor the mesh
        // they came from.
        Assert.All(renderers, renderer => Assert.NotSame(mesh, renderer.Mesh));
        Assert.NotSame(renderers[0].Mesh, renderers[1].Mesh);
        Assert.Equal(mesh.Vertices, renderers[1].Mesh!.Vertices);
    }

    // Only the stage's own shader families, found again by their names, are drawn instanced.
    [Fact]
    public void OnlyStageShadersFoundByTheirNamesAreDrawnInstanced()
    {
        // The names cover the limits of the match: "BG_DT" and "DT_" count wherever more text
        // follows, but the lower-case "bg_dt" does not, so the comparison minds case.
        string[] names = ["Test/BG_DT_Water", "Test/DT_Env", "Test/DT_SkinX", "Test/bg_dt", "Test/Other"];
        var materials = names.Select(name => new Material(Shader.Register(new Shader(name, 2000)))).ToList();
        // This shader carries a matching name but is never registered, so the lookup by name
        // cannot find it and its material must stay uninstanced.
        materials.Add(new Material(new Shader("Test/BG_DT_Unregistered", 2000)));
        var model = new SceneObject("Prop");
        model.Add<MeshRenderer>().SharedMaterials = [.. materials];

        model.Add<StageModel>().Init(model);

        // The materials read here are the very objects handed to the renderer, so Init has to set
        // the flag on the shared materials and not on copies of them.
        Assert.Equal([true, true, true, false, false, false], materials.Select(material => material.EnableInstancing));
    }

    /// <summary>
    /// Players are told apart by their object's name below the model. Of two objects called
    /// "Clapper" the first child takes the name, and the second stays at 0 although it has a clip
    /// of its own.
    /// </summary>
    [Fact]
    public void OfTwoPlayersWithOneNameOnlyTheFirstIsStepped()
    {
        var root = new SceneObject("Bell");
        var players = Enumerable.Range(0, 2)
            .Select(_ => new SceneObject("Clapper", root).Add(new ClipPlayer { DefaultClip = new() { Name = "a", Length = 500 } }))
            .ToList();
        var animation = StageAnimation.StartOn(root);

        animation.UpdateSub(1);

        Assert.Equal([60f, 0f], players.Select(player => player.States[0].Time));
    }

    [Fact]
    public void OfTwoPlayersWithOneNameTheFirstWithAClipIsStepped()
    {
        var root = new SceneObject("Bell");
        // This first "Clapper" has a player but no clip, so it must not claim the name: the second
        // one, which has something to play, is stepped to 60 after one second.
        new SceneObject("Clapper", root).Add<ClipPlayer>();
        var second = new SceneObject("Clapper", root).Add(new ClipPlayer { DefaultClip = new() { Name = "a", Length = 500 } });
        var animation = StageAnimation.StartOn(root);

        animation.UpdateSub(1);

        Assert.Equal(60f, second.States[0].Time);
    }

    [Theory]
    [InlineData("Spot_L1", true)]
    [InlineData("Take 001", false)]
    public void ALightObjectIsAnimatedOnlyByTheClipOfItsOwnName(string clipName, bool animated)
    {
        var motion = new SceneObject("Spot_L1").Add(new ClipPlayer { DefaultClip = new() { Name = clipName, Length = 1 } }).Owner;
        var light = motion.Add<LightCameraAnime>();
        light.Init();
        // Verbosity and the Written event belong to the whole process, so the old value is kept
        // here and both are put back in the finally block, even when the light throws.
        var (lines, wasVerbose) = (new List<string>(), Log.Verbose);
        void Record(LogLevel level, string message) => lines.Add(message);
        Log.Verbose = true;
        Log.Written += Record;
        AnimationClip? clip;
        try
        {
            // The clip has to be taken from the motion object before StartAnime, which plays by
            // index. If the clip's name differs from "Spot_L1", null comes back, index 0 stays
            // empty and StartAnime only logs that there is no animation.
            clip = light.GetAnimationClipFromMotionFile(motion, "Spot_L1");
            light.StartAnime(0, is_loop: true);
        }
        finally
        {
            Log.Verbose = wasVerbose;
            Log.Written -= Record;
        }

        Assert.Equal(animated, clip is not null);
        Assert.Equal(animated, motion.Require<ClipPlayer>().IsPlaying);
        Assert.Equal(!animated, lines.Contains("CameraAnime.StartAnime( idx=0 ) no anime!"));
    }

    // A light object without an animation of its own has nothing to add a clip to, so nothing is fetched for it.
    [Fact]
    public void ALightPlayerWithoutAnAnimationFetchesNoClip()
    {
        var light = new SceneObject("Spot_L1").Add<LightCameraAnime>();
        light.Init();
        var (lines, wasVerbose) = (new List<string>(), Log.Verbose);
        void Record(LogLevel level, string message) => lines.Add(message);
        Log.Verbose = true;
        Log.Written += Record;
        try
        {
            light.LoadAnimationClip("Convert/stage/stage_lights/", "Spot_L1");
            light.LoadAnimation("Convert/stage/stage_lights/", "Spot_L1");
            light.AddAnimationClip(new AnimationClip { Name = "Spot_L1", Length = 1 });
            light.StartAnime(0, is_loop: true);
        }
        finally
        {
            Log.Verbose = wasVerbose;
            Log.Written -= Record;
        }

        // The whole log is compared, not just searched: the two loads and the added clip must pass
        // without a line of their own, and the only one comes from StartAnime finding index 0
        // empty.
        Assert.Equal(["CameraAnime.StartAnime( idx=0 ) no anime!"], lines);
        Assert.False(light.IsAnime());
    }

    // The camera light and the ambient take element 0's colour; the first spot lights entries 0 and 1 and the second spot
    // entry 2, each from its own element, its turn applied after the half turn that faces the spot back at the stage.
    [Fact]
    public void EachSpotShinesFromItsOwnElementOfTheRunningSet()
    {
        var lights = new SceneObject("Camera").Add<TavoroLightCtrl>();
        lights.Init();
        lights.SetDirLight(Lamp("DirectionalLight", LightKind.Directional));
        lights.SetBGSpot0(Lamp("LightSpot0"));
        lights.SetBGSpot1(Lamp("LightSpot1"));
        // The list of light players is private, so it is filled through reflection with players
        // built here, and no light files are needed. The field is looked up by name: renaming
        // m_LightAnime compiles but makes this test fail when it runs.
        var players = (List<LightCameraAnime>)typeof(TavoroLightCtrl)
            .GetField("m_LightAnime", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(lights)!;
        // The order decides the use: the first player feeds the camera's directional light, the
        // second the ambient light, and the third both spots, with one element for each spot.
        players.AddRange([
            LightPlayer((new(0.2f, 0.4f, 0.6f), default)),
            LightPlayer((new(0.8f, 0.6f, 0.4f), default)),
            LightPlayer((new(1, 0.5f, 0.2f), default), (new(0.4f, 0.8f, 0), new(90, 0, 0)))]);
        lights.StartAnime(is_loop: true);

        // Colours and directions are worked out in this step, so the lights are read only after
        // it.
        lights.UpdateSub(1 / 60f);

        var key = lights.DirLight!.Require<Light>();
        // The directional light takes the first player's colour unchanged, with its strength kept
        // apart as an intensity of 0.375; the ambient light does the same with 0.75.
        Assert.Equal(((Color)new Vector4(0.2f, 0.4f, 0.6f, 1), 0.375f), (key.Color, key.Intensity));
        Assert.Equal(((Color)new Vector4(0.8f, 0.6f, 0.4f, 1), 0.75f), (Light.AmbientColor, Light.AmbientIntensity));
        // The spots have their strength multiplied into the colour: (1, 0.5, 0.2) times 0.75 is
        // (0.75, 0.375, 0.15), and (0.4, 0.8, 0) times 0.75 is (0.3, 0.6, 0). The fourth component
        // is 0.
        Assert.Equal(
            ((Color)new Vector4(0.75f, 0.375f, 0.15f, 0), (Color)new Vector4(0.3f, 0.6f, 0, 0)), (lights.Spot0Color, lights.Spot1Color));
        // Three entries of four floats. An unturned element faces (0, 0, -1) after the half turn,
        // which fills entries 0 and 1. The second element's 90 degrees about x then carry (0, 0,
        // -1) on to (0, 1, 0) in entry 2. Rounding drops the small errors of the rotation, and
        // adding 0f turns a negative zero into a plain one.
        Assert.Equal(
            [0, 0, -1, 1, 0, 0, -1, 1, 0, 1, 0, 1],
            Shader.Globals.GetFloats("regLightDirection").ToArray().Select(static value => MathF.Round(value, 4) + 0f));
        Assert.Equal(
            [0.75f, 0.375f, 0.15f, 0, 0.75f, 0.375f, 0.15f, 0, 0.3f, 0.6f, 0, 0],
            Shader.Globals.GetFloats("regLightDiffuseColor").ToArray().Select(static value => MathF.Round(value, 4) + 0f));
    }

    private static TavoroDirLight Lamp(string name, LightKind kind = LightKind.Spot) =>
        new SceneObject(name).Add(new Light { Kind = kind }).Owner.Add<TavoroDirLight>();

    /// <summary>A light object whose child meshes carry a colour in their scale and a turn in their angles.</summary>
    private static LightCameraAnime LightPlayer(params (Vector3 Colour, Vector3 Angles)[] elements)
    {
        // The clip bears the object's own name because a light player accepts no other; with a
        // different name StartAnime would find nothing to run.
        var motion = new SceneObject("Spot_L1").Add(new ClipPlayer { DefaultClip = new() { Name = "Spot_L1", Length = 1 } }).Owner;
        foreach (var (colour, angles) in elements)
        {
            // The elements become children in the order given, and that order is the element index
            // by which the lights later read them.
            var element = new SceneObject("Element").Add<MeshRenderer>().Owner;
            element.SetParent(motion);
            (element.LocalScale, element.LocalEulerAngles) = (colour, angles);
        }

        var player = motion.Add<LightCameraAnime>();
        player.Init();
        // Called for its effect: it puts the clip at index 0, where StartAnime(0) looks for it.
        // The returned clip is not needed.
        player.GetAnimationClipFromMotionFile(motion, "Spot_L1");
        return player;
    }

    [Fact]
    public void ALightClipIsSteppedByWholeFramesAndHoldsAtItsEnd()
    {
        var light = new SceneObject("Spot").Add<ClipPlayer>().Owner.Add<LightCameraAnime>();
        light.Init();
        light.AddAnimationClip(new AnimationClip { Name = "Spot", Length = 1 });
        light.StartAnime(0, is_loop: false);
        light.PlayAnime();

        // One and a half frames advance the clip by a single whole frame, to 1/60 second.
        light.UpdateSub(1.5f / 60);
        Assert.Equal(1 / 60f, light.Require<ClipPlayer>().States[0].Time, 5);
        // Two seconds overshoot the one-second clip. As it does not loop, it stops on frame 60 and
        // Last becomes true.
        light.UpdateSub(2);
        Assert.True(light.Last);
        Assert.Equal(60, light.Frame, 3);
    }

    // A plain picture blurs into itself, so a bloom of a narrow blur alone gives back the picture's colour.
    [Theory]
    [InlineData(false), InlineData(true)]
    public void ABloomWithTheHighPassOffBlursTheWholePicture(bool hasHalfBlur) => GraphicsThread.Run(() =>
    {
        var colour = new Color32(200, 100, 40, 255);
        var camera = new SceneObject("Camera").Add(new Camera { Clear = ClearMode.SolidColor, Background = colour });
        var hub = camera.Owner.Add<VodezPostEffect>();
        hub.Initialize();
        // The weights are for the picture, the half-size blur and the quarter-size blur, in that
        // order. The picture gets 0, so the colour in the photograph comes from one of the blurs
        // alone.
        hub.m_Bloom!.SetBlendWeights(0, hasHalfBlur ? 1 : 0, hasHalfBlur ? 0 : 1);
        hub.m_Bloom.SetDispersion(0.5f);
        (hub.m_Bloom.Enabled, hub.m_HighPass!.Enabled) = (true, false);

        // The centre pixel is the farthest from the borders. The range of three steps either way
        // leaves room for rounding in the eight-bit targets and in the sum of the blur's weights.
        var pixel = camera.Photograph(64, 36).GetPixel(32, 18);

        Assert.All(new[] { (colour.R, pixel.R), (colour.G, pixel.G), (colour.B, pixel.B) }, channel => Assert.InRange(channel.Item2, channel.Item1 - 3, channel.Item1 + 3));
        camera.Owner.DestroyImmediate();
    });

    // Both blurs are made and kept each frame, the half-size one too while it weighs next to nothing, as in a live.
    [Fact]
    public void ABloomKeepsBothBlursEvenWhenTheHalfSizeOneHardlyWeighs() => GraphicsThread.Run(() =>
    {
        // The brightest channel is 120 so that its double, 240, still fits in eight bits; a higher
        // value would be cut off at 255 and hide a wrong sum.
        var colour = new Color32(120, 60, 20, 255);
        var (camera, bloom) = BloomingCamera(colour, new Vector3(1, 0.001f, 1));

        var pixel = camera.Photograph(64, 36).GetPixel(32, 18);

        Assert.All(
            new[] { bloom.texV2!, bloom.texV4! }.Select(blur => blur.ReadPixels().GetPixel(blur.Width / 2, blur.Height / 2)),
            blurred => Assert.InRange(blurred.R, colour.R - 3, colour.R + 3));
        // The picture and the quarter-size blur both weigh 1, giving 120 + 120 = 240, and the
        // half-size blur adds only about 0.1.
        Assert.InRange(pixel.R, 2 * colour.R - 4, 2 * colour.R + 4);
        camera.Owner.DestroyImmediate();
    });

    // The high pass and the bloom are the camera's first image effects, so one added after them works on the bloomed picture.
    [Fact]
    public void TheBloomRunsAmongTheImageEffectsInTheirOrder() => GraphicsThread.Run(() =>
    {
        var (camera, _) = BloomingCamera(new Color32(100, 100, 100, 255), new Vector3(0.5f, 0, 0));
        camera.Owner.Add<Brighten>();

        var pixel = camera.Photograph(64, 36).GetPixel(32, 18);

        // The picture is halved by its weight to 50, then Brighten adds 0.2 * 255 = 51, which
        // makes 101. In the opposite order it would be (100 + 51) / 2, about 75, far outside the
        // range.
        Assert.InRange(pixel.G, 50 + 51 - 3, 50 + 51 + 3);
        camera.Owner.DestroyImmediate();
    });

    // The bloom works on what the high pass hands it: the picture that it tones, and the glow that it marks (none here).
    [Theory]
    [InlineData(1, 0, 50), InlineData(0, 1, 0)]
    public void TheBloomWorksOnWhatTheHighPassHandsIt(float pictureWeight, float quarterWeight, int expected) =>
        GraphicsThread.Run(() =>
        {
            var (camera, bloom) = BloomingCamera(new Color32(100, 100, 100, 255), new Vector3(pictureWeight, 0, quarterWeight));
            var highPass = camera.Owner.Require<QyxHighPassFilter>();
            // BloomingCamera leaves the high pass off, so it is set and switched on here. The
            // values are threshold, exponent and factor. With a threshold of 1 the grey of 100 is
            // too dark to glow, so the quarter-size blur of the glow is black, while the picture
            // itself comes through at half strength, 50.
            highPass.SetHighPassFilter(1, 1, 0.5f);
            highPass.EnableHighPass(true);

            var pixel = camera.Photograph(64, 36).GetPixel(32, 18);

            Assert.InRange(pixel.G, expected - 3, expected + 3);
            camera.Owner.DestroyImmediate();
        });

    // The pool's free targets, read by the test alone: those a pass left there are those it took and gave back.
    private static readonly List<RenderTarget> FreeTargets = (List<RenderTarget>)typeof(RenderTarget)
        .GetField("Pool", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null)!;

    // Every frame takes five targets at the screen's size of the moment, halved and quartered by whole pixels, and gives all
    // five back; the composite samples the two kept blurs, and the Gaussian tables left are those of the quarter size.
    [Fact]
    public void EachBloomFrameTakesFiveTargetsAtTheScreensSizeAndGivesThemBack() => GraphicsThread.Run(() =>
    {
        var (width, height) = (Screen.Width, Screen.Height);
        // The free targets of other tests are noted before the list is cleared, so that they can
        // be handed back at the end. The screen's size is kept for the same reason.
        var othersFree = FreeTargets.ToList();
        Screen.Resize(1366, 768);
        try
        {
            // The camera is set up after the resize, because the two kept blurs take their size
            // from the screen at that moment: 683x384 and 341x192 here.
            var (camera, bloom) = BloomingCamera(new Color32(100, 80, 60, 255), new Vector3(1.13f, 0.001f, 1.064f));
            bloom.SetDispersion(2.63f);
            var (kept, source, destination) = ((bloom.texV2!, bloom.texV4!), new RenderTarget(1366, 768), new RenderTarget(1366, 768));
            // With the pool empty the pass has to make each target that it takes, so what lies in
            // the list afterwards is exactly what it gave back.
            FreeTargets.Clear();
            bloom.OnRenderImage(source, destination);
            var taken = FreeTargets.ToList();
            bloom.OnRenderImage(source, destination);
            // Three targets are half-size and two quarter-size. 1366 / 4 is 341.5, which is cut to
            // 341. A target with a depth buffer would carry " depth" in its text and fail the
            // comparison.
            Assert.Equal(
                ["341x192", "341x192", "683x384", "683x384", "683x384"],
                taken.Select(target => $"{target.Width}x{target.Height}{(target.HasDepth ? " depth" : "")}").Order());
            // The second pass leaves the same five targets behind, so it reused the free ones and
            // neither made new ones nor kept any back.
            Assert.Equal(taken.ToHashSet(), FreeTargets.ToHashSet());
            Assert.Same(kept.Item1, bloom.m_F_Add3Textures.GetTexture("_Color1Sampler"));
            Assert.Same(kept.Item2, bloom.m_F_Add3Textures.GetTexture("_Color2Sampler"));
            Assert.Equal(new Vector4(1.13f, 0.001f, 1.064f, 0), bloom.m_F_Add3Textures.GetVector("_regTextureBlendWeights"));
            var gauss = bloom.m_F_GaussianBloomMaterial;
            var across = gauss.GetFloats("regGaussianOffsetsH");
            var down = gauss.GetFloats("regGaussianOffsetsV");
            // The offsets are in texels divided by the quarter size. Entries 1 and 7 hold 1.5 and
            // 13.5 texels, which fits two texels an entry less a half: 2 * 7 - 0.5 = 13.5. Across
            // divides by the width 341, down by the height 192.
            Assert.Equal([1.5f / 341, 13.5f / 341, 1.5f / 192, 13.5f / 192], [across[1], across[7], down[1], down[7]]);

            // A second size without a new set-up: the pass's own targets follow the screen at
            // once, to 576x324 and 288x162, while the two kept blurs stay the same objects at
            // their first size.
            Screen.Resize(1152, 648);
            FreeTargets.Clear();
            bloom.OnRenderImage(source, destination);
            Assert.Equal(
                ["288x162", "288x162", "576x324", "576x324", "576x324"],
                FreeTargets.Select(target => $"{target.Width}x{target.Height}").Order());
            Assert.Equal(
                (683, 384, 341, 192),
                (bloom.texV2!.Width, bloom.texV2.Height, bloom.texV4!.Width, bloom.texV4.Height));
            Assert.Equal(kept, (bloom.texV2, bloom.texV4));
            camera.Owner.DestroyImmediate();
        }
        finally
        {
            Screen.Resize(width, height);
            // Targets that found their way back into the list meanwhile are skipped, so none is
            // listed as free twice and handed to two users.
            FreeTargets.AddRange(othersFree.Where(target => !FreeTargets.Contains(target)));
        }
    });

    /// <summary>
    /// Makes a camera that clears to one plain colour, with the bloom as its only active filter.
    /// Initialize leaves the filters off, so the bloom is switched on by hand. The weights go to
    /// the picture, the half-size and the quarter-size blur as X, Y and Z. The caller destroys the
    /// camera's object.
    /// </summary>
    private static (Camera, QyxBloomFilter) BloomingCamera(Color32 colour, Vector3 weights)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Clear = ClearMode.SolidColor, Background = colour });
        var hub = camera.Owner.Add<VodezPostEffect>();
        hub.Initialize();
        hub.m_Bloom!.SetBlendWeights(weights.X, weights.Y, weights.Z);
        hub.m_Bloom.SetDispersion(0.5f);
        (hub.m_Bloom.Enabled, hub.m_HighPass!.Enabled) = (true, false);
        return (camera, hub.m_Bloom);
    }

    /// <summary>
    /// An effect whose result is easy to tell apart: it adds 0.2, or 51 of 255, to each channel, so
    /// a test can see whether it ran before or after the bloom.
    /// </summary>
    private sealed class Brighten : Component, IImageEffect
    {
        private readonly Material _material = new(new Shader(
            "Brighten", RenderQueues.Overlay, ShaderPass.Image("void main() { fragColor = texture(_MainTex, v_uv) + vec4(0.2); }")));

        public void OnRenderImage(RenderTarget source, RenderTarget destination) => Graphics.Blit(source, destination, _material);
    }

    // The hub's own looks replace those that the filters set up for themselves, and a second set-up finds what the first made.
    [Fact]
    public void TheChainIsMadeOnceInItsOrderWithEverythingOff()
    {
        var hub = new SceneObject("Camera").Add<Camera>().Owner.Add<VodezPostEffect>();
        hub.Initialize();
        // Copied into an array before the second set-up, so that a component added by it would
        // show as a difference.
        var made = hub.Owner.Components.ToArray();
        hub.Initialize();

        Assert.Equal(made, hub.Owner.Components.ToArray());
        Assert.Equal(
            ["Camera", "VodezPostEffect", "QyxHighPassFilter", "QyxBloomFilter", "QyxDOFFilter", "QyxColorCorrectionFilter",
                "QyxInGameBloomControl", "QyxZenthLiveGameBloomControl", "QyxLumhourGameBloomControl"],
            made.Select(component => component.GetType().Name));
        // Elements 1 to 5 are the hub and its four filters. The camera before them and the three
        // bloom controls after them are left out of the check.
        Assert.Equal([false, false, false, false, false], made[1..6].Select(component => component.Enabled));
        Assert.Equal(
            (new Vector4(0.72f, 10, 2, 0), 4f, new Vector4(0.75f, 0.8f, 1.25f, 0)),
            (hub.m_HighPass!.GetHighPassFilter(), hub.m_Bloom!.GetDispersion(), hub.m_Bloom.GetBlendWeights()));
        Assert.Equal(PostShaders.Copy, hub.m_CopyMaterial!.Shader!.Name);
    }

    // Its update keeps the low pass in step; a drawn picture gives the values to the high pass alone.
    [Fact]
    public void TheHighPassKeepsTheLowPassInStep() => GraphicsThread.Run(() =>
    {
        var highPass = new SceneObject("Camera").Add<QyxHighPassFilter>();
        highPass.SetHighPassFilter(0.5f, 7, 3);
        var (source, destination) = (new RenderTarget(4, 4), new RenderTarget(4, 4));

        highPass.OnRenderImage(source, destination);
        // The values are read into tuples between the draw and UpdateSub, since UpdateSub is what
        // hands them to the low pass. The order shows that drawing alone leaves the low pass at
        // zero.
        var drawn = (Values(highPass.m_HighPassMaterial), Values(highPass.m_LowPassMaterial));
        highPass.UpdateSub();

        Assert.Equal(((0.5f, 7f, 3f), (0f, 0f, 0f)), drawn);
        Assert.Equal((0.5f, 7f, 3f), Values(highPass.m_LowPassMaterial));
        source.Destroy();
        destination.Destroy();
        highPass.Owner.DestroyImmediate();

        static (float, float, float) Values(Material material) =>
            (material.GetFloat("_regHDRThreshold"), material.GetFloat("_regHDRExp"), material.GetFloat("_regHDRFactor"));
    });

    // The two blurs are made at the screen's size when the chain is set up, and live until it is released.
    [Fact]
    public void TheBlursAreMadeWithTheChainAndFreedWithIt()
    {
        var hub = new SceneObject("Camera").Add<Camera>().Owner.Add<VodezPostEffect>();
        hub.Initialize();
        var bloom = hub.m_Bloom!;
        var half = bloom.texV2!;
        Assert.Equal(
            ((Screen.Width / 2, Screen.Height / 2, false), (Screen.Width / 4, Screen.Height / 4, false)),
            ((half.Width, half.Height, half.HasDepth), (bloom.texV4!.Width, bloom.texV4.Height, bloom.texV4.HasDepth)));

        // Release sets both blurs to null as well as freeing them, and a later Initialize makes
        // new targets instead of finding the old ones.
        hub.Release();
        Assert.Equal((null, null), (bloom.texV2, bloom.texV4));
        hub.Initialize();
        Assert.NotNull(bloom.texV4);
        Assert.NotSame(half, bloom.texV2);
    }

    // The temporary goes back to the pool as the pass ends, and whoever takes it next draws over it; the target stays.
    [Fact]
    public void TheDepthOfFieldPublishesTheTargetItDrewIntoNotItsTemporary() => GraphicsThread.Run(() =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { Clear = ClearMode.SolidColor });
        var hub = camera.Owner.Add<VodezPostEffect>();
        hub.Initialize();
        // The picture serves as the first three targets and only the fourth is a separate one, so
        // the published texture can be told apart from the inputs.
        var (picture, focused) = (new RenderTarget(16, 16), new RenderTarget(16, 16));
        hub.m_DOF!.SetPostEffect(picture, picture, picture, focused);
        hub.EnableDOF(true);

        camera.Photograph(16, 16);

        Assert.Same(focused, Shader.Globals.GetTexture("_DofTexture"));
        camera.Owner.DestroyImmediate();
    });

    [Fact]
    public void ABloomActionMovesTheFiltersTowardsItsState()
    {
        var hub = new SceneObject("Camera").Add<VodezPostEffect>();
        hub.Initialize();
        // The first entry of the weight table depends on the dispersion, 2.63 here, and is
        // compared to three decimals.
        hub.m_Bloom!.InitGauss(576, 324, 2.63f);
        Assert.Equal(0.246f, hub.m_Bloom.m_F_GaussianBloomMaterial.GetFloats("regGaussianWeightArray")[0], 3);

        hub.m_Bloom.SetDispersion(2.63f);
        // The hub steps whichever control is assigned to m_BloomControl. The control has to be
        // given the hub by Initialize before an action is chosen, as it reads and writes the hub's
        // filters.
        hub.m_BloomControl = hub.Require<QyxInGameBloomControl>();
        hub.m_BloomControl.Initialize(hub);
        hub.m_BloomControl.SetAnimeType((int)QyxInGameBloomControl.BloomAction.BLOOM_ACTION_OUT);
        hub.UpdateSub(0.5f);
        // The colour correction has an update of its own, called here so that the levels moved by
        // the control reach the values the filter draws with.
        hub.m_ColorCorrection!.UpdateSub();

        // The action starts from the dispersion set above, 2.63, and half a second later stands at
        // 2.365.
        Assert.Equal(2.365f, hub.m_Bloom.GetDispersion(), 3);
        Assert.True(hub.m_ColorCorrection.Enabled);
        Assert.Equal(new Vector3(1.75f), hub.m_ColorCorrection.ColorGamma);
    }

    // Armed by hand, the animation runs on its own clock from the filters' values, never writes the fourth weight, and ends
    // on the target, switching the bloom off when it is not to stay.
    [Fact]
    public void ABloomArmedByHandRunsToItsTargetAndSwitchesOffUnlessItStays()
    {
        var hub = new SceneObject("Camera").Add<VodezPostEffect>();
        hub.Initialize();
        var control = hub.Require<QyxInGameBloomControl>();
        hub.m_BloomControl = control;
        control.Initialize(hub);
        hub.m_Bloom!.SetDispersion(3);
        hub.m_Bloom.SetBlendWeights(0.9f, 0.3f, 0.6f);
        hub.m_HighPass!.SetHighPassFilter(0.7f, 10, 2);

        // Two seconds towards a dispersion of 5, weights of 1 and a high pass of (0.5, 20, 4),
        // with the last argument saying that the bloom is not to stay. The 9 in the fourth place
        // of the high pass is there to show that it is never written.
        control.SetupBloomAnime(2, 5, Vector4.One, new Vector4(0.5f, 20, 4, 9), false);
        // Half a second of two is a quarter of the way: the dispersion goes from 3 to 3 + 2 / 4 =
        // 3.5, the second weight from 0.3 to 0.475, the high pass exponent from 10 to 12.5. The
        // fourth components stay 0.
        control.BloomUpdate(0.5f);
        Assert.Equal(3.5f, hub.m_Bloom.GetDispersion(), 4);
        Assert.True(Vector4.Distance(new Vector4(0.925f, 0.475f, 0.7f, 0), hub.m_Bloom.GetBlendWeights()) < 1e-5f);
        Assert.True(Vector4.Distance(new Vector4(0.65f, 12.5f, 2.5f, 0), hub.m_HighPass.GetHighPassFilter()) < 1e-5f);
        // The bloom is off after set-up, so it is switched on here; otherwise the last check would
        // pass without the animation doing anything.
        hub.m_Bloom.EnableBloom(true);

        // Two more seconds make 2.5, past the end. The values must be the targets themselves and
        // not run beyond them, and the bloom goes off in the same step.
        control.BloomUpdate(2);
        Assert.Equal((5f, Vector4.One with { W = 0 }), (hub.m_Bloom.GetDispersion(), hub.m_Bloom.GetBlendWeights()));
        Assert.False(hub.m_Bloom.Enabled);
    }

    [Fact]
    public void TheParadesBloomKeepsTheCorrectionOffWhileItsLevelsStillReachTheirGammaAndStay()
    {
        var hub = new SceneObject("Camera").Add<VodezPostEffect>();
        hub.Initialize();
        var control = hub.m_BloomControl = hub.Require<QyxInGameBloomControl>();
        control.Initialize(hub);
        var master = hub.m_ColorCorrection!.Correction!.GetMaster();

        // After half a second the gamma is 1.125, half way from the neutral 1 to 1.25, although
        // the filter itself stays disabled. The levels are read from the correction's master, not
        // from the filter.
        control.SetAnimeType((int)QyxInGameBloomControl.BloomAction.BLOOM_ACTION_PARADE_IN);
        control.UpdateSub(0.5f);
        Assert.False(hub.m_ColorCorrection.Enabled);
        Assert.Equal(1.125f, master.GetGamma(), 3);

        // Choosing the null action does not stop the levels already on their way. The first step
        // of 0.6 takes them past one second in all, and the second shows that they hold at 1.25
        // and 0.05 instead of going back.
        control.SetAnimeType((int)QyxInGameBloomControl.BloomAction.BLOOM_ACTION_NULL);
        control.UpdateSub(0.6f);
        control.UpdateSub(0.6f);
        Assert.Equal((1.25f, 0.05f), (master.GetGamma(), master.GetOutBlack()));
    }

    // The levels of the Lumhour's glow take the five seconds of its bloom, re-armed from where they stand at each update.
    [Fact]
    public void TheLumhoursGlowMovesItsLevelsOnItsFiveSecondClock()
    {
        var hub = new SceneObject("Camera").Add<VodezPostEffect>();
        hub.Initialize();
        var control = hub.m_BloomControl = hub.Require<QyxLumhourGameBloomControl>();
        control.Initialize(hub);
        var master = hub.m_ColorCorrection!.Correction!.GetMaster();
        // Both white levels are put at 0.5 first, away from their end at 1, so that their movement
        // can be seen.
        master.SetInWhite(0.5f);
        master.SetOutWhite(0.5f);
        float[] Levels() => [master.GetGamma(), master.GetInBlack(), master.GetInWhite(), master.GetOutBlack(), master.GetOutWhite()];

        control.SetAnimeType((int)GlowLiveBloomControl.BloomAction.BLOOM_ACTION_LUMIFLARE_ON);
        control.UpdateSub(0.5f);
        Assert.Equal([1.16f, 0.005f, 0.55f, 0.005f, 0.55f], Levels().Select(value => MathF.Round(value, 5)));
        Assert.True(hub.m_ColorCorrection.Enabled);

        // Each update covers 0.5 / 5, a tenth, of what is left and not of the whole way, because
        // it starts again from the present values. The white level goes 0.5, 0.55 and then 0.55 +
        // 0.45 / 10 = 0.595, where a straight run would give 0.6. The gamma moves in the same way
        // from 1.16 to 1.304.
        control.UpdateSub(0.5f);
        Assert.Equal((1.304f, 0.595f), (MathF.Round(master.GetGamma(), 4), MathF.Round(master.GetInWhite(), 4)));
    }

    // Letting the hub go of a control keeps its selected action and its running animation.
    [Fact]
    public void AReleasedBloomControlKeepsItsActionRunning()
    {
        var hub = new SceneObject("Camera").Add<VodezPostEffect>();
        hub.Initialize();
        var control = hub.m_BloomControl = hub.Require<QyxInGameBloomControl>();
        control.Initialize(hub);
        // The dispersion starts from 0, so the final 1.8 shows the whole distance covered by the
        // two half seconds, the second of which comes after Release.
        hub.m_Bloom!.SetDispersion(0);
        control.SetAnimeType((int)QyxInGameBloomControl.BloomAction.BLOOM_ACTION_BASE_IN);
        control.UpdateSub(0.5f);

        control.Release();
        control.UpdateSub(0.5f);

        Assert.Equal(1.8f, hub.m_Bloom.GetDispersion(), 4);
    }

    [Fact]
    public void TheLevelsOfAChannelFollowTheMasterAndSurviveAnEmptyRange()
    {
        var filter = new SceneObject("Camera").Add<QyxColorCorrectionFilter>();
        filter.Initialize();
        Assert.Equal(
            (Vector3.Zero, Vector3.Zero, Vector3.One, Vector3.One, Vector3.One, 1f),
            (filter.ColorLevelInBlack, filter.ColorLevelOutBlack, filter.ColorLevelInvDeltaIn, filter.ColorLevelDeltaOut,
                filter.ColorGamma, filter.ColorSaturation));

        var correction = new SSColorCorrection();
        correction.SetMaster(new SSColorCorrectionParam(inBlack: 0.2f, inWhite: 0.7f, gamma: 2));
        // Red's input range is empty, from 0.4 to 0.4. Dividing by its width would not give a
        // usable number, so the check below makes sure that red still gets a finite scale.
        correction.SetRed(new SSColorCorrectionParam(inBlack: 0.4f, inWhite: 0.4f));
        correction.GetBlue().SetOutWhite(0.5f);
        correction.Bind(filter);

        // The input black of a channel is the master's plus its own: red has 0.2 + 0.4 = 0.6, and
        // green and blue, left neutral, have the master's 0.2. The sum is not exact in floats,
        // hence the tolerance.
        Assert.True(Vector3.Distance(new Vector3(0.6f, 0.2f, 0.2f), filter.ColorLevelInBlack) < 1e-6f);
        Assert.True(Vector3.Distance(new Vector3(0.8f, 4, 4), filter.ColorLevelInvDeltaIn) < 1e-4f);
        // The output range is narrowed only for the channel that asks for it: blue's white of 0.5
        // leaves it 0.5, while red and green keep 1.
        Assert.Equal(new Vector3(1, 1, 0.5f), filter.ColorLevelDeltaOut);
        Assert.Equal(new Vector3(2), filter.ColorGamma);

        var plain = new SSColorCorrection();
        plain.SetSaturation(0.5f);
        var beyond = SSColorCorrection.Interpolate(plain, correction, 1.5f);
        // A factor of 1.5 lies beyond the second correction. The levels stop at that correction's
        // own values, 0.2 and 2, but the saturation runs on: 0.5 + 1.5 * (1 - 0.5) = 1.25.
        Assert.Equal((0.2f, 2f, 1.25f), (beyond.GetMaster().GetInBlack(), beyond.GetMaster().GetGamma(), beyond.GetSaturation()));
        Assert.Equal(0f, beyond.GetMaster().GetDeltaIn());
    }

    [Fact]
    public void AReleasedCorrectionIsResetAndLetGoAndTheNextInitializeMakesAFreshOne()
    {
        var filter = new SceneObject("Camera").Add<QyxColorCorrectionFilter>();
        filter.Initialize();
        var correction = filter.Correction!;
        correction.GetMaster().SetGamma(2);

        // Release is called twice, and then UpdateSub without a correction, to show that neither
        // throws once the correction is gone.
        filter.Release();
        filter.Release();
        filter.UpdateSub();

        Assert.Null(filter.Correction);
        // The reset is visible to anyone who still holds the old object: its gamma is back at 1.
        // The filter does not take it up again, as the next Initialize makes another.
        Assert.Equal(1f, correction.GetMaster().GetGamma());
        filter.Initialize();
        Assert.NotSame(correction, filter.Correction);
    }

    [Fact]
    public void ARingStandsTwelveBeamsToTheTurnAndItsReleaseTakesThemAway()
    {
        var beam = World.Offstage(() => new SceneObject("Beam").Add<MeshRenderer>().Owner.Add<StageSearchlight>().Owner);
        var ring = new SceneObject("Ring").Add(new StageSearchlightAddGPUIns
        {
            instanceTemplate = beam,
            drawMaterial = new Material(StageShaders.Searchlight),
            instances = 13,
        });

        ring.Initialize(1);

        Assert.Equal(150, ring.radius);
        var places = ring.stageSearchlightObjects.Select(copy => copy.LocalPosition).ToList();
        // Beams stand 30 degrees apart, so number 3 is at 90 degrees: x = 150 * cos 90 = 0 and z =
        // 150 * sin 90 = 150, with a height of -20. Number 12 is at 360 degrees, back on number 0.
        Assert.True(Vector3.Distance(new Vector3(0, -20, 150), places[3]) < 1e-3f);
        Assert.True(Vector3.Distance(places[0], places[12]) < 1e-3f);
        Assert.All(ring.stageSearchlight, light => Assert.Equal(1, light!.LightAnimIndex));

        // The copies are held here because the ring's own list is empty after Release, and their
        // destruction is checked only once a frame has run.
        var copies = ring.stageSearchlightObjects;
        ring.Release();
        Frames();
        Assert.Empty(ring.stageSearchlightObjects);
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
        // Its clip player goes with the object it sits on, which is the ring's own.
        Assert.True(ring.Owner.IsDestroyed);
    }

    // A still ring merges the template's parts into one mesh and puts the parts themselves out; it stands with no clips and
    // no beam index, and its release leaves the ring's own object, even when a copy has gone before.
    [Fact]
    public void AStillRingMergesItsTemplatesPartsAndPutsThemOut()
    {
        var template = World.Offstage(() =>
        {
            var light = new SceneObject("Light");
            foreach (var (name, vertices) in new[] { ("Shaft", 4), ("Lamp", 8) })
            {
                var mesh = new Mesh { Vertices = [.. Enumerable.Repeat(Vector3.One, vertices)] };
                mesh.SetTriangles([0, 1, 2]);
                new SceneObject(name, light).Add<MeshRenderer>().Mesh = mesh;
            }

            return light;
        });
        var ring = new SceneObject("Ring").Add(new StageSearchlightGPUIns
        {
            instanceTemplate = template,
            drawMaterial = new Material(StageShaders.Searchlight),
            instances = 6,
        });

        // Nothing calls Initialize on this ring: it sets itself up while the frames run.
        Frames(2);

        Assert.All(template.Children, part => Assert.False(part.ActiveSelf));
        Assert.Equal(ring.stageSearchlightObjects, ring.Owner.Children);
        Assert.All(ring.stageSearchlightObjects, copy =>
        {
            Assert.True(copy.ActiveSelf);
            // The merged mesh has the 4 vertices of the shaft and the 8 of the lamp, 12 in all.
            Assert.Equal(12, copy.Require<MeshRenderer>().Mesh!.Vertices.Length);
            var block = new PropertyBlock();
            copy.Require<MeshRenderer>().GetPropertyBlock(block);
            Assert.False(block.HasProperty("_regLightAnimIndex"));
        });
        // Number 4 is at 4 * 30 = 120 degrees with a radius of 50: x = 50 * cos 120 = -25 and z =
        // 50 * sin 120 = 43.301. Six beams therefore fill half a turn; the spacing does not depend
        // on how many there are.
        Assert.True(Vector3.Distance(new Vector3(-25, -20, 43.301f), ring.stageSearchlightObjects[4].LocalPosition) < 1e-3f);
        Assert.Null(ring.Owner.Get<StageAnimation>());

        var copies = ring.stageSearchlightObjects;
        // One copy is destroyed early, so Release meets an object that is already gone and must
        // still take away the rest.
        copies[2].DestroyImmediate();
        ring.Release();
        Frames();
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
        Assert.False(ring.Owner.IsDestroyed);
    }

    // A table of seats places the figures in the instancer's own space, group after group; a table of empty groups seats
    // nobody.
    [Fact]
    public void ATableOfSeatsPlacesTheFiguresAroundTheInstancer()
    {
        StageAudienceGPUIns Crowd(VQAudiencePositionData table) => new SceneObject("Audience") { Position = new Vector3(10, 0, 5) }
            .Add(new StageAudienceGPUIns
            {
                instanceTemplate = World.Offstage(() => new SceneObject("Figure").Add<StageAudience>().Owner),
                drawMaterial = new Material(StageShaders.Audience),
                instances = 3,
                AudiencePositionData = table,
            });
        var seated = Crowd(new() { db_list = [new() { Parameters = [new()] }, new() { Parameters = [new() { pos_x = 1, pos_y = 2, pos_z = 3, rot_y = 45 }] }] });
        var empty = Crowd(new() { db_list = [new(), new()] });

        Frames();

        // The table decides the number of figures: two seats replace the 3 given as instances, and
        // two groups without seats bring it down to 0.
        Assert.Equal(2, seated.stageAudienceObjects.Length);
        var second = seated.stageAudienceObjects[1];
        // The seat is an offset from the instancer: (10, 0, 5) plus (1, 2, 3) is (11, 2, 8). The
        // figure checked is the only one of the second group, so it also shows that groups follow
        // each other in one list.
        Assert.True(Vector3.Distance(new Vector3(11, 2, 8), second.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0, 45, 0), second.LocalEulerAngles) < 1e-3f);
        Assert.Equal((0, 0), (empty.instances, empty.stageAudienceObjects.Length));
    }

    // Without a table of seats the figures stand at the hall's origin, wherever the instancer is, all with its one material;
    // each takes a glow-stick colour and a phase of its own, which only its property block carries.
    [Fact]
    public void TheAudiencesFiguresShareOneMaterialAndCarryTheirColourAndPhaseApart()
    {
        var figure = World.Offstage(() => new SceneObject("Figure").Add<StageAudience>().Owner);
        var material = new Material(StageShaders.Audience);
        var crowd = new SceneObject("Audience") { Position = new Vector3(5, 0, 2) };
        var audience = crowd.Add(new StageAudienceGPUIns { instanceTemplate = figure, drawMaterial = material, instances = 3 });
        // The random source is pinned before the frames run, because the figures draw their colour
        // and phase while the crowd is being built.
        Rng.Pin(30);

        Frames();

        Assert.All(audience.stageAudienceObjects, copy =>
        {
            // The figures are children of the crowd yet stand at the world's origin, so their
            // local position is the crowd's own, negated.
            Assert.Equal((crowd, Vector3.Zero, new Vector3(-5, 0, -2)), (copy.Parent, copy.Position, copy.LocalPosition));
            Assert.Same(material, copy.Require<MeshRenderer>().SharedMaterial);
            // The vertex colours stay white, so the glow-stick colour can only come from the
            // property block.
            Assert.All(copy.Require<MeshRenderer>().Mesh!.Colors!, colour => Assert.Equal(new Color32(255, 255, 255, 255), colour));
        });
        var first = audience.stageAudiences[0];
        var block = new PropertyBlock();
        first.Owner.Require<MeshRenderer>().GetPropertyBlock(block);
        // Phase 3 belongs to a texture offset of 0.3, and the block carries the phase as its
        // index.
        Assert.Equal((5, 3, new Vector2(0.3f, 0)), (first.VertexColorIndex, first.UvAnimIndex, first.uvOffset));
        var colour = block.GetColor("_regMaterialDiffuseColor");
        Assert.Equal([0.952941f, 1, 0.07451f, 1], new[] { colour.R, colour.G, colour.B, colour.A }.Select(value => MathF.Round(value, 6)));
        Assert.Equal(3, block.GetFloat("_regAudienceUVOffsetIndex"));
    }

    // A figure's texture is moved on by its own phase, round the end, keeping the tiling it has.
    [Fact]
    public void AFiguresTextureOffsetTakesItsPhaseRoundTheEnd()
    {
        var figure = World.Offstage(() => new SceneObject("Figure").Add<StageAudience>().Owner);
        Rng.Pin(30);
        var audience = new SceneObject("Audience").Add(new StageAudienceGPUIns
        {
            instanceTemplate = figure,
            drawMaterial = new Material(StageShaders.Audience),
            instances = 1,
        });
        Frames();
        var first = audience.stageAudiences[0];
        var block = new PropertyBlock();

        // The figure's phase of 0.3 is added to x alone: 0.8 + 0.3 = 1.1 wraps to 0.1, while y
        // stays 0.25. The first two components are the tiling, 1 by 1. The second call starts from
        // the value it is given, 0.3 + 0.3 = 0.6, and not from the last result.
        first.SetUV(new Vector2(0.8f, 0.25f));
        first.Owner.Require<MeshRenderer>().GetPropertyBlock(block);
        Assert.True(Vector4.Distance(new Vector4(1, 1, 0.1f, 0.25f), first.val) < 1e-5f);
        Assert.Equal(first.val, block.GetVector("_MainTex_ST"));

        first.SetUV(new Vector2(0.3f, 0.5f));
        Assert.True(Vector4.Distance(new Vector4(1, 1, 0.6f, 0.5f), first.val) < 1e-5f);
    }

    // Each ring's colour is read from its own material, the main ring's first; a ring that was not built leaves zero.
    [Theory]
    [InlineData(false, new[] { 1f, 0, 0, 1, 0, 0, 0, 0 })]
    [InlineData(true, new[] { 1f, 0, 0, 1, 0, 0, 1, 0.5f })]
    public void TheHolderPublishesTheColoursOfItsTwoRings(bool hasSideRing, float[] expected)
    {
        var beam = World.Offstage(() => new SceneObject("Beam").Add<MeshRenderer>().Owner.Add<StageSearchlight>().Owner);
        SceneObject Ring(Vector4 colour) => World.Offstage(() =>
        {
            var ring = new SceneObject("Ring");
            // The ring's own renderer has a different material from the one its beams are drawn
            // with, and the colour is set on the ring's, which is the one to be published.
            ring.Add<MeshRenderer>().SharedMaterial = new Material(StageShaders.Searchlight);
            ring.Require<MeshRenderer>().SharedMaterial!.SetVector("_regMaterialDiffuseColor", colour);
            ring.Add(new StageSearchlightAddGPUIns { instanceTemplate = beam, drawMaterial = new Material(StageShaders.Searchlight), instances = 2 });
            return ring;
        });
        var holder = new SceneObject("Stage").Add<StageGPUIns>();
        holder.SearchlightAddFile = Ring(new Vector4(1, 0, 0, 1));
        holder.SearchlightAddFileLR = hasSideRing ? Ring(new Vector4(0, 0, 1, 0.5f)) : null;

        holder.Init();
        var main = holder.SearchlightAddGpuIns!;
        // The holder widens the main ring to 450 and puts it at its own origin, while the side
        // ring keeps 150. Without a side ring file there is no side instancer, so the radius read
        // through it is null.
        Assert.Equal((450f, Vector3.Zero), (main.radius, main.Owner.LocalPosition));
        Assert.Equal(hasSideRing ? 150 : null, holder.SearchlightAddGpuInsLR?.radius);
        // The rings are stepped before the holder, which publishes their colours in one array:
        // four floats for the main ring, then four for the side ring.
        main.UpdateSub(0);
        holder.SearchlightAddGpuInsLR?.UpdateSub(0);
        holder.UpdateSub(0.016f);

        Assert.Equal(expected, Shader.Globals.GetFloats("regLightAnimColor").ToArray());
        holder.Destroy();
        Assert.Equal((null, null), (holder.SearchlightAddGpuIns, holder.SearchlightAddFile));
    }

    // Its clips move the offset of its own renderer's material, which the five phases follow even before the crowd is built.
    [Fact]
    public void TheAudiencePublishesItsFivePhasesFromItsOwnMaterial()
    {
        var material = new Material(StageShaders.Audience) { MainTextureOffset = new Vector2(0.95f, 0.6f) };
        var crowd = new SceneObject("Audience");
        crowd.Add<MeshRenderer>().SharedMaterial = material;
        var audience = crowd.Add<StageAudienceGPUIns>();

        audience.UpdateSub(1f / 60);

        var slots = Shader.Globals.GetFloats("regAudienceUVOffset");
        // Five groups of four floats, each with two zeros and then the offset. The phases add 0,
        // 0.1, 0.2, 0.3 and 0.4 to x and wrap at 1, so 0.95 is followed by 0.05, 0.15, 0.25 and
        // 0.35. The y of 0.6 is the same in each.
        float[] expected = [0, 0, 0.95f, 0.6f, 0, 0, 0.05f, 0.6f, 0, 0, 0.15f, 0.6f, 0, 0, 0.25f, 0.6f, 0, 0, 0.35f, 0.6f];
        Assert.Equal(expected.Length, slots.Length);
        Assert.All(expected.Zip(slots.ToArray()), pair => Assert.Equal(pair.First, pair.Second, 4));
    }

    /// <summary>
    /// Brand 7's rows begin at index 1 of the six tags. Rank 0 unlocks none but still reports that
    /// start, rank 1 unlocks the two rows of 07_01, and rank 3 all four. Brand 9 has no rows, so
    /// its start and its counts are zero.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 1, 0)]
    [InlineData(7, 1, 1, 2)]
    [InlineData(7, 3, 1, 4)]
    [InlineData(9, 3, 0, 0)]
    public void RankUnlocksABrandsMemberAppeals(int brand, int rank, int start, int unlocked)
    {
        var motions = new SceneObject("Motions").Add<MotionManager>();
        string[] tags = ["00_01", "07_01a", "07_01b", "07_02", "07_03", "08_01"];
        motions.MotionListMember.Add(new() { parameter_list = [.. tags.Select(Row)] });

        var slice = motions.GetBrandMotionList(brand, rank);

        Assert.Equal(start, slice.start_index);
        Assert.Equal(unlocked, slice.number_of_rank0 + slice.number_of_rank1 + slice.number_of_rank2);

        static QyxMotionListData.Parameter Row(string tag) => new() { TagName = "MOTION_" + tag };
    }

    // A brand's block is read eight rows deep at most, however many rows it has.
    [Fact]
    public void ABrandsMemberAppealsAreReadEightRowsDeepAtMost()
    {
        var motions = new SceneObject("Motions").Add<MotionManager>();
        motions.MotionListMember.Add(new()
        {
            parameter_list = [.. Enumerable.Range(0, 10).Select(static row => new QyxMotionListData.Parameter { TagName = $"MOTION_03_01{row}" })],
        });

        // Ten rows all belong to brand 03 and its first rank, but only 8 are counted, even at rank
        // 3, which would unlock them all.
        Assert.Equal(new MotionManager.MotionTagMember(0, 8, 0, 0, 8), motions.GetBrandMotionList(3, 3));
        motions.Owner.DestroyImmediate();
    }
}
