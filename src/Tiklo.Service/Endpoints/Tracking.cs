using System.Data;
using Dapper;
using Tiklo.Service.Http;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Endpoints;

/// <summary>Dentists' requests to track a family. An answer names no dentist, so both ends go by the oldest request.</summary>
static class Tracking
{
    const char NoBreakSpace = '\u00a0';

    public static object Pending(IDbConnection db, Form form)
    {
        if (db.FindParent(form.Account) is not { } parent || Oldest(db, parent) is not { } request)
            return "no";

        db.Execute("UPDATE tracking SET announced = 1 WHERE rowid = @Row", request);

        // The app splits the reply at blanks and shows the second word, which has to be the whole name.
        string[] words = [request.Dentist, request.Name, request.Hospital];
        return string.Join(' ', words.Select(word => word.Replace(' ', NoBreakSpace)));
    }

    /// <summary>Succeeds with nothing pending too: the relay may have had the answer, and the app awaits a reply.</summary>
    public static void Answer(IDbConnection db, Form form, bool accepted)
    {
        var parent = db.RequireParent(form.Account);
        if (Oldest(db, parent) is { } request)
            db.AnswerDentist(parent, request.Dentist, accepted);
    }

    static Request? Oldest(IDbConnection db, Parent parent) => db.QuerySingleOrDefault<Request>("""
        SELECT rowid AS Row, dentist_id AS Dentist, dentist_name AS Name, hospital FROM tracking
        WHERE parent_id = @Id AND state = 'pending' ORDER BY rowid LIMIT 1
        """, parent);

    sealed record Request(long Row, string Dentist, string Name, string Hospital);
}
