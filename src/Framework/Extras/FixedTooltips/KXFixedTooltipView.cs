namespace Marrowfield.Framework.Extras.FixedTooltips;

/// <summary>The frame that all fixed tooltips of a scene share. In a layout it stands for its frame.</summary>
public class KXFixedTooltipView : SceneComponent
{
    // The frame moves under one control after another, and must be drawn over their neighbours.
    private const int SortOrder = 900;

    /// <param name="frame">The look, which takes its size from the content put under it.</param>
    public KXFixedTooltipView(LayoutGroup frame)
    {
        LayoutElement = frame;
        frame.At(Anchor.Center).Sorted(SortOrder).Inactive().And(new CanvasGroup { BlocksPointer = false }).And(this);
    }

    public LayoutGroup LayoutElement { get; }

    public SceneObject RectTransform => Object;

    public KXFixedTooltipContent? CurrentContent { get; private set; }

    public void Show(SceneObject parent) => Object.SetupUI(parent, name: null, setAsLastSibling: false);

    public void Hide(SceneObject parent) => parent.Add(this.Inactive());

    public virtual void InsertContent() => CurrentContent?.Object.TrySetActive(false);

    public virtual void InsertContent(KXFixedTooltipContent? content)
    {
        InsertContent();
        CurrentContent = content ?? CurrentContent;
        content?.Object.SetupUI(Object, name: null, setAsLastSibling: true);
    }
}
