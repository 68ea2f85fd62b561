using Tiklo.App.Backend;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Children;

namespace Tiklo.App.Tests.Shell;

/// <summary>What a parent does with the account forms, and sees of the children.</summary>
static class FamilySteps
{
    public static readonly HttpReply NoAnswer = new(0, "No route to the host.");

    extension(TestApp app)
    {
        /// <summary>The names on the main screen's cards, top to bottom.</summary>
        public List<string> Cards =>
            UserInfoManager.GetInstance().mainFrame!.ContentChildList.Rows().ConvertAll(card => card.nameField!.Value);

        public List<Childs> Rows => UserInfoManager.GetInstance().ContentChildList.Rows();

        /// <summary>Presses each control in turn and lets it take effect.</summary>
        public void Go(params string[] controls)
        {
            foreach (var control in controls)
            {
                app.Press(control);
                app.Settle();
            }
        }

        /// <summary>Asks for a code and reads it off the screen.</summary>
        public string ReceiveCode(string phone = TestApp.Account)
        {
            app.Type("Phone number", phone);
            app.Go("Send");
            return app.Text("Received code");
        }

        public void EnterCode(string code)
        {
            app.Type("Verification code", code);
            app.Go("Next");
        }

        /// <summary>From the login form to the second sign-up page, filled in.</summary>
        /// <returns>The code that it took.</returns>
        public string FillInSignUp(string phone = TestApp.Account)
        {
            app.Go("Sign up");
            var code = app.ReceiveCode(phone);
            app.EnterCode(code);
            app.Type("Password", TestApp.Password);
            app.Type("Confirm password", TestApp.Password);
            app.Press("Agree");
            return code;
        }

        public void AddChild(string name, string gender = "Girl", string picture = "child-4", string hand = "Right hand")
        {
            app.Go("Add Tikloer");
            app.Type("Name", name);
            app.Go(gender, "Next", picture);
            app.Type("YYYY/MM/DD", "20200509");
            if (app.CanPress(hand))
                app.Press(hand);
            app.Go("Done");
        }

        /// <summary>Checks that a message box says this, and waits until it has gone.</summary>
        public void ReadBox(string words)
        {
            Assert.Contains(app.World.Gui.Texts, label => label.Text.Contains(words, StringComparison.Ordinal));
            app.WaitUntil(() => !app.World.Gui.Texts.Any());
        }

        public void Answer(string path, HttpReply reply) =>
            app.Http.Intercept = form => form.Url.EndsWith(path, StringComparison.Ordinal) ? Task.FromResult(reply) : null;

        public void AssertNowhereInTheClear(params string[] secrets)
        {
            var written = Directory.EnumerateFiles(app.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
            foreach (var text in written.Concat(app.LogLines))
                Assert.All(secrets, secret => Assert.DoesNotContain(secret, text));
        }
    }
}
