using Vellica.Game.Director;
using Vellica.Game.Director.Cameras;

namespace Vellica.Journeys.Live;

/// <summary>
/// Watches a live's camera frame by frame, as it is drawn, and counts the close-ups in which the edge of the picture cuts an
/// idol's head: across a face at either side, or across the top of her head. It runs in the game's process.
/// </summary>
public static class FaceMeter
{
    // The sizes of a head about the middle of her face, in units: half its width, and how far it reaches up and down.
    private const float HalfWidth = 1.6f;
    private const float Crown = 2.9f;
    private const float Chin = 1.5f;

    // The middle of her face from her head's joint, in units.
    private static readonly Vector3 FaceFromJoint = new(0, 0.7f, 0);

    // A shot is a close-up when the picture is at most this tall at the nearest face that it shows, in units.
    private const float CloseUpHeight = 12.5f;

    private static Counts _counts = new();

    private static bool _watching;

    public sealed record Counts
    {
        public int CloseUps { get; set; }

        /// <summary>Close-up frames in which an edge cuts a face at a side.</summary>
        public int AnyFaceCut { get; set; }

        /// <summary>Those in which the face cut is the player's own idol's.</summary>
        public int OwnFaceCut { get; set; }

        /// <summary>Close-up frames in which the top of the picture cuts the head of an idol whose face is in it.</summary>
        public int HeadTopCut { get; set; }

        /// <summary>The game's times of the first frames of the runs of frames in which a head is cut, in seconds.</summary>
        public List<float> CutsFrom { get; set; } = [];

        /// <summary>How many frames each of those runs lasts.</summary>
        public List<int> CutsLast { get; set; } = [];

        public override string ToString() =>
            $"{CloseUps} close-up frames, {AnyFaceCut} with a face cut at a side ({OwnFaceCut} her own), " +
            $"{HeadTopCut} with the top of a head cut; cut frames from (seconds, how many): " +
            string.Join(", ", CutsFrom.Zip(CutsLast, (time, frames) => $"{time:0.0} {frames}"));
    }

    // The first frames of the first few runs of cut frames are saved as pictures, for a person to look at.
    private const int Pictures = 8;

    private static string _pictures = "";

    /// <param name="pictures">Where the pictures of the cuts go, their names starting so.</param>
    public static void Begin(string pictures)
    {
        (_counts, _watching, _pictures) = (new(), true, pictures);
        Watch().Forget();
    }

    public static Counts End()
    {
        _watching = false;
        return _counts;
    }

    private static async Task Watch()
    {
        var wasCut = false;
        while (_watching)
        {
            await Wait.EndOfFrame();
            if (Sys.QyxScene.Current is not SceneIngame || Sys.CmnUI.Camera3D?.Get<TavoroCameraCtrl>() is not { AnimeExec: true } ctrl)
                continue;
            var cut = Look(ctrl.CameraObject);
            if (cut && !wasCut)
            {
                _counts.CutsFrom.Add(Sys.Ingame.GameTime);
                _counts.CutsLast.Add(0);
                if (_counts.CutsFrom.Count <= Pictures)
                    Eyes.SavePicture($"{_pictures}-{Sys.Ingame.GameTime:00.0}s.png");
            }

            if (cut)
                _counts.CutsLast[^1]++;

            wasCut = cut;
        }
    }

    // Answers whether a head was cut, at a side or at the top.
    private static bool Look(Camera camera)
    {
        var heads = TavoroChara3DManager.Instance.Charas
            .Select((idol, index) => (idol, index))
            .Where(each => each.idol is { Active: true })
            .Select(each => (each.index, Face: each.idol!.Owner.FindDeep("head")?.TransformPoint(FaceFromJoint)))
            .Where(each => each.Face is not null)
            .Select(each => (each.index, Place: camera.WorldToViewport(each.Face!.Value)))
            .Where(each => each.Place.Z > HalfWidth)
            .ToList();

        // How many units of the world the picture spans at a depth.
        var tall = 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var shown = heads.Where(head => head.Place.Y > 0 && head.Place.Y < 1 && head.Place.X > 0 && head.Place.X < 1).ToList();
        if (shown.Count == 0 || tall * shown.Min(head => head.Place.Z) > CloseUpHeight)
            return false;

        _counts.CloseUps++;
        var (cut, topCut) = (false, false);
        foreach (var (index, place) in heads)
        {
            var height = tall * place.Z;
            var (across, up) = (HalfWidth / (height * camera.Aspect), new Vector2(Chin, Crown) / height);
            var level = place.Y + up.Y > 0 && place.Y - up.X < 1;
            var atSide = level && (MathF.Abs(place.X) < across || MathF.Abs(place.X - 1) < across);
            if (atSide)
            {
                cut = true;
                if (index == 0)
                    _counts.OwnFaceCut++;
            }

            topCut |= place.X > across && place.X < 1 - across && place.Y < 1 && place.Y + up.Y > 1;
        }

        if (topCut)
            _counts.HeadTopCut++;

        if (cut)
            _counts.AnyFaceCut++;
        return cut || topCut;
    }
}
