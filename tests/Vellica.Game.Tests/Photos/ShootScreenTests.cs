using Vellica.Game.Scenes.Photos.Shoot;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Photos;

/// <summary>The screen of a timed shoot: its film counter, its time bar and its controls.</summary>
public sealed class ShootScreenTests : BackendTest
{
    private readonly SnaproundUIController _shoot;

    public ShootScreenTests()
    {
        _shoot = Sys.CmnUI.Open<SnaproundUIController>(SnaproundUIController.Template);
        _shoot.Init();
        Frames(2);
    }

    // Without the content, its pictures and the help's voices are missing; what is tested here is drawn in code.
    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal) || error.StartsWith("[SysAtom]", StringComparison.Ordinal));
        base.Dispose();
    }

    [Fact]
    public void TheControlsComeWithoutTheStopButtonAndTheFilmIsCounted()
    {
        Assert.False(Find("Shutter").ActiveSelf);

        _shoot.OpenAllUI();
        _shoot.SetPhotoCount(3, 9);

        Assert.True(Find("Shutter").ActiveSelf && Find("PhotoFrame").ActiveSelf && Find("RemainPhotoNum").ActiveSelf);
        Assert.False(Find("Stop").ActiveSelf);
        Assert.Equal(("3/9", "6"), (Text("Count"), Text("Remain")));
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.5f, 0.5f)]
    public void TheTimeBarStaysWithinItsLength(float rate, float shown)
    {
        _shoot.SetTimerGaugeRate(rate);

        Assert.Equal(shown, Find("TimerGauge").Require<SnaproundTimerGauge>().GaugeRate);
        Assert.Equal(shown, Find("Gauge").Require<Slider>().Value, 2);
    }

    private SceneObject Find(string name) => _shoot.Owner.FindDeep(name)!;

    private string Text(string name) => Find(name).Require<Label>().Text;
}
