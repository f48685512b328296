/*
 * Builds the whole exam layout in its constructor and reacts to grades and moves with sound and
 * confetti. The cards, the board and both finish buttons are made first, because the helper
 * methods that build the columns place or refer to them. Most widgets then find their own managers
 * and keep themselves up to date, so little passes through here afterwards. Both finish buttons
 * ask the scene manager to end the exam, and only one of them shows at a time.
 */
using Marrowfield.Minigames.Exam.Board;
using Marrowfield.Minigames.Exam.Tasks;

namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>The exam on screen: progress on the left, the board in the middle, the paper on the right.</summary>
public sealed class ExamScreen : SceneComponent
{
    /// <summary>
    /// The board's column count, the grid's width and the number of slots all come from these two,
    /// so they stay in step: 9 by 9 makes 81 slots.
    /// </summary>
    private const int Columns = 9;
    private const int Rows = 9;
    private const float SideWidth = 380f;
    private const float PaperWidth = 548f;
    private const float Height = 1016f;

    [Inject] private readonly PExamSceneManager _examSceneManager = null!;
    [Inject] private readonly PExamMoveManager _examMoveManager = null!;
    [Inject] private readonly PExamScoreManager _examScoreManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly Button _finishEarly;
    private readonly Button _handIn;
    private readonly Particles _gradeConfetti = new(Theme.Sprinkles);

    public ExamScreen(ExamBlocks blocks)
    {
        // One set of tile colours and sprites, shared by all the cards.
        var costs = new PExamTaskCostTileConfig(blocks.Ordinary);
        var cards = Enumerable.Range(0, PExamTaskManager.DefaultTaskCount).Select(_ => new PExamTaskVisuals(costs));
        // The spread runs the lazy query once and keeps the resulting cards.
        Tasks = new([.. cards]);
        Board = new()
        {
            ColumnCount = Columns,
            BlockDefinitions = blocks.Ordinary,
            PowerupBlockDefinitions = blocks.Powerups,
            MovesDepletedInfoBox = new(PencilsDown()),
        };
        _finishEarly = Theme.Secondary("Exam/FinishEarly", () => _examSceneManager.TryEndExam());
        // Starts hidden; the switcher in FinishButtons shows it when the moves run out.
        _handIn = Theme.Primary("Exam/HandIn", () => _examSceneManager.TryEndExam()).Inactive();

        // Hints and Slate read Board, so it must be assigned before this row is built. Only the
        // outer columns are given a width.
        this.Tall(Height).Wrapping(Theme.Row(
                Theme.Column(Progress(), Moves(), Hints().Growing(), FinishButtons()).Wide(SideWidth),
                Theme.Column(Insight(blocks).Growing(), Slate(blocks)),
                Tasks.Wide(PaperWidth).Tagged("tutorial_exam_tasks"))
            .Spaced(Space.Large).Aligned(y: Align.Stretch));

        // The confetti bursts from behind the grade's letter.
        _gradeConfetti.Object.SiblingIndex = 0;
    }

    public PExamBoardController Board { get; }

    public PExamTaskList Tasks { get; }

    public int MovesLeft => _examMoveManager.MovesLeft;

    /// <summary>Whichever of the two is showing: it becomes the main action once the moves are gone.</summary>
    public Button FinishButton => _handIn.Object.Active ? _handIn : _finishEarly;

    protected override void OnStart()
    {
        // Bonus steps above an A raise this event as well, so they get the sound and the confetti
        // too.
        _examScoreManager.EventGradeChanged += () =>
        {
            _sfxManager.PlayExamGradeSound();
            _gradeConfetti.Burst(30);
        };
        _examMoveManager.RegisterOnMoveEvent(movesLeft =>
        {
            // Rings on exactly zero, whereas the button switcher also acts on anything lower.
            if (movesLeft == 0)
                _sfxManager.PlayExamBellSound();
        });
    }

