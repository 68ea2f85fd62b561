/*
 * Moves between panels by switching entries of the inherited rects array on and off, with indexes
 * from RouterPanel. Hide and Show each return the switcher, so a chain runs from left to right
 * within one call. A panel that a method does not name keeps its state, so a new way into a panel
 * needs an exit that covers what it opened, the Backdrop included. Entries that the scene left
 * null are skipped. No history is kept: a way back is written out as a method of its own.
 */
using static Tiklo.App.Shell.Panels.RouterPanel;

namespace Tiklo.App.Shell.Panels;

// The operations that only show and hide.
public sealed partial class ChangeScene
{
    /// <summary>
    /// The index is used as it stands: 0 to Count - 1 (37) is valid, and anything else throws from
    /// the array.
    /// </summary>
    public void openSelf(int panel) => Show(panel);
    public void CloseSelf(int panel) => Hide(panel);

    // The main screen and the games
    public void ChangeToTikloerList() => Show(Backdrop, ChildList);
    public void CloseTikloerList() => Hide(ChildList, Backdrop).Show(MainScreen);
    public void BackToMainScene() => Hide(ParentalCentre).Show(MainScreen, ChildList);
    public void BackToMainScene1() => Hide(SignUp2, Backdrop, SignUp1, DeleteAccount).Show(MainScreen);
    public void ChangeToMainScene() => Hide(AddChild2, Backdrop).Show(MainScreen);
    public void ChangeToGameList() => Show(GameList);
    public void ChangeToMain() => Hide(GameList).Show(GameSelect);
    public void CloseFind2() => Hide(BluetoothHint, LocationHint);

    // Login and guests
    public void CloseLogin() => Hide(Backdrop, Login).Show(ChildList);
    public void ChangeToParentalCenter_login() => Hide(Backdrop, MainScreen, Login).Show(ParentalCentre);
    public void ChangeToSkip() => Hide(Login).Show(GuestConfirm);
    public void CloseConfirm() => Hide(GuestConfirm).Show(Login);
    public void ContinueRegister() => Hide(GuestConfirm).Show(SignUp1);
    public void StartGameWithGuest() => Hide(GuestConfirm).Show(ChildList);

    // Sign-up and recovery
    public void ChangeToSignUp1() => Hide(Login).Show(SignUp1);
    public void CloseSignup1() => Hide(SignUp1).Show(Login);
    /// <summary>
    /// SignUp1 is not hidden here, so exits that skip past it, such as ChangeToAddTikloer1 and
    /// BackToMainScene1, hide both pages.
    /// </summary>
    public void ChangeToSignUp2() => Show(SignUp2);
    public void CloseSignup2() => Hide(SignUp2).Show(SignUp1);
    public void ChangeToUserAgreement() => Hide(SignUp2).Show(Agreement);
    public void BackToSignup2() => Hide(Agreement).Show(SignUp2);
    public void ChangToFind1() => Show(Recovery1);
    public void CloseFind1() => Hide(Recovery1).Show(Login);
    public void ChangeToFind2() => Show(Recovery2);
    public void FromFindtoMain() => Hide(Recovery1, Recovery2).Show(MainScreen).Hide(Backdrop);
    public void test1() => ChangeToSignUp1();
    public void test2() => Hide(SignUp2).Show(Login);
    public void test3() => Hide(Login).Show(Recovery1);

    // Adding a child
    public void AddTikloer() => Hide(ChildList).Show(AddChild1);
    public void ChangeToAddTikloer() => Show(Backdrop, AddChild1);
    public void ChangeToAddTikloer1() => Hide(SignUp1, SignUp2).Show(AddChild1);
    public void ChangeToAddTikloer1FromAvatar() => Hide(SignUp1, SignUp2, AddChild2).Show(AddChild1);
    public void ChangeToAddTikloer2() => Show(AddChild2, NewChildAvatars);
    /// <summary>
    /// The same page as ChangeToAddTikloer2 opens, but with the avatar picker closed.
    /// </summary>
    public void ChangeToChooseAge() => Show(AddChild2).Hide(NewChildAvatars);
    public void BackToAddTikloer1() => Hide(AddChild2).Show(AddChild1);
    public void ContinueAddTikloer() => BackToAddTikloer1();
    /// <summary>
    /// Also the way out that Return takes when the parental centre is not open.
    /// </summary>
    public void ReturnToSignup2() => Hide(AddChild1).Show(SignUp2);

    // The parental centre's dialogs
    public void ChangeToProfile() => Show(Backdrop, Profile);
    public void ReturnToParentalCenter() => BackToCentreFrom(Profile);
    public void ChangeToChooseAvatar() => Show(AvatarChoice);
    /// <summary>
    /// Enough by itself, since ChangeToChooseAvatar opens the picker without hiding Profile.
    /// </summary>
    public void BacktoProfile() => Hide(AvatarChoice);
    public void ChangeToDeviceInfo() => Show(Backdrop, DeviceInfo);
    public void GoToParentalCenter() => BackToCentreFrom(DeviceInfo);
    public void DeleteTikloer() => Show(Backdrop, DeleteChild);
    public void BackToParentalCenterConfirm() => BackToCentreFrom(DeleteChild);
    public void BackToParentalCenterFromDelAccount() => BackToCentreFrom(DeleteAccount);
    /// <summary>
    /// Closes the centre as well and shows nothing, so MainScreen is seen only if it was open
    /// already.
    /// </summary>
    public void BackToMainDelAccount() => Hide(DeleteAccount, Backdrop, ParentalCentre);
    /// <summary>
    /// Undone by backToDate, which also clears the selected day.
    /// </summary>
    public void OpenTracking() => Show(Tracking, TrackingView).Hide(Calendar, Backdrop);

    // Dentists and feedback
    public void PopPendings() => Show(PendingRequest);
    public void ClosePending() => Hide(PendingRequest);
    public void openMessage() => Show(MessageList);
    public void closeMessage() => Hide(MessageList);
    public void openLetter() => Show(Letter);
    public void closeLetter() => Hide(Letter);
    public void openReply() => Show(Reply);
    public void closeReply() => Hide(Reply);
    public void ChangeToFeedback() => Show(Backdrop, Feedback);
    public void MoveToParentalCenter() => BackToCentreFrom(Feedback);
    public void ChangToFeedback() => Show(FeedbackBackdrop, FeedbackForm);
    public void CloseFind3() => Hide(FeedbackBackdrop, FeedbackForm);
    public void sendFeedback() => CloseFind3();

    // The shop and the ranking
    public void ChangeToShop() => Show(ShopBackdrop, RouterPanel.Shop);
    /// <summary>
    /// The RouterPanel prefix is needed: a bare Shop would resolve to the namespace
    /// Tiklo.App.Shell.Shop before the static import is looked at.
    /// </summary>
    public void CloseShop() => Hide(ShopBackdrop, RouterPanel.Shop);
    public void ChangeToRank() => Show(Ranking, ShopBackdrop);
    public void CloseRank() => Hide(Ranking, ShopBackdrop);

    /// <summary>
    /// The shared exit of the dialogs over the parental centre. For Profile it hides 12 and 0, then
    /// shows 2, which also opens the centre if it was closed.
    /// </summary>
    void BackToCentreFrom(int dialog) => Hide(dialog, Backdrop).Show(ParentalCentre);
}
