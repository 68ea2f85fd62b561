/*
 * Tests the parser and the builder of social commands directly, without an app or a relay.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.Social.Channel;
using static Tiklo.App.Shell.Social.Channel.SocialMessage;

namespace Tiklo.App.Tests.Social;

public sealed class ProtocolTests
{
    /// <summary>
    /// The text contains two known words. requestFriend wins, and PKInvite is then mere content.
    /// </summary>
    [Fact]
    public void The_earlier_word_of_the_table_decides_what_a_message_is() =>
        Assert.Equal(new Request("PKInvite"), MessageParser.Parse("requestFriend:PKInvite"));

    [Fact]
    public void Advice_names_its_child_without_stray_white_space() =>
        Assert.Equal(new Advice("7", "Floss", "Li"), MessageParser.Parse("proposeMsg:d1,\t7\r\n,Floss,3,2026-01-05,Li"));

    /// <summary>
    /// Ann and Bob tie at 5. Exchanging Ann with Cat, who has 9, puts Ann behind Bob, whereas a
    /// stable sort would keep her before him.
    /// </summary>
    [Fact]
    public void A_result_is_ranked_by_exchanging() => Assert.Equal(
        ["Cat", "Bob", "Ann", "Dan"],
        Assert.IsType<PkResult>(MessageParser.Parse("PKResult:1#Ann#5%2#Bob#5%3#Cat#9%4#Dan#-2"))
            .Ranking.Select(rank => rank.Name));

    /// <summary>
    /// Null means that no command was built at all, as opposed to one with the separator removed.
    /// </summary>
    [Theory]
    [InlineData("="), InlineData("#"), InlineData("%"), InlineData("+")]
    public void A_name_cannot_smuggle_a_separator_into_a_command(string separator)
    {
        Assert.Null(SocialCommands.Invite("7", $"Mia{separator}", GameMode.Dafeiji, "138"));
        Assert.Null(SocialCommands.AnswerInvitation("138", "7", $"Mia{separator}", accepted: true));
    }
}
