/*
 * Stores one letter from a dentist about one child of a given account. DataCommand checks the
 * options and calls Run in a write transaction; Run finds the parent, lets ChooseChild settle on
 * one of that parent's children, and inserts the row. A refusal from ChooseChild comes before the
 * insert, so nothing is stored.
 */
using System.CommandLine;
using System.Data;
using System.Net;
using Dapper;
using Tiklo.Service.Http;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Commands;

sealed class LetterCommand : DataCommand
{
    readonly Option<string> account, child, dentist, name, text;

    public LetterCommand() : base("letter", "Write a letter to a parent about a child.")
    {
        account = AddText("--account", AccountHelp);
        child = AddText("--child", "The child's name or id.");
        dentist = AddDentistId();
        name = AddText("--name", NameHelp);
        text = AddText("--text", "The letter.", maxLength: Form.LongText);
    }

    protected override List<string> Run(IDbConnection db, ParseResult given)
    {
        var about = ChooseChild(db.ChildrenOf(db.RequireParent(given.GetRequiredValue(account))), given.GetRequiredValue(child));
        // The statement leaves is_read and announced to the table's defaults, and RETURNING hands
        // back the new id for the printed line.
        var id = db.ExecuteScalar<long>("""
            INSERT INTO letters (child_id, dentist_id, dentist_name, written_at, text)
            VALUES (@Id, @dentist, @name, @now, @text) RETURNING id
            """,
            new
            {
                about.Id,
                dentist = given.GetValue(dentist),
                name = given.GetValue(name),
                text = given.GetValue(text),
                now = Timestamp.Now(TimeProvider.System),
            });
        return [$"Letter {id} about {about.Name} is in the family's inbox."];
    }

    /// <summary>
    /// Matches the exact name or the id as text. If two children called Ann have ids 3 and 8, "Ann"
    /// is refused with "3, 8" in the message, and "8" then picks one.
    /// </summary>
    static Child ChooseChild(List<Child> children, string wanted) =>
        children.FindAll(child => child.Name == wanted || $"{child.Id}" == wanted) switch
        {
            [var only] => only,
            [] => throw Refusal.Unknown("child"),
            var several => throw new Refusal(HttpStatusCode.Conflict,
                $"Several children have that name. Give an id: {string.Join(", ", several.Select(child => child.Id))}."),
        };
}
