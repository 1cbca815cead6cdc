using System.Reflection;
using Vellica.Game.Character.Facial;
using System.Numerics;
using Vellica.Engine.Input;
using Vellica.Engine.Maths;
using Vellica.Engine.Rendering;
using Vellica.Engine.Scene;
using Vellica.Game.Character.ImageEffects;
using Vellica.Game.Character.Lighting;
using Vellica.Game.Character.Parts;
using Vellica.Game.Character.Sets;
using Vellica.Game.Character.Springs;
using Vellica.Game.Data.Tables.Idols;

namespace Vellica.Game.Tests.Character;

public sealed class IdolMechanicsTests : EngineTest
{
    // A pattern written without its values still moves on, a tenth of a second a step, by a thousandth.
    [Fact]
    public void AnUnwrittenMoistEyeStepHasItsDefaults()
    {
        var (step, mode) = (new TavoroChara3DUruUruEye.DataT(), new TavoroChara3DUruUruEye.InfoT());
        Assert.Equal((0.1f, 0.001f, 0.001f, ""), (step.Time, step.EyeValue, step.HighlightValue, mode.Comment));
    }

    // Presses walk from the still eyes through the patterns and back; a pattern's steps last their time, and a pattern of
    // scales leaves the highlight where it has been moved to.
    [Fact]
    public void EachPressGivesTheMoistEyesTheirNextPattern()
    {
        var moist = Director.BareIdol.Make("Idol").Owner.Add<TavoroChara3DUruUruEye>();
        moist.Info =
        [
            new("A", IsScale: false, [new(0.1f, 0.2f, 0.3f), new(0.1f, 0.4f, 0.5f)]),
            new("B", IsScale: true, [new(0.1f, 2, 3)]),
        ];
        var eye = moist.EyeLeft = new Material((Shader?)null);
        eye.SetVector("_Highlight_ST", new Vector4(1, 1, 0.5f, 0.25f));
        string Shown() =>
            $"{eye.GetFloat("_UruUruEye")},{eye.GetFloat("_UruUruHighlight")},{eye.MainTextureScale.X},{eye.GetVector("_Highlight_ST")}";
        void Step(bool press = false)
        {
            if (press)
                InputQueue.Post(InputEvent.Down(new(600, 300)));
            Frames();
            if (press)
            {
                InputQueue.Post(InputEvent.Up(new(600, 300)));
                Frames();
            }
        }

        Frames();
        moist.StartUruUru();
        Step();
        Assert.Equal("0,0,1,<1, 1, 0.5, 0.25>", Shown());
        Step(press: true);
        Assert.Equal("0.2,0.3,1,<1, 1, 0.5, 0.25>", Shown());
        for (var frame = 0; frame < 6; frame++)
            Step();
        Assert.Equal("0.4,0.5,1,<1, 1, 0.5, 0.25>", Shown());
        Step(press: true);
        Assert.Equal("0,0,2,<3, 3, 0.5, 0.25>", Shown());
        Step(press: true);
        Assert.Equal((2, "0,0,1,<1, 1, 0.5, 0.25>"), (moist.Mode, Shown()));
    }

    [Fact]
    public void TheLightCountReachesOnlyTheModelGroupsShownMeshes()
    {
        new SceneObject("DirectionalLight").Add<TavoroDirLight>();
        var model = new SceneObject("Tops");
        Material MeshIn(string group, bool shown)
        {
            var mesh = new SceneObject("Mesh", model.Find(group) ?? new SceneObject(group, model));
            mesh.SetActive(shown);
            var material = new Material((Shader?)null);
            mesh.Add<SkinnedMeshRenderer>().SharedMaterials = [material];
            return material;
        }

        Material[] materials = [MeshIn("ExpModels", true), MeshIn("ExpModels", false), MeshIn("ExpModels_Old", true)];
        var part = model.Add<TavoroChara3DTops>();
        part.Init(null!, null!);
        part.SetUpLight(2);
        Assert.Equal([2, 0, 0], materials.Select(material => material.GetInt("_numLights")));
    }

    [Fact]
    public void AGlowBlendsLinearKeysHoldsOthersAndStaysAtTheLast()
    {
        var table = new VQlightup();
        table.parameter_list.AddRange([Key(0, 0), Key(10, 1), Key(30, 3)]);
        var holder = new SceneObject("Tops").Add<TavoroChara3DParts>();

        foreach (var (frames, blended, held) in new[] { (5, 0.5f, 0f), (6, 1, 0), (10, 2, 1), (99, 3, 1), (5, 3, 1) })
        {
            holder.UpdateLumiflareAnimation(frames / 60f, table);
            Assert.Equal(blended, holder.LumiflareAnim.emission, 0.001f);
            Assert.Equal(held, holder.LumiflareAnim.mask);
        }

        // Frames are counted as the motions count them, in steps of 0.016666668 s, and not as a time times 60.
        var counted = new SceneObject("Shoes").Add<TavoroChara3DParts>();
        counted.UpdateLumiflareAnimation(0.016f, table);
        Assert.Equal(0.016f / 0.016666668f, counted.NowFrame);
        Assert.NotEqual(0.016f * 60, counted.NowFrame);

        static VQlightup.Parameter Key(float frame, float value) =>
            new() { Frame = frame, Luminance = value, LuminanceInterpMode = "L", MaskVOffset = value, MaskVInterpMode = "l" };
    }

