/*
 * Fills the text once, as the component starts, with month, day and year in that order whatever
 * the culture; preset field values are overwritten.
 */
using System.Globalization;

namespace Tiklo.App.Shell.Utilities;

/// <summary>Writes today's date into a text.</summary>
public sealed class SetNameDateScript : Component
{
    public required Text theText;
    public string theName = "", date = "";

    protected override void OnStart()
    {
        Log.Debug("TEsting text");
        (theName, date) = ("", Host.Now.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture));
        theText.Value = theName + date;
    }
}
