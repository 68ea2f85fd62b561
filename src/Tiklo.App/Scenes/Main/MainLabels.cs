/*
 * Fills a Language object with references to the texts of panels that are already built. Bind
 * names a panel and the start of a label's name for every field, and the local function On looks
 * the text up below that panel in the router's array. Nothing but these names ties a field to its
 * label, so a label renamed in a panel's builder must be renamed here as well. A label that is not
 * found is logged and its field stays null, while the other fields are still filled.
 */
using Tiklo.App.Shell.Languages;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Shell.Panels.RouterPanel;

namespace Tiklo.App.Scenes.Main;

/// <summary>Hands the main scene's labels to <see cref="Language"/>, each by its panel and the start of its name.</summary>
/// <remarks>
/// The language table alone translates the rest. That includes, on purpose, live data (the "Send" button counts down), the
/// children's rows, which come and go, and the labels whose wording in <see cref="Language"/> is English, a wrong word or too
/// long in some language: the login fields, "Find Password", "Tracking Session", "Setting", "Age", the grades and the agreement.
/// </remarks>
static class MainLabels
{
    /// <summary>
    /// Call this after all the panels named here have been added through MainParts with a router
    /// index. The lookups run at once, while the object is being made, so a label added later is
    /// not seen. A panel entered in the manager's array alone cannot be reached from here. The
    /// result is a new object on each call, and it is for the caller to put it to use.
    /// </summary>
    public static Language Bind(MainParts main)
    {
        // The indices come from the static using of RouterPanel. Shop has to be written out in
        // full, because inside this namespace the bare name means the namespace
        // Tiklo.App.Scenes.Main.Shop, which C# finds before a static using.
        return new()
        {
            thisText_Rotate = On(Tracking, "Rotate"),
            thisText_Open = On(Tracking, "Open"),

            Login_headline = On(Login, "Login"),
            Login_remember_txt = On(Login, "Remember me"),
            Login_skip_txt = On(Login, "Skip"),
            Login_SignBtn_txt = On(Login, "Sign up"),
            Login_LoginBtn_txt = On(Login, "Login", skip: 1),

            SignUp1_headline = On(SignUp1, "Sign up"),
            SignUp1_descp = On(SignUp1, "We send a code"),
            SignUp1_inputPhone_txt = On(SignUp1, "Phone number"),
            SignUp1_inputCode_txt = On(SignUp1, "Verification code"),
            SignUp1_nextBtn_txt = On(SignUp1, "Next"),
            SignUp2_headline = On(SignUp2, "Almost there"),
            SignUp2_descp = On(SignUp2, "Choose a password"),
            SignUp2_inputEmail_txt = On(SignUp2, "E-mail"),
            SignUp2_inputPwd_txt = On(SignUp2, "Password"),
            SignUp2_confirmPwd_txt = On(SignUp2, "Confirm password"),
            SignUp2_userAgree_txt = On(SignUp2, "I accept"),
            SignUp2_signUpBtn_txt = On(SignUp2, "Sign up"),
            UserAgree_headline = On(Agreement, "Agreement and privacy policy"),
            UserAgree_confirmBtn_txt = On(Agreement, "I agree"),

            ParentalCenter_headline = On(ParentalCentre, "Tikloer List"),
            ParentalCenter_deviceinfo = On(ParentalCentre, "Device"),
            ParentalCenter_addtikloer = On(ParentalCentre, "Add Tikloer"),
            ParentalCenter_avartar_choose = On(AvatarChoice, "Choose a picture"),

            AddTikloer1_headline = On(AddChild1, "Add Tikloer"),
            AddTikloer1_descp = On(AddChild1, "Who is going to brush"),
            AddTikloer1_name_txt = On(AddChild1, "Name"),
            AddTikloer1_boy_txt = On(AddChild1, "Boy"),
            AddTikloer1_girl_txt = On(AddChild1, "Girl"),
            AddTikloer1_nextBtn_txt = On(AddChild1, "Next"),
            AddTikloer2_headline = On(NewChildAvatars, "Choose a picture"),
            AddTikloer2_inside_headline = On(AddChild2, "Birthday"),
            AddTikloer2_inside_descp = On(AddChild2, "Which hand"),
            AddTikloer2_inside_tikloer_age = On(AddChild2, "Age"),
            AddTikloer2_inside_lefthand_txt = On(AddChild2, "Left hand"),
            AddTikloer2_inside_righthand_txt = On(AddChild2, "Right hand"),
            AddTikloer2_inside_doneBtn_txt = On(AddChild2, "Done"),

            deviceInfo_headline = On(DeviceInfo, "Device information"),
            deviceInfo_deviceID_txt = On(DeviceInfo, "Device ID"),
            deviceInfo_brushHeadStat_txt = On(DeviceInfo, "Brush head in use"),
            deviceInfo_batteryStatus_txt = On(DeviceInfo, "Battery"),

            ConfrmTikloDel_decp = On(DeleteChild, "Delete Tikloer?"),
            ConfrmTikloDel_cancelBtn_txt = On(DeleteChild, "Cancel"),
            ConfrmTikloDel_confrmBtn_txt = On(DeleteChild, "Delete"),
            ConfrmParentDel_decp = On(DeleteAccount, "Delete your account?"),
            ConfrmParentDel_cancelBtn_txt = On(DeleteAccount, "Cancel"),
            ConfrmParentDel_confrmBtn_txt = On(DeleteAccount, "Delete"),
            profile_totScore_txt = On(Profile, "Total score"),

            trackTikloer_headline = On(Calendar, "Brushing calendar"),
            trackTikloer_mon = On(Calendar, "Mon"),
            trackTikloer_tue = On(Calendar, "Tue"),
            trackTikloer_wed = On(Calendar, "Wed"),
            trackTikloer_thur = On(Calendar, "Thu"),
            trackTikloer_fri = On(Calendar, "Fri"),
            trackTikloer_sat = On(Calendar, "Sat"),
            trackTikloer_sun = On(Calendar, "Sun"),

            TikloerList_headline = On(ChildList, "Who is brushing?"),
            TikloerList_Guest_txt = On(ChildList, "Guest"),
            Confrm_headline = On(GuestConfirm, "Play without an account?"),
            Confrm_descp = On(GuestConfirm, "Guests can play"),
            Confrm_registerBtn_txt = On(GuestConfirm, "Sign up"),
            Confrm_confrmBtn_txt = On(GuestConfirm, "Play as guest"),

            feedBack_headline = On(Feedback, "Feedback"),
            feedBack_Comment_field = On(Feedback, "What do you like"),
            feedBack_submitBtn_txt = On(Feedback, "Send"),

            Shop_feature = On(RouterPanel.Shop, "Shop_feature"),
            Shop_Age = On(RouterPanel.Shop, "Shop_Age"),
            Shop_Gold = On(RouterPanel.Shop, "Shop_Gold"),
            Shop_brush1Category = On(RouterPanel.Shop, "Shop_brush1Category"),
            Shop_brush1_name = On(RouterPanel.Shop, "Shop_brush1_name"),
            Shop_brush1_description = On(RouterPanel.Shop, "Shop_brush1_description"),
            Shop_brush2Category = On(RouterPanel.Shop, "Shop_brush2Category"),
            Shop_brush2_name = On(RouterPanel.Shop, "Shop_brush2_name"),
            Shop_brush2_description = On(RouterPanel.Shop, "Shop_brush2_description"),
            Shop_brush3Category = On(RouterPanel.Shop, "Shop_brush3Category"),
            Shop_brush3_name = On(RouterPanel.Shop, "Shop_brush3_name"),
            Shop_brush3_description = On(RouterPanel.Shop, "Shop_brush3_description"),
            Shop_hero1Category = On(RouterPanel.Shop, "Shop_hero1Category"),
            Shop_hero1_name = On(RouterPanel.Shop, "Shop_hero1_name"),
            Shop_hero1_description = On(RouterPanel.Shop, "Shop_hero1_description"),
            Shop_hero2Category = On(RouterPanel.Shop, "Shop_hero2Category"),
            Shop_hero2_name = On(RouterPanel.Shop, "Shop_hero2_name"),
            Shop_hero2_description = On(RouterPanel.Shop, "Shop_hero2_description"),
        };

        // The shortest name wins, so "Delete" is the button and not the question above it.
        Text? On(int panel, string name, int skip = 0)
        {
            // Takes the labels whose names begin with the given words, leaves out verbatim ones,
            // and sorts them by length. On the DeleteChild panel "Delete" has 6 letters and
            // "Delete Tikloer?" has 15, so the button comes first. The sort is stable, so names of
            // equal length keep the order of AllBelow. The login panel relies on this: its
            // headline and its button are both found by "Login", and skip: 1 takes the second. The
            // panel must be in the array already, as the null check is waived.
            var label = main.Router.rects[panel]!.AllBelow<Text>()
                .Where(text => !text.Verbatim && text.Object.Name.StartsWith(name, StringComparison.Ordinal))
                .OrderBy(text => text.Object.Name.Length).ElementAtOrDefault(skip);
            // Also reached when skip is larger than the number of matches left. The exception is
            // made for the log and not thrown here, so one missing label does not stop the binding
            // of the rest.
            if (label is null)
                Log.Fault(new InvalidOperationException($"Panel {panel} has no label \"{name}\"."));
            // Null after a failed search, so readers of a Language field must allow for a label
            // that is not there.
            return label;
        }
    }
}
