using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Crashes;

/// <summary>The game that a crash run kills. It plays on from its saves, and prints each turn it reaches.</summary>
public static class Victim
{
    public static PlayReport Play(PlayOptions options)
    {
        using var player = new AutoPlayer(options);

        // The menu continues the newest profile, so time must move on from one run to the next.
        player.Host.UtcNow = player.Host.UtcNow.AddDays(options.Seed % 100_000);

        Milestone? announced = null;
        return player.PlayUntil(() =>
        {
            if (Milestone.Current is { } now && now != announced)
            {
                // No person gets through turns faster than the disk can save them, but this player might.
                var saves = Sight.Get<PSaveManager>();
                SpinWait.SpinUntil(() => !saves.IsWriting, TimeSpan.FromMinutes(1));
                Console.WriteLine(announced = now);
            }

            return player.Lives.Count >= options.Generations;
        });
    }
}
