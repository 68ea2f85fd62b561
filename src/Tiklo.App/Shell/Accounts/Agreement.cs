/*
 * Holds the agreement text as one constant, in plain prose that tells parents what is stored,
 * where, and who can see it. LoginTest refuses to post a login until the parent has ticked the
 * agreement.
 */
namespace Tiklo.App.Shell.Accounts;

/// <summary>
/// Several sentences describe code near by: the device identifier is added by LoginCheck.Body, and
/// the remembered password goes through RememberedAccount to the credential store. A change there
/// can make the text untrue. In the raw string the indentation of the closing quotes is cut from
/// each line, so a line indented less will not compile.
/// </summary>
public static class Agreement
{
    /// <summary>Keep this and its translations true: they change with anything that is stored or passed on.</summary>
    public const string Content = """
        Tiklo helps children brush their teeth. It is a game and a record, not medical advice, and it does not replace a dentist. An account is for a parent or guardian, who decides what is entered about a child.

        What the Tiklo service keeps: your phone number, your name and e-mail address if you give them, and a scrambled form of your password; each child's name, gender, birthday, brushing hand and picture number; their brushing records, points and shop items; and your friends, letters and feedback. Each login also sends an identifier of this device. Guests send no brushing records.

        What this device keeps: your phone number, your children's profiles, their last brushing and their daily scores. A remembered password is kept in the system's keyring or in an encrypted file.

        Who sees it: whoever runs the Tiklo service, which runs on this computer unless it was set up elsewhere. The connection to it is not encrypted, so use only a service and a network that you trust. A dentist may follow your family if you enter their code or accept their request. Parents who know your phone number can see your name, and friends see a child's name and score in a challenge. Tiklo has no advertising and no tracking, and uses no camera, microphone or position.

        Your choice: in the parental centre you can delete a child, or your account with all its children and their brushing records, at any time.
        """;
}
