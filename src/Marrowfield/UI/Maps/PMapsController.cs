namespace Marrowfield.UI.Maps;

/// <summary>Shows the map of the town or of a school.</summary>
public sealed class PMapsController : SceneComponent
{
    [Inject] private readonly PIPlayerCharacterProvider _player = null!;

    public event Action? EventCityMapShown;
    public event Action? EventCityMapHidden;

    public enum SchoolMapType
    {
        Elementary = 0,
        JuniorHigh = 1,
        HighSchool = 2,
    }

    public bool IsCityMapShown { get; private set; }
    public SchoolMapType? ShownSchoolMap { get; private set; }

    public void ShowCityMap()
    {
        (IsCityMapShown, ShownSchoolMap) = (true, null);
        EventCityMapShown?.Invoke();
    }

    public void ShowSchoolMap(SchoolMapType type)
    {
        if (IsCityMapShown)
            EventCityMapHidden?.Invoke();
        (IsCityMapShown, ShownSchoolMap) = (false, type);
    }

    public void ShowCorrectSchoolMapForCurrentAgeStage()
    {
        if (Enum.TryParse($"{_player.GetPlayerCharacter().Look.Age}", out SchoolMapType type))
            ShowSchoolMap(type);
    }
}
