namespace Marrowfield.Engine.Assets;

/// <summary>A provider whose assets take long to make, most of which can be done away from the main thread.</summary>
public interface IAssetComposer<out T> : IAssetProvider<T> where T : class
{
    /// <summary>
    /// Reads on the main thread whatever of the game the asset depends on, and hands back the rest of the work, which
    /// may run on any thread. May throw, as <see cref="IAssetProvider{T}.Load"/> may.
    /// </summary>
    Func<T> Compose(string address);
}
