/*
 * Records a dentist's request to track a parent's family and reports where it stands. DataCommand
 * calls Run in a write transaction, so the delete and the upsert take effect together. The
 * parent's answer lives in the row's state, which this command sets only on a new row, to
 * 'pending'.
 */
using System.CommandLine;
using System.Data;
using Dapper;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Commands;

sealed class TrackCommand : DataCommand
{
    readonly Option<string> account, dentist, name, hospital, phone, email;

    public TrackCommand() : base("track", "Ask a parent for leave to track the family.")
    {
        account = AddText("--account", AccountHelp);
        dentist = AddDentistId();
        name = AddText("--name", NameHelp);
        hospital = AddText("--hospital", "Where the dentist works.");
        phone = AddText("--phone", "The dentist's phone number.", required: false);
        email = AddText("--email", "The dentist's e-mail address.", required: false);
    }

    protected override List<string> Run(IDbConnection db, ParseResult given)
    {
        var parent = db.RequireParent(given.GetRequiredValue(account));
        // The optional --phone and --email are stored as empty text when left out.
        var request = new
        {
            parent.Id,
            dentist = given.GetValue(dentist),
            name = given.GetValue(name),
            hospital = given.GetValue(hospital),
            phone = given.GetValue(phone) ?? "",
            email = given.GetValue(email) ?? "",
        };

        // A declined request is made anew, behind those that are pending, so that it cannot take another's answer.
        var asked = db.ExecuteScalar<bool>("""
            DELETE FROM tracking WHERE parent_id = @Id AND dentist_id = @dentist AND state = 'declined';
            INSERT INTO tracking VALUES (@Id, @dentist, 'pending', @name, @hospital, @phone, @email, 0)
            ON CONFLICT DO UPDATE SET dentist_name = @name, hospital = @hospital, phone = @phone, email = @email, announced = 0
            RETURNING state = 'pending'
            """, request);
        // A new, pending or formerly declined request comes back as pending, so asked is true. An
        // accepted one keeps its state through the upsert, which only refreshes the dentist's
        // details and announced, so asked is false.
        return [asked ? $"Asked {parent.Account}. The answer will be in the inbox." : $"{parent.Account} has already accepted."];
    }
}
