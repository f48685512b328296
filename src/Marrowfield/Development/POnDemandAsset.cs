namespace Marrowfield.Development;

/// <summary>A picture or animation that loads when first wanted, and gives way to a fallback when it cannot.</summary>
public sealed class POnDemandAsset<T>(Func<T?> fallback)
    where T : class
{
    private AssetHandle<T>? _handle;

    // Stands for the running request, so that answers to an abandoned one can be told apart.
    private object? _request;

    /// <summary>Raised once for each request, with the asset or the fallback.</summary>
    public event Action<T?>? Loaded;

    public bool IsRequested => _request is not null;
    public bool UsesFallback { get; private set; }
    public bool Succeeded => _handle is { IsDone: true, Succeeded: true };
    public bool IsReady => Succeeded || UsesFallback;
    public T? Value => Succeeded ? _handle!.Result : UsesFallback ? fallback() : null;

    /// <summary>Loads the first of the addresses that exists, in place of whatever was loaded before.</summary>
    public void Load(string[] addresses, string failureMessage)
    {
        Unload();
        LookUp(_request = new object(), addresses, failureMessage);
    }

    public void Unload()
    {
        _handle?.Release();
        _handle = null;
        _request = null;
        UsesFallback = false;
    }

    private void LookUp(object request, string[] addresses, string failureMessage)
    {
        if (addresses is not [var address, .. var others])
        {
            FallBack();
            return;
        }

        AssetLoader.ExistsAsync(address, exists =>
        {
            if (request != _request)
                return;

            if (exists)
                StartLoading(address, failureMessage);
            else
                LookUp(request, others, failureMessage);
        });
    }

    private void StartLoading(string address, string failureMessage)
    {
        var handle = _handle = AssetLoader.LoadAsync<T>(address);
        handle.Completed += _ =>
        {
            if (handle != _handle)
                return;

            if (handle.Succeeded)
            {
                Loaded?.Invoke(Value);
                return;
            }

            handle.Release();
            _handle = null;
            Log.Error(failureMessage);
            FallBack();
        };
    }

    private void FallBack()
    {
        UsesFallback = true;
        Loaded?.Invoke(Value);
    }
}
