using Marrowfield.Development;

namespace Marrowfield.UI.Activity;

/// <summary>The picture of a trip, which fades in once it has loaded. One that does not exist stays blank.</summary>
public sealed class Postcard : SceneComponent
{
    private readonly POnDemandAsset<Sprite> _asset = new(() => null);

    public Postcard()
    {
        var picture = new Image(fit: ImageFit.Cover);
        Fader = new PCanvasGroupFader(picture.Fill());
        this.Holding(Fader);
        _asset.Loaded += sprite =>
        {
            picture.Sprite = sprite;
            Fader.SetFade(sprite is not null);
        };
    }

    private PCanvasGroupFader Fader { get; }

    public void Load(string address)
    {
        Fader.FadeOutInstantly();
        _asset.Load([address], $"[Postcard.Load] Could not load {address}");
    }

    public void Release() => _asset.Unload();
}
