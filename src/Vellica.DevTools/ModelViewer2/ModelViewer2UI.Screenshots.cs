namespace Vellica.DevTools.ModelViewer2;

public sealed partial class ModelViewer2UI
{
    public static string GetOutputPath() => Path.Combine(DataFolder.Root, "DebugData", "ScreenShot");

    protected override void Update()
    {
        // The controls are hidden for as long as pictures are being taken.
        if (Keyboard.WentDown(Key.Z) && _uiContainer.Owner.ActiveSelf)
            OnClick_ScreenShot();
    }

    private void OnClick_ScreenShot()
    {
        var dress = _activeDressInfo?.DirectoryName.ToUpperInvariant() ?? "IDOL";
        Shoot("", [FormattableString.Invariant($"{dress}_{DateTime.Now:yy-MM-dd_HH-mm-ss}")], name => name).Forget();
    }

    private void OnClick_ScreenShotAll() =>
        Shoot("", ModelViewerController.Catalogue.DressInfos, dress => dress.DirectoryName, UpdateDress).Forget();

    private void OnClick_ScreenShotAll_Parts()
    {
        if (_selectedChara3DModel is not { } slot)
            return;
        var viewer = ModelViewerController;
        Shoot($"{slot}", viewer.Catalogue.PartsFiles(slot), file => file, file => viewer.PartsSelectUpdateInternal(slot, file))
            .Forget();
    }

    private async Task Shoot<T>(string folder, IEnumerable<T> looks, Func<T, string> nameOf, Action<T>? wear = null)
    {
        _uiContainer.Owner.SetActive(false);
        try
        {
            var directory = Directory.CreateDirectory(Path.Combine(GetOutputPath(), folder)).FullName;
            foreach (var look in looks.TakeWhile(_ => !IsDestroyed))
            {
                wear?.Invoke(look);
                await Wait.NextFrame();
                await Wait.EndOfFrame();
                var (picture, path) = (Screen.Capture(), Path.Combine(directory, nameOf(look) + ".png"));
                await Background.Run(() => AtomicFile.Write(path, picture.EncodePng(alpha: false), durable: false));
                picture.Destroy();
            }
        }
        finally
        {
            if (!IsDestroyed)
                _uiContainer.Owner.SetActive(true);
        }
    }
}
