/*
 * One entry of the friend list, which Client looks up by Account.
 */
namespace Tiklo.App.Shell.Social;

public sealed record Friend(string Name, string ParentId, string Account);