    // Her own clothes keep their glow in step even in a slot that is empty for now; a glow costume steps only what it has.
    [Fact]
    public void TheEverydayGlowPlaysOnInAnEmptySlotAndTheCostumeGlowDoesNot()
    {
        var idol = Director.BareIdol.Make("Idol");
        var table = new VQlightup();
        table.parameter_list.AddRange([new() { Frame = 0 }, new() { Frame = 10 }]);
        foreach (var set in new PartSet[] { idol.Edit, idol.LumiflareChange })
        {
            set.Init();
            set.LightupDB[(int)Chara3DModel.Bottoms] = table;
            set.StartChange();
            set.UpdateAnimation(5 * 0.016666668f);
        }

        Assert.Equal(5, idol.Edit.Parts[(int)Chara3DModel.Bottoms].NowFrame, 0.001f);
        Assert.Equal(0, idol.LumiflareChange.Parts[(int)Chara3DModel.Bottoms].NowFrame);
    }

    // A costume's own table gives components to its clothes alone and answers for its tights and, in a glow costume, its
    // props; the tights and props that a live's load list brings get their components all the same.
    [Theory]
    [InlineData(true, "Tops:TavoroChara3DTops Tights: Mic: Hair:", "Tops Tights Mic")]
    [InlineData(false, "Tops:TavoroChara3DTops Tights: Mic: Hair:", "Tops Tights")]
    public void ACostumeAddsAndAnswersOnlyTheComponentsOfItsOwnSlots(bool glow, string added, string answered)
    {
        var idol = Director.BareIdol.Make("Idol");
        PartSet set = glow ? idol.LumiflareChange : idol.SubEdit;
        set.Init();
        Chara3DModel[] slots = [Chara3DModel.Tops, Chara3DModel.Tights, Chara3DModel.Mic, Chara3DModel.Hair];
        foreach (var slot in slots)
        {
            set.Parts[(int)slot].PartsObj = new SceneObject($"{slot}", set.partsList[(int)slot]);
            set.AddComp(slot);
        }

        Assert.Equal(added, string.Join(" ", slots.Select(slot =>
            $"{slot}:{set.ModelOf(slot)!.Get<TavoroChara3DBase>()?.GetType().Name}")));

        foreach (var slot in slots)
            set.Mount(slot, set.ModelOf(slot)!);
        Assert.Equal(answered, string.Join(" ", slots.Where(slot => set.GetComp(slot) is not null)));
        Assert.IsType<TavoroChara3DShoes>(set.GetComp(Chara3DModel.Tights));
    }

    [Fact]
    public void ASpringLagsBehindSettlesAndStaysOutOfAColliderAtItsOwnLength()
    {
        var head = new SceneObject("head");
        var tail = new SceneObject("tail", head);
        var tip = new SceneObject("tip", tail) { LocalPosition = new Vector3(0, -2, 0) };
        var chain = tail.Add<TavoroChara3DSpringManager>();
        var bone = tail.Add(new TavoroChara3DSpringBone { NextBone = tip, BoneAxis = new Vector3(0, -0.05f, 0), Radius = 0.2f });
        chain.SpringBones = [bone];
        chain.Reset(true);
        Frames(2);

        head.LocalPosition = Vector3.UnitX;
        Frames();
        Assert.InRange(tip.Position.X, 0, 0.5f);
        Frames(120);
        Assert.Equal(1, tip.Position.X, 0.01f);

        var shoulder =
            new SceneObject("shoulder") { LocalPosition = new Vector3(1.2f, -2, 0) }.Add<TavoroChara3DSpringCollider>();
        bone.Colliders = [shoulder];
        Frames(120);
        Assert.InRange(Vector3.Distance(tip.Position, shoulder.Centre), 0.68f, 0.75f);
        Assert.Equal(2, Vector3.Distance(tip.Position, tail.Position), 0.001f);
    }

