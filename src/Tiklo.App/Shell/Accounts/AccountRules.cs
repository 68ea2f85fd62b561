/*
 * Checks what a parent types into the account forms and matches sign-up codes to a dentist. The
 * patterns are built at compile time by the regex generator, hence the partial properties.
 * IsPhoneNumber picks its rule by calling code, and DentistOf compares a code with the configured
 * ones.
 */
using System.Text.RegularExpressions;

namespace Tiklo.App.Shell.Accounts;

/// <summary>What the account forms accept.</summary>
public static partial class AccountRules
{
    public const string PasswordHint = "Password must contain at least One letter and One number,6 - 20 characters";

    [GeneratedRegex(@"\A[\aa-zA-Z0-9!@#$%~{}^&*]{6,20}\z")]
    public static partial Regex Password { get; }

    [GeneratedRegex(@"^\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*$")]
    public static partial Regex Email { get; }

    /// <summary>
    /// In 15[^4,\D] the negated \D leaves only digits and the 4 is taken out, so 153 fits and 154
    /// does not.
    /// </summary>
    [GeneratedRegex(@"(13\d|14[57]|15[^4,\D]|17[678]|18\d)\d{8}|170[059]\d{7}")]
    private static partial Regex ChinesePhone { get; }

    /// <summary>
    /// A calling code without a rule, null included, accepts any text, even an empty one.
    /// </summary>
    public static bool IsPhoneNumber(string text, string? callingCode) => callingCode switch
    {
        "86" => ChinesePhone.IsMatch(text),
        "1" => text.Length == 10 && text.All(char.IsDigit),
        "81" => text.Length is 10 or 11 && text.All(char.IsDigit),
        _ => true,
    };

    /// <summary>The dentist that a sign-up code stands for, or an empty text. Mixed case does not count.</summary>
    public static string DentistOf(string code) =>
        AppSettings.Current.DentistCodes.Any(known => code == known.ToLowerInvariant() || code == known.ToUpperInvariant())
            ? AppSettings.Current.DentistId
            : "";
}
