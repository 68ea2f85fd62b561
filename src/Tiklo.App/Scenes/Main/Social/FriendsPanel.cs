/*
 * Builds the friends panel: a search for another account with a button to add it, and the list of
 * friends below. Add shares the search controls with the manager, connects them to the Client, and
 * returns the RowList for the caller to fill. Each friend's row calls the given challenge action
 * with that friend. Reset drops an old search result whenever the field changes or the panel is
 * shown.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.Social;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.Social.ListParts;

namespace Tiklo.App.Scenes.Main.Social;

/// <summary>The friend list, under the search for another parent's account.</summary>
static class FriendsPanel
{
    public static RowList<Friend> Add(MainParts main, Action<Friend> challenge)
    {
        const float titleWidth = 300, addWidth = 400;
        var (client, manager) = (Client.GetIntance(), main.Manager);

        // The field gets what the search button, the add button and the two gaps between the three
        // leave of the list's width.
        var account = Field("Your friend's phone number", ListWidth - Theme.ControlHeight - addWidth - 2 * Theme.Gap);
        // The manager and this method hold the same object, so what either changes is seen by
        // both.
        var search = manager.search = new(
            account,
            PrimaryButton("Add friend", client.AddAccount, addWidth, "plus"),
            Readout("Search title", Theme.Body with { Colour = Theme.Slate }, titleWidth).Aligned(Alignment.Right),
            Readout("Search result", Theme.Body with { Bold = true }, ListWidth - titleWidth - Theme.Gap)
                .Aligned(Alignment.Left));
        // Submitting the field does the same as pressing the search button.
        account.Submitted += client.SearchAccount;
        // A single changed character is enough to drop the result, so the new text has to be
        // searched for again.
        account.Changed += _ => Reset();

        // The height shows two rows and part of a third, so a longer list can be seen to go on.
        var list = ScrollList("Friend list", ListWidth, 2.6f * RowHeight + Theme.Gap);
        var nobody = Nothing("brand/mascot-wave", "Add another family as a friend, and your children can challenge each other.");
        // Both WhenShown actions belong to opening the panel: the manager prepares its search, and
        // Reset clears what the last visit left.
        main.Add(
            FirstLeaf("Friends",
                    Heading("Friends"),
                    Row(account, IconButton("Search", "search", client.SearchAccount), search.addBtn),
                    Row(search.Title, search.infoText),
                    Well(list, nobody),
                    Button("Challenges", client.OpenChallenges, 480, "trophy"),
                    CloseButton(() => manager.Hide(ManagerPanel.AccountSearch)))
                .With(new WhenShown(manager.InitSerachAccountInfo), new WhenShown(Reset)),
            manager: ManagerPanel.AccountSearch);

        // The RowList also gets the message for an empty list, which shares the well with the
        // rows.
        return new(list.Content, friendRowTemplate, nobody);

        SceneObject friendRowTemplate(Friend friend) => Entry(
            Disc("friends", Theme.Lilac), Headline(friend.Name), Detail(friend.Account),
            ColouredButton("Challenge", Theme.Sun, Theme.Navy, 400, "trophy").Does(() => challenge(friend)));

        // What was found is no longer what the field holds.
        void Reset()
        {
            search.infoText.Value = "";
            manager.ClosedAddFriend();
        }
    }
}
