/*
 * Loads a popup's picture in two asynchronous steps, an existence check and then the load itself,
 * and fades it in. LoadImage records the wanted address, and each callback first compares itself
 * with the current address or handle, so an answer overtaken by Hide or by another address changes
 * nothing.
 */
namespace Marrowfield.UI.Windows;

/// <summary>A popup with a picture loaded by address. Derived popups lay out <see cref="Picture"/>.</summary>
public abstract class PImagePopup : PUIWindow
{
    private const float FadeInSeconds = 0.1f;

    private AssetHandle<Sprite>? _load;
    private string? _address;
    private int _fadeInTweenID = Tween.None;

    protected Image Picture { get; } = new(fit: ImageFit.Cover);

    public override void Hide()
    {
        // First, since hiding may show this popup again with its next picture.
        UnloadImage();
        base.Hide();
    }

    protected void LoadImage(string imageAddress)
    {
        UnloadImage();
        _address = imageAddress;
        Tween.Cancel(ref _fadeInTweenID);
        Picture.Sprite = null;
        Picture.Color = Color.White.WithAlpha(0f);
        AssetLoader.ExistsAsync(imageAddress, exists =>
        {
            // When one address is asked for twice, both answers match it; the _load test lets only
            // the first start a load, so no handle is overwritten unreleased.
            if (!exists || _address != imageAddress || _load != null)
                return;

            var load = _load = AssetLoader.LoadAsync<Sprite>(imageAddress);
            load.Completed += _ => Reveal(load);
        });
    }

    protected void UnloadImage()
    {
        _load?.Release();
        (_load, _address) = (null, null);
    }

    private void Reveal(AssetHandle<Sprite> load)
    {
        if (load != _load || !load.Succeeded)
            return;

        Picture.Sprite = load.Result;
        _fadeInTweenID = Tween.Fade(Picture, 1f, FadeInSeconds);
    }
}
