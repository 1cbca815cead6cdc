using System.Reflection;
using Vellica.Engine.Input;
using Vellica.Engine.Movies;
using Vellica.Game.Scenes.Title.Download;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Title;

public sealed class OpeningTests : BackendTest
{
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public override void Dispose()
    {
        Resources.PackagedFolder = _packagedBefore;
        base.Dispose();
    }

    // The first 89 frames of the movie ignore a touch. One in the 90th ends it; the scene sees it ended in the next frame,
    // and the frame after that it writes down that the opening has been seen and fades out.
    [Theory]
    [InlineData(89, 0)]
    [InlineData(90, 92)]
    public void ATouchEndsTheOpeningFromItsNinetiethFrame(int touchFrame, int seenFrame)
    {
        Resources.PackagedFolder = Path.Combine(Folder, "packaged");
        var path = QyxDef.STR_CUEMOVIE_ROOT + OpeningMovie.File;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, MovieWriter.Write(1, 1, 30, [.. Enumerable.Repeat(Texture.White.EncodeJpeg(), 600)], null));
        MyTutorialProgressDataModel.instance.progress = TutorialProgress.TTR_5;
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_OPENING);
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneOpening { IsLoaded: true }; frame++)
            Frames();

        var seen = 0;
        for (var frame = 1; frame <= 100 && seen == 0; frame++)
        {
            if (frame == touchFrame)
                InputQueue.Post(InputEvent.Down(new(600, 300)));
            Frames();
            if (frame == touchFrame)
                InputQueue.Post(InputEvent.Up(new(600, 300)));
            if (DataFolder.Preferences.Get("Opening", 0) == 1)
                seen = frame;
        }

        Assert.Equal(seenFrame, seen);
    }

    // Starting the scene again leaves nothing of an earlier start: its steps are back at the first and its start is not done.
    [Fact]
    public void StartingTheOpeningClearsWhatAnEarlierStartLeft()
    {
        var opening = new SceneObject("Opening").Add<SceneOpening>();
        var step = typeof(SceneOpening).GetField("procNo", BindingFlags.NonPublic | BindingFlags.Instance)!;
        step.SetValue(opening, Enum.ToObject(step.FieldType, 8));
        opening.initDone = true;

        opening.Init();

        Assert.Equal(("PlayOpening", false), (step.GetValue(opening)!.ToString(), opening.initDone));
        opening.Final();
    }
}
