/*
 * Prints the figures as aligned rows and remembers in Missed whether a target was not met, which
 * Program turns into the process's exit code. AtMost judges a figure, while Note only prints one.
 */
namespace Tiklo.Benchmarks.Support;

/// <summary>The table of figures, printed as they are measured.</summary>
static class Report
{
    public static bool Missed { get; private set; }

    public static void Head() => Row("figure", "measured", "target", "", "reference");

    public static void Section(string title) => Console.WriteLine($"\n{title}");

    public static void AtMost(string figure, double measured, double target, string unit, string reference = "")
    {
        // The unrounded figure is compared, so 33.04 against 33 is a miss although it prints as
        // 33. NaN also counts as a miss.
        var met = measured <= target;
        Missed |= !met;
        Row(figure, $"{Rounded(measured)} {unit}", $"≤ {target} {unit}", met ? "ok" : "MISSED", reference);
    }

    /// <summary>A figure that has no target.</summary>
    public static void Note(string figure, double measured, string unit, string reference = "") =>
        Row(figure, $"{Rounded(measured)} {unit}", "", "", reference);

    /// <summary>
    /// Keeps about three digits: 0.1234 gives 0.123, 12.34 gives 12.3 and 123.4 gives 123.
    /// </summary>
    public static string Rounded(double number) => number.ToString(Math.Abs(number) switch
    {
        < 1 => "0.###",
        < 10 => "0.##",
        < 100 => "0.#",
        _ => "0",
    });

    static void Row(string figure, string measured, string target, string verdict, string reference) =>
        Console.WriteLine($"  {figure,-48} {measured,10}  {target,-11} {verdict,-6} {reference}".TrimEnd());
}
