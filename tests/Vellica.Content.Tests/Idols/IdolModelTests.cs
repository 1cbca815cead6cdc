using SkiaSharp;
using Vellica.Content.Building;
using Vellica.Content.Idols;
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Idols.Hair;
using Vellica.Content.Idols.Props;
using Vellica.Content.Idols.Publishing;
using Vellica.Content.Idols.Wardrobe;
using Vellica.Content.Motions.Shows;
using Vellica.Content.Modelling;
using Vellica.Engine.Assets.Models;
using Vellica.Engine.Rendering;
using Vellica.Engine.Scene;
using Vellica.Game.Character.Springs;
using Vellica.Game.Core.Utilities;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Tests.Idols;

public sealed class IdolModelTests : EngineTest
{
    private static readonly IdolStudio Studio = new(ContentFolders.OfCheckout().Sources);

    [Fact]
    public void EveryLookOfTheCatalogueIsSoundAndLightEnough()
    {
        var looks = Studio.Catalogue.Parts.Select(Studio.Wearing)
            .Concat(Studio.Catalogue.Outfits.Select(outfit => Studio.DefaultLook with { Outfit = outfit.Number }));
        Assert.All(looks.Distinct().Select(look => Studio.Idol(look)), idol =>
        {
            var vertices = idol.Posed(Poses.Cheer).SelectMany(piece => piece.Shape.Vertices);
            Assert.DoesNotContain(vertices, v => v.Weights is null || !float.IsFinite((v.Position + v.Normal).Length()));
            Assert.InRange(idol.Triangles, 4000, 10000);
        });
    }

    // The game makes the wings of a finale up to half as large again, about her chest.
    [Fact]
    public void WingsEndShortOfTheNeighboursInCastsOfFiveAndSix()
    {
        var wings = Wings.Build(0);
        var finale = wings.Pieces.Single().Shape.Vertices.Max(v => v.Position.X) * 1.5f;
        var costume = Tops.Wing(SKColors.White).Vertices.Max(v => v.Position.X);

        Assert.InRange(finale, 2.5f, Closest(Cast.Quintet) / 2 - 0.3f);
        Assert.InRange(costume, 0, Closest(Cast.Sextet) / 2 - 0.3f);

        static float Closest(Cast cast) => cast.Places.SelectMany(a => cast.Places.Where(b => b != a && MathF.Abs(b.Y - a.Y) < 4)
            .Select(b => MathF.Abs(b.X - a.X))).Min();
    }

    // The face and the right hand rest with turned axes, which bind poses and clip values must both allow for.
    [Fact]
    public void PartsGraftedOntoTheBasePoseMoveAsTheirFiguresDo()
    {
        var idol = Load(PartFiles.BasePose());
        var lesson = Studio.Catalogue.LessonOutfit;
        Figure[] figures = [Studio.Face(Studio.DefaultLook), Studio.TailorOf(lesson).Make(lesson[CoordinateType.TOPS]!)];
        var parts = figures.Select(figure => Load(PartFiles.Part(figure))).ToList();
        parts[0].Require("ExpSkeleton/head/facialbone").SetParent(idol.FindDeep("head"));
        foreach (var joint in Skeleton.Whole.Joints)
        {
            var bone = idol.Require(Skeleton.Whole.PathOf(joint.Name));
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = Skeleton.Whole.Local(joint.Name, Poses.Peace);
        }

        var skins = parts.SelectMany(part => part.GetAllInChildren<SkinnedMeshRenderer>());
        foreach (var (skin, piece) in skins.Zip(Figure.Join("Idol", Skeleton.Whole, figures).Posed(Poses.Peace)))
        {
            skin.Bones = [.. skin.Bones.Select(bone => idol.FindDeep(bone!.Name))];
            var error = skin.PosedVertices().Zip(piece.Shape.Vertices, (a, b) => Vector3.Distance(a, b.Position)).Max();
            Assert.True(error < 0.01f, $"{piece.Name} is off by {error}.");
        }
    }

