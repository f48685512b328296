using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Tutorial;

/// <summary>The tutorial's note: a few words, perhaps a picture, and a button if it only asks to be read.</summary>
public sealed class PTutorialWindow : PUIWindow
{
    private const float EdgeOffset = 25f;
    private const float TextWidth = 480f;
    private const float PictureSize = 112f;

    // Between the HUD's columns and the message, for the highlight's arrow.
    private const float ArrowRoom = 88f;

    /// <summary>In the order of <see cref="ETutorialWindowPosition"/>.</summary>
    private static readonly Vector2[] Anchors =
    [
        Anchor.TopLeft, Anchor.Top, Anchor.TopRight,
        Anchor.Left, Anchor.Center, Anchor.Right,
        Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight,
    ];

    private readonly Image _picture = new Image().Sized(PictureSize);
    private readonly Row _buttonRow;

    public PTutorialWindow()
    {
        // A step may hide the window as it starts, and must not be ended from inside its own start.
        PerformEventAfterFaderFinished = true;

        var sheet = Theme.Sheet(Palette.Card);
        (sheet.BorderWidth, sheet.BorderColor) = (6f, Palette.Sun);
        Card = Theme.Column(
                Theme.Row(_picture, ContentLabel.Wide(TextWidth)).Spaced(Space.Large),
                _buttonRow = Theme.Row(Button = Theme.Primary("Tutorial/Close", Hide)).Aligned(Align.End))
            .Padded(Space.Wide).And(sheet).Object;

        var stage = HudLayout.Stage;
        var room = new Edges(stage.Left + ArrowRoom, stage.Top + ArrowRoom, stage.Right + ArrowRoom, EdgeOffset);
        this.Holding(new SceneObject("Room").Fill(room).Holding(Card));
    }

    public SceneObject Card { get; }

    public Label ContentLabel { get; } = Theme.Body();

    public Button Button { get; }

    public void Setup(PTutorialStep step)
    {
        ContentLabel.Text = step.GetWindowContent();
        _picture.Object.Active = step.WindowImage is not null;
        if (step.WindowImage is { } address)
            _picture.Sprite = Theme.Sprite(address);
        else
            ContentLabel.Wide(step.OverridePreferredWindowWidth ? step.OverridenWindowWidth : TextWidth);

        _buttonRow.Object.Active = step.EndsWithItsWindow;
        Card.At(Anchors[(int)step.WindowPosition]).KeepOnScreen(EdgeOffset);
    }
}
