using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Idols.Faces;
using Vellica.Content.Idols.Hair;
using Vellica.Content.Idols.Props;
using Vellica.Content.Idols.Wardrobe;
using Vellica.Content.Modelling;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Idols;

/// <summary>Turns the catalogue's parts, outfits and looks into figures, and photographs them.</summary>
/// <remarks>It keeps no state beyond what it read, so jobs may share one.</remarks>
public sealed class IdolStudio(string sourceFolder)
{
    private readonly IdolDesigns _designs = IdolDesigns.Load(sourceFolder);

    /// <summary>What a content group that uses the studio must list among its sources.</summary>
    public static IEnumerable<string> Sources =>
    [
        "content/catalogue/parts.json", "content/catalogue/wardrobe.json", "content/catalogue/idols.json", "content/idols",
        "src/Vellica.Content/Idols", "src/Vellica.Content/Modelling", "src/Vellica.Protocol/Catalogue/Looks",
    ];

    public GameCatalogue Catalogue { get; } = GameCatalogue.Load(sourceFolder);

    public IReadOnlyList<GlowCostume> GlowCostumes => _designs.GlowCostumes;

    /// <summary>A new idol in the lesson outfit.</summary>
    public Look DefaultLook => new(
        Default(PartType.FACE), Default(PartType.SKIN_COLOR), Default(PartType.HAIR_STYLE), Default(PartType.HAIR_COLOR),
        Default(PartType.EYE_COLOR), Default(PartType.GLASS), Default(PartType.ONE_POINT), Default(PartType.VOICE), Outfit: 0);

    /// <summary>Draws an idol on a clear ground. See <see cref="Poses"/> and <see cref="Shots"/>.</summary>
    public SKBitmap Photograph(Look look, Pose pose, Shot shot, int width, int height) =>
        Still.Draw(Idol(look).Posed(pose), shot, width, height);

    /// <param name="clothes">What she wears in place of the look's outfit.</param>
    public Figure Idol(Look look, IEnumerable<Figure>? clothes = null)
    {
        var skin = Skin(look).Body();
        var worn = Figure.Join("Clothes", Skeleton.Body, [.. clothes ?? TailorOf(Catalogue.Outfit(look.Outfit)).MakeAll()])
            .Repaint(piece =>
                piece.Surface.Shader == Surfaces.Skin.Shader ? piece.Surface with { Texture = skin } : piece.Surface);
        var idol = Figure.Join("Idol", Skeleton.Whole, [Face(look), Hair(look), Spectacles(look), Tailor.Legs(skin), worn]);

        // Accessories and glasses bring a root bone of their own, which the game hangs under the head.
        var joints = idol.Rig.Joints.Select((joint, i) => i > 0 && joint.Parent is null ? joint with { Parent = "head" } : joint);
        return idol with { Rig = new(joints) };
    }

    public Figure Face(Look look)
    {
        var part = PartOf(look, PartType.FACE);
        return new FaceModel(part.Model!, IdolDesigns.Shape(part.Shape, _designs.Faces))
            .Build(Skin(look), Eyes(look), ColourOf(PartOf(look, PartType.HAIR_COLOR)), Accent(look));
    }

    public Figure Hair(Look look)
    {
        var part = PartOf(look, PartType.HAIR_STYLE);
        return HairModel.Build(
            part.Model!, IdolDesigns.Shape(part.Shape, _designs.Hair), ColourOf(PartOf(look, PartType.HAIR_COLOR)));
    }

    public Figure Spectacles(Look look)
    {
        var part = PartOf(look, PartType.GLASS);
        return Glasses.Build(part.Model!, IdolDesigns.Shape<Glasses.Frames>(part.Shape), ColourOf(part));
    }

    public SkinTone Skin(Look look) => new(look.Skin, ColourOf(PartOf(look, PartType.SKIN_COLOR)));

    public EyeColour Eyes(Look look)
    {
        var part = PartOf(look, PartType.EYE_COLOR);
        return new(part.Model!, ColourOf(part));
    }

    public FaceAccent Accent(Look look)
    {
        var part = PartOf(look, PartType.ONE_POINT);
        return new(part.Model!, IdolDesigns.Shape<FaceAccent.Marks>(part.Shape), ColourOf(part));
    }

    public Tailor TailorOf(Outfit outfit, bool glows = false) =>
        new(outfit, OutfitStyle.Of(outfit, Catalogue.Brand(outfit.Brand)) with { Glows = glows }, Skin(DefaultLook).Body());

    /// <summary>The default look with one part changed.</summary>
    public Look Wearing(CharacterPart part) => part.Kind switch
    {
        PartType.FACE => DefaultLook with { Face = part.Number },
        PartType.SKIN_COLOR => DefaultLook with { Skin = part.Number },
        PartType.HAIR_STYLE => DefaultLook with { Hair = part.Number },
        PartType.HAIR_COLOR => DefaultLook with { HairColour = part.Number },
        PartType.EYE_COLOR => DefaultLook with { Eyes = part.Number },
        PartType.GLASS => DefaultLook with { Glasses = part.Number },
        PartType.ONE_POINT => DefaultLook with { Accent = part.Number },
        _ => DefaultLook with { Voice = part.Number },
    };

    private static SKColor ColourOf(CharacterPart part) => part.Colour is null ? SKColors.White : SKColor.Parse(part.Colour);

    private CharacterPart PartOf(Look look, PartType kind) => Catalogue.Part(kind, look[kind]);

    private int Default(PartType kind) => Catalogue.DefaultPart(kind).Number;
}