    [Theory]
    [InlineData(4, 1.9f, true)]
    [InlineData(4, 5.7f, false)]
    [InlineData(0, 2.7f, false)]
    public void ShoesHideJustTheLegThatTheyCover(int outfitNumber, float height, bool hidden)
    {
        var outfit = Studio.Catalogue.Outfit(outfitNumber);
        var hull = Studio.TailorOf(outfit).Hull(outfit[CoordinateType.SHOES]!)!;
        var faces = hull.Indices.Select(i => hull.Vertices[i].Position).Chunk(3).ToList();
        var ring = Leg.Wrap(0.75f, Leg.Top, 0).BothSides().Vertices.Where(v => v.Position.Y == height).ToList();

        Assert.NotEmpty(ring);
        Assert.All(ring, v => Assert.Equal(hidden, faces.Count(face => Crosses(v.Position, face)) % 2 == 1));
    }

    // A tuning tool spreads the chain's own values over its bones; they must be the bones' values, or a tune starts off a jump.
    [Fact]
    public void AHairChainCarriesTheStiffnessAndDragOfItsBones()
    {
        var chain = Load(PartFiles.Part(Studio.Hair(Studio.DefaultLook))).FindDeep("R_tail0")!.Require<TavoroChara3DSpringManager>();
        Assert.All(chain.SpringBones, bone => Assert.Equal((chain.stiffnessForce, chain.dragForce), (bone.Stiffness, bone.Force)));
    }

    // A spin whips the tails round, like the twirl of the menus: they swing out, but still hang rather than stand flat.
    [Fact]
    public void TwinTailsSwingOutInASpinButStillHang()
    {
        var hair = Load(PartFiles.Part(Studio.Hair(Studio.DefaultLook)));
        var chain = hair.FindDeep("R_tail0")!.Require<TavoroChara3DSpringManager>();
        var (joint, tip) = (chain.SpringBones[^1].Owner, chain.SpringBones[^1].NextBone!);
        hair.Spawn().SetActive(true);
        Frames(30);

        var (steepest, turn) = (0f, 75);
        for (var frame = 0; frame <= turn + 30; frame++)
        {
            var share = Math.Clamp((float)frame / turn, 0, 1);
            hair.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Tau * share * share * (3 - 2 * share));
            Frames();
            var down = Vector3.Dot(Vector3.Normalize(tip.Position - joint.Position), -Vector3.UnitY);
            steepest = MathF.Max(steepest, float.RadiansToDegrees(MathF.Acos(down)));
        }

