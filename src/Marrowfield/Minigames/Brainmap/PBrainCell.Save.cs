/*
 * Writes a cell into a tag compound and rebuilds it from one. Loading has two steps.
 * SetSerializedValues runs for the cells of the scene first and puts back state, links and variant
 * without the effects of a state change. ResumeEffects follows once the links stand and the cells
 * watch their neighbours, and restarts a pending activation or wheel spin. Links are stored as
 * IDs, so the cells must be registered with the manager before a load.
 */
using Marrowfield.Minigames.Brainmap.Variants;

namespace Marrowfield.Minigames.Brainmap;

public sealed partial class PBrainCell
{
    private const string ShockwaveTag = "awaits_shockwave";
    private const string WheelTag = "awaits_prize";

    [Inject] private readonly KXGenericFactory _factory = null!;

    /// <summary>
    /// A change leaves the queue when its wait begins and sits in _targetState until the wait ends,
    /// so both places are searched.
    /// </summary>
    private bool IsAboutToBeActivated => DelayedStateChangeInProgress
        && (_targetState == PBrainmapCellState.Active
            || _delayedStateQueue.Any(change => change.State == PBrainmapCellState.Active));

    public TagCompound GetSerializedValues()
    {
        var data = new TagCompound(ID,
            new TagString("c_id", ID),
            new TagInt("state", (int)State),
            new TagBool("active", Object.Active),
            new TagString("connected_cells", string.Join(';', ConnectedCells.Select(cell => cell.ID))));
        if (IsAboutToBeActivated)
            data.AddTag(new TagBool(ShockwaveTag, true));
        if (_brainmapController.WheelController.SpinningFor == this)
            data.AddTag(new TagBool(WheelTag, true));
        if (_currentVariant is not null)
            data.AddTag(new TagString("variant_id", _currentVariant.GetVariantID()));
        // Wrapped anew under the name that SetSerializedValues looks for.
        if (_currentVariant?.GetSaveData() is { } variantData)
            data.AddTag(new TagCompound("variant_data", variantData.payload));
        return data;
    }

    /// <summary>Takes the state as it was saved, so a cell that was bought grants nothing again.</summary>
    public void SetSerializedValues(TagCompound data)
    {
        if (data.GetTag("active") is TagBool active)
            Object.Active = active.payload;
        // Set directly, since ChangeState would unlock neighbours, show the purchase popup and
        // save a half-loaded map.
        if (data.GetTag("state") is TagInt state)
            State = (PBrainmapCellState)state.payload;
        if (data.GetTag("connected_cells") is TagString { payload: { } ids })
            RestoreConnections(ids.Split(';', StringSplitOptions.RemoveEmptyEntries));
        if (data.GetTag("variant_id") is TagString { payload: { } variantID })
            RestoreVariant(variantID, data.GetTag("variant_data") as TagCompound);
        EventStateChanged?.Invoke();
    }

    /// <summary>Once the whole map is loaded, plays out what was paid for but still under way at the save.</summary>
    public void ResumeEffects(TagCompound data)
    {
        // Takes two updates even without a delay: the first applies the Locked left by Clear,
        // which changes nothing, and dequeues Active; the second applies it.
        if (data.ContainsTag(ShockwaveTag))
            SetStateWithDelay(PBrainmapCellState.Active, delay: 0f);
        if (!data.ContainsTag(WheelTag))
            return;

        _brainmapController.WheelController.Setup(this, _brainmapController.CurrentlyUsedBrainmapSettings!);
        _brainmapController.WheelController.InitiateSpin();
    }

    private void RestoreConnections(string[] ids)
    {
        foreach (var missing in ids.Where(other => _brainmapManager.GetCellByID(other) is null))
            Log.Error($"Missing cell with id {missing}");

        // The saved order comes first: an insight spreads in it.
        ConnectedCells = [.. ids.Select(_brainmapManager.GetCellByID).OfType<PBrainCell>(), .. ConnectedCells];
        // Neighbours that load later find this cell among their links and keep it behind their own
        // saved ones.
        EnsureConnections();
    }

    private void RestoreVariant(string variantID, TagCompound? variantData)
    {
        if (PBrainCellVariant.CreateVariantFromVariantID(_factory, variantID) is not { } variant)
            return;

        // Saved data goes in after the row's settings, so that it has the last word.
        variant.Initialize(_brainmapController.CurrentlyUsedBrainmapSettings!);
        if (variantData is not null)
            variant.LoadFromSaveData(variantData);
        SetVariant(variant);
    }
}
