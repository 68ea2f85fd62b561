/*
 * Starts an app whose lists all have an entry, by giving TestApp.WithFamily two children and a
 * callback that fills the service with requests and a command.
 */
namespace Tiklo.App.Tests.Robustness;

/// <summary>A family with something in every list: two children, gold, a friend and a dentist's letter.</summary>
static class WellUsedFamily
{
    public const string Friend = "2025550177";

    public static TestApp Start(int seed) => TestApp.WithFamily(
        [new(TestApp.ChildName, Points: 900), new("Leo", Hand.Left)], new() { Seed = seed }, service =>
        {
            // Gold and the letter are filed under the service's id for the child, not under the
            // name.
            var child = service.ChildId(TestApp.ChildName);
            service.Register(Friend, new TestChild("Noa"));
            service.Post("login/updateParentFriends.do", [("t_user_account", TestApp.Account), ("t_parent_friends", Friend)]);
            service.Post("tikloer/updategold.do",
                [("t_tikloer_id", child), ("tikloer_gold", 700), ("t_toothbrush", "1-"), ("t_gameavatar", "")]);
            service.Command("letter", "--account", TestApp.Account, "--child", child,
                "--dentist", "d7", "--name", "Ada Li", "--text", "Good!");
        });
}