        Assert.InRange(steepest, 25, 66);
    }

    // Six dressed idols share one drawing thread in a live, so the head keeps to its share of about 6,000 triangles a figure:
    // about 1,100 for a face, and 1,600 on average for the hair, none much over 1,900.
    [Fact]
    public void FacesAndHairStylesKeepToTheirShareOfTheTriangles()
    {
        var parts = Studio.Catalogue.Parts;
        Assert.All(parts.Where(part => part.Kind == PartType.FACE),
            face => Assert.InRange(Studio.Face(Studio.Wearing(face)).Triangles, 800, 1100));
        var hair = parts.Where(part => part.Kind == PartType.HAIR_STYLE)
            .ToDictionary(style => style.Name, style => Studio.Hair(Studio.Wearing(style)).Triangles);
        Assert.All(hair, style => Assert.True(style.Value <= 1950, $"{style.Key} has {style.Value} triangles."));
        Assert.InRange(hair.Values.Average(), 1000, 1600);
    }

    // Seen from behind, the back of the skull is hidden by hair down to the nape, under every style.
    [Fact]
    public void EveryHairStyleCoversTheBackOfTheSkull()
    {
        var skull = Head.Build().Vertices.Select(v => v.Position)
            .Where(p => p is { Z: < -0.15f, Y: > 12.7f and < 14.4f } && MathF.Abs(p.X) < 0.75f).ToList();
        Assert.NotEmpty(skull);
        foreach (var style in Studio.Catalogue.Parts.Where(part => part.Kind == PartType.HAIR_STYLE))
        {
            var faces = Faces(Studio.Hair(Studio.Wearing(style)));
            var bare = skull.Where(point => !faces.Any(face => Behind(point, face))).ToList();
            Assert.True(bare.Count == 0, $"{style.Name} leaves the scalp bare at {string.Join(", ", bare)}.");
        }
    }

    // The stray lock that two styles stand up from the crown stays under the hats, which tip towards it: every point of it that
    // stands clear of the round top of her hair has the hat above it, seen from the middle of her head.
    [Fact]
    public void AStrayLockStaysUnderEveryHat()
    {
        var centre = new Vector3(0, 14.38f, -0.08f);
        var plain = Positions(HairModel.Build("plain", new HairDesign(), SKColors.Pink));
        var tuft = Positions(HairModel.Build("tuft", new HairDesign { Cowlick = true }, SKColors.Pink)).Except(plain)
            .Where(point => Vector3.Distance(point, centre) > 1.84f).ToList();
        Assert.NotEmpty(tuft);
        foreach (var outfit in Studio.Catalogue.Outfits.Where(outfit => outfit.Accessory is "beret" or "hat" or "crown"))
        {
            var hat = Faces(Studio.TailorOf(outfit).Make(outfit[CoordinateType.HAIR_ACCESSORY]!));
            var bare = tuft.Where(point => !hat.Any(face => Along(point, (point - centre) * 5, face))).ToList();
            Assert.True(bare.Count == 0, $"The lock shows by the {outfit.Accessory} of {outfit.Name}: {string.Join(" ", bare)}.");
        }

        static IEnumerable<Vector3> Positions(Figure hair) =>
            hair.Pieces.SelectMany(piece => piece.Shape.Vertices).Select(v => v.Position);
    }

    // A mark is painted once for every skin, so it must stand out on the darkest skin as on the lightest.
    [Fact]
    public void EveryFaceMarkShowsOnEverySkin()
    {
        var skins = Colours(PartType.SKIN_COLOR).ToList();
        foreach (var (mark, colour) in Studio.Catalogue.Parts.Where(part => part.Kind == PartType.ONE_POINT && part.Colour is not null)
            .Select(part => (part.Name, SKColor.Parse(part.Colour!))))
        {
            var least = skins.Min(skin =>
                Math.Abs(skin.Red - colour.Red) + Math.Abs(skin.Green - colour.Green) + Math.Abs(skin.Blue - colour.Blue));
            Assert.True(least > 90, $"{mark} hardly shows on one of the skins: it differs by only {least}.");
        }

        static IEnumerable<SKColor> Colours(PartType kind) =>
            Studio.Catalogue.Parts.Where(part => part.Kind == kind).Select(part => SKColor.Parse(part.Colour!));
    }

    [Fact]
    public void AnUnknownShapeIsReportedWithTheKnownOnes()
    {
        var outfit = Studio.Catalogue.LessonOutfit with { Pattern = "paisley" };
        Assert.Matches("paisley.*Gingham", Assert.Throws<ContentException>(() => Studio.TailorOf(outfit)).Message);
    }

    private static SceneObject Load(ModelNode model) => ModelFile.Read(ModelFile.Write(model));

    private static List<Vector3[]> Faces(Figure figure) =>
        [.. figure.Pieces.SelectMany(piece => piece.Shape.Indices.Select(i => piece.Shape.Vertices[i].Position)).Chunk(3)];

    private static bool Behind(Vector3 point, Vector3[] face) => Along(point, new(0, 0, -1000), face);

    private static bool Along(Vector3 point, Vector3 ray, Vector3[] face) => Collision3D.IntersectionRayTriangle(
        point, ray, face[0], face[1], face[2], Vector3.Normalize(Vector3.Cross(face[1] - face[0], face[2] - face[0])));

    private static bool Crosses(Vector3 point, Vector3[] face) => Along(point, new(1000, 0, 0), face);
}
