using System.Runtime.CompilerServices;
using Marrowfield.Game.Session;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game;

/// <summary>A new type is named like its neighbours: a window beside the game's windows is one of them.</summary>
public class TypeNameTests
{
    private static readonly Type[] GameTypes =
    [
        .. typeof(PGameManager).Assembly.GetTypes().Where(type =>
            !type.IsNested && type.Namespace?.StartsWith("Marrowfield", StringComparison.Ordinal) == true
            && !type.IsDefined(typeof(CompilerGeneratedAttribute), false)),
    ];

    private static string Bare(Type type) => type.Name.Split('`')[0];

    [Fact]
    public void A_type_derived_from_one_of_the_game_is_named_as_the_game_names_its_own()
    {
        var strays = GameTypes
            .Where(type => type.BaseType is { } parent && parent.Assembly == type.Assembly
                && Bare(parent).StartsWith('P') && char.IsUpper(Bare(parent)[1]) && !Bare(type).StartsWith('P'))
            .Select(type => $"{type.Name} : {type.BaseType!.Name}");

        Problems.None(strays);
    }

    [Fact]
    public void The_game_s_interfaces_begin_with_PI_or_with_the_dialogue_library_s_KXI()
    {
        // The one interface that every scene's manager has always had, long before the rule.
        string[] older = [nameof(IGameManager)];
        var strays = GameTypes
            .Where(type => type.IsInterface && !older.Contains(type.Name))
            .Where(type => !type.Name.StartsWith("PI", StringComparison.Ordinal)
                && !type.Name.StartsWith("KXI", StringComparison.Ordinal))
            .Select(type => type.Name);

        Problems.None(strays);
    }
}
