using System.Globalization;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Games.Reporting;

/// <summary>The tooth statuses last received for each child, so that a game played offline knows which rows to keep.</summary>
public static class ToothStatusCache
{
    static Preferences Prefs => World.Current.Prefs;

    public static Dictionary<string, int> Read(string childId)
    {
        var statuses = new Dictionary<string, int>();
        foreach (var tooth in Prefs.GetString(PreferenceKeys.ToothStatus(childId)).Split('|'))
        {
            if (tooth.Split(':') is [var name, var status] && int.TryParse(status, CultureInfo.InvariantCulture, out var value))
                statuses.TryAdd(name, value);
        }

        return statuses;
    }

    /// <returns>The statuses in the reply, or null when it has no list and so says nothing.</returns>
    public static Dictionary<string, int>? Store(string childId, AlltoothStatusArray reply)
    {
        if (reply.tooth_info is not { } teeth)
            return null;

        var statuses = new Dictionary<string, int>();
        foreach (var tooth in teeth)
            statuses.TryAdd(tooth.t_tooth_name ?? "", tooth.t_tooth_status);
        var text = string.Join('|', statuses.Select(tooth => $"{tooth.Key}:{tooth.Value}"));
        Prefs.SetString(PreferenceKeys.ToothStatus(childId), text);
        return statuses;
    }

    /// <summary>Asks for the child's statuses and keeps them, without a word to anyone else.</summary>
    public static void Refresh(string childId) =>
        BackServer.GetInstance().Ask("selectToothStatus", RequestBody.ForChild(childId), result =>
        {
            if (result.Accepted)
                Store(childId, ReplyJson.Read<AlltoothStatusArray>(result.Text));
        });
}
