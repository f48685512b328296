using System.Runtime.ExceptionServices;

namespace Marrowfield.Engine.Assets;

/// <summary>A load that finishes on a later frame.</summary>
public sealed class AssetHandle<T> where T : class
{
    private PictureWorker.Job<T>? _composing;

    internal AssetHandle(string address) => Address = address;

    /// <summary>Raised once, on the main thread, whether or not the load succeeded; never after a release.</summary>
    public event Action<AssetHandle<T>>? Completed;

    public string Address { get; }
    public bool IsDone { get; private set; }
    public bool IsReleased { get; private set; }
    public bool Succeeded => Result is not null;
    public T? Result { get; private set; }

    /// <summary>Finishes the load now, and gives its result.</summary>
    public T? WaitForCompletion()
    {
        if (IsDone || IsReleased)
            return Result;

        Result = _composing is { } composing
            ? AssetLoader.Loaded(Address, composing.Result)
            : AssetLoader.Load<T>(Address);
        IsDone = true;
        Completed?.Invoke(this);
        return Result;
    }

    /// <summary>Has a worker compose the asset, and completes on the first frame after it is done.</summary>
    internal void ComposeAway(IAssetComposer<T> composer)
    {
        Func<T> compose;
        try
        {
            compose = composer.Compose(Address);
        }
        catch (Exception exception)
        {
            var failure = ExceptionDispatchInfo.Capture(exception);
            compose = () =>
            {
                failure.Throw();
                return null!;
            };
        }

        _composing = PictureWorker.Run(compose);
        _composing.Task.ContinueWith(_ => MainThread.Post(() => WaitForCompletion()), TaskScheduler.Default);
    }

    /// <summary>Abandons the load, or lets the picture's pixels go once they are no longer drawn.</summary>
    public void Release()
    {
        (Result as IHoldsPixels)?.ReleasePixels();
        (IsReleased, Result, Completed) = (true, null, null);
    }
}
