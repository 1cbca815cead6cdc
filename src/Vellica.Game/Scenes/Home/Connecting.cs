namespace Vellica.Game.Scenes.Home;

/// <summary>Shows the connecting indicator for as long as a request runs.</summary>
internal static class Connecting
{
    public static async Task While(Task request)
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        try
        {
            await request;
        }
        finally
        {
            Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        }
    }

    public static async Task<T> While<T>(Task<T> request)
    {
        await While((Task)request);
        return await request;
    }
}
