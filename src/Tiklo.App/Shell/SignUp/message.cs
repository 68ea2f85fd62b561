using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.SignUp;

/// <summary>Sign-up and password recovery. Both begin here, by confirming a phone number with a text-message code.</summary>
public sealed partial class message() : MessageBoxOwner(BoxFrames, BoxFrames, fontSize: 70), ISmsHandler
{
    public const int SignUp = 1, Recovery = 2;

    const int BoxFrames = 90, FramesAfterSuccess = 200, JapaneseDigits = 10;

    public required ChangeScene ChangeScne;
    public PhoneForm signUpForm = null!, recoveryForm = null!;

    /// <summary>Where a confirmed code leads: <see cref="SignUp"/> or <see cref="Recovery"/>.</summary>
    public int backFlag = SignUp;
    public bool issucced;
    public string succedmsg = "", result = "";

    /// <summary>The number that the last code was asked for, as the account has it.</summary>
    string phone = "";
    (string Number, string CallingCode) sentTo;

    /// <summary>The code for <see cref="phone"/> has been confirmed.</summary>
    bool isPassed;

    PhoneForm Form => backFlag == SignUp ? signUpForm : recoveryForm;

    bool canclick => !Form.getchecknum.clicked;

    static bool IsJapanese => SystemLanguage.Number == LanguageNumber.Japanese;
    static ISmsService smsService => Host.Sms;

    static BackServer Server => BackServer.GetInstance();

    /// <summary>Starts a flow with empty forms. Nothing that was confirmed before counts for it.</summary>
    public void Begin(int flag)
    {
        (backFlag, phone, isPassed) = (flag, "", false);
        foreach (var field in new[] { Form.phonenum, Form.checknum, inputpsd, inputsubpsd, Email, tiklocode, newPassword })
            field.Value = "";
        Agreementon.IsOn = false;
        clear();
        activatethesendbutton();
    }

    /// <summary>Lets a code be asked for once there is a number to send it to.</summary>
    public void activatethesendbutton() => Form.getchecknum.send.Interactable = canclick && Form.phonenum.Value.Length > 0;

    public void ChooseCountry(Country country)
    {
        signUpForm.CountryChoose.Picture = recoveryForm.CountryChoose.Picture = country.Picture;
        (Glob.cutentCountname, Glob.CountCode) = (TTABLE.Show(country.Name), country.CallingCode);
        UIManager.GetInstance().CloseCountPanel();
    }

    /// <summary>The send-code button: first asks whether the number has an account.</summary>
    public void Onsure(int flag)
    {
        backFlag = flag;
        var number = Form.phonenum.Value;
        if (number.Length == 0)
        {
            ShowError("Phone number format is wrong please check!");
            return;
        }

        Server.PostTo_CheckInfo("regsiteredCheck", RequestBody.ForAccount(number), check =>
        {
            if (backFlag != flag || Failed(check))
                return;

            var answer = ReplyJson.Read<Msg>(check.Text).ToString();
            if (flag == SignUp)
                GetMessageRegister(answer, number);
            else
                GetMessageFindPassBack(answer, number);
        });
    }

    public void submit()
    {
        if (phone.Length == 0 || Form.phonenum.Value != phone)
            ShowError("Verification code is wrong");
        else if (isPassed)
            OpenSecondPage();
        else
            smsService.SubmitCode(sentTo.Number, sentTo.CallingCode, Form.checknum.Value);
    }

    /// <summary>Enter in the code field. Merely leaving the field submits nothing, because a code is good only once.</summary>
    public void OnExitCheckNum() => submit();

    public void onComplete(SmsAction action, string response)
    {
        result = response;
        if (action != SmsAction.SubmitCode || phone.Length == 0)
            return;

        isPassed = true;
        OpenSecondPage();
    }

    public void onError(SmsAction action, string response)
    {
        (result, isPassed) = (response, false);
        ShowError("Verification code is wrong");
    }

    public void CheckPhonenum()
    {
        if (!AccountRules.IsPhoneNumber(Form.phonenum.Value, Glob.CountCode))
            ShowError("Phone number format is wrong please check!");
    }

    /// <summary>Ends the wait for another code.</summary>
    public void clear() => Form.getchecknum.Stop();

    protected override void OnStart()
    {
        smsService.Initialize(AppSettings.Current.SmsKey, AppSettings.Current.SmsSecret, this);
        foreach (var form in new[] { signUpForm, recoveryForm })
            form.phonenum.Keyboard = form.checknum.Keyboard = IsJapanese ? KeyboardKind.Any : KeyboardKind.NumberPad;
        Email.Keyboard = KeyboardKind.Email;
        ChooseCountry(Country.Likeliest);
    }

    protected override void OnGui(Gui gui)
    {
        base.OnGui(gui);
        if (issucced && !isError && DrawBox(gui, succedmsg, "brand/mascot-cheer"))
            (issucced, frameCount) = (false, FramesAfterSuccess);
    }

    void GetMessageRegister(string answer, string number)
    {
        if (answer != ReplyWords.AccountFree)
            ShowError("Account already exists!");
        else
            // A Japanese number is dialled from abroad without its leading zero.
            RequestCode(number, IsJapanese && number.Length > JapaneseDigits ? number[1..] : number);
    }

    void GetMessageFindPassBack(string answer, string number)
    {
        if (answer != ReplyWords.AccountExists)
            ShowError("Account does not exist！");
        else
            RequestCode(number, number);
    }

    void RequestCode(string number, string dialled)
    {
        if (!canclick)
            return;

        (phone, sentTo, isPassed) = (number, (dialled, Glob.CountCode ?? ""), false);
        smsService.RequestCode(sentTo.Number, sentTo.CallingCode);
        Form.getchecknum.checkClicked();
    }

    void OpenSecondPage()
    {
        isError = false;
        if (backFlag == SignUp)
            ChangeScne.ChangeToSignUp2();
        else
            ChangeScne.ChangeToFind2();
    }

    bool Failed(RequestResult request)
    {
        if (!request.Accepted)
            ShowError(Notice.Explain(request));
        return !request.Accepted;
    }
}
