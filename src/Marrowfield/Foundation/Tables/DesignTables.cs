/*
 * Gathers the sheets in one object and fills them from a folder of CSV files. Each property starts
 * with an empty sheet; Load creates the object, walks its public properties by reflection and has
 * each sheet read its own file. The property list is therefore also the list of required files:
 * adding a property here demands a matching CSV, and no other registration is needed.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>Every design table of the game. A new one is empty, so a test fills only the sheets it needs.</summary>
public sealed record DesignTables
{
    public StagesSheet Stages { get; init; } = new();
    public DefaultsSheet Defaults { get; init; } = new();
    public MoodsSheet Moods { get; init; } = new();
    public SatisfactionSheet Satisfaction { get; init; } = new();
    public UniqueCharactersSheet UniqueCharacters { get; init; } = new();
    public PredefinedCharactersSheet PredefinedCharacters { get; init; } = new();

    public AttributesSheet Attributes { get; init; } = new();
    public SkillsSheet Skills { get; init; } = new();
    public PerksSheet Perks { get; init; } = new();
    public StoresSheet Stores { get; init; } = new();
    public LocationsSheet Locations { get; init; } = new();
    public LocationsPerTurnSheet LocationsPerTurn { get; init; } = new();
    public ExpectationsSheet Expectations { get; init; } = new();

    public StoryScenesSheet StoryScenes { get; init; } = new();
    public EndingsSheet Endings { get; init; } = new();
    public EndingCareersSheet EndingCareers { get; init; } = new();
    public EndingDefaultsSheet EndingDefaults { get; init; } = new();
    public CharacterEndingsSheet CharacterEndings { get; init; } = new();
    public CharacterStoriesPerStageSheet CharacterStoriesPerStage { get; init; } = new();
    public StoryDialogueReceiversSheet StoryDialogueReceivers { get; init; } = new();
    public IntroSheet Intro { get; init; } = new();
    public IntroParentsSheet IntroParents { get; init; } = new();

    public BrainmapGenerationSheet BrainmapGeneration { get; init; } = new();
    public ExamConfigSheet ExamConfig { get; init; } = new();
    public ExamDefaultsSheet ExamDefaults { get; init; } = new();
    public ExamTasksSheet ExamTasks { get; init; } = new();

    public ActivitiesSheet Activities { get; init; } = new();
    /// <summary>
    /// Read from ExpectationsOld.csv, since the property's name counts and not the type's.
    /// </summary>
    public ExpectationsSheetOld ExpectationsOld { get; init; } = new();
    public GradesSheet Grades { get; init; } = new();
    public PhasesSheet Phases { get; init; } = new();
    public StoryScenesTestSheet StoryScenesTest { get; init; } = new();

    /// <summary>Loads the tables that ship with the game.</summary>
    public static DesignTables Load() => Load(ContentFiles.PathOf("tables"));

    /// <summary>Loads each sheet from the CSV file in <paramref name="folder"/> that is named after it.</summary>
    /// <exception cref="ContentException">A file is missing or holds a mistake.</exception>
    public static DesignTables Load(string folder)
    {
        var tables = new DesignTables();
        // Reflection promises no particular order, so no sheet may rely on another being loaded
        // before it.
        foreach (var property in typeof(DesignTables).GetProperties())
        {
            // The cast requires every public property of this record to be a Sheet; one of another
            // type would make each load throw.
            var sheet = (Sheet)property.GetValue(tables)!;
            // Stages, for example, comes from Stages.csv in the folder. Renaming a property means
            // renaming its file too, letter case included where the file system tells cases apart.
            sheet.Load(Path.Combine(folder, property.Name + ".csv"));
        }

        return tables;
    }
}
