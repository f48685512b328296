/*
 * Checks the tables of places and stores, and the table that says where each turn begins. Run
 * first requires certain rows by ID, then walks the places for their texts, a way in and an
 * ambience, then the stores, and last hands the turn starts to CheckTurnStarts. Each demand goes
 * through the helpers inherited from ContentCheck, with the row or table it concerns.
 */
using Marrowfield.Services.Audio;
using static Marrowfield.Foundation.Tables.LocationsTuple;

namespace Marrowfield.Tests.Content;

/// <summary>The places, the stores in them, and where each turn begins.</summary>
public sealed class LocationCheck : ContentCheck
{
    protected override void Run()
    {
        RequireRows(
            Tables.Locations,
            "HOME_Room_Female", "HOME_Room_Male", "HS_Exterior", "HS_Lobby", "JH_SportField", "CITY_Park");

        // Gathered once before the loop, since a place with no UnlockTurn may be opened from
        // either table.
        var opened = Tables.Skills.Rows.Select(skill => skill.UnlockedLocation)
            .Concat(Tables.Perks.Rows.Select(perk => perk.UnlockedLocationID))
            .ToHashSet();
        foreach (var place in Tables.Locations.Rows)
        {
            RequireTexts(place, $"Locations/{(place.Area == EArea.Home ? HomeRoom : place.ID)}");
            Require(place, place.Area == EArea.Ending || place.UnlockTurn > 0 || opened.Contains(place.ID),
                "a way in: an UnlockTurn, or a skill's UnlockedLocation or a perk's UnlockedLocationID that opens it");
            Require(place, Sounds.Ambience(place.ID) is not null,
                $"an ambience \"ambience/{place.ID}\" in audio/cues.json");
        }

        foreach (var store in Tables.Stores.Rows)
        {
            RequireTexts(store, $"Stores/{store.ID}");
            RequireOneBedroom(store, store.LocationID);
        }

        CheckTurnStarts();
    }

    private void CheckTurnStarts()
    {
        var starts = Tables.LocationsPerTurn;
        // Exactly one, so a missing turn and a doubled one both fail. The table is named because a
        // missing turn has no row.
        foreach (var turn in Turns)
            Require(starts, starts.Rows.Count(start => start.TurnNumber == turn) == 1, $"one row for turn {turn}");

        foreach (var start in starts.Rows)
        {
            Require(start, start.LocationID != "", "a LocationID");

            // Once an older child has been home, the main button no longer leads to the brainmap.
            var isBaby = Tables.Stages.Rows.Last(stage => stage.StartTurn <= start.TurnNumber).PlayerAgeStage == "Baby";
            // The equality works both ways: a baby who starts elsewhere fails, and so does an
            // older child who starts at home.
            Require(start, isBaby == (start.LocationID == HomeRoom), "babies, and only babies, to start at home");
        }
    }
}