    private static Row Moves() =>
        Theme.Row(Theme.Icon("exam/pencil", 72f), Theme.Subheading("Exam/Moves").Growing(), new PExamMoveCountDisplay())
            .Padded(new Edges(Space.Large, Space.Small)).And(Theme.Sheet(Palette.Card)).Tagged("tutorial_exam_moves");

    /// <summary>
    /// Makes a display for each ordinary block; those whose attribute this exam does not generate
    /// hide themselves on start.
    /// </summary>
    private static Row Insight(ExamBlocks blocks) =>
        Theme.Row(blocks.Ordinary.Select(block => new PExamInsightDisplay(block)))
            .Aligned(Align.Center).And(Theme.Sheet(Palette.Card)).Tagged("tutorial_exam_insight");

    private static Box PencilsDown() =>
        new Box(Palette.Dusk.WithAlpha(0.7f)).Fill().Holding(
            Theme.Card(Theme.Title("Exam/OutOfMoves").Centered(), Theme.Body("Exam/OutOfMovesDetail").Centered())
                .Padded(Space.Huge).Wide(640f).Turned(2f));

    // The score goes by the one name that the bar beneath it and the final exam's counter give it.
    private Column Progress() =>
        Theme.Card(
            new PExamInfoPaneController(
                normalInfo: Theme.Column(
                    Theme.Caption("Exam/Title").Centered(),
                    Theme.Row(Theme.Heading("Exam/GradeBarPointPrefix"), new PExamScoreDisplay()).Aligned(Align.Center)).Spaced(0f),
                satInfo: Theme.Column(
                    Theme.Caption("Exam/FinalTitle").Centered(),
                    new PExamSATPointDisplay()).Spaced(0f)),
            Theme.Row(
                new PExamGradeDisplay(PExamGradeDisplay.EGradeType.Current).Holding(_gradeConfetti.Fill()),
                new PExamGradeDisplay(PExamGradeDisplay.EGradeType.Next)
                    .Holding(Theme.Glyph("right", Palette.Rule).At(Anchor.Left, -Space.Small).Pivoted(Anchor.Right)))
                .Spaced(Space.Huge).Aligned(Align.Center),
            new PExamGradeBar())
            .Tagged("tutorial_exam_grade");

    /// <summary>
    /// The legend is handed the board itself, so this cannot run before the constructor has set
    /// Board.
    /// </summary>
    private Column Hints() =>
        Theme.Card(Theme.Spacer(), Theme.Caption("Exam/HowToPlay"), new PowerupLegend(Board), Theme.Spacer())
            .Spaced(Space.Small)
            .Padded(new Edges(Space.Large, Space.Medium)).Tagged("tutorial_exam_powerups");

    /// <summary>
    /// The two buttons are layered in the same place, so swapping which one is active looks like
    /// one button changing.
    /// </summary>
    private Layers FinishButtons() =>
        new Layers(_finishEarly, _handIn).Tagged("tutorial_exam_finish").And(new PExamMovesDepletedLayoutSwitcher
        {
            ObjectsToDeactivate = [_finishEarly],
            ObjectsToActivate = [_handIn],
        });

    private Layers Slate(ExamBlocks blocks)
    {
        // Each slot gets its own configuration object, built from the one shared visual config.
        var slots = Enumerable.Range(0, Columns * Rows).Select(_ => new PExamBoardSlot(new(blocks.VisualConfig)));
        // The slots become the board's own content, while the effects and the out-of-moves box are
        // added as further children over the same area.
        Board.Wrapping(new Grid(Columns, slots)).And(new Clip())
            .Holding(new BoardEffects(Board).Fill(), Board.MovesDepletedInfoBox);
        var slate = Theme.Sheet(Palette.Dusk);
        (slate.BorderWidth, slate.BorderColor) = (Space.Small, Palette.Rule);
        return new Layers(Board).Padded(Space.Medium).And(slate).Tagged("tutorial_exam_board");
    }
}
