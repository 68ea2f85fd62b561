namespace Tiklo.App.Backend;

/// <summary>The social channel sends these by name and by number, so both are fixed. Only the last two can be played.</summary>
public enum GameMode
{
    None,
    Course,
    Shuabaibai,
    Xiaoyaxian,
    Xunshoushi,
    Xiaolieren,
    Yinyuejia,

    /// <summary>The plane game.</summary>
    Dafeiji,

    /// <summary>The castle game.</summary>
    Wumiduo,
}
