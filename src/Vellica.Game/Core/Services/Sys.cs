namespace Vellica.Game.Core.Services;

/// <summary>The way to the process-wide services. They exist once start-up has made the system root.</summary>
public static class Sys
{
    /// <summary>The options scene was opened from the title, and goes back there.</summary>
    public static bool OptionToTitleFlag;

    public static SystemInstance Root => SystemInstance.WFI;

    public static SysApp App => SysApp.WFI;

    public static SysHID HID => SysHID.WFI;

    public static SysDataStore DataStore => SysDataStore.WFI;

    public static SysSaveData SaveData => SysSaveData.WFI;

    public static SysAudioFile AudioFile => SysAudioFile.WFI;

    public static SysAtom Atom => SysAtom.WFI;

    public static SysMovie Movie => SysMovie.WFI;

    public static SysCmnUI CmnUI => SysCmnUI.WFI;

    public static SysEffectUI EffUI => SysEffectUI.WFI;

    public static SysQyxScene QyxScene => SysQyxScene.WFI;

    public static SysIngame Ingame => SysIngame.WFI;

    public static SysStorage Storage => SysStorage.WFI;

    public static FirebaseCloudMessaging FirebaseCloudMessaging => FirebaseCloudMessaging.I;

    public static RepositoryManager Repository => RepositoryManager.Singleton;
}
