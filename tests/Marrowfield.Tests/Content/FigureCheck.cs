using System.Text.Json;
using Marrowfield.Framework.Tables;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Figures.Activities;
using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.Content;

/// <summary>Everyone and everything that is composed from the figure kit can be drawn, in every pose.</summary>
public sealed class FigureCheck : ContentCheck
{
    private static readonly FigureLibrary Library = FigureLibrary.Shared;
    private static readonly AgeStage[] Ages = [.. Enum.GetValues<AgeStage>().Where(age => age != AgeStage.None)];

    protected override void Run()
    {
        foreach (var id in Library.Kit.Parts.Ids)
            Draw($"art/figures ({id})", () => Library.Kit.Parts.Find(id));
        foreach (var sex in Enum.GetValues<Sex>())
        {
            CheckTemplate($"{sex} teacher", Library.GetTeacherTemplate(sex));
            foreach (var age in Ages)
                CheckTemplate($"{sex} {age}", Library.GetCustomizableTemplate(sex, age));
            CheckCareers(sex);
        }

        CheckCast();
        CheckCostumes();
        CheckComposedPictures();
    }

    /// <summary>
    /// The child dressed for an activity is still the player's own: no costume is cut like a friend's own clothes,
    /// at any age the friend is drawn, or the picture reads as that friend.
    /// </summary>
    private void CheckCostumes()
    {
        var friendsCuts = Library.Cast.Where(friend => friend.Value.Build is null)
            .SelectMany(friend => Ages.Select(age => (Cut: friend.Value.At(age).Outfit, Friend: friend.Key)))
            .DistinctBy(worn => worn.Cut)
            .ToDictionary(worn => worn.Cut, worn => worn.Friend);
        foreach (var (name, costume) in FigureKit.Load<Dictionary<string, Costume>>("costumes"))
        {
            foreach (var cut in new[] { costume.Outfit, costume.FemaleOutfit }.OfType<string>())
            {
                if (friendsCuts.TryGetValue(cut, out var friend))
                    Report($"settings/figures/costumes.json ({name})", $"the outfit \"{cut}\" is {friend}'s own");
            }
        }
    }

    private void CheckTemplate(string name, CustomizableTemplate? template)
    {
        var where = $"settings/figures/templates.json ({name})";
        if (template is null
            || Enumerable.Range(0, 4).Any(set => template.GetClothingSetColorSchemeCount(set) < 4)
            || Enum.GetValues<HairType>().Any(type => template.GetHairStyleCount(type) < 2))
        {
            Report(where, "expected 4 clothing sets of 4 colour schemes, and 2 styles of each hair type");
            return;
        }

        // Eight figures go through every hair style, and more than once round the faces, outfits and poses.
        for (var i = 0; i < 8; i++)
        {
            var look = new Descriptor { FaceType = (FaceType)(i % 5), HairType = (HairType)(i / 2) };
            var rig = template.Instantiate();
            rig.SetFromDescriptor(look, (Pose)(i % 4), default, i % 4, i / 2, i % 2, hasBook: i > 3, glassesStyle: i);
            Draw(where, rig.TakePortrait);
        }
    }

    private void CheckCareers(Sex sex)
    {
        var rig = Library.GetCustomizableTemplate(sex, AgeStage.Adult)!.Instantiate();
        foreach (var career in Tables.EndingCareers.Rows)
        {
            rig.SetCareerClothing(career.ID, sex);
            Require(career, rig.CareerClothing is not null, "an outfit in settings/figures/careers.json");
            Draw($"settings/figures/careers.json ({career.ID})", rig.TakePortrait);
        }
    }

    private void CheckCast()
    {
        foreach (var row in Tables.UniqueCharacters.Rows)
        {
            Require(row, Library.HasUnique(row.ID), "a drawing in settings/figures/cast.json");
            if (!Library.Cast.TryGetValue(row.ID, out var drawn))
                continue;

            // A friend's child takes after the row, so the drawing must not say otherwise.
            Require(row, drawn.Skin == EnumCell.Parse(row.SkinColor, drawn.Skin), $"skin as drawn, {drawn.Skin}");
            Require(row, drawn.Eyes == EnumCell.Parse(row.EyeColor, drawn.Eyes), $"eyes as drawn, {drawn.Eyes}");
            Require(row, drawn.Face == EnumCell.Parse(row.FaceType, drawn.Face), $"a face as drawn, {drawn.Face}");
            // A friend is shown grown up in the ending and as a parent, so by then dresses as a grown-up, in colours
            // of their own, and holds something of their own: nothing of the child is left but the face and hair.
            var (teen, grown) = (drawn.At(AgeStage.HighSchool), drawn.At(AgeStage.Adult));
            bool isShownGrown = Tables.CharacterEndings.Rows.Any(ending => ending.CharacterID == row.ID);
            foreach (string kept in isShownGrown ? Kept(teen, grown) : [])
                Require(row, false, $"a grown-up look in the \"later\" of {CastFile}, not {kept} as at school");
            foreach (var (index, age) in Ages.Index())
            {
                var rig = Library.GetUniqueTemplate(row.ID, age)!.Instantiate();
                rig.SetPose((Pose)(index % 4));
                Draw($"settings/figures/cast.json ({row.ID}, {age})", rig.TakePortrait);
            }
        }
    }

