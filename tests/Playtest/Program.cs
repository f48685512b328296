/*
 * Picks a command by the first argument and turns its result into the exit code. A single life
 * runs in this process through Play, while play with --lives goes to ManyLives, which starts this
 * program again once per seed without that option. For play and victim, Print gives 0 for a report
 * without problems and 1 otherwise.
 */
using Marrowfield.Playtest;
using Marrowfield.Playtest.Balance;
using Marrowfield.Playtest.Bench;
using Marrowfield.Playtest.Crashes;
using Marrowfield.Playtest.Playing;
using Marrowfield.Playtest.Processes;

const string Usage = """
    usage: play --seed N [--style attentive|careless|neglectful|collector|random] [--generations G] [--size WxH]
                [--shots DIR] [--changes DIR] [--pictures DIR] [--home DIR]
           play --lives L [--jobs J] [--seed FIRST] [--style ...]   one process a life; by default the styles in turn
           balance [--lives L] [--jobs J] [--seed FIRST] [--style ...]   a table of what each style comes to
           crash --seed N --kills K [--jobs J] [--style ...]        J families share the kills
           bench [--runs N] [--only life|drawn|minigames|continue|window|panels|family [--folder DIR]]
    """;

try
{
    // The --lives arm must stay above the plain play arm, which would match the same arguments.
    return args switch
    {
        ["play", .. var rest] when rest.Contains("--lives") => ManyLives.Run(new Arguments(rest)),
        ["play", .. var rest] => Play(PlayOptions.From(new Arguments(rest))),
        ["balance", .. var rest] => BalanceRun.Run(new Arguments(rest)),
        ["outcome", .. var rest] => Outcome.Print(PlayOptions.From(new Arguments(rest))),
        ["bench", .. var rest] => Benchmark.Run(new Arguments(rest)),
        ["crash", .. var rest] => CrashRun.Run(new Arguments(rest)),
        ["victim", .. var rest] => Print(Victim.Play(PlayOptions.From(new Arguments(rest)))),
        _ => throw new ArgumentException("no such command"),
    };
}
catch (ArgumentException mistake)
{
    // An ArgumentException that escapes a running command also lands here, not just a mistyped
    // option, and ends with 2.
    Console.Error.WriteLine($"{mistake.Message}\n{Usage}");
    return 2;
}

static int Play(PlayOptions options)
{
    using var player = new AutoPlayer(options);
    return Print(player.Play());
}

// The report must be the last line on standard output, because ManyLives takes a child's last line
// as its verdict. Problems go to standard error, which it prints beneath.
static int Print(PlayReport report)
{
    report.Problems.ForEach(Console.Error.WriteLine);
    report.Lives.ForEach(Console.WriteLine);
    Console.WriteLine(report);
    return report.Problems.Count == 0 ? 0 : 1;
}
