/*
 * Shows one exam task on a card and lets the player buy it. The constructor builds the tiles,
 * button and confetti once, and SetTargetTask then refills them for a task. That task's event
 * drives RefreshAffordability, which changes Available, the button and the border together. A
 * press goes through TryActivate, where the task itself decides whether the purchase succeeds.
 */
using Marrowfield.Minigames.Exam.Tasks;

namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>The card of one task: its question, what it costs, and the button that answers it.</summary>
public sealed class PExamTaskVisuals : SceneComponent
{
    public const int CostTileCount = 4;

    private const float SlideDistance = 56f;
    private const float SlideSeconds = 0.3f;

    private static readonly Vector2 ConfettiSize = new(180f, 60f);

    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly PExamTaskCostTileVisuals[] _costTiles;
    private readonly Label _taskName = Theme.Body().Aligned(TextAlign.Left, VerticalAlign.Top);
    private readonly Particles _confetti = new(Theme.Sprinkles);
    private readonly Box _sheet = Theme.Sheet(Palette.Card);
    private readonly Column _card;
    private int _slideTweenID = Tween.None;

    public PExamTaskVisuals(PExamTaskCostTileConfig config)
    {
        _costTiles = [.. Enumerable.Range(0, CostTileCount).Select(_ => new PExamTaskCostTileVisuals(config))];
        BuyButton = Theme.Button("Exam/Answer", TryActivate, Palette.Good, Palette.Card)
            .AtLeast(ConfettiSize.X, ConfettiSize.Y);
        _card = Theme.Column(
                _taskName.Growing(),
                Theme.Row([.. _costTiles, Theme.Spacer(), BuyButton]).Spaced(Space.Tiny))
            .Spaced(0f).Padded(new Edges(Space.Large, Space.Small, Space.Medium, Space.Medium)).And(_sheet);
        _sheet.BorderColor = Palette.Good;
        this.Wrapping(_card);

        // From the button, but behind the card's words, which the confetti would otherwise speckle.
        _card.Object.Add(_confetti.Sized(ConfettiSize.X, ConfettiSize.Y)
            .At(Anchor.BottomRight, -Space.Medium, Space.Medium));
        _confetti.Object.SiblingIndex = 0;
    }

    public Button BuyButton { get; }

    public PExamTask? TargetTask { get; private set; }

    public bool Available { get; private set; }

    public void SetTargetTask(PExamTask task)
    {
        // The first task appears in place, and setting the same one again just refreshes the card;
        // a slide needs an earlier, different task.
        if (TargetTask is not null && TargetTask != task)
            SlideIn();

        // The old handler goes before the new one is added, so setting the same task twice leaves
        // one subscription, and a replaced task can no longer change this card.
        TargetTask?.EventAffordabilityChange -= RefreshAffordability;
        TargetTask = task;
        task.EventAffordabilityChange += RefreshAffordability;
        // The event reports later changes, so the starting state has to be asked for.
        RefreshAffordability(task.CanBeBought());
        SetupCostTiles(task);
        _taskName.Text =
            $"{task.DisplayName}\n<style=Points>{task.Score} {Localizer.Get("Exam/ExamTaskPointsSuffix")}</style>";
    }

    private void TryActivate()
    {
        // Comparing with true also stops a press when there is no task, so sound and confetti
        // follow a successful purchase.
        if (!Available || TargetTask?.TryBuy() != true)
            return;

        _sfxManager.PlayExamTaskSound();
        _confetti.Burst(20);
    }

    private void RefreshAffordability(bool affordable)
    {
        BuyButton.Interactable = Available = affordable;
        _sheet.BorderWidth = affordable ? Space.Tiny : 0f;
    }

    private void SetupCostTiles(PExamTask task)
    {
        // When a task with two costs follows one with three, this reset is what keeps the third
        // tile hidden.
        foreach (var tile in _costTiles)
            tile.Object.Active = false;

        if (task.CostTable.Count > _costTiles.Length)
        {
            Log.Error(
                $"[PExamTaskVisuals.SetupCostTiles] Task {task.DisplayName} has more costs than there are slots!");
        }

        // Zip stops at the shorter side: spare tiles stay hidden, and of five costs the fifth is
        // logged above but not shown.
        foreach (var (tile, (attribute, cost)) in _costTiles.Zip(task.CostTable))
        {
            tile.SetAttribute(attribute);
            tile.SetCost(cost);
            tile.Object.Active = true;
        }
    }

    /// <summary>The cards under an answered one each take the next task, which reads as the list moving up.</summary>
    private void SlideIn()
    {
        // A slide still under way would otherwise go on moving the card against the new one.
        Tween.Cancel(ref _slideTweenID);
        _card.Object.Position = new Vector2(0f, -SlideDistance);
        _slideTweenID = Tween.Move(_card.Object, Vector2.Zero, SlideSeconds).Eased(Ease.OutBack);
    }
}