    [Theory]
    [InlineData(true, 0, 0.01f)]
    [InlineData(false, 1, 4)]
    public void ATurnOfTheIdolsRootCarriesHerHairWhileHerOwnSpinSwingsIt(bool turnsRoot, float least, float most)
    {
        var root = new SceneObject("idol");
        var skeleton = new SceneObject("Global_SRT", root);
        var tail = new SceneObject("tail", skeleton) { LocalPosition = new Vector3(1, 0, 0) };
        var tip = new SceneObject("tip", tail) { LocalPosition = new Vector3(0, -2, 0) };
        var chain = tail.Add<TavoroChara3DSpringManager>();
        chain.SpringBones = [tail.Add(new TavoroChara3DSpringBone { NextBone = tip, BoneAxis = new Vector3(0, -0.05f, 0) })];
        chain.SetGlobalTransform(skeleton);
        chain.Reset(true);
        Frames(2);

        (turnsRoot ? root : skeleton).LocalEulerAngles = new Vector3(0, 120, 0);
        Frames();

        var hanging = tail.Position - new Vector3(0, 2, 0);
        Assert.InRange(Vector3.Distance(tip.Position, hanging), least, most);
    }

    // Binding a camera puts the light's offset back and shrinks the light's object to nothing where it stands; the offset is
    // in the camera's axes, and a line too short to point anywhere leaves the light unturned, not broken.
    [Fact]
    public void TheKeyLightTurnsWithTheCamera()
    {
        var camera = new SceneObject("Camera") { LocalRotation = Rotations.Euler(0, 90, 0) }.Add<Camera>();
        var light = new SceneObject("DirectionalLight").Add<TavoroDirLight>();
        light.LateUpdateSub();
        Assert.Equal(Quaternion.Identity, light.Owner.Rotation);

        light.DirectionOffset = Vector3.UnitZ;
        light.Owner.LocalPosition = new Vector3(5, 5, 5);
        light.SetCamera(camera);
        Assert.Equal((new Vector3(1, -1.3f, 3), Vector3.Zero, Vector3.Zero), (light.DirectionOffset, light.Owner.LocalPosition, light.Owner.LocalScale));
        light.LateUpdateSub();
        Assert.InRange(Vector3.Distance(new Vector3(0.9252f, -0.3007f, -0.2313f), light.Owner.Rotation.Rotate(Vector3.UnitZ)), 0, 1e-3f);

        camera.Owner.LocalRotation = Quaternion.Identity;
        light.DirectionOffset = new Vector3(0, 0, -1);
        light.LateUpdateSub();
        Assert.Equal(Quaternion.Identity, light.Owner.Rotation);
    }

