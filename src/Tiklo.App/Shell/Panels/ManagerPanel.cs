namespace Tiklo.App.Shell.Panels;

/// <summary>The entries of <see cref="UIManager.rects"/>. Names shared with the router's mean the same panel.</summary>
public static class ManagerPanel
{
    public const int ChildList = 0, Login = 1, AddChild1 = 3, ParentalCentre = 4, MainScreen = 5, ParentAvatars = 6;
    public const int BrushingTimes = 7, Profile = 8, Backdrop = 9, CountryList = 10;
    public const int Shop = 11, Letter = 14, AccountSearch = 15;
    public const int GameSelect = 16, BluetoothHint = 26, NewChildAvatars = 28, CountryPanel = 29;
    public const int Count = 30;
}
