/*
 * Builds the table in which HttpServer looks up a request's path to find the Endpoint that answers
 * it. For creates the handlers that need a hash cost or a clock, then wraps the others' methods in
 * local functions that choose the database access. Read runs a handler in Database.ReadAsync,
 * WriteAndReply in WriteAsync under FullDisk, and Write does the latter for a handler that has no
 * answer of its own. The login handlers are already asynchronous endpoints, so they go in as they
 * are, or through Writing alone when they change data.
 */
using System.Data;
using Tiklo.Service.Http;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Endpoints;

/// <summary>Every path that the app posts to. The spellings are the protocol's.</summary>
static class Routes
{
    public const string Done = "ok";

    /// <summary>
    /// Keys compare ordinally, so a path that differs in case or by a trailing slash finds no entry
    /// and HttpServer refuses it with 404. The handler objects created here serve every request
    /// that goes through the table.
    /// </summary>
    public static Dictionary<string, Endpoint> For(Database database, FullDisk fullDisk, ServiceOptions options)
    {
        var logins = new Logins(database, options.HashIterations);
        var children = new Children(options.Clock);
        var letters = new Letters(options.Clock);

        return new()
        {
            ["/App/login/register.do"] = Writing(logins.RegisterAsync),
            ["/App/login/login.do"] = logins.CheckAsync,
            ["/App/login/findbackPassword.do"] = Writing(logins.ChangePasswordAsync),

            ["/App/contact/insertContactInfo.do"] = Write(Parents.AddContact),
            ["/App/login/checkPhoneNum.do"] = Read(Parents.Exists),
            ["/App/login/selectAccountInfo.do"] = Read(Parents.Account),
            ["/App/login/selectNameByAccount.do"] = Read(Parents.Name),
            ["/App/login/updateParentName.do"] = Write(Parents.Rename),
            ["/App/login/updateParentsHeadIndex.do"] = Write(Parents.SetAvatar),
            ["/App/login/updateParentFriends.do"] = Write(Parents.AddFriends),
            ["/App/login/deleteParents.do"] = Write(Parents.Delete),

            ["/App/tikloer/insertTikloerInfoformolary.do"] = WriteAndReply(children.Add),
            ["/App/login/selectChildsInfo.do"] = Read(children.List),
            ["/App/tikloer/updateTikloerName.do"] = Write(Children.Rename),
            ["/App/tikloer/updateTikloerHeadindex.do"] = Write(Children.SetAvatar),
            ["/App/tikloer/updateTotalPoint.do"] = Write(Children.SetTotalPoints),
            ["/App/tikloer/deleteTikloerInfo.do"] = Write(Children.Delete),

            ["/App/tikloer/MolaryShoplumovei.do"] = Read(Shop.Inventory),
            ["/App/tikloer/updategold.do"] = Write(Shop.SetInventory),

            ["/App/tooth/insertToothInfo.do"] = Write(Teeth.SetTarget),
            ["/App/tooth/requestToothInfoById.do"] = Read(Teeth.Schedule),
            ["/App/toothstatus/selectToothStatusByWhere.do"] = Read(Teeth.Statuses),

            ["/App/tooth/insertBrushData.do"] = Write(Brushing.AddToothRow),
            ["/App/tooth/insertBrushEvent.do"] = Write(Brushing.AddSession),
            ["/App/login/selecttodayfromMonthfirstday.do"] = Read(Brushing.Month),
            ["/App/login/selectMaxPoint.do"] = Read(Brushing.BestScore),
            ["/App/login/selectBrushAmTime.do"] = Read((db, form) => Brushing.LatestSession(db, form, Brushing.Morning)),
            ["/App/login/selectBrushPmTime.do"] = Read((db, form) => Brushing.LatestSession(db, form, Brushing.Evening)),
            ["/App/login/selectBrushAmData.do"] = Read((db, form) => new { amBrushDataArray = Brushing.ToothRows(db, form) }),
            ["/App/login/selectBrushPmData.do"] = Read((db, form) => new { pmBrushDataArray = Brushing.ToothRows(db, form) }),

            ["/App/login/checkPendingRequest.do"] = WriteAndReply(Tracking.Pending),
            ["/App/login/PostUserAccept.do"] = Write((db, form) => Tracking.Answer(db, form, accepted: true)),
            ["/App/login/PostUserAcceptSaysNo.do"] = Write((db, form) => Tracking.Answer(db, form, accepted: false)),

            ["/Tiklo/parent/requestInBox.do"] = WriteAndReply(Letters.Inbox),
            ["/Tiklo/parent/markReadMsg.do"] = Write(Letters.MarkRead),
            ["/App/tikloer/responseToDentist.do"] = Write(letters.Reply),
            ["/App/feedback/createNewFeedback.do"] = Write(letters.Feedback),
        };

        // The reply is serialized only after ReadAsync has returned, so a handler must not hand
        // back a lazy sequence that still needs the connection.
        Endpoint Read(Func<IDbConnection, Form, object> answer) => form => database.ReadAsync(db => answer(db, form));

        // Also for handlers that look like reads but store something while they answer, as
        // Tracking.Pending does when it marks a request as announced.
        Endpoint WriteAndReply(Func<IDbConnection, Form, object> answer) =>
            Writing(form => database.WriteAsync(db => answer(db, form)));

        // Done goes out only if the change returns normally. A Refusal passes through instead and
        // becomes the reply, as when Parents.AddContact changes no row and answers 409.
        Endpoint Write(Action<IDbConnection, Form> change) => WriteAndReply((db, form) =>
        {
            change(db, form);
            return Done;
        });

        // The write is passed as a lambda so that it starts inside FullDisk, which thereby sees
        // its failures.
        Endpoint Writing(Endpoint write) => form => fullDisk.WriteAsync(() => write(form));
    }
}
