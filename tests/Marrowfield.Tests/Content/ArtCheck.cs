using Marrowfield.Engine.Assets;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Every picture loads, whether or not a row names it: a part borrowed from the kit that is not there is reported at
/// the line that borrows it, and a file that is no SVG at its own line.
/// </summary>
public sealed class ArtCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var address in AssetLoader.List("").Where(address => !address.StartsWith("kit/")))
        {
            if (AssetLoader.Load<Sprite>(address) is null)
                Report($"{AssetLoader.Failure(address)}, so the picture \"{address}\" does not load");
        }
    }
}
