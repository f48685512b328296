namespace Marrowfield.Narrative.Endings;

/// <summary>Every career that a life can end in.</summary>
/// <param name="endings">The careers of its rows without a skill tree are the bad ones.</param>
public sealed class PEndingCareerManager(EndingsSheet endings)
    : KXAssetManager<PEndingCareerAsset, EndingCareersSheet, EndingCareersTuple>
{
    public IReadOnlyDictionary<string, PEndingCareerAsset> EndingCareerAssetByID { get; private set; } =
        new Dictionary<string, PEndingCareerAsset>();

    public PEndingCareerAsset? GetCareerAsset(string careerID) => EndingCareerAssetByID.GetValueOrDefault(careerID);

    protected override void OnAfterRefreshAssets()
    {
        EndingCareerAssetByID = Assets.ToDictionary(career => career.Data.ID);
        foreach (var ending in endings.Rows.Where(ending => string.IsNullOrWhiteSpace(ending.CareerSkillTreeID)))
            GetCareerAsset(ending.LowCareerID)?.IsBadEnding = true;
    }
}