    private const string CastFile = "settings/figures/cast.json";

    private static IEnumerable<string> Kept(CastMember teen, CastMember grown)
    {
        if (grown.Outfit == teen.Outfit)
            yield return $"an outfit ({teen.Outfit})";
        if (grown.Colors.SequenceEqual(teen.Colors))
            yield return $"colours ({string.Join(", ", teen.Colors)})";
        if (grown.Prop?.Split(' ')[0] == teen.Prop?.Split(' ')[0])
            yield return $"a prop ({teen.Prop?.Split(' ')[0] ?? "none"})";
    }

    private void CheckComposedPictures()
    {
        var sitter = new Sitter(Library, () => null);
        var animations = new ActivityAnimations(Library, sitter);
        var staged = CheckStagings();
        foreach (var skill in Tables.Skills.Rows)
        {
            var address = $"{ActivityAnimations.Prefix}{skill.ID.ToLowerInvariant()}_f";
            Require(skill, animations.Exists(address), $"an entry \"{skill.ID}\" in {Activities}");
            if (!animations.Exists(address) || staged.GetValueOrDefault(skill.ID) is not { } where)
                continue;

            Draw(where, () => animations.Load(address));
            // A drawing that fails is reported as it is, and says nothing of the stamp.
            bool? stamped = Drawn(where, () => (bool?)(animations.StampCorner(address) is not null));
            Require(skill, stamped != false, StampRoom);
        }

        var icons = new WardrobeIcons(Library, sitter, Tables);
        foreach (var perk in Tables.Perks.Rows.Where(WardrobeIcons.Draws))
        {
            var address = WardrobeIcons.Prefix + perk.ID.ToLowerInvariant();
            Require(perk, icons.Exists(address), $"a picture \"{address}\"");
            if (icons.Exists(address))
                Draw(address, () => icons.Load(address));
        }
    }

    /// <summary>
    /// Each prop of an activity names a part of the figure kit, in frames that there are, so that a mistake is named
    /// at its entry, where drawing would only say what is missing.
    /// </summary>
    /// <returns>Where each activity that can be drawn is written, by its id.</returns>
    private Dictionary<string, string> CheckStagings()
    {
        var lines = File.ReadAllLines(ContentFiles.PathOf(Activities));
        var staged = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var actions = FigureKit.Load<Dictionary<string, JsonElement>>("actions");
        foreach (var (id, staging) in FigureKit.Load<Dictionary<string, Staging>>("activities"))
        {
            var where = $"{Activities}, line {Array.FindIndex(lines, line => line.Contains($"\"{id}\"")) + 1} ({id})";
            int problems = 0;
            if (!actions.ContainsKey(staging.Action))
            {
                Report(where, $"the action \"{staging.Action}\" is none of settings/figures/actions.json");
                problems++;
            }

            foreach (var prop in staging.Props)
            {
                var words = prop.Split('|');
                var part = Prop.Parse(words[^1]).Part.Split(':')[0];
                if (words is [var frames, _] && !Enum.TryParse<Frame>(frames, ignoreCase: true, out _))
                    Report(where, $"the prop \"{prop}\" shows in \"{frames}\", which are no frames: {Frames}");
                else if (Library.Kit.Parts.Find(part) is null)
                    Report(where, $"the prop \"{prop}\" names \"{part}\", which no part of art/figures is called");
                else
                    continue;
                problems++;
            }

            if (problems == 0)
                staged[id] = where;
        }

        return staged;
    }

    private const string Activities = "settings/figures/activities.json";
    private static readonly string Frames = string.Join(", ", Enum.GetNames<Frame>()).ToLowerInvariant();

    private const string StampRoom =
        "a top corner of the activity's result pictures that the result stamp can cover without hiding what is said "
        + "or thought";

    private void Draw(string where, Func<object?> draw) => Drawn(where, draw);

    /// <summary>What the drawing gives, or its failure reported where it is written.</summary>
    private T? Drawn<T>(string where, Func<T> draw)
    {
        try
        {
            return draw();
        }
        catch (Exception exception)
        {
            Report(where, exception.Message);
            return default;
        }
    }
}
