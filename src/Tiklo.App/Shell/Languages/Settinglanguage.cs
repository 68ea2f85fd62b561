/*
 * Writes the six labels of the settings page on every GUI event, in Chinese or in English. The
 * base class calls WriteAll with the system language's number; the English texts come from the
 * public constants and the Chinese ones stand beside them in the calls.
 */
using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.Languages;

/// <summary>The settings page's labels in Chinese and English.</summary>
public sealed class Settinglanguage : FixedTexts
{
    /// <summary>
    /// The English wordings, public so that other code can use the same text. Option1 ends in a
    /// colon and a space, which its Chinese counterpart does not have.
    /// </summary>
    public const string Title = "Settings", Option1 = "Gumline Angle Indicator: ", Option2 = "Target Mode", Back = "Back";
    public const string Explanation1 =
        "You will get the best brushing experience when bar in game becomes green!（Bass Method of Brushing）";
    public const string Explanation2 = "You will get the best brushing experience when red ball in at the middle of target!";

    public Text? Set_Title, Set_option1, Set_option2, Set_ex1, Set_ex2, Set_back;

    protected override void WriteAll(LanguageNumber language)
    {
        // Any other language leaves the labels with the text they already had. Past this point
        // "not Chinese" can only mean English, which the choices below rely on; a third language
        // needs more than a change to this check.
        if (language is not (LanguageNumber.Chinese or LanguageNumber.English))
            return;

        var chinese = language == LanguageNumber.Chinese;
        Write(Set_Title, chinese ? "设置" : Title);
        Write(Set_option1, chinese ? "角度检测" : Option1);
        Write(Set_option2, chinese ? "水平检测" : Option2);
        Write(Set_ex1, chinese ? "牙刷头与牙龈成45度角时，刷牙效果最佳（巴氏刷牙法）" : Explanation1);
        Write(Set_ex2, chinese ? "检测球位于圆圈中间时，刷牙效果最佳" : Explanation2);
        Write(Set_back, chinese ? "返回" : Back);
    }
}
