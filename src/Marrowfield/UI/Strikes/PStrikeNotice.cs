using Marrowfield.Narrative.Endings;
using Marrowfield.UI.Figures;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Strikes;

/// <summary>Bad news from home, beside a picture of whoever is unhappy: the child, or the parents.</summary>
public abstract class PStrikeNotice : PUIWindow
{
    private const float DialogWidth = 1200f;
    private const float PictureWidth = 400f;
    private const float PictureHeight = 440f;
    private const float ParentsApart = 76f;

    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;

    private readonly SceneObject _figures = new("Figures");
    private PEndingStrikeType? _shown;

    /// <param name="isStrike">Tells of a strike, rather than warns of one.</param>
    protected PStrikeNotice(string titleTerm, Color tint, bool isStrike)
    {
        IsStrike = isStrike;
        Object.Add(Theme.Dialog(DialogWidth,
            Theme.Row(
                new Box(tint.Lighter(0.72f), Theme.CornerRadius).And(new Clip(Theme.CornerRadius))
                    .Sized(PictureWidth, PictureHeight).Holding(_figures.Fill()),
                Theme.Column(
                    Theme.Heading(titleTerm).Colored(tint.Darker(0.2f)),
                    DescriptionLabel,
                    Theme.Spacer(),
                    Theme.ButtonRow(ConfirmButton = Theme.Primary("UI/Strike_Understood", Hide)).Aligned(Align.End))
                    .Growing())
                .Spaced(Space.Huge).Aligned(y: Align.Stretch)));
    }

    public Label DescriptionLabel { get; } = Theme.Body();
    public Button ConfirmButton { get; }

    public override Button? WayOn => ConfirmButton;

    [Inject]
    protected PEndingManager EndingManager { get; private set; } = null!;

    private bool IsStrike { get; }

    /// <summary>Read, the news need not be told again when the game is continued.</summary>
    public override void Hide()
    {
        // Taken first, since hiding brings up what waits next, which may be this notice again with other news.
        var read = _shown;
        _shown = null;
        base.Hide();
        if (read is { } kind)
            EndingManager.TriggerNoticeRead(kind, IsStrike);
    }

    /// <summary>
    /// Bad news comes whenever a figure falls, over a result, a mastery or other news, so it waits its turn with the
    /// other popups, and two at once are read one after the other.
    /// </summary>
    /// <param name="termStem">The text's key, but for the ending that says how old the child is.</param>
    /// <param name="prepare">Sets what the text says that may have changed by the time it is read.</param>
    protected void Offer(PEndingStrikeType type, string termStem, Action? prepare = null) =>
        UIController!.ShowOrEnqueuePopup(this, () =>
        {
            prepare?.Invoke();
            Fill(type, termStem);
            _shown = type;
        });

    private void Fill(PEndingStrikeType type, string termStem)
    {
        var child = _characterDataTable.GetPlayerCharacter();
        DescriptionLabel.Term = termStem + child.Look.Age switch
        {
            AgeStage.Elementary => "EL",
            AgeStage.JuniorHigh => "JH",
            AgeStage.HighSchool => "HS",
            _ => "",
        };

        _figures.DestroyChildren();
        if (type == PEndingStrikeType.MentalHealth)
        {
            AddFigure(child, child.Look.Age, 0f);
        }
        else
        {
            AddParent(PGlobalCharacterDataTable.DAD_CHAR_ID, -ParentsApart);
            AddParent(PGlobalCharacterDataTable.MOM_CHAR_ID, ParentsApart);
        }
    }

    private void AddParent(string id, float x) => AddFigure(_characterDataTable.GetPCharacter(id), AgeStage.Adult, x);

    private void AddFigure(PCharacter? character, AgeStage age, float x)
    {
        if (character is null || FigureLibrary.Shared.CreateFigure(character, age) is not { } figure)
            return;

        (figure as PICharacterObjectController)?.SetPose(Pose.Negative);
        var size = CharacterFigure.NaturalSize * (PictureHeight - Space.Huge) / figure.StandingHeight;
        figure.Object.Scale = new Vector2(x > 0f ? 1f : -1f, 1f);
        _figures.Add(figure.Sized(size.X, size.Y).Moved(x, Space.Medium));
    }
}
