/*
 * Prints what parents have sent as one plain-text report. DataCommand opens the database for
 * reading and calls Run, which puts the sections' queries through in turn and returns the lines to
 * print.
 */
using System.CommandLine;
using System.Data;
using Dapper;

namespace Tiklo.Service.Commands;

sealed class InboxCommand()
    : DataCommand("inbox", "Read the replies to letters, the answers to tracking requests and feedback.", writes: false)
{
    /// <summary>
    /// A query does its own formatting in SQL and must yield a single text column, since Run reads
    /// a row as one string.
    /// </summary>
    static readonly (string Title, string Lines)[] Sections =
    [
        ("Replies", """
            SELECT format('%s  %s about %s, to %s (%s): %s', written_at, account, children.name, dentist_name, dentist_id, text)
            FROM letter_replies JOIN children ON children.id = child_id JOIN parents ON parents.id = parent_id
            ORDER BY letter_replies.rowid
            """),
        ("Tracking", """
            SELECT format('%s  %s: %s', dentist_id, account, state)
            FROM tracking JOIN parents ON parents.id = parent_id ORDER BY tracking.rowid
            """),
        ("Feedback", """
            SELECT format('%s  %s: %s', written_at, account, text)
            FROM feedback JOIN parents ON parents.id = parent_id ORDER BY feedback.rowid
            """),
    ];

    /// <summary>
    /// An empty table still shows: with no feedback the lines are "Feedback" and "  (none)".
    /// </summary>
    protected override List<string> Run(IDbConnection db, ParseResult given) =>
    [
        .. Sections.SelectMany(section =>
            db.Query<string>(section.Lines).DefaultIfEmpty("(none)").Select(line => "  " + line).Prepend(section.Title)),
    ];
}
