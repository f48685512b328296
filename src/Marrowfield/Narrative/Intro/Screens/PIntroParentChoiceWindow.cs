/*
 * Offers ten portraits and hands over the two characters chosen. The buttons' select and deselect
 * events keep _chosen up to date, and its count decides whether the confirm button can be pressed.
 * Confirm raises the event with the two characters and hides the window; _chosen is left as it is.
 */
namespace Marrowfield.Narrative.Intro.Screens;

/// <summary>Two of the grown-ups become the parents. A third choice drops the oldest one.</summary>
public sealed class PIntroParentChoiceWindow : PUIWindow
{
    private const int Columns = 5;
    private const int ButtonCount = 10;

    [Inject] private readonly PIntroParentsManager _introParentsManager = null!;

    /// <summary>The latest choice first.</summary>
    private readonly List<PIntroParentChoiceButton> _chosen = [];

    public PIntroParentChoiceWindow() =>
        Object.Add(Theme.Dialog(1400f,
            Theme.Heading("Intro/ChooseParents").Centered(),
            Theme.Grid(Columns, ChoiceButtons),
            Theme.ButtonRow(ConfirmButton = Theme.Primary("Intro/ConfirmParents", Confirm))));

    public event Action<PCharacter, PCharacter>? EventChoiceConfirmed;

    public List<PIntroParentChoiceButton> ChoiceButtons { get; } =
        [.. Enumerable.Range(0, ButtonCount).Select(_ => new PIntroParentChoiceButton())];

    public Button ConfirmButton { get; }

    public override void Show()
    {
        UpdateConfirmButton();
        base.Show();
    }

    /// <summary>
    /// Needs two entries in _chosen, which the confirm button's state ensures; a direct caller must
    /// see to it. The latest choice is the first argument.
    /// </summary>
    public void Confirm()
    {
        EventChoiceConfirmed?.Invoke(
            _introParentsManager.GetCharacter(_chosen[0].TargetParentAsset!),
            _introParentsManager.GetCharacter(_chosen[1].TargetParentAsset!));
        Hide();
    }

    protected override void OnStart()
    {
        var assets = _introParentsManager.GetIntroParentAssets();
        if (assets.Count < ChoiceButtons.Count)
            Log.Error("[PIntroParentChoiceWindow.SetupButtons] There are less parent assets than buttons!");

        // Zip stops at the shorter list, so surplus buttons stay without an asset.
        foreach (var (button, asset) in ChoiceButtons.Zip(assets))
        {
            button.Setup(asset, _introParentsManager.GetCharacter(asset));
            button.EventParentSelected += _ => Select(button);
            button.EventParentDeselected += _ => Forget(button);
        }
    }

    private void Select(PIntroParentChoiceButton button)
    {
        // Matches exactly two entries. With [B, A] and a tick on C, A is unticked, its deselect
        // event takes it out through Forget, and C goes in front: [C, B].
        if (_chosen is [_, var oldest])
            oldest.Deselect();
        _chosen.Insert(0, button);
        UpdateConfirmButton();
    }

    private void Forget(PIntroParentChoiceButton button)
    {
        _chosen.Remove(button);
        UpdateConfirmButton();
    }

    private void UpdateConfirmButton() => ConfirmButton.Interactable = _chosen.Count == 2;
}
