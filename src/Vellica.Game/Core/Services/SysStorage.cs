namespace Vellica.Game.Core.Services;

/// <summary>Reports the free space of the device's storage.</summary>
public sealed class SysStorage : Singleton<SysStorage>
{
    public long GetFreeDiscSpaceMB() => GetAvailableStorageByteMB();

    public long GetAvailableStorageByteMB() => (new DriveInfo(DataFolder.Temporary).AvailableFreeSpace + 1023) / (1024 * 1024);

    protected override void Initialize()
    {
        // It keeps no state.
    }
}
