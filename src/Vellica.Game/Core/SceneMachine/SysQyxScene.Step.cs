namespace Vellica.Game.Core.SceneMachine;

public sealed partial class SysQyxScene
{
    private CORE_STATE _steppedState;

    /// <summary>A step that is waiting for a tap would never end once something else has asked to leave the scene.</summary>
    private void AbandonStep()
    {
        var waits = tokenSource;
        tokenSource = new CancellationTokenSource();
        waits?.Cancel();
    }

    private async Task StepScene(SceneBase scene)
    {
        var state = _steppedState = scene.CoreState;
        scene.PauseSceneTick();
        try
        {
            await RunState(scene);
        }
        catch (OperationCanceledException cancellation)
        {
            Log.Info("OperationCanceledException " + cancellation.Message);
            if (CancelMonitoring)
                NetWorkErrorCancelReset();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            RecoverFromFault(scene, state);
        }
        finally
        {
            scene.ResumeSceneTick();
        }
    }

    private Task RunState(SceneBase scene)
    {
        switch (scene.CoreState)
        {
            case CORE_STATE.ON_INIT:
                scene.Init();
                Advance(scene, CORE_STATE.ON_LOAD);
                break;
            case CORE_STATE.ON_LOAD:
                return LoadStep(scene);
            case CORE_STATE.ON_MOVE:
                return scene.Move();
            case CORE_STATE.ON_UNLOAD when scene.Unload():
                FinishUnloading(scene);
                break;
            case CORE_STATE.ON_NETERROR:
                SysErrorCtrl.Instance.ErrorRouteMain();
                break;
            case CORE_STATE.ON_FINAL:
                _State = STATE.CURRENT_DESTROY;
                scene.Final();
                scene.IsFinalized = true;
                scene.CoreState = CORE_STATE.END;
                break;
        }

        return Task.CompletedTask;
    }

    private async Task LoadStep(SceneBase scene)
    {
        await scene.Load();
        if (!scene.IsLoaded)
            return;

        Sys.Repository.UnloadLoadedAssets(0);
        RepositoryManager.DropReadAheads();

        // The scene before has as a rule been collected while this one loaded: what its pictures held on the card goes now.
        Graphics.ReleaseFreedMemory();
        // What the load let go of is collected from the next frame on.
        _collectsLeftScene = true;
        _onSceneChangedObserver.OnNext(_NextSceneName);
        Advance(scene, CORE_STATE.ON_MOVE);
    }

    private static void FinishUnloading(SceneBase scene)
    {
        Sys.Repository.CloudFrontTextureCacheClear();
        Sys.Repository.UnloadLoadedAssets(0);
        scene.IsUnloaded = true;
        scene.CoreState = CORE_STATE.ON_FINAL;
    }

    // An error that was raised during the step must still reach its dialog.
    private static void Advance(SceneBase scene, CORE_STATE next)
    {
        if (scene.CoreState != CORE_STATE.ON_NETERROR)
            scene.CoreState = next;
    }

    // A scene that fails while leaving is let go: the error route would only ask it to leave again.
    private void RecoverFromFault(SceneBase scene, CORE_STATE failedState)
    {
        if (failedState == CORE_STATE.ON_UNLOAD)
        {
            FinishUnloading(scene);
        }
        else if (failedState != CORE_STATE.ON_FINAL)
        {
            SysErrorCtrl.Instance.SetPartErrorCode(NETWORK_ERROR_CODE.UNEXPECTED_ERR);
            RecordNetworkError((int)NETWORK_ERROR_CODE.UNEXPECTED_ERR);
            NetWorkErrorCancelReset();
        }
    }
}
