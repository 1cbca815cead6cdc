/*
 * Produces everything the timed shoot needs from the catalogue: a model and thumbnail per place,
 * then the camera work, idol motions, prop and thumbnail of each situation, and last the frame and
 * banners. Places supplies the sets, Routines the moves and camera, and ShootProps the floating
 * pieces. Model names its nodes by index and Bake names its curves in the same way, so both must
 * receive a prop's pieces in the same order.
 */
using Vellica.Content.Idols;
using Vellica.Content.Modelling;
using Vellica.Content.Motions.Kit;
using Vellica.Engine.Animation;
using Vellica.Engine.Assets.Models;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Photos;

/// <summary>The places and situations of the timed photo shoot, with their thumbnails, and the pictures of its screen.</summary>
public sealed class ShootGroup : ContentGroup
{
    private static readonly Surface Paint = new("Set", "Scenery/VertexColor");

    /// <summary>
    /// Masonry is listed because the sets and props are built with its helpers.
    /// </summary>
    public override IEnumerable<string> Sources =>
        [.. IdolStudio.Sources, .. MotionOutput.Sources, "content/catalogue", "src/Vellica.Content/Plaza/Masonry.cs"];

    /// <summary>A set as seen from straight ahead, less what lies behind the camera.</summary>
    internal static Piece Seen(Shape set) => new("Set", set.Where(point => point.Z < 45), Paint);

    public override void Build(ContentOutput output)
    {
        var studio = new IdolStudio(output.SourceFolder);
        foreach (var place in studio.Catalogue.Places)
        {
            // The set is built afresh in each callback: whole for the model, and cut down by Seen
            // for the thumbnail.
            output.Model(At.Bundle("Convert/Stage/" + place.Model), () => Model(place.Model, [Places.Of(place.Theme)]));
            output.Picture(At.Bundle("Hud/SnaproundThum/" + place.Thumbnail), 512, 384, canvas =>
                canvas.DrawStill([Seen(Places.Of(place.Theme))], new Shot(new(0, 13, 0), 36, Pitch: 3), new(0, 0, 512, 384)));
        }

        foreach (var situation in studio.Catalogue.Situations)
            AddSituation(output, studio, situation);

        output.Picture(At.Resource("snapround/frame"), 1280, 720, ShootArt.Frame);
        output.Picture(At.Resource("snapround/start"), 960, 360, canvas =>
            ShootArt.Message(canvas, "スナップラウンド", "START!", Palette.Pink));
        output.Picture(At.Resource("snapround/finish"), 960, 360, canvas =>
            ShootArt.Message(canvas, "おつかれさま！", "FINISH!", Palette.Sky));
    }

    private static void AddSituation(ContentOutput output, IdolStudio studio, ShootingSituation situation)
    {
        var (camera, roles) = Routines.Of(situation.Pose);
        // A pose may have more roles than the situation has idols, and the first ones are used.
        // Too few stops the build: "peace" has one role, so it cannot serve two idols.
        if (roles.Length < situation.Idols)
            throw new ContentException($"The pose '{situation.Pose}' has no roles for {situation.Idols} idols.");
        // Kept as an array because the performances are used twice, for the motions and again for
        // the thumbnail.
        Performance[] idols = [.. roles.Take(situation.Idols).Select((move, i) => new Performance(move) { Seed = i })];
        output.Camera(situation.CameraMotion, camera);
        // Motions are numbered from 1, while the roles count from 0.
        foreach (var (i, idol) in idols.Index())
            output.Motion(situation.IdolMotion(i + 1)!, idol);

        var prop = ShootProps.Of(situation.Prop);
        // Model and clip are written only if both names are given. The thumbnail shows the prop
        // either way, and a null prop name simply gives no pieces.
        if (situation is { PropModel: { } model, PropMotion: { } motion })
        {
            // The pieces are stored unmoved; their places and turns are in the clip, which lasts
            // as long as the camera work.
            output.Model(At.Bundle("Convert/Props/" + model), () => Model(model, prop.Select(piece => piece.Shape)));
            output.Clip(MotionOutput.PlaceOf(motion), () => ClipFile.Write(Bake(motion, prop, camera.Seconds)));
        }

        output.Picture(At.Bundle($"Hud/SnaproundThum/MT/Snapr_MT_{situation.Number:000}"), 296, 272, canvas =>
        {
            canvas.Wash(Ink.Down(Palette.Candy[situation.Number % 5].Lighter(0.45f), Palette.Panel));
            // The cast starts at a different official for each situation and wraps at the end of
            // the list. All are frozen at BestMoment, as is the prop below.
            var cast = idols.SelectMany((idol, i) => studio
                .Idol(studio.Catalogue.Officials[(situation.Number + i) % studio.Catalogue.Officials.Count].Look)
                .Posed(idol.PoseAt(Routines.BestMoment)));
            // The view grows with the cast: one idol gets 12, two get 13.2 and three get 19.8.
            var shot = Framings.Knees with { Height = MathF.Max(12, idols.Length * 6.6f) };
            canvas.DrawStill([.. cast, Seen(Shape.Join(prop.Select(piece => piece.At(Routines.BestMoment))))], shot,
                new(0, 0, 296, 272));
        });
    }

    /// <summary>
    /// The only link between a model's nodes and a clip's curves, so both sides must take their
    /// names from here.
    /// </summary>
    private static string PieceName(int index) => $"Piece{index:00}";

    private static byte[] Model(string name, IEnumerable<Shape> shapes)
    {
        var root = new ModelNode(name);
        foreach (var (i, shape) in shapes.Index())
            root.AddPiece(new Piece(PieceName(i), shape, Paint));
        return ModelFile.Write(root);
    }

    /// <summary>
    /// Samples each piece's functions of time into one position and one rotation curve, all sharing
    /// the same times. The angles become rotations through Pose.Euler; as in PropPiece.At, a piece
    /// turns about its own origin and is then moved.
    /// </summary>
    private static AnimationClip Bake(string name, PropPiece[] prop, float seconds)
    {
        var times = Loft.Steps(0, seconds, 40);
        return new AnimationClip
        {
            Name = name,
            Length = seconds,
            Curves =
            [
                .. prop.Select((piece, i) => ClipCurve.Position(PieceName(i), times, [.. times.Select(piece.Place)])),
                .. prop.Select((piece, i) => ClipCurve.Rotation(
                    PieceName(i), times, [.. times.Select(piece.Angles).Select(turn => Pose.Euler(turn.X, turn.Y, turn.Z))])),
            ],
        };
    }
}
