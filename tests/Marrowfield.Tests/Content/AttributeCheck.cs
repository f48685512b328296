/*
 * Checks three tables in turn: attributes, moods and satisfaction levels. Each part first requires
 * the expected rows, then goes through every row for its texts and the values allowed in its
 * cells. The three name lists decide which extra rules an attribute gets, so a new attribute has
 * to be added to one of them.
 */
using Marrowfield.Engine.Assets;
using Marrowfield.Foundation.Tables;

namespace Marrowfield.Tests.Content;

/// <summary>The attributes, and the moods and levels of satisfaction that follow from two of them.</summary>
public sealed class AttributeCheck : ContentCheck
{
    /// <summary>
    /// Abilities get only the checks common to all attributes; currencies and gauges have rules of
    /// their own for ReboundAmount.
    /// </summary>
    private static readonly string[] Abilities =
        ["Intelligence", "Empathy", "Physique", "Memory", "Imagination", "Charm"];

    private static readonly string[] Currencies = ["Knowledge", "Money", "Pride"];
    private static readonly string[] Gauges = ["MentalHealth", "Satisfaction"];

    protected override void Run()
    {
        RequireRows(Tables.Attributes, [.. Abilities, .. Currencies, .. Gauges]);
        foreach (var attribute in Tables.Attributes.Rows)
        {
            RequireTexts(attribute, $"Attributes/{attribute.ID}", $"Attributes/{attribute.ID}_desc");
            RequirePicture(attribute, $"inline/{attribute.InlineSpriteID.ToLowerInvariant()}");
            if (Currencies.Contains(attribute.ID))
                Require(attribute, attribute.ReboundAmount == 0,
                    $"ReboundAmount 0 for a currency, not {attribute.ReboundAmount}");
            if (Gauges.Contains(attribute.ID))
            {
                Require(attribute, attribute.ReboundAmount is > 0 and <= 100,
                    $"ReboundAmount from 1 to 100 for a gauge, not {attribute.ReboundAmount}");
                Require(attribute, attribute.DefaultValue is > 0 and <= 100,
                    $"DefaultValue from 1 to 100 for a gauge, not {attribute.DefaultValue}");
            }
        }

        RequireRows(Tables.Moods, "Relaxed", "Neutral", "Overworked");
        // MinMentalHealth is a lower bound, so without a row at 0 the lowest values would fall
        // under no mood.
        Require(Tables.Moods, Tables.Moods.Rows.Any(mood => mood.MinMentalHealth == 0),
            $"a mood of MinMentalHealth 0, not only {Cell(Tables.Moods.Rows.Select(mood => mood.MinMentalHealth))}");
        foreach (var mood in Tables.Moods.Rows)
        {
            RequireTexts(mood, $"Moods/{mood.ID}", $"MoodDescriptions/{mood.ID}");
            Require(mood, IsBareHex(mood.Color), $"Color in hex without #, as 3B7D4F, not \"{mood.Color}\"");
            // Except leaves just the unknown effects, each once even if the cell repeats it, so
            // the condition is a plain false.
            foreach (var effect in mood.StatusEffects.Except(["BlockSkillLearning", "DoubleMasteryGain"]))
                Require(mood, false, $"StatusEffects of BlockSkillLearning or DoubleMasteryGain, not \"{effect}\"");
        }

        RequireRows(Tables.Satisfaction, "Angry", "Neutral", "Proud");
        // Kept as a list because both the test and its message read it.
        var lowest = Tables.Satisfaction.Rows.Select(level => level.MinSatisfaction).ToList();
        Require(Tables.Satisfaction, lowest.Contains(0), $"a level of MinSatisfaction 0, not only {Cell(lowest)}");
        foreach (var level in Tables.Satisfaction.Rows)
        {
            RequireTexts(level, $"SatisfactionLevels/{level.ID}", $"SatisfactionLevelDescriptions/{level.ID}");
            Require(level, IsBareHex(level.Color), $"Color in hex without #, as 3B7D4F, not \"{level.Color}\"");
        }
    }

    /// <summary>
    /// The # is ruled out before the parser is asked, so "#3B7D4F" fails whatever ColorCell makes
    /// of it.
    /// </summary>
    private static bool IsBareHex(string cell) => !cell.StartsWith('#') && ColorCell.TryParse(cell, out _);
}
