/*
 * Presents a finished exam as a grade, a score, a remark and four attribute rewards.
 * SetFromExamResults must run before Show: it fills the labels, starts the reward counters and
 * sets whether the fireworks are active, which Show reads to choose between a plain result sound
 * and the full celebration. The constructor builds the card once, and each Reward draws one
 * attribute's icon, name and counted-up amount.
 */
namespace Marrowfield.Minigames.Exam;

/// <summary>Shows an exam's results before they take effect.</summary>
public sealed class PExamResultsPopup : PUIWindow
{
    private const int SparksPerFirework = 70;

    [Inject] private readonly PExamDefaults _examDefaults = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly Box _gradeBackground = Theme.Sheet(Palette.Good, Box.Round);
    private readonly Label _remarkLabel = Theme.Letter().Centered().Colored(Palette.Action);
    private readonly Reward _mentalHealth = new();
    private readonly Reward _satisfaction = new();
    private readonly Reward _knowledge = new();
    private readonly Reward _pride = new();
    private readonly PFXObjectScaler _fireworkScaler = new() { TweenTime = 0.9f, Delay = 0.1f };
    private readonly Particles _sparks = new(Theme.Sprinkles with { Lifetime = 1.6f, Scatter = 520f });

    private readonly SceneObject _celebration;

    public PExamResultsPopup()
    {
        var dialog = Theme.Dialog(
            Theme.Heading("Exam/ResultsTitle").Centered(),
            new SceneObject("Grade").Tall(300f).Holding(
                _gradeBackground.Sized(240f).Turned(6f).Holding(GradeLabel.Fill())),
            Theme.Column(ScoreLabel, _remarkLabel).Spaced(Space.Tiny),
            Theme.Row(_knowledge, _pride, _satisfaction, _mentalHealth).Aligned(y: Align.Stretch),
            Theme.ButtonRow(ConfirmButton = Theme.Primary("Exam/ResultsConfirm", Hide)));
        Object.Add(dialog);

        // Drawn first on the card and kept to it, so that the fireworks and sparks about the grade pass behind every
        // word and stay off the screen behind the window.
        var card = dialog.Children[0];
        card.Add(new SceneObject("Celebration").Fill().With(new Clip(Theme.CornerRadius)).Holding(
            _celebration = new SceneObject("Burst").At(Anchor.Center).Holding(
                Fireworks = new Image(Theme.Sprite("exam/fireworks")).Sized(620f, 300f).And(_fireworkScaler).Object,
                _sparks.Sized(120f))));
        // Add put the celebration last among the card's children, where it would be drawn over
        // them; index 0 moves it behind.
        card.Children[^1].SiblingIndex = 0;
    }

    public PExamResults Results { get; private set; }

    public Button ConfirmButton { get; }

    public override Button? WayOn => ConfirmButton;

    public Label GradeLabel { get; } = Theme.Poster().Colored(Palette.Card);

    public Label ScoreLabel { get; } = Theme.Subheading().Centered();

    public SceneObject Fireworks { get; }

    public PTweenedValueDisplay KnowledgeDisplay => _knowledge.Amount;

    public PTweenedValueDisplay MentalHealthDisplay => _mentalHealth.Amount;

    public void SetFromExamResults(PExamResults results)
    {
        Results = results;
        // The variable is set before the text is fetched, because the fetched text is where the
        // points are filled in.
        Localizer.SetVariable("points", $"{results.Score}");
        ScoreLabel.Text = Localizer.Get("Exam/ExamCompletedPoints");
        GradeLabel.Text = _examDefaults.GetGradeLiteral(results.Grade);
        // The term is built from the enum name, as in "Exam/Remark_B", so renaming a grade also
        // changes which term is looked up.
        _remarkLabel.Term = $"Exam/Remark_{results.Grade}";
        _gradeBackground.Color = results.Grade == EPExamGrade.F ? Palette.Bad : Palette.Good;
        // This also acts as the flag by which Show recognises an A.
        Fireworks.Active = results.Grade == EPExamGrade.A;

        // Only knowledge takes the overflow bonus: a reward of 5 with a bonus of 3 counts up to 8.
        // The other three use the default of 0.
        _knowledge.Show(_attributeManager.KnowledgeAttribute, results, results.OverflowKPBonus);
        _pride.Show(_attributeManager.PrideAttribute, results);
        _satisfaction.Show(_attributeManager.SatisfactionAttribute, results);
        _mentalHealth.Show(_attributeManager.MentalHealthAttribute, results);
        // An inactive attribute has its whole reward hidden, and a later call with it active
        // brings the reward back.
        _satisfaction.Object.Active = _attributeManager.SatisfactionAttribute.IsActive;
    }

    public override void Show()
    {
        base.Show();
        if (!Fireworks.Active)
        {
            // An A never gets here, so B and C play the winning sound, while D, F and None play
            // the other. The comparison relies on the enum running from worst to best.
            _sfxManager.PlayActivityResultSound(activityWon: Results.Grade >= EPExamGrade.C);
            return;
        }

        // The burst hangs under the clipped layer, not under the grade, so it has to be moved to
        // the grade's world position before the effects start.
        _celebration.WorldPosition = _gradeBackground.Object.WorldPosition;
        _fireworkScaler.PerformScaleTween();
        _sparks.Burst(SparksPerFirework);
        _sfxManager.PlayNewSkillSound();
    }

    /// <summary>What the grade does to one attribute.</summary>
    private sealed class Reward : SceneComponent
    {
        private readonly Image _icon = new();
        private readonly Label _name = Theme.Caption().Centered();

        public Reward() =>
            this.Growing().Wrapping(
                Theme.Well(
                    _name.Growing(),
                    Theme.Row(_icon.Sized(52f), Amount).Spaced(Space.Small).Aligned(Align.Center))
                    .Spaced(Space.Tiny));

        public PBonusValueDisplay Amount { get; } = new(Theme.Subheading().OnOneLine());

        public void Show(PAttribute attribute, PExamResults results, int bonus = 0)
        {
            _icon.Sprite = attribute.Asset.Icon;
            _name.Text = attribute.DisplayName;
            // Setting zero without a tween makes the count start from nothing, even if the popup
            // showed other results before.
            Amount.SetValue(0, tween: false);
            // An attribute that the grade doesn't reward counts as 0, leaving just the bonus.
            Amount.SetValue(results.AttributeValueChanges.GetValueOrDefault(attribute.GetId()) + bonus, tween: true);
        }
    }
}
