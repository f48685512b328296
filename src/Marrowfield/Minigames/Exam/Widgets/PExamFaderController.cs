namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>The window that holds the whole exam, so that it fades in and out as one.</summary>
public sealed class PExamFaderController : PUIWindow
{
    public float FadeInDelay { get; init; } = 0.15f;

    protected override void OnCreated()
    {
        GetFader().FadeOutInstantly();
        if (FadeInDelay > 0f)
            Tween.Delay(this, FadeInDelay, GetFader().FadeIn);
        else
            GetFader().FadeIn();
    }
}
