namespace Velvora.Game.Core.Startup;

/// <summary>Hears of every asset that fails to load, for the whole run.</summary>
public sealed class CustomExceptionHandler
{
    public CustomExceptionHandler() => AssetCatalog.Current.ExceptionHandler = ExceptionHandler;

    /// <summary>Raised with the key of the failed load.</summary>
    public event Action<string, Exception>? OnExeptionThrown;

    private void ExceptionHandler(string key, Exception exception)
    {
        OnExeptionThrown?.Invoke(key, exception);
        Log.Info($"Exception:{exception.Message}");
    }
}
