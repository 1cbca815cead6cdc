using Vellica.Engine.Rendering;
using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Tests.Rendering;

public sealed class DrawingTests : EngineTest
{
    private static readonly Color32 Red = Color.Red, Green = Color.Green, Blue = Color.Blue, Black = Color.Black, White = Color.White;

    [Fact]
    public void EveryBuiltInShaderDrawsRigidSkinnedAndInstancedMeshes() => WithCamera(camera =>
    {
        string[] toon = ["Skin_Outline", "Face", "Hair_Outline", "Cloth/OneBitAlpha_Outline", "Lightup", "Eye", "Decal"];
        var (rigid, skinned) =
            (Quad(Color.White, -0.5f, 0.5f), SkinnedQuad(new SceneObject("bone") { Position = new(0.5f, 0.5f, 0) }));
        var twins = new[] { Quad(Color.White, -0.5f, -0.5f), Quad(Color.White, 0.5f, -0.5f) };
        twins[1].Mesh = twins[0].Mesh;
        foreach (var name in Shader.Registered.Select(shader => shader.Name)
            .Union(toon.Select(kind => "Custom/Tavoro_CH_" + kind)).ToList())
        {
            rigid.SharedMaterial = skinned.SharedMaterial = new Material(name);
            twins[0].SharedMaterial = twins[1].SharedMaterial = new Material(name) { EnableInstancing = true };
            Assert.True(Corners(camera).All(pixel => pixel.R > 150), name);
        }
    });

    [Fact]
    public void InstancesKeepTheirOwnColoursAndShareOneCall() => WithCamera(camera =>
    {
        var first = Quad(Color.White, -0.5f, -0.5f);
        first.SharedMaterial!.EnableInstancing = true;
        var second = first.Clone();
        second.Owner.Position = new Vector3(0.5f, 0.5f, 0);
        var block = new PropertyBlock();
        block.SetColor("_regMaterialDiffuseColor", Green);
        second.SetPropertyBlock(block);

        var before = Graphics.DrawCalls;
        Assert.Equal([Color.White, Black, Black, Green], Corners(camera));
        Assert.Equal(1, Graphics.DrawCalls - before);
    });

    [Theory]
    [InlineData("Scenery/Transparent", 0f, -1f, 1f, false)]
    [InlineData("Scenery/Additive", 1f, -1f, 0f, false)]
    [InlineData("Scenery/AdditiveVertexColor", 1f, 0f, 1f, false)]
    [InlineData("Scenery/Transparent", 0f, 0.5f, 1f, true)]
    [InlineData("Scenery/Transparent", 0.01f, -1f, 1f, true)]
    [InlineData("Scenery/Unlit", 0f, -1f, 0f, true)]
    public void ABlendedDrawWhoseColourIsClearIsLeftOut(
        string shader, float alpha, float ownAlpha, float instanceAlpha, bool isDrawn) => WithCamera(camera =>
    {
        var quad = Quad(Color.White, 0, 0);
        quad.SharedMaterial = new Material(shader) { Color = Color.White.WithAlpha(alpha) };
        var block = new PropertyBlock();
        block.SetColor("_regMaterialDiffuseColor", Color.White.WithAlpha(instanceAlpha));
        if (ownAlpha >= 0)
            block.SetColor(ShaderProperty.Color, Color.White.WithAlpha(ownAlpha));
        quad.SetPropertyBlock(block);

        var before = Graphics.DrawCalls;
        camera.Photograph(16, 16);
        Assert.Equal(isDrawn ? 1 : 0, Graphics.DrawCalls - before);
    });