    // The light keeps the camera's heading and drops its pitch, then tilts about the world's x axis, whichever way the camera
    // faces; a camera that looks (almost) straight down has no heading, and leaves the light unturned.
    [Theory]
    [InlineData(40, 0, 0, 0, 0, 1)]
    [InlineData(40, 90, 0, 1, 0, 0)]
    [InlineData(0, 0, 30, 0, -0.5f, 0.8660f)]
    [InlineData(0, 90, 30, 1, 0, 0)]
    [InlineData(89.9995f, 90, 0, 0, 0, 1)]
    [InlineData(-89.9995f, 90, 30, 0, 0, 1)]
    public void TheLightFollowsTheCamerasHeadingAtItsOwnTilt(float pitch, float yaw, float tilt, float x, float y, float z)
    {
        var camera = new SceneObject("MainCamera") { LocalRotation = Rotations.Euler(pitch, yaw, 0) }.Add<Camera>();
        var light = new SceneObject("DirectionalLight") { LocalRotation = Rotations.Euler(0, 45, 0) }.Add<DirLight>();
        light.HorizontalAngle = new Vector3(tilt, 0, 0);
        light.LateUpdateSub();
        Assert.Same(camera.Owner, light.CameraObj);
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), light.Owner.Rotation.Rotate(Vector3.UnitZ)), 0, 1e-4f);
    }

    // The round shadow closes its share of the gap to the hip on the ground each frame, and lies in its own turned, scaled axes.
    [Fact]
    public void TheRoundShadowChasesTheHipOverTheGround()
    {
        var hip = new SceneObject("hip") { LocalPosition = new Vector3(4, 9, 8) };
        var shadow = new SceneObject("Shadow").Add<TavoroChara3DShadow>();
        shadow.Init(hip);
        shadow.ChaseRate = 0.25f;
        Assert.Equal(new Vector3(4, 0, 8), shadow.CharaHipPos);
        hip.LocalPosition = new Vector3(8, 9, 16);
        shadow.UpdateSub();
        shadow.UpdateSub();
        Assert.Equal(new Vector3(5.75f, 0, 11.5f), shadow.CharaHipPos);

        var blob = new SceneObject("Blob") { LocalRotation = Rotations.Euler(0, 90, 0), LocalScale = new Vector3(2, 2, 2) };
        var turned = new SceneObject("Shadow").Add(new TavoroChara3DShadow { ShadowObj = blob });
        turned.Init(new SceneObject("hip") { LocalPosition = new Vector3(1, 0, 0) });
        turned.UpdateSub();
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, -2), blob.LocalPosition), 0, 1e-4f);
    }

    // Each of the four copies lies flat, at height 0, a fixed reach from the foot along its own diagonal.
    [Theory]
    [InlineData(0, 4.875f, -1.875f)]
    [InlineData(1, -2.875f, -1.875f)]
    [InlineData(2, -2.875f, 5.875f)]
    [InlineData(3, 4.875f, 5.875f)]
    public void AFootShadowLiesFlatAlongItsDiagonal(int number, float x, float z)
    {
        var copy = new SceneObject("CharacterShadow");
        var shadow = copy.Add<TavoroChara3DFootShadow>();
        shadow.Init(number);
        var leg = new SceneObject("L_leg2") { LocalScale = new Vector3(2, 3, 4) };

        shadow.UpdateShadowTransform(new SceneObject("L_foot") { Position = new Vector3(1, 0.3f, 2) }, leg);

        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), leg.LocalPosition), 0, 1e-3f);
        Assert.Equal((0f, new Vector3(2, 0, 4)), (leg.LocalPosition.Y, leg.LocalScale));
        Assert.Equal(Layers.ProjShadow, copy.Layer);
    }

    // The holder's four copies are named alike and numbered by their diagonal, each with its left and right leg shadows;
    // showing or hiding them reaches every renderer that a copy holds at that moment.
    [Fact]
    public void TheProjectionShadowMakesFourCopiesAndShowsOrHidesAllTheyHold()
    {
        var template = new SceneObject("FootShadow");
        var skeleton = new SceneObject("ExpSkeleton:ExpSkeleton", template);
        new SceneObject("ExpSkeleton:L_leg2", skeleton).Add<MeshRenderer>();
        new SceneObject("ExpSkeleton:R_leg2", skeleton).Add<MeshRenderer>();
        var shadows = new SceneObject("Holder").Add<TavoroChara3DProjectionShadow>();

        shadows.Create(template);
        var copies = shadows.FootShadowObjects;
        Assert.Equal(["CharacterShadow 0", "CharacterShadow 1", "CharacterShadow 2", "CharacterShadow 3"],
            copies.Select(static copy => $"{copy.Owner.Name} {copy.Number}"));
        var late = new SceneObject("Late", copies[3].Owner).Add<MeshRenderer>();
        shadows.SetVisible(false);

        var renderers = copies.SelectMany(static copy => copy.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true)).ToList();
        Assert.Equal(9, renderers.Count);
        Assert.All(renderers, static renderer => Assert.False(renderer.Enabled));
        Assert.False(late.Enabled || shadows.Visible);
    }

    [Theory]
    [InlineData(0, 0, 0, 0x808080)]
    [InlineData(0, 0, 0.9f, 0xFFFFFF)]
    [InlineData(120, 2, 0, 0x00FF00)]
    [InlineData(-30, 1, 0, 0xFF0080)]
    [InlineData(210, 0.5f, 0.25f, 0x9FBFDF)]
    public void AHairColourIsAShiftFromMidGrey(float hue, float saturation, float lightness, uint expected) => Assert.InRange(
        Vector4.Distance(OffScreenRenderCharacter.HSLAddGray(new Vector3(hue, saturation, lightness)), Color.Hex(expected)),
        0, 0.005f);

    // The field of view is in degrees: read as radians, as wide a view as 60 would give a line of negative width.
    [Theory]
    [InlineData(30, 160, 90, 6.5918e-5f, 1.171875e-4f)]
    [InlineData(60, 160, 90, 4.2642e-5f, 7.5807e-5f)]
    [InlineData(90, 160, 90, 3.0593e-5f, 5.4387e-5f)]
    [InlineData(90, 90, 160, 5.4387e-5f, 3.0593e-5f)]
    public void AnOutlineThinsAsTheCameraZoomsOutAndKeepsItsWidthOnTheScreen(
        float fov, int width, int height, float across, float down) => GraphicsThread.Run(() =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = fov, Target = new RenderTarget(width, height) });
        var post = camera.Owner.Add<PostEffect>();

        post.BindOutline(0.1f, 30, 0);

        Assert.Equal(across, post.regOutlineThicknessX, 1e-8f);
        Assert.Equal(down, post.regOutlineThicknessY, 1e-8f);
        Assert.Equal((30f, 0.04f), (post.regOutlineFar, post.regOutlineZBias));
        camera.Owner.DestroyImmediate();
    });

    // The blur is left for every material to read, as the last of its four passes left its step.
    [Fact]
    public void TheDefocusPublishesItsBlurAndItsLastStep() => GraphicsThread.Run(() =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { Clear = ClearMode.SolidColor, Background = Color.Red });
        camera.Owner.Add<PostEffect>();
        Frames();

        Assert.Equal((Color32)Color.Red, camera.Photograph(64, 36).GetPixel(32, 18));
        Assert.Equal(new Vector4(0, 4 / 36f, 0, 0), Shader.Globals.GetVector("offsets"));
        Assert.NotNull(Shader.Globals.GetTexture("tex1Sampler"));
        Assert.Same(Shader.Globals.GetTexture("_GrabBlurTexture"), Shader.Globals.GetTexture("tex1Sampler"));
        camera.Owner.DestroyImmediate();
    });

    // The depth of field mixes the camera's first picture with the blur, by the depth that its second picture holds.
    [Fact]
    public void TheDefocusReadsTheCamerasTwoPictures() => GraphicsThread.Run(() =>
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var post = camera.Owner.Add<PostEffect>();
        Frames();

        var material = (Material)typeof(PostEffect).GetField("m_DofMaterial", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(post)!;
        Assert.Equal((camera.Target, camera.SecondTarget), (material.GetTexture("tex0Sampler"), material.GetTexture("DepthSampler")));
        Assert.NotNull(camera.SecondTarget);
        camera.Owner.DestroyImmediate();
    });

    // The depth of field starts from its own focus whatever was set before, and each drawn frame hands the shaders the values
    // of that moment.
    [Fact]
    public void TheDefocusStartsFromItsOwnFocusAndPublishesEachFramesValues() => GraphicsThread.Run(() =>
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var post = camera.Owner.Add<PostEffect>();
        (post.regFarZ, post.regFocusZ, post.regFocalDepth) = (10, 20, 30);
        GameLoop.Tick(draw: true);
        Assert.Equal((800f, 500f, 300f), (post.regFarZ, post.regFocusZ, post.regFocalDepth));
        Assert.Equal((500f, 0.04f), (Shader.Globals.GetFloat("regFocusZ"), Shader.Globals.GetFloat("regOutlineZBias")));

        post.regFocusZ = 250;
        GameLoop.Tick(draw: true);

        Assert.Equal(250f, Shader.Globals.GetFloat("regFocusZ"));
        camera.Owner.DestroyImmediate();
    });

    // Each blend draws into a target of its own and lets go of the one before; the textures it handed out stay.
    [Fact]
    public void EachBlendLetsGoOfTheTargetOfTheOneBefore() => GraphicsThread.Run(() =>
    {
        var blender = OffScreenRenderCharacter.Find();
        var target = typeof(OffScreenRenderCharacter).GetField("m_RenderTextureBlend2Texture", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var (skin, accent) = (new Texture(64, 32), new Texture(16, 16));

        var first = blender.CreateBlend2Textures(skin, accent);
        var firstTarget = (RenderTarget)target.GetValue(blender)!;
        var second = blender.CreateBlend2Textures(skin, accent);
        Frames();

        var secondTarget = (RenderTarget)target.GetValue(blender)!;
        Assert.True(firstTarget == null);
        Assert.Equal((64, 32, false), (secondTarget.Width, secondTarget.Height, secondTarget.HasDepth));
        Assert.NotSame(first, second);
        Assert.False(first == null || second == null);
        Assert.Equal((64, 32), (first.Width, first.Height));
        blender.Owner.DestroyImmediate();
    });

    [Fact]
    public void TheOffScreenCameraRendersOneFrameEachTimeItIsSwitchedOn() => GraphicsThread.Run(() =>
    {
        var camera = new SceneObject("OffScreenCamera").Add(new Camera());
        var blender = camera.Owner.Add<OffScreenRenderCharacter>();
        Frames();
        Assert.Equal((camera, false), (blender.OffScreenCamera, camera.Owner.ActiveSelf));

        blender.SetActive(true);
        var blended = blender.CreateBlend2Textures(new Texture(256, 128), new Texture(64, 64));
        Frames();

        Assert.Equal((256, 128, false), (blended.Width, blended.Height, camera.Owner.ActiveSelf));
        camera.Owner.DestroyImmediate();
    });

    // Every picture a screen effect passes on gives its material the effect's values of that moment; a hole and a copy
    // start on a drawing target of their own, a slit on a small one, a mosaic on none.
    [Theory]
    [InlineData("Hole", "3 4 50 0.5", "HoleTest 64")]
    [InlineData("TavoroCopy", "3 4 50 0.5", "TavoroCopy 1024")]
    [InlineData("Slit", "0 0 50 0.5", "SlitTest 64")]
    [InlineData("Mosaic", "0 0 50 0", "")]
    public void AScreenEffectFeedsItsMaterialEachPicture(string kind, string values, string target) => GraphicsThread.Run(() =>
    {
        CustomImageEffect effect = kind switch
        {
            "Hole" => new Hole(),
            "TavoroCopy" => new TavoroCopy(),
            "Slit" => new Slit(),
            _ => new Mosaic(),
        };
        var camera = new SceneObject("Camera").Add(new Camera { Clear = ClearMode.SolidColor, Background = Color.Red });
        camera.Owner.Add(effect);
        Frames();
        foreach (var time in (float[])[0.25f, 0.5f])
        {
            SetField(effect, "m_Center", new Vector2(3, 4));
            SetField(effect, "m_Size", 50f);
            SetField(effect, "m_Time", time);
            camera.Photograph(16, 16);
        }

        var material = effect.Material;
        var center = material.GetVector("_Center");
        Assert.Equal(values, FormattableString.Invariant(
            $"{center.X} {center.Y} {material.GetFloat("_Size")} {material.GetFloat("_AnimTime")}"));
        Assert.Equal(target, material.MainTexture is RenderTarget drawn ? $"{drawn.Name} {drawn.Width}" : "");
        camera.Owner.DestroyImmediate();

        static void SetField(object effect, string name, object value) => effect.GetType().GetField(name)?.SetValue(effect, value);
    });

    [Fact]
    public void AnAccentIsBlendedIntoTheSkinAndEveryScreenEffectDraws() => GraphicsThread.Run(() =>
    {
        var blender = OffScreenRenderCharacter.Find();
        var blended = blender.CreateBlend2Textures(Texture.White, Texture.Solid(new Color32(255, 0, 0, 128)));
        var again = blender.CreateBlend2Textures(Texture.White, Texture.Solid(new Color32(0, 0, 255, 255)));
        Assert.InRange(blended.GetPixel(0, 0).G, 126, 128);
        Assert.Equal((Color32)Color.Blue, again.GetPixel(0, 0));

        foreach (var effect in new Component[] { new Hole(), new Mosaic(), new Slit(), new TavoroCopy(), new PostEffect() })
        {
            var camera = new SceneObject("Camera").Add(new Camera { Clear = ClearMode.SolidColor, Background = Color.Red });
            camera.Owner.Add(effect);
            Frames();
            Assert.Equal((Color32)Color.Red, camera.Photograph(16, 16).GetPixel(8, 8));
            effect.DestroyImmediate();
            Assert.Equal((null, null), (camera.Target, camera.SecondTarget));
            camera.Owner.DestroyImmediate();
        }

        Assert.Empty(Errors);
    });

    // An offset bone moves its brow the other way across, not up, and 1.2 times as far in depth, turned after her rest turn;
    // a brow without an offset bone stays put, and one that was never found rests at nothing.
    [Fact]
    public void ABrowFollowsItsOffsetBoneAcrossAndInDepthOnly()
    {
        var idol = Director.BareIdol.Make("Idol");
        var bones = new SceneObject("facialbone", new SceneObject("head", new SceneObject("neck", new SceneObject("chest",
            new SceneObject("waist", new SceneObject("hip", idol.GlobalTransform))))));
        var (rest, turn) = (Quaternion.CreateFromYawPitchRoll(0.5f, 0.2f, 0), Quaternion.CreateFromYawPitchRoll(0, 0.4f, 0.7f));
        var inner = new SceneObject("L_brow_i_offset", bones) { LocalRotation = rest };
        var offset = new SceneObject("L_brow_i", inner);
        var outer = new SceneObject("L_brow_o_offset", bones) { LocalPosition = new(7, 7, 7) };
        idol.Initialize();
        var brow = idol.Brow;
        Assert.Equal(Enumerable.Repeat(Quaternion.Identity, 4), Field<Quaternion[]>(brow, "BaseRot"));

        brow.Init();
        (offset.LocalPosition, offset.LocalRotation) = (new(-0.2f, 5, -1), turn);
        brow.SetLocalPosition();

        Assert.True(Vector3.Distance(new(0.2f, 0, -1.2f), inner.LocalPosition) < 1e-5f, inner.LocalPosition.ToString());
        Assert.True(Math.Abs(Quaternion.Dot(rest * turn, inner.LocalRotation)) > 0.99999f);
        Assert.Equal(new Vector3(7, 7, 7), outer.LocalPosition);
        Assert.Equal(default, Field<Quaternion[]>(brow, "BaseRot")[2]);
    }

    private static T Field<T>(object owner, string name) =>
        (T)owner.GetType().GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(owner)!;

    // Each eye takes the rate of the way its bone has moved, the right eye mirrored across; the materials are those of her
    // face whose names show them to be her own copies, even on the eyeball's own mesh, and a missing bone is named.
    [Fact]
    public void TheEyesSlideAtTheirFacesRatesEachByItsOwnBone()
    {
        var idol = Director.BareIdol.Make("Chara_IP_Sayo");
        idol.Edit.Init();
        var eyes = idol.Owner.Add<TavoroChara3DEyeUvAnime>();
        Material Named(string name) => new((Shader?)null) { Name = name };
        SkinT Skin(string name, params Material[] materials)
        {
            var mesh = new SceneObject(name, idol.Owner);
            var renderer = mesh.Add<SkinnedMeshRenderer>();
            renderer.Materials = materials;
            return new SkinT { SkinObj = mesh, SkinMeshRenderer = renderer, Materials = [.. materials] };
        }
        var own = Named("TavoroEye_L (Instance)");
        idol.GetParts((int)Chara3DModel.Face).Skins = [Skin("eye", own), Skin("eyeball_r", Named("TavoroEye_R"))];
        idol.GetParts((int)Chara3DModel.Hair).Skins = [Skin("eye", Named("TavoroEye_R (Instance)"))];
        var warned = new List<string>();
        void Heard(LogLevel level, string line) => warned.Add($"{level} {line}");
        Log.Written += Heard;
        eyes.Init();
        Log.Written -= Heard;

        Assert.Equal(["Warning CharaEyeUvAnime.Init() Chara_IP_Sayo: [ExpSkeleton:L_eye_uv] no find !",
            "Warning CharaEyeUvAnime.Init() Chara_IP_Sayo: [ExpSkeleton:R_eye_uv] no find !"], warned.FindAll(static line => line.Contains("CharaEyeUvAnime", StringComparison.Ordinal)));
        Assert.Equal((own, null), (eyes.EyeLeft, eyes.EyeRight));

        var facial = "ExpSkeleton:Global_SRT/ExpSkeleton:hip/ExpSkeleton:waist/ExpSkeleton:chest/ExpSkeleton:neck/ExpSkeleton:head/ExpSkeleton:facialbone";
        var bones = idol.Owner;
        foreach (var name in facial.Split('/'))
            bones = bones.Find(name) ?? new SceneObject(name, bones);
        var (left, right) = (new SceneObject("ExpSkeleton:L_eye_uv", bones), new SceneObject("ExpSkeleton:R_eye_uv", bones));
        eyes.Init();
        (eyes.EyeRight, eyes.Rate) = (Named("TavoroEye_R (Instance)"), [2, 3, 4, 5]);
        (left.LocalPosition, right.LocalPosition) = (new(-0.5f, 0.5f, 0), new(-0.5f, -0.2f, 0));
        eyes.SetTextureOffset();

        Assert.Equal((new Vector2(-1.5f, 2), new Vector2(-1, -1)), (eyes.EyeLeft!.MainTextureOffset, eyes.EyeRight.MainTextureOffset));
    }

    // Past the root, a bone's pull is its stiffness times a factor that falls from 10 towards 7 along the chain, in
    // fractions of the chain's length.
    [Theory]
    [InlineData(1, 0.97342f, 0.22904f)]
    [InlineData(3, 0.96152f, 0.27472f)]
    public void ASpringBoneFurtherDownTheChainPullsLess(int index, float tipX, float tipY)
    {
        var bone = new SceneObject("bone");
        var spring = bone.Add(new TavoroChara3DSpringBone
        {
            NextBone = new SceneObject("tip", bone) { LocalPosition = new Vector3(0, 1, 0) },
            BoneAxis = Vector3.UnitX,
            Stiffness = 0.5f,
        });
        Frames();
        spring.Reset(Vector3.Zero);

        spring.UpdatSub(index, 4, Vector3.Zero);

        Assert.InRange(Vector3.Distance(new Vector3(tipX, tipY, 0), Field<Vector3>(spring, "currTipPos")), 0, 1e-4f);
    }

    // A collider's ball lies along its own turned axes, is met at the sum of the radii, and pushes the tip out, which then
    // keeps the bone's length; where the idol stands makes no difference, and a bone without colliders goes through.
    [Theory]
    [InlineData(true, 0, -0.19612f, 0.98058f)]
    [InlineData(true, 10, -0.19612f, 0.98058f)]
    [InlineData(false, 0, 0, 1)]
    public void ASpringTipIsPushedOutOfAColliderAlongItsTurnedOffset(bool collides, float along, float tipX, float tipY)
    {
        var global = new Vector3(along, 0, 0);
        var bone = new SceneObject("bone") { Position = global };
        var spring = bone.Add(new TavoroChara3DSpringBone
        {
            NextBone = new SceneObject("tip", bone) { LocalPosition = new Vector3(0, 1, 0) },
            Radius = 0.1f,
            EnableCollider = collides,
        });
        var ball = new SceneObject("chest") { Position = global + new Vector3(-0.9f, 1, 0), LocalRotation = Rotations.Euler(0, 90, 0) };
        spring.Colliders = [ball.Add(new TavoroChara3DSpringCollider { radius = 0.2f, offset = Vector3.UnitZ })];
        Frames();
        spring.Reset(global);

        spring.UpdatSub(0, 1, global);

        Assert.InRange(Vector3.Distance(new Vector3(tipX, tipY, 0), Field<Vector3>(spring, "currTipPos")), 0, 1e-4f);
    }

    // A reset waits a frame for the new pose and snaps the tips in the next, even while paused; a forced one snaps at once
    // and swings twice more to settle, also while paused. A bone swings only while the chain's ratio is above its threshold.
    [Fact]
    public void ASpringChainSnapsAFrameAfterAResetAndAtOnceWhenForced()
    {
        var root = new SceneObject("root");
        var chain = root.Add(new TavoroChara3DSpringManager { dynamicRatio = 0.5f });
        var tip = new SceneObject("tip", root) { LocalPosition = new Vector3(0, 1, 0) };
        var spring = root.Add(new TavoroChara3DSpringBone { NextBone = tip, BoneAxis = Vector3.UnitX });
        chain.SpringBones = [spring];
        chain.Pause(true);
        Frames();
        Vector3 Tip() => Field<Vector3>(spring, "currTipPos");

        tip.LocalPosition = new Vector3(0, 0, 1);
        chain.Reset(false);
        Frames();
        Assert.Equal(new Vector3(0, 1, 0), Tip());
        Frames();
        Assert.Equal(new Vector3(0, 0, 1), Tip());

        chain.Reset(true);
        Frames();
        Assert.True(Tip().X > 0.5f, Tip().ToString());

        (spring.threshold, chain.dynamicRatio) = (0.5f, 0.5f);
        chain.Pause(false);
        var held = Tip();
        Frames();
        Assert.Equal(held, Tip());
    }

    // A bone keeps the length that it had when it started: a reset stills its tip at the next bone, wherever that now is,
    // and the next step puts the tip back at the first length.
    [Fact]
    public void ASpringBoneKeepsItsStartingLengthThroughAReset()
    {
        var bone = new SceneObject("root");
        var tip = new SceneObject("tip", bone) { LocalPosition = new Vector3(3, 4, 0) };
        var spring = bone.Add(new TavoroChara3DSpringBone { NextBone = tip });
        Frames();
        Assert.Equal(new Vector3(3, 4, 0), Field<Vector3>(spring, "currTipPos"));

        tip.LocalPosition = new Vector3(0, 2, 0);
        spring.Reset(new Vector3(1, 0, 0));
        Assert.Equal((new Vector3(-1, 2, 0), new Vector3(-1, 2, 0)), (Field<Vector3>(spring, "currTipPos"), Field<Vector3>(spring, "prevTipPos")));
        spring.UpdatSub(0, 1, new Vector3(1, 0, 0));
        Assert.Equal(5, Vector3.Distance(new Vector3(-1, 0, 0), Field<Vector3>(spring, "currTipPos")), 4);
    }

    // The root bone is pulled along its axis by 4 whatever its stiffness, and a tip's swing loses twice the bone's force a
    // step; either way the tip stays at the bone's length.
    [Theory]
    [InlineData(-1, 0, 0, 0, -1, 0, -0.97014f, -0.24254f)]
    [InlineData(0, 0, 0, -0.1f, -1, 0, 0.079745f, -0.996815f)]
    public void ASpringStepPullsTheRootBoneByFourAndDragsByTwiceTheForce(
        float axisX, float axisY, float axisZ, float lastX, float lastY, float lastZ, float tipX, float tipY)
    {
        var bone = new SceneObject("root");
        var chain = bone.Add<TavoroChara3DSpringManager>();
        var spring = bone.Add(new TavoroChara3DSpringBone
        {
            NextBone = new SceneObject("tip", bone) { LocalPosition = new Vector3(0, -1, 0) },
            BoneAxis = new Vector3(axisX, axisY, axisZ),
            Stiffness = 0.5f,
        });
        chain.SpringBones = [spring];
        chain.Pause(true);
        Frames();
        spring.Reset(Vector3.Zero);
        typeof(TavoroChara3DSpringBone).GetField("prevTipPos", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(spring, new Vector3(lastX, lastY, lastZ));

        spring.UpdatSub(0, 3, Vector3.Zero);

        Assert.InRange(Vector3.Distance(new Vector3(tipX, tipY, 0), Field<Vector3>(spring, "currTipPos")), 0, 1e-4f);
        Assert.Equal(new Vector3(0, -1, 0), Field<Vector3>(spring, "prevTipPos"));
    }
}
