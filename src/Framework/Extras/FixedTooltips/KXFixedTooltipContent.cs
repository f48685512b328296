namespace Marrowfield.Framework.Extras.FixedTooltips;

/// <summary>What one fixed tooltip puts into the shared frame.</summary>
public class KXFixedTooltipContent : SceneComponent
{
    public KXFixedTooltipContent(Label? text)
    {
        Text = text;
        new Column().And(this);
        if (text is not null)
            Object.Add(text);
    }

    public Label? Text { get; }

    /// <summary>A text has been set, which showing the tooltip then leaves alone.</summary>
    public bool Handled { get; private set; }

    public virtual bool IsEmpty() => GetText() == "";

    public virtual string GetText() => Text?.Text ?? "";

    public void SetText(string text)
    {
        Handled = true;
        Text?.Text = text;
    }

    public void SetTextActive(bool active) => Text?.Object.TrySetActive(active);

    public void SetParent(SceneObject rectTransform) => rectTransform.Add(this);

    public T? ContentOfType<T>()
        where T : KXFixedTooltipContent => Object.Get<T>();
}
