namespace Tiklo.App.Shell.Panels;

/// <summary>The entries of <see cref="ChangeScene.rects"/>.</summary>
public static class RouterPanel
{
    /// <summary>Dims the main screen and the parental centre under a dialog.</summary>
    public const int Backdrop = 0;
    public const int MainScreen = 1, ParentalCentre = 2, ChildList = 9;
    public const int Login = 3, SignUp1 = 4, SignUp2 = 5, Agreement = 6, GuestConfirm = 10, Recovery1 = 27, Recovery2 = 28;
    public const int AddChild1 = 7, AddChild2 = 8, NewChildAvatars = 26;
    public const int DeleteChild = 11, Profile = 12, DeviceInfo = 14, AvatarChoice = 24, DeleteAccount = 25;
    public const int Calendar = 15, Tracking = 16, TrackingView = 17;

    /// <summary>The main menu: a child's choice of game.</summary>
    public const int GameSelect = 18;
    public const int GameList = 19, BluetoothHint = 29, LocationHint = 37;
    public const int Ranking = 20, Shop = 21, ShopBackdrop = 22;
    public const int Feedback = 13, FeedbackBackdrop = 31, FeedbackForm = 32;
    public const int PendingRequest = 33, MessageList = 34, Letter = 35, Reply = 36;
    public const int Count = 38;
}
