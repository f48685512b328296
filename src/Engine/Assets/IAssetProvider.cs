namespace Marrowfield.Engine.Assets;

/// <summary>A source of one type of asset, such as pictures from files or animations composed in code.</summary>
public interface IAssetProvider<out T> where T : class
{
    bool Exists(string address);

    /// <summary>Only asked for an address that exists. May throw when the asset is malformed.</summary>
    T Load(string address);
}
