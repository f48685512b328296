using Marrowfield.Playtest;
using Marrowfield.Playtest.Bench;
using Marrowfield.Playtest.Playing;

const string Usage = """
    usage: play --seed N [--style attentive|careless|neglectful|random] [--generations G] [--size WxH] [--shots DIR]
           bench [--only life|drawn|continue|window|panels|family]
    """;

try
{
    return args switch
    {
        ["play", .. var rest] => Play(PlayOptions.From(new Arguments(rest))),
        ["bench", .. var rest] => Benchmark.Run(new Arguments(rest)),
        _ => throw new ArgumentException("no such command"),
    };
}
catch (ArgumentException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\n{Usage}");
    return 2;
}

static int Play(PlayOptions options)
{
    using var player = new AutoPlayer(options);
    var report = player.Play();
    report.Problems.ForEach(Console.Error.WriteLine);
    report.Lives.ForEach(Console.WriteLine);
    Console.WriteLine(report);
    return report.Problems.Count == 0 ? 0 : 1;
}
