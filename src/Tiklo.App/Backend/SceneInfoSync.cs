namespace Tiklo.App.Backend;

/// <summary>The selected child and the game being entered, kept across scenes for the games to read.</summary>
public sealed class SceneInfoSync : Component
{
    const int GoldPerSilverMedal = 5, SilverMedalsPerGoldMedal = 5, GoldMedalsPerDiamond = 3;

    static SceneInfoSync? _intance;

    public GameMode gameMode;
    public ChildState childState;

    /// <summary>Empty while nobody is selected, which is how a guest plays.</summary>
    public string tikloerId = "";
    public string parentId = "";
    public string tikloerName = "";
    public int tikloerAge;

    /// <summary>"男" for a boy, "女" for a girl.</summary>
    public string tikloerSex = "男";

    /// <summary>0 for left-handed, 1 for right-handed.</summary>
    public int tikloerUseHand = 1;
    public int tikloerHeadIndex;

    /// <summary>1 once a child has been copied in.</summary>
    public int Identity;

    /// <summary>The equipped toothbrush and hero.</summary>
    public int BrushItem, AvatarItem;

    /// <summary>The plane game's level: "level1" or "level2".</summary>
    public string defaultLevel = "";

    /// <summary>The child's total before the game.</summary>
    public int totalScore;

    /// <summary>The score of the last game that was played to its end.</summary>
    public int _lastScore;
    public int gameCountSBB, gameCountXYX, gameCountXSS, gameCountXLR, gameCountYYJ, gameCountALL, flowerCount;
    public bool unlockXYX;

    /// <summary>The inside, outside and biting values by tooth letter. Shared with the child's record, not copied.</summary>
    public Dictionary<string, int[]> BrushSchedule = [];

    /// <summary>True until the first scene has been left.</summary>
    public bool showIndex = true;

    public int gold, silverMedal, goldMedal, diamond;

    /// <summary><see cref="_lastScore"/> has just been earned, by the selected child in the selected game.</summary>
    public event Action? Scored;

    public static SceneInfoSync Instance => _intance!;

    public string TikloerId
    {
        get => tikloerId;
        set => Prefs.SetString(PreferenceKeys.LastTikloer, tikloerId = value);
    }

    public int Gold
    {
        get => gold;
        set
        {
            Log.Debug($"Gold{value}");
            gold = Carry(value, GoldPerSilverMedal, () =>
            {
                SilverMedal++;
                Log.Debug("SilverMedal++");
            });
            Log.Debug($"setValue,id:{tikloerId}Gold, value:{gold}");
            Prefs.SetInt(PreferenceKeys.Gold(tikloerId), gold);
        }
    }

    public int SilverMedal
    {
        get => silverMedal;
        set => Prefs.SetInt(PreferenceKeys.SilverMedal(tikloerId),
            silverMedal = Carry(value, SilverMedalsPerGoldMedal, () => GoldMedal++));
    }

    public int GoldMedal
    {
        get => goldMedal;
        set => Prefs.SetInt(PreferenceKeys.GoldMedal(tikloerId), goldMedal = Carry(value, GoldMedalsPerDiamond, () => Diamond++));
    }

    public int Diamond
    {
        get => diamond;
        set => Prefs.SetInt(PreferenceKeys.Diamond(tikloerId), diamond = Math.Max(0, value));
    }

    public void RecordScore(int score)
    {
        _lastScore = score;
        Scored?.Invoke();
    }

    protected override void OnCreated()
    {
        if (_intance is not { IsDestroyed: false })
            _intance = this;
    }

    protected override void OnUpdate() => showIndex &= World.Scenes.Index <= 0;

    /// <summary>Any multiple of <paramref name="rate"/> is traded whole for one of the next currency.</summary>
    /// <returns>What is left.</returns>
    static int Carry(int amount, int rate, Action earnNext)
    {
        if (amount <= 0 || amount % rate != 0)
            return Math.Max(0, amount);

        earnNext();
        return 0;
    }
}
