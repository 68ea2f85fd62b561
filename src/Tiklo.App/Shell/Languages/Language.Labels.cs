namespace Tiklo.App.Shell.Languages;

// The labels, by screen. One that the scene leaves unset is skipped.
public sealed partial class Language
{
    // Record view
    public Text? StartScreen_track_txt, thisText_headLine, thisText_Rotate, thisText_Open;

    // Login
    public Text? Login_Username_txt, Login_passwd_txt, Login_remember_txt, Login_skip_txt, Login_SignBtn_txt,
        Login_LoginBtn_txt, Login_headline, Login_findPwd;

    // Sign-up
    public Text? SignUp1_headline, SignUp1_descp, SignUp1_inputPhone_txt, SignUp1_inputCode_txt, SignUp1_sentBtn_txt,
        SignUp1_nextBtn_txt, SignUp2_headline, SignUp2_descp, SignUp2_inputEmail_txt, SignUp2_inputPwd_txt,
        SignUp2_confirmPwd_txt, SignUp2_userAgree_txt, SignUp2_signUpBtn_txt, UserAgree_headline, UserAgree_content,
        UserAgree_confirmBtn_txt;

    // Parental centre
    public Text? ParentalCenter_headline, ParentalCenter_deviceinfo, ParentalCenter_addtikloer, ParentalCenter_avartar_choose,
        Set_button;

    // Adding a child
    public Text? AddTikloer1_headline, AddTikloer1_descp, AddTikloer1_name_txt, AddTikloer1_boy_txt, AddTikloer1_girl_txt,
        AddTikloer1_nextBtn_txt, AddTikloer2_headline, AddTikloer2_descp, AddTikloer2_nextBtn_txt, AddTikloer2_inside_headline,
        AddTikloer2_inside_descp, AddTikloer2_inside_tikloer_age, AddTikloer2_inside_lefthand_txt,
        AddTikloer2_inside_righthand_txt, AddTikloer2_inside_doneBtn_txt;

    // Device information
    public Text? deviceInfo_headline, deviceInfo_deviceID_txt, deviceInfo_brushHeadStat_txt, deviceInfo_batteryStatus_txt;

    // Deleting a child or the account
    public Text? ConfrmTikloDel_headline, ConfrmTikloDel_decp, ConfrmTikloDel_cancelBtn_txt, ConfrmTikloDel_confrmBtn_txt,
        ConfrmParentDel_headline, ConfrmParentDel_decp, ConfrmParentDel_cancelBtn_txt, ConfrmParentDel_confrmBtn_txt;

    // Profile
    public Text? profile_headline, profile_tikloer_txt, profile_age_txt, profile_totScore_txt, profile_LifeAmt_txt,
        profile_coinAmt_txt, profile_LifeAmt_num_txt, profile_coinAmt_num_txt;

    // Calendar
    public Text? trackTikloer_headline, trackTikloer_mon, trackTikloer_tue, trackTikloer_wed, trackTikloer_thur,
        trackTikloer_fri, trackTikloer_sat, trackTikloer_sun;

    // Child list and guests
    public Text? TikloerList_headline, TikloerList_Guest_txt, Confrm_headline, Confrm_descp, Confrm_registerBtn_txt,
        Confrm_confrmBtn_txt;

    // Feedback
    public Text? feedBack_headline, feedBack_Great_txt, feedBack_Good_txt, feedBack_needWork_txt, feedBack_Comment_field,
        feedBack_submitBtn_txt;

    // Shop
    public Text? Shop_feature, Shop_TikloerProfile, Shop_Age, Shop_Gold, Shop_brush1Category, Shop_brush1_name,
        Shop_brush1_description, Shop_brush2Category, Shop_brush2_name, Shop_brush2_description, Shop_brush3Category,
        Shop_brush3_name, Shop_brush3_description, Shop_hero1Category, Shop_hero1_name, Shop_hero1_description,
        Shop_hero2Category, Shop_hero2_name, Shop_hero2_description;
}
