/*
 * Runs the benchmarks named on the command line, or the whole table when none is named, by
 * starting this same assembly again with Here and one name. The verdict travels back as the exit
 * code: 0 for met, 1 for missed, 2 for an unknown name.
 */
using System.Globalization;
using Tiklo.Benchmarks;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Dictionary<string, Action> benchmarks = new()
{
    ["logic"] = FrameLogic.Measure,
    ["drawn"] = DrawnFrames.Measure,
    ["start"] = StartUp.Measure,
    ["memory"] = RoundTrips.Measure,
    ["queries"] = CalendarQueries.Measure,
    ["families"] = FamilyRush.Measure,
};

const string Here = "--here";
// These internal forms must be caught before the names are checked, since neither is a key of the
// table.
switch (args)
{
    case [StartUp.EmptyWindow]:
        StartUp.ShowEmptyWindow();
        return 0;
    case [Here, var name]:
        benchmarks[name]();
        return Report.Missed ? 1 : 0;
}

if (args.Except(benchmarks.Keys).Any())
{
    Console.Error.WriteLine($"Choose among: {string.Join(", ", benchmarks.Keys)}");
    return 2;
}

// Each has a process of its own, so that none finds code compiled or memory taken by another.
Report.Head();
// ToList runs the benchmarks here, once; a lazy sequence would run them again for each later use.
var failed = (args.Length > 0 ? args : [.. benchmarks.Keys]).Where(name => !Passes(name)).ToList();
Console.WriteLine(failed.Count == 0 ? "\nEvery target is met." : $"\nNot met: {string.Join(", ", failed)}");
return failed.Count == 0 ? 0 : 1;

static bool Passes(string name)
{
    using var process = Process.Start("dotnet", [typeof(Report).Assembly.Location, Here, name]);
    process.WaitForExit();
    // A benchmark that dies of an exception also ends with a code other than 0 and so counts as
    // not met.
    return process.ExitCode == 0;
}
