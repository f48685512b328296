using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Menu;

/// <summary>
/// Tells the player, over everything else, that the game cannot save and why, for as long as that lasts, and then
/// that it saves again. Play goes on beneath it: the game keeps every turn and writes them all once it can.
/// </summary>
public sealed class PSaveNotice : SceneComponent
{
    /// <summary>Over the dialogue and exam scenes, the tutorial and the pause menu. It hides none of the HUD.</summary>
    private const int SortOrder = 600;

    /// <summary>How long the good news stays, in seconds.</summary>
    private const float RecoveredTime = 6f;

    [Inject] private readonly PSaveManager _saveManager = null!;

    private readonly PCanvasGroupFader _fader;
    private readonly Box _sheet = Theme.Sheet(Palette.Card);
    private ESaveTrouble _shown;
    private float _recoveredFor;

    public PSaveNotice()
    {
        (_sheet.BorderWidth, _sheet.BlocksPointer) = (4f, false);
        _fader = new PCanvasGroupFader(this.Fill().Sorted(SortOrder)) { FadeInTime = 0.3f, FadeOutTime = 0.6f }
            .LettingPointerThrough();
        _fader.Holding(
            Theme.Column(Heading = Theme.Subheading(), Detail = Theme.Body())
                .Spaced(Space.Tiny).Padded(new Edges(Space.Large, Space.Medium)).And(_sheet)
                .Spanning(Anchor.TopLeft, Anchor.TopRight, HudLayout.Stage).Moved(0f, -HudLayout.Stage.Top));
    }

    public Label Heading { get; }
    public Label Detail { get; }

    /// <summary>True from the first failed save until saves reach the disk again.</summary>
    public bool IsWarning => _shown != ESaveTrouble.None;

    protected override void OnUpdate()
    {
        var trouble = _saveManager.SaveTrouble;
        if (trouble != _shown)
            Change(trouble);
        else if (_recoveredFor > 0f && (_recoveredFor -= Clock.UnscaledDelta) <= 0f)
            _fader.FadeOut();
    }

    private void Change(ESaveTrouble trouble)
    {
        var recovered = trouble == ESaveTrouble.None;
        (Heading.Term, Detail.Term) = recovered
            ? ("SaveUI/SavesAgain", "SaveUI/SavesAgain_desc")
            : ("SaveUI/CannotSave", trouble == ESaveTrouble.DiskFull ? "SaveUI/DiskFull" : "SaveUI/CannotWrite");
        Heading.Color = _sheet.BorderColor = recovered ? Palette.Good : Palette.Bad;
        _recoveredFor = recovered ? RecoveredTime : 0f;
        _shown = trouble;
        _fader.FadeIn();
    }
}