    [Theory]
    [InlineData(20f, 0f, false, true)]
    [InlineData(20f, 0f, true, true)]
    [InlineData(2.5f, 2.5f, false, false)]
    [InlineData(0f, 0f, false, true)]
    public void ASkinnedMeshIsDrawnWhereverItsBonesCarryItAndLeftOutOfView(
        float firstX, float secondX, bool firstIsMissing, bool isDrawn) => WithCamera(camera =>
    {
        // The left half follows the first bone, the right half the second; a missing bone leaves its half with the renderer.
        var mesh = Mesh.Quad();
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.Identity];
        mesh.BoneWeights = [BoneWeight.Rigid(1), BoneWeight.Rigid(1), BoneWeight.Rigid(2), BoneWeight.Rigid(2)];
        var first = firstIsMissing ? null : new SceneObject("first") { Position = new(firstX, 0, 0) };
        new SceneObject("skin").Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = [null, first, new SceneObject("second") { Position = new(secondX, 0, 0) }],
            SharedMaterial = new Material("Scenery/Unlit"),
        });

        var before = Graphics.DrawCalls;
        camera.Photograph(16, 16);
        Assert.Equal(isDrawn ? 1 : 0, Graphics.DrawCalls - before);
    });

    // Where the processor bends skinned meshes (the software renderer), the picture is the one that the vertex stage's own
    // skinning draws: blended bones, a missing bone, a scaled owner and the outline that the scale widens.
    [Fact]
    public void ASkinBentByTheProcessorLooksAsOneBentInTheVertexStage() => WithCamera(camera =>
    {
        const int side = 5;
        var mesh = new Mesh
        {
            Vertices = [.. Enumerable.Range(0, side * side).Select(i => new Vector3(i % side * 0.3f - 0.6f, i / side * 0.3f - 0.6f, 0))],
            Normals = [.. Enumerable.Range(0, side * side).Select(i => Vector3.Normalize(new Vector3(i % side - 2, 0, -4)))],
            Uv = [.. Enumerable.Range(0, side * side).Select(i => new Vector2(i % side, i / side) / (side - 1))],
            BoneWeights = [.. Enumerable.Range(0, side * side).Select(i => (i / side) switch
            {
                0 => BoneWeight.Rigid(0),
                4 => BoneWeight.Rigid(1),
                var row => new BoneWeight(0, 1, 2, 1, new Vector4(0.7f - row * 0.2f, row * 0.1f, 0.3f, row * 0.1f)),
            })],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, 0.6f, 0), Matrix4x4.Identity],
        };
        mesh.SetTriangles([.. Enumerable.Range(0, (side - 1) * (side - 1)).SelectMany(cell =>
        {
            var corner = cell / (side - 1) * side + cell % (side - 1);
            return new[] { corner, corner + side, corner + side + 1, corner, corner + side + 1, corner + 1 };
        })]);
        var owner = new SceneObject("skin") { Position = new Vector3(0.3f, 0, 0), LocalScale = new Vector3(1.2f) };
        var tip = new SceneObject("tip") { Position = new Vector3(0.1f, 0.5f, 0), Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0, 0.5f) };
        owner.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = [new SceneObject("root") { Position = new Vector3(0, -0.1f, 0) }, tip, null],
            SharedMaterial = new Material("Custom/Tavoro_CH_Skin_Outline") { MainTexture = Texture.Solid(Color.White) },
        });

        try
        {
            _ = Device.Gl; // opening the context chooses the default, which the test then overrides
            Device.PosesSkins = false;
            var inTheStage = camera.Photograph(48, 48).Pixels.ToArray();
            Device.PosesSkins = true;
            var bent = camera.Photograph(48, 48).Pixels.ToArray();

            Assert.True(bent.Count(pixel => pixel != Black) > 48 * 48 / 4);
            var apart = bent.Zip(inTheStage, (a, b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))));
            Assert.True(apart.Count(difference => difference > 24) <= 4);
        }
        finally
        {
            Device.PosesSkins = Device.IsSoftware;
        }
    });

    // Clothes fold the triangles that they cover into a point; such a triangle costs the card nothing, and a mesh of no
    // other triangles no draw at all.
    [Fact]
    public void TrianglesFoldedIntoAPointAreLeftOut() => WithCamera(camera =>
    {
        var quad = Quad(Color.White, 0, 0);
        quad.Owner.LocalScale = new Vector3(2, 2, 1);
        quad.Mesh!.SetTriangles([0, 0, 0, 0, 2, 3]);
        Assert.Equal((0, 3), quad.Mesh.Uploaded().RangeOf(0));
        var corners = Corners(camera);
        Assert.Equal([Black, White], [corners[2], corners[1]]);

        quad.Mesh.SetTriangles([0, 0, 0, 2, 2, 2]);
        var before = Graphics.DrawCalls;
        Assert.All(Corners(camera), pixel => Assert.Equal(Black, pixel));
        Assert.Equal(before, Graphics.DrawCalls);
    });

    [Fact]
    public void OwnMaterialsAreCopiedOnceAndADestroyedTextureStillShows() => WithCamera(camera =>
    {
        var original = Quad(Color.White, -0.5f, -0.5f);
        var texture = original.Material!.MainTexture = Texture.Solid(Red);
        var clone = original.Clone();
        clone.Owner.Position = new Vector3(0.5f, -0.5f, 0);
        clone.Material!.MainTexture = Texture.Solid(Blue);
        Corners(camera);
        texture.DestroyImmediate();

        Assert.Same(clone.Material, clone.SharedMaterial);
        Assert.Equal([Red, Blue, Black, Black], Corners(camera));
    });

    [Fact]
    public void ADrawnPictureLeavesItsPixelsOnTheCardUntilTheyAreReadOrReplaced() => WithCamera(camera =>
    {
        var picture = Filled(64, Red);
        Quad(Color.White, -0.5f, -0.5f).SharedMaterial!.MainTexture = picture;
        Assert.Equal(Red, Corners(camera)[0]);
        Assert.False(picture.HoldsPixels);

        // A picture of the same size read into it needs nothing back from the card.
        picture.Load(Filled(64, Blue).EncodePng());
        Assert.Equal(Blue, Corners(camera)[0]);
        Assert.False(picture.HoldsPixels);

        Assert.Equal(Blue, picture.GetPixel(63, 63));
        picture.Pixels.Fill(Red);
        picture.Apply();
        Assert.Equal(Red, Corners(camera)[0]);
        Assert.True(picture.HoldsPixels);

        // A small one keeps its pixels, which cost less than a read-back.
        var small = Filled(8, Blue);
        Quad(Color.White, 0.5f, -0.5f).SharedMaterial!.MainTexture = small;
        Assert.Equal(Blue, Corners(camera)[1]);
        Assert.True(small.HoldsPixels);
    });

    [Fact]
    public void PixelsOnTheCardOnlyGoOnShowingOnceDestroyedAndAreReadOnTheDrawingThreadAlone() => WithCamera(camera =>
    {
        var picture = Filled(64, Green);
        var quad = Quad(Color.White, -0.5f, -0.5f);
        quad.SharedMaterial!.MainTexture = picture;
        Assert.Equal(Green, Corners(camera)[0]);

        // Something that still shows a destroyed picture shows it as it was.
        picture.DestroyImmediate();
        Quad(Color.White, 0.5f, 0.5f).SharedMaterial!.MainTexture = Filled(64, Red);
        Assert.Equal([Green, Black, Black, Red], Corners(camera));

        var elsewhere = Assert.Throws<AggregateException>(() => Task.Run(() => picture.GetPixel(0, 0)).Wait());
        Assert.Contains("drawing thread", Assert.IsType<InvalidOperationException>(elsewhere.InnerException).Message);
        Assert.Equal(Green, picture.GetPixel(0, 0));
        Assert.Equal(Green, Task.Run(() => picture.GetPixel(63, 63)).Result);

        // A photograph is made to be read, as a rule on another thread, even once it has been shown.
        var photo = camera.Photograph(64, 64);
        quad.SharedMaterial.MainTexture = photo;
        Assert.Equal(Black, Corners(camera)[2]);
        Assert.True(photo.HoldsPixels);
        Assert.Equal(Green, Task.Run(() => photo.GetPixel(16, 16)).Result);
    });

    [Fact]
    public void CamerasLayerByDepthWithTheirMasksViewportsAndEffects() => WithCamera(camera =>
    {
        camera.Background = Blue;
        camera.CullingMask = 0;
        Quad(Red, 0, 0.5f).Owner.Layer = 3;
        var overlay = camera.Clone();
        (overlay.Depth, overlay.Clear, overlay.CullingMask) = (1, ClearMode.Depth, 1 << 3);
        overlay.Viewport = new Rect(0.5f, 0, 1, 1);
        overlay.Owner.Add<RotateChannels>();
        overlay.Owner.Add<RotateChannels>().Enabled = false;

        Assert.Equal([Blue, Red, Blue, Green], Corners(Screen.Capture()));
    });

    [Fact]
    public void ATargetIsDrawnWhenItIsReadThoughItsFrameWasSkipped() => WithCamera(camera =>
    {
        camera.Target = new RenderTarget(16, 16, depth: true);
        Quad(Green, 0.5f, 0.5f);
        var before = Graphics.DrawCalls;
        GameLoop.Tick(draw: false);

        Assert.Equal(before, Graphics.DrawCalls);
        Assert.Equal([Black, Black, Black, Green], Corners(camera.Target.ReadPixels()));
    });

    // A still picture is drawn with four samples a pixel. Where frames are drawn with one, the storage that it took for them
    // (some 30 MB a target at 1280x720) goes as soon as the picture is taken, though no frame is drawn after it, and the next
    // picture takes it afresh.
    [Fact]
    public void AStillPicturesSamplesGoOnceItIsTakenWhereFramesAreNotAntiAliased() => WithCamera(camera =>
    {
        camera.Target = new RenderTarget(16, 16, depth: true);
        Quad(Green, 0.5f, 0.5f);
        GameLoop.Tick();
        var held = Graphics.GpuObjects;

        for (var picture = 0; picture < 2; picture++)
        {
            camera.Render();
            Assert.Equal(held, Graphics.GpuObjects);
            Assert.Equal([Black, Black, Black, Green], Corners(camera.Target.ReadPixels()));
        }
    });

    // A slanted edge drawn with four samples a pixel leaves pixels between its two colours; a target made without
    // anti-aliasing keeps each pixel one colour or the other, in a still picture as in a frame drawn with it on.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void ATargetMadeWithoutAntiAliasingIsNeverMultisampled(bool isAntiAliased, bool isStill) => WithCamera(camera =>
    {
        camera.Target = new RenderTarget(32, 32, depth: true) { IsAntiAliased = isAntiAliased };
        Quad(Green, 0, 0).Owner.LocalEulerAngles = new Vector3(0, 0, 30);
        var before = Graphics.AntiAliasing;
        try
        {
            Graphics.AntiAliasing = !isStill;
            if (isStill)
                camera.Render();
            else
                GameLoop.Tick(draw: true);
        }
        finally
        {
            Graphics.AntiAliasing = before;
        }

        var between = camera.Target.ReadPixels().Pixels.ToArray().Count(pixel => pixel != Black && pixel != Green);
        Assert.Equal(isAntiAliased, between > 0);
    });

    // The card numbers framebuffers and renderbuffers apart, so a target's own storage and the twin it took for a picture
    // share numbers now and then. However they line up, the twin goes and the target keeps its own: its frames are drawn
    // with depth, the near quad over the far one.
    [Theory]
    [InlineData(1)] // The twin's framebuffer has the number of the target's depth,
    [InlineData(-1)] // its colour that of the target's framebuffer,
    [InlineData(-2)] // or its depth.
    public void APicturesTwinGoesAndLeavesTheTargetsOwnStorageHoweverTheCardNumbersThem(int lead) => WithCamera(camera =>
    {
        Quad(Green, 0.5f, 0.5f);
        Quad(Red, 0.5f, 0.5f).Owner.Position += new Vector3(0, 0, 2);
        var padding = LineUpNumbers(lead);
        camera.Target = new RenderTarget(16, 16, depth: true);

        camera.Render();
        Assert.Equal([Black, Black, Black, Green], Corners(camera.Target.ReadPixels()));
        GameLoop.Tick(draw: true);
        Assert.Equal([Black, Black, Black, Green], Corners(camera.Target.ReadPixels()));
        foreach (var (isFramebuffer, name) in padding)
        {
            if (isFramebuffer)
                Device.Gl.DeleteFramebuffer(name);
            else
                Device.Gl.DeleteRenderbuffer(name);
        }
    });

    // Cameras that draw one target in turn each take their picture when it is read, and the later one draws over what the
    // earlier left, colour and depth: its quad behind the earlier's green stays hidden.
    [Fact]
    public void CamerasThatDrawOneTargetInTurnLayerWhenItIsRead() => WithCamera(camera =>
    {
        camera.Target = new RenderTarget(16, 16, depth: true);
        camera.CullingMask = ~(1 << 3);
        Quad(Green, 0.5f, 0.5f);
        Quad(Red, -0.5f, 0.5f).Owner.Layer = 3;
        var behind = Quad(Red, 0.5f, 0.5f).Owner;
        (behind.Layer, behind.Position) = (3, behind.Position + new Vector3(0, 0, 2));
        var over = camera.Clone();
        (over.Depth, over.Clear, over.CullingMask, over.Target) = (1, ClearMode.Nothing, 1 << 3, camera.Target);
        GameLoop.Tick(draw: false);

        Assert.Equal([Black, Black, Red, Green], Corners(camera.Target.ReadPixels()));
    });

    // A camera that also draws a second target draws its geometry straight into its own, past the twin; a picture of it
    // shows that geometry, not what the twin held from before.
    [Fact]
    public void APictureOfACameraWithASecondTargetShowsItsGeometry() => WithCamera(camera =>
    {
        camera.SecondTarget = new RenderTarget(16, 16);
        Quad(Green, 0.5f, 0.5f);

        Assert.Equal([Black, Black, Black, Green], Corners(camera));
    });

    [Fact]
    public void ADrawnFrameAllocatesNothing() => WithCamera(camera =>
    {
        Quad(Red, 0, 0).SharedMaterial = new Material("Custom/Tavoro_CH_Face");
        SkinnedQuad(new SceneObject("bone")).SharedMaterial = new Material("Scenery/Additive");
        new SceneObject("sparks").Add(new ParticleEmitter { Burst = 5, Life = new Vector2(99) });
        camera.Owner.Add<RotateChannels>();
        Screen.Capture();
        GameLoop.Tick();
        GameLoop.Tick();

        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Tick();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void ScreenAndWorldPointsAgreeWithALeftHandedCamera() => WithCamera(camera =>
    {
        camera.Orthographic = false;
        camera.Owner.LocalEulerAngles = new Vector3(0, 90, 0);
        var ahead = camera.Owner.Position + new Vector3(10, 1, -2);
        var pixel = camera.WorldToScreen(ahead);

        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Assert.True(Vector3.Distance(ahead, camera.ScreenToWorld(pixel)) < 1e-3f);
        Assert.True(Calc.Angle(camera.ScreenToRay(pixel.XY()).Direction, ahead - camera.Owner.Position) < 0.1f);
    });

    [Fact]
    public void AMipmappedPictureSeenFromAfarAveragesItsTexels() => WithCamera(camera =>
    {
        var stripes = new Texture(64, 64, [.. Enumerable.Range(0, 64 * 64).Select(i => i % 2 == 0 ? Red : Blue)]) { Mipmaps = true };
        Quad(Color.White, -0.5f, -0.5f).SharedMaterial!.MainTexture = stripes;

        var far = Corners(camera)[0];

        Assert.InRange(far.R, 100, 160);
        Assert.InRange(far.B, 100, 160);
    });

    [Fact]
    public void APictureFileKeepsItsRowsAndABrokenOneIsRefused()
    {
        var png = new Texture(1, 2, [Red, Blue]).EncodePng();

        Assert.Equal([Red, Blue], Texture.Decode(png).Pixels.ToArray());
        Assert.Equal(2, new Texture(1, 1).EncodePng(alpha: false)[25]);
        Assert.All([png[..45], [], new byte[99]], broken => Assert.Throws<InvalidDataException>(() => Texture.Decode(broken)));
    }

    private static Texture Filled(int side, Color32 colour) => new(side, side, [.. Enumerable.Repeat(colour, side * side)]);

    private static void WithCamera(Action<Camera> test) => GraphicsThread.Run(() =>
    {
        GameLoop.Reset();
        var camera = new Camera { Orthographic = true, OrthographicSize = 1, Background = Color.Black };
        test(new SceneObject("camera") { Position = new Vector3(0, 0, -5) }.Add(camera));
    });

    // Takes numbers on the card until the next renderbuffer's, less the next framebuffer's, is the lead, where the card gives
    // each kind its lowest free number, as the processor's renderer does. Another card may not line up at all.
    private static List<(bool IsFramebuffer, uint Name)> LineUpNumbers(int lead)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Graphics.ReleaseFreedMemory();
        var gl = Device.Gl;
        var taken = new List<(bool IsFramebuffer, uint Name)>();
        for (var tries = 0; tries < 256; tries++)
        {
            var (framebuffer, renderbuffer) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteRenderbuffer(renderbuffer);
            var gap = (long)renderbuffer - framebuffer;
            if (gap == lead)
                break;
            taken.Add(gap < lead ? (false, gl.GenRenderbuffer()) : (true, gl.GenFramebuffer()));
        }

        return taken;
    }

    private static MeshRenderer Quad(Color color, float x, float y) => new SceneObject("quad") { Position = new Vector3(x, y, 0) }
        .Add(new MeshRenderer { Mesh = Mesh.Quad(), SharedMaterial = new Material("Scenery/Unlit") { Color = color } });

    private static SkinnedMeshRenderer SkinnedQuad(SceneObject bone)
    {
        var mesh = Mesh.Quad();
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        mesh.BoneWeights = [.. mesh.Vertices.Select(_ => BoneWeight.Rigid(1))];
        return new SceneObject("skin").Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [null, bone] });
    }

    // Where nothing can be drawn, as on a test's own thread, a cover waits for its target to be read; the last one asked for wins.
    [Fact]
    public void ACoverAskedForWhereNothingDrawsIsDrawnBeforeItsTargetIsRead()
    {
        var target = new RenderTarget(4, 4);
        var copy = new Material("Image/Copy");
        Graphics.BlitWhenDrawn(Texture.Solid(Red), target, copy);
        Graphics.BlitWhenDrawn(Texture.Solid(Green), target, copy);

        Assert.Equal(Green, GraphicsThread.Run(() => target.ReadPixels().GetPixel(1, 1)));
    }

    // A copy to a target of the same size keeps every pixel where it was; one to a target of another size is drawn to fit it.
    [Fact]
    public void ACopyKeepsThePictureAsItStandsAndFitsItToAnotherSize() => GraphicsThread.Run(() =>
    {
        var pixels = Enumerable.Range(0, 16).Select(i => new Color32((byte)(i * 16), (byte)(255 - i * 16), 7, 255));
        var pattern = new Texture(4, 4, [.. pixels])
        {
            Filter = TextureFilter.Point,
        };
        var (source, same, smaller) = (new RenderTarget(4, 4), new RenderTarget(4, 4), new RenderTarget(2, 2));
        Graphics.Blit(pattern, source);

        Graphics.Copy(source, same);
        Graphics.Copy(source, smaller);

        var drawn = source.ReadPixels();
        Assert.Equal(drawn.Pixels.ToArray(), same.ReadPixels().Pixels.ToArray());
        var quad = new[] { (0, 0), (1, 0), (0, 1), (1, 1) }.Average(at => drawn.GetPixel(at.Item1, at.Item2).R);
        Assert.InRange(smaller.ReadPixels().GetPixel(0, 0).R, quad - 2, quad + 2);
        foreach (var target in new[] { source, same, smaller })
            target.Destroy();
    });

    private static Color32[] Corners(Camera camera) => Corners(camera.Photograph(16, 16));

    /// <summary>The middle of each quarter: bottom left, bottom right, top left, top right.</summary>
    private static Color32[] Corners(Texture picture) =>
        [.. Enumerable.Range(0, 4)
            .Select(i => picture.GetPixel(picture.Width * (1 + i % 2 * 2) / 4, picture.Height * (1 + i / 2 * 2) / 4))];

    private sealed class RotateChannels : Component, IImageEffect
    {
        private readonly Material _material = new(new Shader(
            "Rotate", RenderQueues.Overlay, ShaderPass.Image("void main() { fragColor = texture(_MainTex, v_uv).brga; }")));

        public void OnRenderImage(RenderTarget source, RenderTarget destination) => Graphics.Blit(source, destination, _material);
    }
}
