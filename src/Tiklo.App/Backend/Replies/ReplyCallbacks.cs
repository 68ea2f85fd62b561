/*
 * Declares the signatures through which BackServer hands replies to its listeners. Some pass a
 * reply on as text, which the listener must read itself, and others pass values that are already
 * parsed. Delegates with equal parameters are still distinct types, so a variable of one cannot be
 * assigned to another.
 */
namespace Tiklo.App.Backend.Replies;

// The types of BackServer's reply events.

public delegate void BackMessageRegister(string msg);
public delegate void BackMessageLogin(string msg);
public delegate void BackMessageFindBackPass(string msg);

public delegate void BackMessageTikloerInsertInfo(string reply);
public delegate void BackMessageOnSelectUserInfo(string reply);
public delegate void BackMessageOnGoldInfo(string reply);
public delegate void BackMessageOnSelectChildsnfo(string reply);
public delegate void BackMessageOnSelectFriendsInfo(string reply);
public delegate void BackMessageOnSelectChildFriendsInfo(string reply);
public delegate void BackMessageOnPendings(string reply);
public delegate void BackMessageOnRequestYes(string reply);
public delegate void BackMessageOnMessage(string reply);
public delegate void BackMessageOnTargetTable(string reply);
public delegate void BackMessageOnSelectChildsShopInfo(string reply);

/// <summary>
/// The text's parts follow the order that FriendInfo.ToString gives: name, parent id, account, as
/// in "Ann,12,555".
/// </summary>
public delegate void BackMessageOnSelectFriendName(string nameIdAndAccount);
public delegate void BackMessageOnSelectPointMonth(MonthPointList points);
public delegate void BackMessageOnSelectPointWeek(WeekPointList points);
public delegate void BackMessageOnSelectToothStatus(AlltoothStatusArray statuses);
/// <summary>
/// Both values can be null, so a listener has to handle a day without a session.
/// </summary>
public delegate void BackMessageOnSelectEventAM(string? time, string? sessionId);
public delegate void BackMessageOnSelectEventPM(string? time, string? sessionId);
public delegate void BackMessageOnSelectEventAll(DaysofarArray sessions);
/// <summary>
/// The score arrives as text and may be null, so it needs checking before it is parsed.
/// </summary>
public delegate void BackMessageOnSelectEventPoint(string? bestScore);
public delegate void BackMessageOnSelectDataAM(BrushDataAM surfaces);
public delegate void BackMessageOnSelectDataPM(BrushDataPM surfaces);
