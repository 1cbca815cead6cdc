/*
 * Clones the mascots once in Awake, as many as MascotNumMax, and afterwards only shows or hides
 * them. Each Update places the copies behind the first idol and lets FollowFrameRate adjust how
 * many are active. When the live scene has been left, Update destroys the object, and OnDestroy
 * then releases the copies and the model. The limits and the count are static, so they must be set
 * before Awake and outlive a single manager.
 */
namespace Vellica.Game.Live.Stage.Extras;

/// <summary>A crowd of mascots behind the first idol, as large as the frame rate allows.</summary>
public sealed partial class MascotManager : Component
{
    private const string LiveScene = "SceneIngame";
    /// <summary>
    /// Slightly longer than 1/60 s, so a steady 60 frames a second doesn't count as slow.
    /// </summary>
    private const float SlowFrame = 1 / 59f;
    private const float y_offset = 6;
    private const float z_offset = -12;
    private const int y_line_max = 5;
    private const int decrement_base = 3;

    /// <summary>
    /// Runs from the centre outwards, so a row that is only partly filled stays roughly centred
    /// behind the idol.
    /// </summary>
    private static readonly float[] x_offset = [0, 5, -5, 10, -10, 15, -15, 20, -20, 25, -25];

    private readonly List<SceneObject> mascotModelList = [];
    private SceneObject? mascotModel;
    private int decrement_rate;
    private int frame_count;

    public static int MascotNumMax { get; set; }

    public static int MascotNumMin { get; set; }

    public static int MascotCount { get; private set; }

    public Mascot3DBase? Mascot3DModel { get; private set; }

    /// <summary>Rows of eleven, five high; each further wall of them stands behind the last and half a row higher.</summary>
    public static Vector3 PlaceOf(int index, Vector3 idol)
    {
        // A wall holds 11 * 5 = 55 places. Index 60 gives layer 1, row 0, column 5, and so stands
        // at x + 15, y + 3 and z - 18 from the idol.
        var (layer, place) = Math.DivRem(index, x_offset.Length * y_line_max);
        var (row, column) = Math.DivRem(place, x_offset.Length);
        var front = idol + new Vector3(x_offset[column], y_offset * row, z_offset);
        return layer == 0 ? front : new Vector3(front.X, front.Y + y_offset / 2, idol.Z + z_offset + z_offset / 2 * layer);
    }

    public void InitModel()
    {
        if ((mascotModel = Sys.Repository.GetMascotModel()) is null)
            return;

        // The player and the Mascot3DBase go onto the model before the loop, so that each clone
        // carries them; Link requires both.
        mascotModel.GetOrAdd<ClipPlayer>();
        Mascot3DModel = mascotModel.Add<Mascot3DBase>();
        for (var i = 0; i < MascotNumMax; i++)
        {
            var copy = mascotModel.Clone();
            copy.Name = mascotModel.Name + i;
            copy.SetActive(i < MascotCount);
            copy.Find("ExpSkeleton:ExpSkeleton")?.Get<ClipPlayer>()?.Play(MotionName);
            mascotModelList.Add(copy);
        }
    }

    /// <summary>Stands up or sits down the mascots between the count and the new one, the last first.</summary>
    public int SetMascotCount(int count)
    {
        // The upper limit is applied last, so it wins if the two limits ever cross.
        count = Math.Min(Math.Max(count, MascotNumMin), MascotNumMax);
        if (count == MascotCount)
            return count;

        // Going from 5 to 8 shows copies 5, 6 and 7, and going back hides 7, 6 and 5. The count
        // may exceed the list, for instance when no model was loaded, and the missing entries are
        // skipped.
        for (var i = MascotCount; i < count; i++)
            mascotModelList.ElementAtOrDefault(i)?.SetActive(true);
        for (var i = MascotCount - 1; i >= count; i--)
            mascotModelList.ElementAtOrDefault(i)?.SetActive(false);
        return MascotCount = count;
    }

    public bool IsInGameCheck()
    {
        // True only while the live scene is the one just before the current scene; with no scene
        // object at all the check passes as still in the game.
        var hasLeft = Sys.QyxScene is { PrevSceneName: LiveScene, CurrentSceneName: not LiveScene };
        if (hasLeft)
            Owner.SetActive(false);
        return !hasLeft;
    }

    public void ReleaseModel()
    {
        mascotModelList.ForEach(static copy => copy.Destroy());
        mascotModelList.Clear();
        mascotModel?.DestroyImmediate();
        (mascotModel, Mascot3DModel) = (null, null);
    }

    protected override void Awake() => InitModel();

    protected override void OnDestroy() => ReleaseModel();

    protected override void Update()
    {
        frame_count++;
        if (!IsInGameCheck())
        {
            Owner.Destroy();
        }
        else if (TavoroChara3DManager.Instance.Charas is [var idol, ..])
        {
            // Hidden copies are moved too, so they are already in place when the count rises.
            for (var i = 0; i < mascotModelList.Count; i++)
                mascotModelList[i].Position = PlaceOf(i, idol.GlobalTransform.LocalPosition);
            FollowFrameRate();
        }
    }

    private void FollowFrameRate()
    {
        if (Time.Delta > SlowFrame)
        {
            // The cut grows with each slow frame: from 30 mascots, three in a row leave 27, 21 and
            // then 12, down to the minimum.
            decrement_rate += decrement_base;
            SetMascotCount(MascotCount - decrement_rate);
        }
        else if (frame_count % 4 == 0)
        {
            // Recovery is slower than the cut: only a quick frame whose number divides by four
            // adds a mascot and resets the cut. Quick frames in between leave it as it is.
            decrement_rate = 0;
            SetMascotCount(MascotCount + 1);
        }
    }
}
