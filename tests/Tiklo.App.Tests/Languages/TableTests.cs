/*
 * Guards the delivered language table against gaps. One test checks the rows themselves, and two
 * collect keys, from built scenes and from the app's source text, and pass them to AssertRowsFor,
 * which looks them up in the English column. The last reads texts in a language that has no
 * column.
 */
using System.Text.RegularExpressions;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Games.Shooter;
using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Tests.Languages;

public sealed partial class TableTests
{
    [Fact]
    public void Every_row_is_whole_in_every_language()
    {
        // Case and outer spaces are ignored, so "Track" and "track " would count as the same key
        // twice.
        Assert.Distinct(Table.Rows.Select(row => row[0].Trim()), StringComparer.OrdinalIgnoreCase);
        Assert.Equal(Table.Column("ChineseSimplified"), Table.Column("Chinese"));
        Assert.All(Table.Rows, row =>
        {
            Assert.Equal(Table.Languages.Length + 1, row.Length);
            Assert.DoesNotContain(row, string.IsNullOrWhiteSpace);
            Assert.All(row, cell => Assert.Equal(Places(row[0]), Places(cell)));
        });

        // Lists each brace with the digit right after it, in sorted order. A translation may
        // therefore move its placeholders but not lose one: "{0} of {1}" and "{1}: {0}" give the
        // same list.
        static IEnumerable<string> Places(string text) => Regex.Matches(text, @"[{}]\d?").Select(place => place.Value).Order();
    }

    [Fact]
    public void Every_label_that_a_scene_or_template_is_built_with_has_a_row()
    {
        var keys = new List<string>();
        EveryScene.Visit(new(), (_, built) => keys.AddRange(built.AllBelow<TextComponentReplacer>().Select(label => label.Key)));

        // With no labels found the next check would pass on an empty list, so one known key shows
        // that the walk worked.
        Assert.Contains("Track", keys);
        AssertRowsFor(keys.Where(key => key.Any(char.IsLetter)));
    }

    [Fact]
    public void Every_text_that_the_code_looks_up_has_a_row()
    {
        var project = Path.Combine(TestAssets.Folder, "../src/Tiklo.App");
        var sources = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories);
        // Captures holds each literal of the argument, so Show(ok ? "Yes" : "No") gives two keys.
        // The pattern stops at a bracket, comma or dollar sign, so an interpolated string gives
        // none.
        List<string> keys =
        [
            .. from source in sources
               from call in LookUp().Matches(File.ReadAllText(source))
               from literal in call.Groups["key"].Captures
               select Regex.Unescape(literal.Value),
        ];

        Assert.Contains("Password is wrong", keys);
        // These texts are added from their definitions, because the pattern sees only literals
        // written inside a call.
        AssertRowsFor([.. keys, .. Wave.All.SelectMany(wave => new[] { wave.Title, wave.Task }), AccountRules.PasswordHint]);
    }

    [Fact]
    public void A_language_without_a_column_reads_English_even_where_the_key_is_Chinese()
    {
        using var app = TestApp.Start(new TestOptions { Language = "French" });
        Assert.True(app.Shows("Remember me"));
        // Without a column get finds nothing, while Show falls back to the English cell and not to
        // the key.
        Assert.Null(TTABLE.get("查找成功！"));
        Assert.Equal("Account found!", TTABLE.Show("查找成功！"));
    }

    static void AssertRowsFor(IEnumerable<string> keys)
    {
        var english = Table.Column("English");
        var missing = keys.Where(key => !english.ContainsKey(key)).Distinct().ToList();
        Assert.True(missing.Count == 0, $"assets/languages.csv has no row for:\n{string.Join('\n', missing)}");
    }

    /// <summary>The literals in the first argument of a call that looks a text up or builds a label.</summary>
    [GeneratedRegex("""
        (TTABLE\.(Show|Format|get)|ShowError|OnceAccepted|(?<![\w.])(Label|Heading|Paragraph))
        \( ( "(?<key>([^"\\]|\\.)+)" | [^"(),$] )*
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex LookUp();
}
