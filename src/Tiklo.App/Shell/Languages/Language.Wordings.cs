/*
 * Holds the words that the main scene's labels can be given. Wordings pairs each label with its
 * English text and, where there is one, its own Chinese, Korean or Turkish text; ChineseShop pairs
 * the shop labels with Chinese only. WordsIn picks one language's column from the rows, asks the
 * language table where that column is null, and adds the shop pairs for Chinese. The shop labels
 * have no row in Wordings, so in other languages nothing is written to them. Both methods read the
 * label fields when they are called, so a label has to be set by then to be in the result.
 */
using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Shell.Languages;

public sealed partial class Language
{
    /// <summary>A label's words. Those that are not given here are the language table's for the English ones.</summary>
    readonly record struct Wording(
        Text? Label, string English, string? Chinese = null, string? Korean = null, string? Turkish = null);

    /// <summary>
    /// Builds one row per label, with the texts in the order English, Chinese, Korean, Turkish. A
    /// column left null sends the English text to TTABLE.In, so that text is also the lookup key,
    /// and changing it changes what is looked up. In Turkish, Login_headline yields its own "oturum
    /// aç", while SignUp1_nextBtn_txt has none and yields the table's answer for "Next". A text
    /// that repeats the English, such as "Username" in the Turkish column, is not null and so keeps
    /// the table out. UserAgree_content does this for Chinese and Turkish; its Korean is looked up.
    /// </summary>
    Wording[] Wordings() =>
    [
        new(StartScreen_track_txt, "Track", "查询", "트래킹", "Izlemek"),
        new(thisText_headLine, "Tracking Session", "查询中心", "트래킹 세션", "Tracking Session"),
        new(thisText_Rotate, "Rotate", "旋转", "회전", "Döndürme"),
        new(thisText_Open, "Open", "张开", "열기", "Açık"),

        new(Login_Username_txt, "Username", "用户名", "사용자 이름", "Username"),
        new(Login_passwd_txt, "Password", "密码", "비밀번호", "Password"),
        new(Login_remember_txt, "Remember me", "记住账号", "기억하기", "Beni hatırla"),
        new(Login_skip_txt, "Skip", "跳过", "생략", "atlamak"),
        new(Login_SignBtn_txt, "Sign up", "注册", "가입하기", "Kaydol"),
        new(Login_LoginBtn_txt, "Login", "登陆", "로그인", "oturum aç"),
        new(Login_headline, "Login", "登陆", "로그인", "oturum aç"),
        new(Login_findPwd, "Find Password", "找回密码", "비밀번호 찾기", "Find Password"),

        new(SignUp1_headline, "Sign up"),
        new(SignUp1_descp, "We send a code to your phone to make sure that it is yours."),
        new(SignUp1_inputPhone_txt, "Phone number"),
        new(SignUp1_inputCode_txt, "Verification code"),
        new(SignUp1_sentBtn_txt, "Send"),
        new(SignUp1_nextBtn_txt, "Next"),
        new(SignUp2_headline, "Almost there"),
        new(SignUp2_descp, "Choose a password of 6 to 20 characters."),
        new(SignUp2_inputEmail_txt, "E-mail (optional)"),
        new(SignUp2_inputPwd_txt, "Password"),
        new(SignUp2_confirmPwd_txt, "Confirm password"),
        new(SignUp2_userAgree_txt, "I accept the agreement and privacy policy"),
        new(SignUp2_signUpBtn_txt, "Sign up"),
        new(UserAgree_headline, "Agreement and privacy policy"),
        new(UserAgree_content, Agreement.Content, Chinese: Agreement.Content, Turkish: Agreement.Content),
        new(UserAgree_confirmBtn_txt, "I agree"),

        new(ParentalCenter_headline, "Tikloer List", "用户列表", "티클로어 리스트", "Tikloer Liste"),
        new(ParentalCenter_deviceinfo, "Device"),
        new(ParentalCenter_addtikloer, "Add Tikloer"),
        new(ParentalCenter_avartar_choose, "Choose a picture"),
        new(Set_button, "Setting", "设定", "설정", "Setting"),

        new(AddTikloer1_headline, "Add Tikloer"),
        new(AddTikloer1_descp, "Who is going to brush with Tiklo?"),
        new(AddTikloer1_name_txt, "Name"),
        new(AddTikloer1_boy_txt, "Boy"),
        new(AddTikloer1_girl_txt, "Girl"),
        new(AddTikloer1_nextBtn_txt, "Next"),
        new(AddTikloer2_headline, "Choose a picture"),
        new(AddTikloer2_descp, "Tell us about your child"),
        new(AddTikloer2_nextBtn_txt, "Next"),
        new(AddTikloer2_inside_headline, "Birthday"),
        new(AddTikloer2_inside_descp, "Which hand holds the brush?"),
        new(AddTikloer2_inside_tikloer_age, "Age"),
        new(AddTikloer2_inside_lefthand_txt, "Left hand"),
        new(AddTikloer2_inside_righthand_txt, "Right hand"),
        new(AddTikloer2_inside_doneBtn_txt, "Done"),

        new(deviceInfo_headline, "Device information"),
        new(deviceInfo_deviceID_txt, "Device ID"),
        new(deviceInfo_brushHeadStat_txt, "Brush head in use since"),
        new(deviceInfo_batteryStatus_txt, "Battery"),

        new(ConfrmTikloDel_headline, "Delete Tikloer?"),
        new(ConfrmTikloDel_decp, "Delete Tikloer?", "删除用户?", "티클로어를 지우시겠습니까?", "Tikloer Sil?"),
        new(ConfrmTikloDel_cancelBtn_txt, "Cancel"),
        new(ConfrmTikloDel_confrmBtn_txt, "Delete"),
        new(ConfrmParentDel_headline, "Delete account"),
        new(ConfrmParentDel_decp, "Delete your account?"),
        new(ConfrmParentDel_cancelBtn_txt, "Cancel"),
        new(ConfrmParentDel_confrmBtn_txt, "Delete"),

        new(profile_headline, "Profile"),
        new(profile_tikloer_txt, "Name"),
        new(profile_age_txt, "Age", "年龄", "나이", "Birthday"),
        new(profile_totScore_txt, "Total score", "总得分", "총 점수", "Toplam puan"),
        new(profile_LifeAmt_txt, "Total score:", "总得分:", "총 점수:", "Toplam puan:"),
        new(profile_coinAmt_txt, "Tiklo Gold:", "金币获得:", "티클로 골드:", "Tiklo Altın:"),
        new(profile_LifeAmt_num_txt, "0", "0", "0", "0"),
        new(profile_coinAmt_num_txt, "0", "0", "0", "0"),

        new(trackTikloer_headline, "Brushing calendar"),
        new(trackTikloer_mon, "Mon", "一", "월", "Pazartesi"),
        new(trackTikloer_tue, "Tue", "二", "화", "Salı"),
        new(trackTikloer_wed, "Wed", "三", "수", "Çarşamba"),
        new(trackTikloer_thur, "Thu", "四", "목", "Perşembe"),
        new(trackTikloer_fri, "Fri", "五", "금", "Cuma"),
        new(trackTikloer_sat, "Sat", "六", "토", "Cumartesi"),
        new(trackTikloer_sun, "Sun", "日", "일", "Pazar"),

        new(TikloerList_headline, "Who is brushing?"),
        new(TikloerList_Guest_txt, "Guest"),
        new(Confrm_headline, "Play without an account?"),
        new(Confrm_descp, "Guests can play every game. Points and a child's brushing records are only kept with an account. "
            + "Castle game scores and the last brushing stay on this device, for everyone who plays on it."),
        new(Confrm_registerBtn_txt, "Sign up"),
        new(Confrm_confrmBtn_txt, "Play as guest"),

        new(feedBack_headline, "Feedback"),
        new(feedBack_Great_txt, "Great", "棒棒棒！", "아주 좋아요", "Süper iş Aferin!"),
        new(feedBack_Good_txt, "Good", "很好", "좋아요", "İyi süreç Denemeye devam et!"),
        new(feedBack_needWork_txt, "Needs work", "还需努力", "연습이\n더 필요해요", "Tut! Yardım yolda"),
        new(feedBack_Comment_field, "What do you like, and what could be better?"),
        new(feedBack_submitBtn_txt, "Send"),
    ];

    (Text? Label, string Words)[] ChineseShop() =>
    [
        (Shop_feature, "新功能！\n快来在商店里使用你的金币吧！"),
        (Shop_TikloerProfile, "用户信息"),
        (Shop_Age, "年龄"),
        (Shop_Gold, "Tiklo金币"),
        (Shop_brush1Category, "牙刷"),
        (Shop_brush1_name, "粉粉牙刷"),
        (Shop_brush1_description, "\"拿起你的粉粉牙刷吧\""),
        (Shop_brush2Category, "牙刷"),
        (Shop_brush2_name, "黄色牙刷"),
        (Shop_brush2_description, "\"挥舞金色的牙刷\""),
        (Shop_brush3Category, "牙刷"),
        (Shop_brush3_name, "独角兽牙刷"),
        (Shop_brush3_description, "\"拥有独角兽力量的牙刷\""),
        (Shop_hero1Category, "英雄"),
        (Shop_hero1_name, "勇敢战士"),
        (Shop_hero1_description, "\"和我一起战斗吧！\""),
        (Shop_hero2Category, "英雄"),
        (Shop_hero2_name, "精灵射手"),
        (Shop_hero2_description, "\"谁是我的英雄？\""),
    ];
}
