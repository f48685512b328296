using Marrowfield.Minigames.Brainmap;
using Marrowfield.Narrative.Stories;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Locations;

namespace Marrowfield.UI.Tutorial;

// Showing the current step. The screen changes under it, so this is decided anew in every frame.
public sealed partial class PTutorialController
{
    private const float FadeSeconds = 0.15f;

    // Looking for a tag walks every scene.
    private const float SecondsBetweenSearches = 0.2f;

    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject(Optional = true)] private readonly PPlayerCharacterDisplayController? _child = null;

    private readonly TutorialDimming _dimming = new();
    private readonly PCanvasGroupFader _overlay;
    private SceneObject? _target;
    private (SceneObject? Target, int Revision, bool IsExposed) _sight;
    private (int Revision, Rect[] InView) _inView = (-1, []);
    private (int Revision, float FadeGoal, Rect[] Words, Rect[] Arrow) _undimmed = (-1, 0f, [], []);
    private SceneObject[] _inSight = [];
    private double _nextInSightSearch;
    private double _nextSearch;
    private float _fadeGoal;
    private int _fadeTweenID = Tween.None;

    /// <summary>False while a step waits out of sight for a story to end, or for its target to be uncovered.</summary>
    public bool IsPresenting { get; private set; }

    private void Present(PTutorialStep step)
    {
        var target = FindTarget(step);
        FindInSight(step);
        if (_storyManager.IsAnyStoryActive() || _sceneSwitcher.CurrentState != ETransitionState.Hidden
            || (target is not null && !IsExposed(target)))
        {
            Withdraw();
            return;
        }

        if (!IsPresenting)
            _overlay.FadeIn();
        IsPresenting = true;
        HighlightController.SetHighlight(target, step.IsHighlightInteractable, step.ScreenCenterOffset);

        // The screen is shut off only while the step leaves something to press, and only once the player can see
        // that it is: a click begun on the game before the dimming came belongs to the game.
        bool isUsable = target is not null && target.Get<Control>() is not { Interactable: false };
        bool hasWayOn = step.EndsWithItsWindow || (step.IsHighlightInteractable && isUsable);
        FadeTo(hasWayOn ? step.GetFadeAmount() : 0f);
        var arrow = Undimmed().Arrow;
        if (step.ShowWindow)
        {
            TutorialWindow.StandClear(InView(), arrow, HighlightController.Frame,
                HighlightController.Frame is null ? null : HighlightController.CanPointFrom);
        }

        HighlightController.PointFrom(step.ShowWindow ? TutorialWindow.Card.WorldRect : null, arrow);
        TutorialWindow.IsReadable = step.ShowWindow && step.EndsWithItsWindow && TutorialWindow.IsVisible()
            && _overlay.CurrentState == PCanvasGroupFader.State.Visible;
        _dimming.BlocksPointer = step.ShowFade && hasWayOn && !Tween.IsRunning(_fadeTweenID)
            && _overlay.CurrentState == PCanvasGroupFader.State.Visible && (!step.ShowWindow || TutorialWindow.IsVisible());
    }

    /// <summary>Asked every frame, so the answer is kept for as long as the screen stays as it is.</summary>
    private bool IsExposed(SceneObject target)
    {
        if (_sight.Target != target || _sight.Revision != Renderer.Revision)
            _sight = (target, Renderer.Revision, TargetSight.IsExposed(target, Object));
        return _sight.IsExposed;
    }

    /// <summary>
    /// What the note must leave uncovered: the highlight with its arrow, what else the step speaks of, the child, and
    /// the words of every control that no window hides, dimmed or not.
    /// </summary>
    private Rect[] InView()
    {
        if (_inView.Revision == Renderer.Revision)
            return _inView.InView;

        List<Rect> inView = [];
        if (HighlightController.Surround is { } surround)
            inView.Add(surround);
        foreach (var spoken in _inSight)
        {
            if (spoken.IsActiveInHierarchy && CanvasGroup.Allows(spoken))
                inView.Add(spoken.WorldRect);
        }

        if (Child() is { } child)
            inView.Add(child);
        inView.AddRange(Undimmed().Words);
        _inView = (Renderer.Revision, [.. inView]);
        return _inView.InView;
    }

    /// <summary>The child from head to foot, where nothing but their room lies over their face.</summary>
    private Rect? Child() =>
        _child?.FigureRect is { } figure && _child.FaceRect is { } face
        && _child.Object.GetInParents<LocationView>() is { } place
        && TargetSight.IsInSight(face.Center, place.Object, Object) ? figure : null;

    /// <summary>
    /// What the player may read or press besides the highlight: the words of controls that no window hides, and the
    /// texts, controls, cells of the brainmap and tooltips that no dimming lies over either.
    /// </summary>
    /// <remarks>The arrow keeps off all of them, and off the child, where it can.</remarks>
    private (Rect[] Words, Rect[] Arrow) Undimmed()
    {
        if (_undimmed.Revision != Renderer.Revision || _undimmed.FadeGoal != _fadeGoal)
        {
            var (words, others) = FindUndimmed();
            // Where the child's feet reach over the target itself, an arrow beside it may have to touch them.
            Rect[] arrow = Child() is { } child && HighlightController.Target?.WorldRect.Overlaps(child) != true
                ? [.. words, .. others, child]
                : [.. words, .. others];
            _undimmed = (Renderer.Revision, _fadeGoal, words, arrow);
        }

        return (_undimmed.Words, _undimmed.Arrow);
    }

    // Apart from the check above, since what its lambdas hold is allocated as it is called, and it is asked every frame.
    private (Rect[] Words, Rect[] Others) FindUndimmed()
    {
        var graphics = App.Renderer.VisibleGraphics().ToList();
        int window = graphics.FindLastIndex(DialogCover.IsBackdrop);
        int dimming = _fadeGoal > 0f ? Math.Max(window, graphics.IndexOf(_dimming)) : window;
        var target = HighlightController.Target;
        float backdrop = Display.CanvasRect.Width * Display.CanvasRect.Height / 2f;
        List<Rect> words = [], others = [];
        for (int index = window + 1; index < graphics.Count; index++)
        {
            var (graphic, node) = (graphics[index], graphics[index].Object);
            var area = node.WorldRect;
            if (node.IsWithin(Object) || (target is not null && node.IsWithin(target))
                || area.Width * area.Height >= backdrop)
                continue;

            bool isWord = graphic is Label { PlainText: not "" };
            bool isControl = node.GetInParents<Control>() is not null;
            if (isWord && isControl)
                words.Add(area);
            else if (index > dimming && (isWord || isControl || node.GetInParents<PBrainCell>() is not null
                         || node.GetInParents<PTooltipController>() is not null))
                others.Add(area);
        }

        return ([.. words], [.. others]);
    }

    private void Withdraw()
    {
        if (!IsPresenting)
            return;

        IsPresenting = _dimming.BlocksPointer = TutorialWindow.IsReadable = false;
        HighlightController.RemoveHighlight();
        FadeTo(0f);
        _overlay.FadeOut();
    }

    private void ForgetTarget() => (_target, _nextSearch, _inSight, _nextInSightSearch) = (null, 0, [], 0);

    /// <summary>What else the step speaks of comes and goes with the windows and lists that hold it.</summary>
    private void FindInSight(PTutorialStep step)
    {
        if (step.InSightTags.Length == 0 || Clock.UnscaledTime < _nextInSightSearch || IsFound(_inSight))
            return;

        _nextInSightSearch = Clock.UnscaledTime + SecondsBetweenSearches;
        _inSight = [.. step.GetInSightObjects()];
    }

    /// <summary>Lists rebuild their items, so a target that has gone is looked for again.</summary>
    private SceneObject? FindTarget(PTutorialStep step)
    {
        if (_target is { IsActiveInHierarchy: true } && _target.Tag == step.TargetObjectTag)
            return _target;
        if (_target is null && Clock.UnscaledTime < _nextSearch)
            return null;

        _nextSearch = Clock.UnscaledTime + SecondsBetweenSearches;
        _target = step.GetTargetObject();
        if (_target?.Parent?.GetInParents<ScrollView>() is { } list)
            list.Offset = list.OffsetToCenter(_target);
        return _target;
    }

    // A loop, since this is asked in every frame, and a frame at rest allocates nothing.
    private static bool IsFound(SceneObject[] found)
    {
        foreach (var node in found)
        {
            if (!node.IsAlive() || !node.IsActiveInHierarchy)
                return false;
        }

        return found.Length > 0;
    }

    private void FadeTo(float amount)
    {
        if (amount == _fadeGoal)
            return;

        _fadeGoal = amount;
        Tween.Cancel(ref _fadeTweenID);
        _fadeTweenID = Tween.Fade(_dimming, amount * Palette.Scrim.A, FadeSeconds).Unscaled();
    }
}
