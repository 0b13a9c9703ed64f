// Runs named benchmarks: dotnet run -c Release --project bench -- <name> [<name> ...]
// Add a case by putting its entry point in the table below.
using Glimward.Bench;

// Keys ignore case and are kept sorted, so the printed list and the order of "all" are
// alphabetical, whatever the order here.
var cases = new SortedDictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
{
    ["tweens"] = TweenBench.Run,
    ["dispatch"] = UpdateDispatchBench.Run,
    ["idle"] = IdleGameBench.Run,
    ["walkers"] = WalkersBench.Run,
    ["crowd"] = CrowdBench.Run,
    ["physics"] = PhysicsBench.Run,
    ["particles"] = ParticleBench.Run,
    ["sprites"] = () => SpriteBench.Run(Array.Empty<string>()),
    ["skeletons"] = SkeletonBench.Run,
    ["level"] = LevelFrameBench.Run,
    ["chase"] = ChaseBench.Run,
    ["coldstart"] = ColdStartBench.Run,
    ["menu"] = MenuBench.Run,
    ["punishment"] = PunishmentBench.Run,
    ["punishment-shots"] = PunishmentShots.Run,
};

// Both cases print the usage, but only a request for help counts as success; no arguments gives
// exit code 1.
if (args.Length == 0 || args.Any(a => a is "-h" or "--help"))
{
    Console.WriteLine("usage: bench <name> [<name> ...]   (all: every case)");
    Console.WriteLine("cases: " + string.Join(", ", cases.Keys));
    return args.Length == 0 ? 1 : 0;
}

// "all" anywhere among the arguments replaces the whole list, so other names beside it are not
// looked at.
var chosen = args.Any(a => a.Equals("all", StringComparison.OrdinalIgnoreCase)) ? cases.Keys.ToArray() : args;
foreach (var name in chosen)
{
    // Names are checked as their turn comes, so cases listed before an unknown one have already
    // run when 2 is returned.
    if (!cases.TryGetValue(name, out var run))
    {
        Console.Error.WriteLine($"unknown benchmark '{name}'; cases: {string.Join(", ", cases.Keys)}");
        return 2;
    }
    Console.WriteLine($"== {name}");
    run();
}
return 0;
