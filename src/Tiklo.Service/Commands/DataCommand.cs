using System.CommandLine;
using System.Data;
using System.Net;
using Tiklo.Service.Relay;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Commands;

/// <summary>A command that does one transaction on a service's database, whether or not that service is running.</summary>
abstract class DataCommand : Command
{
    protected const string AccountHelp = "The parent's account (phone number).";
    protected const string NameHelp = "The dentist's name, without a title.";

    readonly Option<string> data = NewDataOption();

    protected DataCommand(string name, string description) : base(name, description)
    {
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

        await using var database = Database.Open(folder);

        // The lines hold what parents typed, which must not steer the terminal.
        foreach (var line in await database.WriteAsync(db => Run(db, given)))
            given.InvocationConfiguration.Output.WriteLine(string.Concat(line.Select(c => char.IsControl(c) ? ' ' : c)));
    }
}
