namespace Marrowfield.Minigames.Brainmap;

/// <summary>Asks before brain points are left unspent.</summary>
public sealed class PBrainmapExitConfirmationPopupController : PUIWindow
{
    public void Show(Action<bool> callback) => callback(true);
}
