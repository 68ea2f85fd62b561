/*
 * Sends the feedback text with the user's id to the back-end and empties the form, which the draft
 * refills if sending fails. A logout discards whatever is still written there.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Shell.Letters;

/// <summary>The feedback form.</summary>
public sealed class SendtoServicer : Component
{
    public required Draft inputfield;

    static UserInfoManager Session => UserInfoManager.GetInstance();

    /// <summary>
    /// The text has to be read before Submit, which empties the field; the argument order sees to
    /// that.
    /// </summary>
    public void Sendmessage() => BackServer.GetInstance().PostToServer_Insert("t_feedback_info",
        [("t_feedback_people_id", Session.userId), ("t_feedback_content", inputfield.Text)],
        inputfield.Submit());

    protected override void OnCreated() => Session.LoggedOut += inputfield.Discard;

    protected override void OnDestroyed() => Session.LoggedOut -= inputfield.Discard;
}
