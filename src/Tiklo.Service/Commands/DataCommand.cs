using System.CommandLine;
using System.Data;
using System.Net;
using Microsoft.Data.Sqlite;
using Tiklo.Service.Relay;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Commands;

/// <summary>A command that does one transaction on a service's database, whether or not that service is running.</summary>
abstract class DataCommand : Command
{
    protected const string AccountHelp = "The parent's account (phone number).";
    protected const string NameHelp = "The dentist's name, without a title.";

    readonly Option<string> data = NewDataOption();
    readonly bool writes;

    /// <param name="writes">False for a command that only reads, which then works on a full disk too.</param>
    protected DataCommand(string name, string description, bool writes = true) : base(name, description)
    {
        this.writes = writes;
        Add(data);
        SetAction(RunAsync);
    }

    public static Option<string> NewDataOption() =>
        new("--data") { Description = "The folder that holds the service's database.", HelpName = "DIR", Required = true };

    /// <summary>Does the work and returns the lines to print.</summary>
    protected abstract List<string> Run(IDbConnection db, ParseResult given);

    protected Option<string> AddText(string name, string description, bool required = true, int maxLength = 100) =>
        AddOption(name, description, required, text => text.Length <= maxLength && !string.IsNullOrWhiteSpace(text),
            $"must be 1 to {maxLength} characters");

    protected Option<string> AddDentistId() =>
        AddOption("--dentist", "The dentist's id.", required: true,
            RelayText.IsIdentifier, "must be one short word without , : # % = or @");

    Option<string> AddOption(string name, string description, bool required, Func<string, bool> isValid, string rule)
    {
        var option = new Option<string>(name) { Description = description, Required = required };
        option.Validators.Add(result =>
        {
            if (!result.Tokens.All(token => isValid(token.Value)))
                result.AddError($"{name} {rule}.");
        });
        Add(option);
        return option;
    }

    async Task RunAsync(ParseResult given)
    {
        var folder = given.GetRequiredValue(data);
        if (!File.Exists(Database.PathIn(folder)))
            throw new Refusal(HttpStatusCode.NotFound, $"There is no service database in {folder}.");

        var console = given.InvocationConfiguration;
        using var alone = HoldIfFree(folder);
        await using var database = Database.Open(folder, alone is not null, writes, console.Error.WriteLine);
        List<string> lines;
        try
        {
            lines = writes ? await database.WriteAsync(db => Run(db, given)) : await database.ReadAsync(db => Run(db, given));
        }
        catch (SqliteException e) when (StorageFailure.IsNoRoom(e))
        {
            throw new Refusal(HttpStatusCode.InsufficientStorage, $"The disk is full: cannot write the service's data in {folder}.");
        }

        // The lines hold what parents typed, which must not steer the terminal.
        foreach (var line in lines)
            console.Output.WriteLine(string.Concat(line.Select(c => char.IsControl(c) ? ' ' : c)));
    }

    /// <summary>
    /// The folder's lock, held for the command's short while, or null while a service or the app has it. A lock that cannot
    /// be taken at all, in a folder that cannot be written, says nothing of who else is there.
    /// </summary>
    static FileStream? HoldIfFree(string folder)
    {
        try
        {
            return FolderLock.Take(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
