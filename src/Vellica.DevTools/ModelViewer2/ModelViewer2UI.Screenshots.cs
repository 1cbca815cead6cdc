namespace Vellica.DevTools.ModelViewer2;

public sealed partial class ModelViewer2UI
{
    private bool _isScreenShotWait;

    /// <summary>DebugData/ScreenShot in the data folder: a game that is installed has no project folder to write into.</summary>
    public static string GetOutputPath() => Path.Combine(DataFolder.Root, "DebugData", "ScreenShot");

    /// <remarks>The controls are hidden until the lists are filled and while a run of pictures is taken: a shot then would
    /// bring them back into the pictures still to come.</remarks>
    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Z) && !_isScreenShotWait && _uiContainer.Owner.ActiveSelf)
            OnClick_ScreenShot();
    }

    private void OnClick_ScreenShot()
    {
        _uiContainer.Owner.SetActive(false);
        _ScreenShort().Forget();
    }

    private void OnClick_ScreenShotAll()
    {
        _uiContainer.Owner.SetActive(false);
        _ScreenShortAll().Forget();
    }

    private void OnClick_ScreenShotAll_Parts()
    {
        if (_selectedChara3DModel is null)
            return;
        _uiContainer.Owner.SetActive(false);
        _ScreenShortAll_Parts().Forget();
    }

    /// <summary>The look as it is, named after the dress and the time.</summary>
    private async Task _ScreenShort()
    {
        _isScreenShotWait = true;
        try
        {
            var dress = activeDressInfo?.DirectoryName.ToUpperInvariant() ?? "IDOL";
            await Shoot("", [FormattableString.Invariant($"{dress}_{DateTime.Now:yy-MM-dd_HH-mm-ss}")], name => name);
        }
        finally
        {
            _isScreenShotWait = false;
        }
    }

    private Task _ScreenShortAll() => Shoot("", ModelViewerController.DressInfos, dress => dress.DirectoryName, UpdateDress);

    /// <summary>Every file of the chosen slot, into a folder of the slot's name.</summary>
    private Task _ScreenShortAll_Parts()
    {
        var slot = _selectedChara3DModel!.Value;
        return Shoot($"{slot}", _selectedPartsFiles!, file => file, file => ModelViewerController.PartsSelectUpdateInternal(slot, file));
    }

    /// <summary>Puts each look on in turn and saves a picture of it; the controls come back when the last is saved.</summary>
    private async Task Shoot<T>(string folder, IEnumerable<T> looks, Func<T, string> nameOf, Action<T>? wear = null)
    {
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
